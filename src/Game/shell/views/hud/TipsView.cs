namespace Game;

/// <summary>The toast (TipsView.svg). It lies above the middle of the scene, and takes no taps.</summary>
public sealed class TipsView : Behaviour
{
    const float FadeSeconds = 0.5f;
    const float HoldSeconds = 1.5f;

    /// <summary>The words, which fade in and out: a sentence in two languages.</summary>
    public required Label m_TipsText;

    /// <summary>The strip behind them.</summary>
    public required Node m_TipsBg;

    Tween? sq;

    /// <summary>A new toast replaces the one that is showing, and has its full time.</summary>
    public void Show(string str, bool isWait, float waitTime)
    {
        Show();
        m_TipsText.Text = str;
        var text = m_TipsText.Node;
        text.Alpha = 0;
        sq?.Stop();
        sq = Node.Sequence()
            .Append(text.FadeTo(1, FadeSeconds))
            .Pause(HoldSeconds)
            .Append(text.FadeTo(0, FadeSeconds))
            .Then(Hide);
    }
}
