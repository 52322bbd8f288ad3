namespace Game;

/// <summary>The shop's back room: counting the things in it gives the code of the shrine's box.</summary>
public sealed class Chapter1Sc19 : Chapter1Scene
{
    public required Chapter1Sc16 m_Sc16;
    public required Button m_ToSc16Btn;

    /// <summary>The noodle cups (pao mian) and the matchbox (huo chai he), which only make a noise.</summary>
    public required Button m_Paomian,
        m_Huochaihe;

    protected override void OnCreate()
    {
        m_Huochaihe.OnTap(() => Sound(Ch1Sound.Matchbox));
        m_Paomian.OnTap(() => Sound(Ch1Sound.NoodleCup));
        Link(m_ToSc16Btn, m_Sc16);
    }

    protected override void OnArrive() => FirstTime(ref Flags.KanHeZiMiMa);
}
