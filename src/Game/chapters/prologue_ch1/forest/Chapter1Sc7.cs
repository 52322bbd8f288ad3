namespace Game;

/// <summary>The coins (ying bi) on the great tree: lighting the six that the book shows frees its red cords.</summary>
public sealed class Chapter1Sc7 : Chapter1Scene
{
    const float FadeSeconds = 0.2f;

    static readonly string[] Answer = ["1", "2", "3", "4", "5", "6"];

    public required Chapter1Sc5 m_Sc5;
    public required Chapter1Sc8 m_Sc8;
    public required Button m_ToSc5Btn;

    /// <summary>Its children are buttons named "1" to "9". Each is the glow on a coin, with opacity 0 at first.</summary>
    public required Node m_YingBiContent;

    /// <summary>
    /// Its children are the cords (hong sheng), each named for the two coins it joins ("12" or "21"), and each
    /// hidden and with opacity 0 at first.
    /// </summary>
    public required Node m_HongShengContent;

    /// <summary>The names of the lit coins. They stay lit from one visit to the next, but are not saved.</summary>
    public HashSet<string> HongShengYouXiList { get; } = [];

    protected override void OnCreate()
    {
        LinkOutOfGame(m_ToSc5Btn, m_Sc5);
        foreach (var coin in m_YingBiContent.Children)
            coin.Need<Button>().OnTap(() => OnClickYingBi(coin));
    }

    protected override void OnArrive() => TapPenalty = false;

    void OnClickYingBi(Node coin)
    {
        Sound(Ch1Sound.Coin);
        var lit = HongShengYouXiList.Add(coin.Name);
        if (!lit)
            HongShengYouXiList.Remove(coin.Name);
        Fade(coin, lit);
        RefreshCords();
        if (HongShengYouXiList.SetEquals(Answer) && Clues.Suffice(Flags.KanShu))
            Win();
    }

    void RefreshCords()
    {
        var pairs = HongShengYouXiList.SelectMany(_ => HongShengYouXiList, (a, b) => a + b).ToHashSet();
        foreach (var cord in m_HongShengContent.Children)
        {
            if (pairs.Contains(cord.Name))
            {
                cord.Show();
                Fade(cord, true);
            }
            else if (cord.Shown)
                Fade(cord, false).Then(cord.Hide);
        }
    }

    static Tween Fade(Node node, bool lit)
    {
        node.StopTweens();
        return node.FadeTo(lit ? 1 : 0, FadeSeconds);
    }

    void Win()
    {
        CompleteStep(Ch1Step.LightCoins);
        Flags.HongShengYouXi = true;
        Save();
        Hide();
        m_Sc8.OnOpen();
    }
}
