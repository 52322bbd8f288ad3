namespace Game;

/// <summary>The altar room, lit in the colour of whichever of the god's three faces looks forward.</summary>
public sealed class Chapter2Sc16 : Chapter2Scene
{
    public required Chapter2Sc9 m_Sc9;
    public required Chapter2Sc17 m_Sc17;
    public required Chapter2Sc19 m_Sc19;

    /// <summary>The way back, through the open gate to the corridor; and the head.</summary>
    public required Button m_ToSc11Btn,
        m_ToSc17Btn;

    /// <summary>The wooden box (mu he).</summary>
    public required Button m_OpenMuHeView;

    /// <summary>The box standing open (he zi kai), laid over the shut one: a picture only.</summary>
    public required Node m_HeZiKai;

    /// <summary>The altar with the red (hong), blue (lan) or purple (zi) face forward.</summary>
    public required Node m_Hong,
        m_Lan,
        m_Zi;

    /// <summary>The open eyes and mouth of each of those three, hidden until the head has been turned.</summary>
    public required List<Node> m_Awake;

    /// <summary>Which of those three the altar (fa tan) shows. Turning the head sets it.</summary>
    public int m_FaTanCount;

    /// <summary>Whether the head has been turned, so that the face in front is awake. Turning the head sets it.</summary>
    public bool m_FaTanAwake;

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.IsFirstOpenFaTan))
            Say(Ch2Dialogue.AltarRoom);
    }

    protected override void Refresh()
    {
        m_HeZiKai.Shown = Flags.FaTanMuHe;
        ShowOnly([m_Hong, m_Lan, m_Zi], m_FaTanCount);
        m_Awake.ForEach(face => face.Shown = m_FaTanAwake);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc11Btn, m_Sc9);
        Link(m_ToSc17Btn, m_Sc17);
        m_OpenMuHeView.OnTap(() =>
        {
            Hide();
            m_Sc19.OnOpen();
        });
    }
}
