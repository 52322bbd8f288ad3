namespace Game;

/// <summary>A scene of chapter 5, in the old house or the new.</summary>
public abstract class Chapter5Scene : StagedScene
{
    protected Chapter5PlayerData Flags => m_Chapter5Data;

    /// <summary>Makes a fixture an oracle bone (jiaguwen): it gives the dauber back and shows its rubbing.</summary>
    protected static void OnRub(PropController bone, Action showRubbing) =>
        OnUse(
            bone,
            () =>
            {
                HandBack(Ch5Prop.Dauber);
                showRubbing();
            }
        );
}
