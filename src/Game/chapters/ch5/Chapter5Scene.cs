namespace Game;

/// <summary>A scene of chapter 5, in the old house or the new.</summary>
public abstract class Chapter5Scene : StagedScene
{
    protected Chapter5PlayerData Flags => m_Chapter5Data;

    /// <summary>
    /// Makes a fixture an oracle bone (jiaguwen): it gives the dauber back and shows its rubbing. The rubbing comes up
    /// over this scene at once, so its pictures are made while this scene shows.
    /// </summary>
    protected void OnRub(PropController bone, Chapter5Sc23 rubbings, Action showRubbing)
    {
        Node.CutsTo(rubbings.Node);
        OnUse(
            bone,
            () =>
            {
                HandBack(Ch5Prop.Dauber);
                showRubbing();
            }
        );
    }
}
