namespace Game;

// The first visit: a figure that he takes for Xiaoman turns round.
public sealed partial class Chapter2Sc1
{
    /// <summary>The ghost's spot (gui dian), hidden at first. It grows to 1.2 about its origin, and holds a full-screen cover.</summary>
    public required Node m_DaTangGuiDian;

    /// <summary>The woman (nü) in that spot, each hidden at first: from behind; head turned too far; her face filling the screen for 2 s.</summary>
    public required Node m_Nv1,
        m_Nv2,
        m_Nv3;

    /// <summary>A full-screen picture of the ghost (gui), hidden but for the 0.1 s before the scare.</summary>
    public required Node m_GuiBg;

    Chapter2 m_Chapter2 => Node.GetAbove<Chapter2>()!;

    void ShowFigure()
    {
        m_DaTangGuiDian.Show();
        m_Nv1.Show();
        Say(Ch2Dialogue.FigureInTheHall, () => m_DaTangGuiDian.ScaleTo(1.2f, 6).Then(TurnHead));
    }

    void TurnHead()
    {
        m_Nv1.Hide();
        m_Nv2.Show();
        Say(Ch2Dialogue.FigureTurns, Flash);
    }

    void Flash()
    {
        m_GuiBg.Show();
        m_Nv2.Hide();
        After(0.1f, Scare);
    }

    void Scare()
    {
        Sound(Ch2Sound.Scare);
        m_GuiBg.Hide();
        m_Nv3.Show();
        After(2, Vanish);
    }

    void Vanish()
    {
        m_Nv3.Hide();
        m_DaTangGuiDian.Hide();
        // Her cover has gone with her, and leaving now would start her scene again on the way back.
        BlockFor(1, () => Say(Ch2Dialogue.FigureGone, ShowTitle));
    }

    void ShowTitle()
    {
        m_Chapter2.m_Title.Show();
        Flags.IsFirstDia = true;
        Save();
    }
}
