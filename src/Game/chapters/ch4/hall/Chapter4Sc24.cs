namespace Game;

/// <summary>Changsheng's ledger, on a table in the hall of the past.</summary>
public sealed class Chapter4Sc24 : Chapter4Scene
{
    public required Chapter4Sc23 m_Sc23;
    public required Button m_ToSc23;

    /// <summary>The book (shu), lying shut.</summary>
    public required Button m_ShuOpenView;

    /// <summary>Its close-up: two pages, each with a text.</summary>
    public required BookPager m_ShuView;

    protected override void OnCreate()
    {
        Link(m_ToSc23, m_Sc23);
        m_ShuOpenView.OnTap(() => m_ShuView.Open(lastPage: 2, Ch4Text.Ledger));
    }
}
