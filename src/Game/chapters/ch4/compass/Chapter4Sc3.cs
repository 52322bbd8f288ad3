namespace Game;

/// <summary>
/// The compass, laid over whichever scene it is used in: its needle spins, then points out the trigrams
/// of that spot's element. It swallows taps, and shows and hides without a fade.
/// </summary>
public sealed class Chapter4Sc3 : SceneController
{
    /// <summary>The needle's pace while it points, in degrees a second.</summary>
    const float Pace = 360;

    /// <summary>From setting out for the first of two trigrams to setting out for the second.</summary>
    const float SecondsBetween = 1;

    public required Button m_CloseBtn;

    /// <summary>All that turns with the needle, each pivoted at the dial's centre and pointing up at rest.</summary>
    public required List<Node> m_RotList;

    public static bool IsInHand => IsSelected(Ch4Prop.Compass);

    public static bool HasReadAll => Flags is { Jin: true, Mu: true, Shui: true, Huo: true, Tu: true };

    static Chapter4PlayerData Flags => DataManager.playerData.chapter4Data;

    /// <summary>Makes a button a spot that gives a reading while the compass is selected.</summary>
    public static void ReadAt(Button spot, Action reading) =>
        spot.OnTap(() =>
        {
            if (IsInHand)
                reading();
        });

    // Metal, wood, water, fire and earth, with the needle's stops in degrees counter-clockwise from the top.
    public void RotJin() => Read(ref Flags.Jin, 0, -135);

    public void RotMu() => Read(ref Flags.Mu, 135, 90);

    public void RotShui() => Read(ref Flags.Shui, -45);

    public void RotHuo() => Read(ref Flags.Huo, 45);

    public void RotTu() => Read(ref Flags.Tu, -180, -90);

    public new void Show()
    {
        SoundIfIdle(Ch4Sound.NeedleSpins);
        base.Show();
    }

    /// <summary>
    /// Spins each part of the needle twice round, then swings it from the top to each stop in turn. It is all made
    /// as the spot is tapped, so that the seconds it plays cost no garbage.
    /// </summary>
    void PointOut(float[] stops)
    {
        foreach (var needle in m_RotList)
        {
            needle.Angle = 0;
            var reading = needle.Sequence().Append(Swing(needle, -360, Turn.Beyond).Loops(2));
            foreach (var (turn, stop) in stops.Index())
            {
                if (turn > 0)
                    reading.Pause(SecondsBetween - SecondsFor(stops[turn - 1]));
                // Every swing starts from the top.
                reading.Call(() => needle.Angle = 0).Append(Swing(needle, stop, Turn.Shortest));
            }
            reading.Then(Unblock);
        }
    }

    protected override void OnCreate() => m_CloseBtn.OnTap(Hide);

    void Read(ref bool element, params float[] stops)
    {
        Show();
        FirstTime(ref element);
        Blocked = true;
        PointOut(stops);
        Tips();
    }

    static float SecondsFor(float degrees) => Math.Abs(degrees) / Pace;

    static Tween Swing(Node needle, float degrees, Turn way) =>
        needle.TurnTo(degrees, SecondsFor(degrees), way).Eased(Ease.Linear);

    static void Tips()
    {
        if (!HasReadAll)
            return;
        CompleteStep(Ch4Step.ReadElements);
        Save();
    }
}
