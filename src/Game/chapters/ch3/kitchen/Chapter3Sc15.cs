namespace Game;

/// <summary>Inside the pipe box: sixteen pieces are turned until they join the inlet to the tap.</summary>
public sealed class Chapter3Sc15 : Chapter3Scene
{
    const float TurnSeconds = 0.1f;

    public required Chapter3Sc7 m_Sc7;
    public required Button m_BackBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>
    /// Its children are the pieces: square buttons about their origins, named "1" to "16" and in that order.
    /// docs/chapters/ch3.md gives each its cell, drawing and start.
    /// </summary>
    public required Node m_Content;

    /// <summary>Three drips, hidden at first, that come and go as pieces 13 and 14 turn.</summary>
    public required Node m_Image,
        m_Image2,
        m_Image3;

    /// <summary>The pieces, and how each stood at first.</summary>
    readonly List<(Node Piece, PipePose Start)> m_ShuiGuanList = [];

    protected override void OnCreate()
    {
        LinkOutOfGame(m_BackBtn, m_Sc7);
        m_RefreshBtn.OnTap(OnClickRefresh);
        OnReward(m_PassBtn, Win);
        foreach (var piece in m_Content.Children)
        {
            m_ShuiGuanList.Add((piece, PipePose.Of(piece)));
            piece.Need<Button>().OnTap(() => OnClickShuiGuan(piece));
        }
    }

    protected override void OnArrive()
    {
        // The box took the wrench to open, and only the win keeps it.
        HandBack(Ch3Prop.Wrench);
        TapPenalty = false;
    }

    void OnClickRefresh()
    {
        foreach (var (piece, start) in m_ShuiGuanList)
            (piece.Angle, piece.Scale) = (start.Angle, start.Scale);
    }

    void OnClickShuiGuan(Node piece)
    {
        SoundIfIdle(Ch3Sound.PipeTurns);
        Blocked = true;
        var from = PipePose.Of(piece);
        var to = from.Turned(piece.Name);
        piece.Scale = to.Scale;
        piece.TurnTo(to.Angle, TurnSeconds).Then(EndTurn);
        if (piece.Name == "13")
            DripAt13(from.Angle);
        else if (piece.Name == "14")
            DripAt14(from.Angle);
    }

    void DripAt13(int from)
    {
        var wasCrosswise = from is 90 or 270;
        m_Image.Shown = wasCrosswise && AngleOf(14) != 0;
        if (wasCrosswise)
            m_Image3.Hide();
        else if (from == 0 && AngleOf(12) is 90 or 180)
            m_Image3.Show();
    }

    void DripAt14(int from)
    {
        if (from == 0 && AngleOf(12) is 0 or 180 && AngleOf(13) is 0 or 180)
            After(TurnSeconds, m_Image.Show);
        else if (from == 180)
            After(TurnSeconds, m_Image2.Show);
        else
            m_Image.Shown = m_Image2.Shown = false;
    }

    float AngleOf(int piece) => m_Content[piece - 1].Angle;

    void EndTurn()
    {
        Blocked = false;
        if (m_Content.Children.All(piece => PipePose.Of(piece).Fits(piece.Name)))
            Win();
    }

    void Win()
    {
        Flags.m_ShuiGuanGame = true;
        CompleteStep(Ch3Step.JoinPipes);
        TakeAway(Ch3Prop.Wrench);
        LeaveGame(m_Sc7);
    }
}
