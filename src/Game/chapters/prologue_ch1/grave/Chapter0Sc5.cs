namespace Game;

/// <summary>The mouth of the vault: the coffin is slid in (hua guan) and sticks; later the son kneels by it.</summary>
public sealed class Chapter0Sc5 : Chapter0Scene
{
    const float SlideSeconds = 6;

    public required Chapter0Sc2 m_Sc2;

    /// <summary>
    /// The slide (dong hua: animation): 6 s, jolting to a stop at 4.9 s. It starts hidden and covers the
    /// scene's own picture, the coffin already stuck, which is all that a later visit shows.
    /// </summary>
    public required Node m_HuaGuanDongHua;

    protected override void OnArrive()
    {
        EnterHub(Ch0Place.Sliding);
        m_HuaGuanDongHua.Shown = !Flags.IsHuaGuan;
        if (Flags.IsHuaGuan)
            Say(Flags.IsPlayDiaLog10 ? Ch0Dialogue.AtTheCoffin : Ch0Dialogue.StillStuck, ReturnToGrave);
        else
            Slide();
    }

    void Slide()
    {
        Flags.IsHuaGuanText = Flags.IsHuaGuan = true;
        Save();
        Sound(Ch0Sound.CoffinSlides);
        After(SlideSeconds, () => Say(Ch0Dialogue.CoffinSticks, ReturnToGrave));
    }

    void ReturnToGrave()
    {
        Flags.IsHuaGuanHouText = true;
        GoTo(m_Sc2);
    }
}
