namespace Game;

/// <summary>
/// The paper child behind one tree of the grove. It is 150 wide and 500 tall, and leans about its origin,
/// which is its lower left corner.
/// </summary>
public sealed class GhostController : Behaviour
{
    /// <summary>Out, held, and back.</summary>
    public const float LeanSeconds = TurnSeconds + HoldSeconds + TurnSeconds;

    const float TurnSeconds = 1;
    const float HoldSeconds = 3;

    /// <summary>How much wider a target it is on the side to which it leans.</summary>
    const float LeanReach = 75;

    /// <summary>Half the side of the square that the beam catches in.</summary>
    const float BeamReach = 67;

    static readonly Vector2 Size = new(150, 500);

    /// <summary>By place in the grove: degrees to the left, and whether it may as well lean the other way.</summary>
    static readonly (float Degrees, bool EitherWay)[] Leans =
    [
        (-25, false),
        (-25, false),
        (-25, true),
        (25, true),
        (-25, false),
        (-25, false),
        (25, false),
        (35, false),
    ];

    public required Chapter1Sc9 m_Sc9;

    bool _leansRight;

    /// <summary>The lean each way, made beforehand and played again after.</summary>
    Tween? _leanLeft,
        _leanRight;

    /// <summary>Caught at some time in this hunt; missing it later is then forgiven.</summary>
    bool _isGet;

    public void Refresh()
    {
        _isGet = false;
        Node.StopTweens();
        Node.Angle = 0;
        Node.Alpha = 1;
        Hide();
    }

    /// <summary>Makes the leans of the ghost at this place in the grove, so that showing it costs no garbage.</summary>
    public void Ready(int index)
    {
        if (index >= Leans.Length)
            return;
        var (degrees, eitherWay) = Leans[index];
        LeanOf(degrees);
        if (eitherWay)
            LeanOf(-degrees);
    }

    /// <summary>Leans out as the ghost at this place in the grove does.</summary>
    public void Show(int index)
    {
        if (index >= Leans.Length)
            return;
        var (degrees, eitherWay) = Leans[index];
        if (eitherWay)
        {
            var flips = Chance.Range(0, 2) == 0;
            Sound(flips ? Ch1Sound.ChildGiggles : Ch1Sound.ChildTitters);
            degrees = flips ? -degrees : degrees;
        }
        _leansRight = degrees < 0;

        // It may still be shrinking back from a catch, which would hide it again.
        Node.StopTweens();
        Node.Alpha = 1;
        Show();
        LeanOf(degrees).Restart();
    }

    /// <summary>The lean to the side these degrees turn it to, made if it is the first.</summary>
    Tween LeanOf(float degrees) => degrees < 0 ? _leanRight ??= Lean(degrees) : _leanLeft ??= Lean(degrees);

    Tween Lean(float degrees) =>
        Node.Sequence()
            .Append(Node.TurnTo(degrees, TurnSeconds))
            .Pause(HoldSeconds)
            .Append(Node.TurnTo(0, TurnSeconds))
            .Then(EndLean)
            .Stopped();

    /// <summary>Catches the ghost if a beam at this point of the scene touches it.</summary>
    public bool IsGet(Vector2 beam)
    {
        var least = Node.Position - new Vector2(_leansRight ? 0 : LeanReach, 0) - new Vector2(BeamReach);
        var most =
            Node.Position + Size + new Vector2(_leansRight ? LeanReach : 0, 0) + new Vector2(BeamReach);
        if (!Vector2.LessThanAll(least, beam) || !Vector2.LessThanAll(beam, most))
            return false;
        _isGet = true;

        // Caught in the beam, it fades as it shrinks back.
        Node.StopTweens();
        Node.FadeTo(0, TurnSeconds);
        Node.TurnTo(0, TurnSeconds).Then(Hide);
        return true;
    }

    void EndLean()
    {
        Hide();
        if (!_isGet)
            m_Sc9.Miss();
    }
}
