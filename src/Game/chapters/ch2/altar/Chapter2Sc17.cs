namespace Game;

/// <summary>The god's head: each face that is cranked round shows two symbols of the drawer's code, and two give fire for a bead.</summary>
public sealed class Chapter2Sc17 : Chapter2Scene
{
    public const int Marks = Faces * 2;
    const int Faces = 3;
    const int BlueFace = 0;
    const int RedFace = 2;

    public required Chapter2Sc16 m_Sc16;
    public required Button m_ToSc16Btn;

    /// <summary>
    /// The head, with no default clip: red face forward, eyes and mouth shut. Its clips take 2 s and hold
    /// their last pose, eyes open: "you0" turns from red to blue, "you1" on to purple, "you2" on to red.
    /// </summary>
    public required Puppet m_Head;

    /// <summary>The crank that switches (qie huan) faces, clear of the mouths.</summary>
    public required Button m_QieHuanBtn;

    /// <summary>The red (hong) and the blue (lan) face's fire (huo): fixtures 267 and 268, over the mouth.</summary>
    public required PropController m_HongHuo,
        m_LanHuo;

    /// <summary>The holder of each, hidden at first. It shows as the turn to its face begins.</summary>
    public required Node m_HongHuoBtn,
        m_LanHuoBtn;

    /// <summary>The face that the next turn brings round.</summary>
    int m_ViewCount;

    protected override void OnCreate()
    {
        Link(m_ToSc16Btn, m_Sc16);
        m_QieHuanBtn.OnTap(Turn);
        OnUse(m_HongHuo, () => Give(Ch2Prop.RedFire));
        OnUse(m_LanHuo, () => Give(Ch2Prop.BlueFire));
    }

    void Turn()
    {
        var face = m_ViewCount;
        Sound(Ch2Sound.HeadGrinds);
        Sound(Ch2Sound.HeadGroans);
        m_Head.Play($"you{face}");
        TapPenalty = false;
        BlockFor(2, () => TapPenalty = true);
        m_HongHuoBtn.Shown = face == RedFace;
        m_LanHuoBtn.Shown = face == BlueFace;
        NoteMarks(face);
        m_Sc16.m_FaTanCount = m_ViewCount = (face + 1) % Faces;
        m_Sc16.m_FaTanAwake = true;
    }

    void NoteMarks(int face)
    {
        var first = face * 2 + 1;
        if (Flags.FaTanMian.Contains(first))
            return;
        Flags.FaTanMian.AddRange(first, first + 1);
        Save();
    }
}
