namespace Tests;

public sealed class TimelineTests : IDisposable
{
    readonly Rig _rig = Rig.Of();
    readonly Node _node = new("node");
    readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ThoseDueTogetherEndInTheOrderBegunExactlyOnTargetEvenWhenHidden()
    {
        var witness = _node.Add<Witness>();
        _node.MoveTo(new(0.1f, 7), 0.5f).Eased(Ease.Back).Then(() => _calls.Add("move"));
        witness.Run(Later(0.5f, "routine"));
        _node.Sequence().Pause(0.2f).Append(_node.FadeTo(0.3f, 0.3f)).Then(() => _calls.Add("sequence"));
        _node.Hide();
        _rig.Wait(0.45f);
        Assert.Empty(_calls);
        _rig.Frame();
        Assert.Equal(["move", "routine", "sequence"], _calls);
        Assert.Equal((new Vector2(0.1f, 7), 0.3f), (_node.Position, _node.Alpha));
    }

    [Theory]
    [InlineData(Turn.Shortest, 270, 315, 270)]
    [InlineData(Turn.Beyond, 270, 135, 270)]
    [InlineData(Turn.Beyond, -540, 90, 180)]
    public void ATurnGoesTheWayItIsTold(Turn way, float to, float halfway, float end)
    {
        _node.TurnTo(to, 1, way).Eased(Ease.Linear);
        _rig.Wait(0.5f);
        Assert.Equal(halfway, _node.Angle, 0.01f);
        _rig.Wait(0.5f);
        Assert.Equal(end, _node.Angle);
    }

    [Fact]
    public void AYoyoComesHomeAndALoopedSequenceCallsEachRound()
    {
        _node.MoveXTo(100, 0.5f).Eased(Ease.Linear).Loops(2, yoyo: true).Then(() => _calls.Add("home"));
        _node.Sequence().Pause(0.3f).Call(() => _calls.Add("round")).Loops(3);
        _rig.Wait(0.7f);
        Assert.Equal(60, _node.X, 0.01f);
        _rig.Wait(1);
        Assert.Equal(0, _node.X);
        Assert.Equal(["round", "round", "round", "home"], _calls);
    }

    [Fact]
    public void StoppedOrDestroyedThingsNeverCompleteButARepetitionIsNoRoutine()
    {
        var (witness, doomed) = (_node.Add<Witness>(), new Node("doomed"));
        _node.FadeTo(0, 0.1f).Then(() => _calls.Add("stopped"));
        doomed.FadeTo(0, 0.1f).Then(() => _calls.Add("destroyed"));
        witness.Run(Later(0, "routine"));
        witness.Repeat(() => _calls.Add("beat"), 0, 1);
        _node.StopTweens();
        doomed.Destroy();
        witness.StopRoutines();
        _rig.Wait(2.5f);
        Assert.Equal(["beat", "beat", "beat"], _calls);
    }

    IEnumerable<Wait> Later(float seconds, string call)
    {
        yield return Wait.Seconds(seconds);
        _calls.Add(call);
    }
}
