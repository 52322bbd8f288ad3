namespace Game;

// Granny Mi asks for the white (yang) and the black (yin) jade, and pays in rice.
public sealed partial class Chapter2Sc5
{
    /// <summary>The old lady (lao ren): fixture 255, a rectangle over her two pictures.</summary>
    public required PropController m_LaoRen;

    bool HasBothJades => Flags.UseYangYu && Flags.UseYinYu;

    void WireGranny()
    {
        // The scene is created before her fixture, so a tap talks first: the second jade is thanked for only once.
        m_LaoRen.Node.Need<Button>().OnTap(Talk);
        OnUse(m_LaoRen, TakeJade);
    }

    void Talk()
    {
        if (!Flags.IsFirstLaoTaiTai)
            Say(
                Ch2Dialogue.GrannyAsks,
                () =>
                {
                    Flags.IsFirstLaoTaiTai = true;
                    Save();
                }
            );
        // A game left during her thanks is still owed the rice.
        if (HasBothJades && !EverHeld(Ch2Prop.Rice))
            Thank();
    }

    void TakeJade()
    {
        if (!Flags.IsFirstLaoTaiTai)
        {
            HandBack(UsedProp);
            return;
        }
        Flags.UseYangYu |= UsedProp == Ch2Prop.WhiteJade;
        Flags.UseYinYu |= UsedProp == Ch2Prop.BlackJade;
        Save();
        if (HasBothJades)
            Thank();
        else
            Say(Ch2Dialogue.GrannyHasOneJade);
    }

    static void Thank() =>
        Say(
            Ch2Dialogue.GrannyHasBothJades,
            () =>
            {
                GameController.m_CloseGetViewCallBack += () => Say(Ch2Dialogue.Rice);
                Give(Ch2Prop.Rice);
            }
        );
}
