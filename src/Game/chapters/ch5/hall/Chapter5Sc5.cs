namespace Game;

/// <summary>The old hall's altar: three photographs go into their frames, and the candle into the soul lamp.</summary>
public sealed class Chapter5Sc5 : Chapter5Scene
{
    public required Chapter5Sc2 m_Sc2;
    public required Chapter5Sc3 m_Sc3;
    public required Button m_ToSc3;

    /// <summary>The three frames, as one fixture (742).</summary>
    public required PropController m_ZhaoPianProp;

    /// <summary>The photographs (zhaopian) in them, from the left: 721, 722 and 708.</summary>
    public required Node m_ZhaoPian1,
        m_ZhaoPian2,
        m_ZhaoPian3;

    /// <summary>Swallows taps on the frames once they are full. It must leave the lamp clear.</summary>
    public required Node m_ZhaoPianMask;

    /// <summary>The soul lamp's (guhundeng) fixture and glow (743), which come with the third photograph.</summary>
    public required PropController m_ZhaoPianGuHunDengProp;

    /// <summary>The soul lamp alight. Starts hidden.</summary>
    public required Node m_GHd;

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        OnUse(m_ZhaoPianProp, OnClickZhaoPian);
        OnUse(m_ZhaoPianGuHunDengProp, OnClickGuHunDeng);
    }

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.m_FristOpenShenTangJinJing))
            Say(Ch5Dialogue.Altar);
    }

    protected override void Refresh()
    {
        ShowWhile(Flags.HasPlacedAllPhotos(), m_ZhaoPianMask, m_ZhaoPianGuHunDengProp);
        m_ZhaoPian1.Shown = Flags.m_ZhaoPian1;
        m_ZhaoPian2.Shown = Flags.m_ZhaoPian2;
        m_ZhaoPian3.Shown = Flags.m_ZhaoPian3;
    }

    void OnClickZhaoPian()
    {
        Flags.m_ZhaoPian1 |= UsedProp == Ch5Prop.RopePhoto;
        Flags.m_ZhaoPian2 |= UsedProp == Ch5Prop.CabinetPhoto;
        Flags.m_ZhaoPian3 |= UsedProp == Ch5Prop.CupboardPhoto;
        if (Flags.HasPlacedAllPhotos())
        {
            CompleteStep(Ch5Step.PlacePhotos);
            Say(Ch5Dialogue.PhotosPlaced);
        }
        Save();
        Refresh();
    }

    void OnClickGuHunDeng()
    {
        GameController.SetUIActive(false);
        m_GHd.Show();
        // A game quit during the fight resumes in the house, and has to come this way again.
        HandBack(Ch5Prop.SoulCandle);
        Say(Ch5Dialogue.LampLit, () => Close(m_Sc2.EndOpen));
    }
}
