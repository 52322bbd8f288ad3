namespace Game;

/// <summary>Xiaoman's phone, held up over the hall: the awl opens the crack in one of its photographs.</summary>
public sealed class Chapter3Sc28 : Chapter3Scene
{
    /// <summary>Puts the phone down. All round it the layout swallows taps, since the hall stays open.</summary>
    public required Button m_BackBtn;

    /// <summary>The album's icon, and the home button.</summary>
    public required Button m_XiangCe,
        m_FanHuiZhuYe;

    /// <summary>The photograph of the cracked stone. Starts hidden.</summary>
    public required Node m_LieHenQiang;

    /// <summary>Fixture: the crack, inside the photograph.</summary>
    public required PropController m_LieHenProp;

    /// <summary>The crack forced open, over the fixture. The half photograph is a pick-up inside it.</summary>
    public required Node m_LieHen;

    /// <summary>It comes up at once, without the fade of other scenes.</summary>
    public override void OnOpen()
    {
        m_PlayerData = DataManager.playerData;
        m_Chapter3Data = m_PlayerData.chapter3Data;
        Show();
        Refresh();
    }

    protected override void OnCreate()
    {
        m_BackBtn.OnTap(Hide);
        LinkCloseUp(m_XiangCe, m_LieHenQiang, m_FanHuiZhuYe);
        OnUse(m_LieHenProp, () => Mark(ref Flags.m_UseZhuiZi));
    }

    protected override void Refresh() => m_LieHen.Shown = Flags.m_UseZhuiZi;
}
