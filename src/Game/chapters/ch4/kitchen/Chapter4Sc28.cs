namespace Game;

/// <summary>The kitchen god's niche, above a print that shows how a red egg is cooked.</summary>
public sealed class Chapter4Sc28 : Chapter4Scene
{
    public required Chapter4Sc27 m_Sc27;
    public required Button m_ToSc27;

    protected override void OnCreate() => Link(m_ToSc27, m_Sc27);
}
