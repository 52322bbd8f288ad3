/*
 * Checks the timing and order of tweens, sequences, routines and delayed calls as the rig's clock
 * advances. Callbacks append to the shared list _calls, so its contents show what completed and in
 * which order. Stopping, restarting and reuse without allocation are covered as well.
 */
namespace Tests;

public sealed class TimelineTests : IDisposable
{
    readonly Rig _rig = Rig.Of();
    readonly Node _node = new("node");
    readonly List<string> _calls = [];

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The three end at 0.5 seconds, the sequence as 0.2 + 0.3, and so fall due in the one frame
    /// after 0.45. Ease.Back overshoots, so landing exactly on 0.1 requires the end value to be set
    /// and not merely approached.
    /// </summary>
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

    /// <summary>
    /// From 0, the shortest way to 270 runs backwards through -45, read as 315, while Beyond goes
    /// forwards through 135. Beyond to -540 passes -270, read as 90, and ends at 180, since angles
    /// are read back within one turn.
    /// </summary>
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
        // At 0.7 seconds the tween is 0.2 into its way back, so 40 of the 100 units are undone.
        // The rounds fall at 0.3, 0.6 and 0.9, before "home" at 1.0.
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
        // Beats fall at 0, 1 and 2 within the 2.5 seconds. StopRoutines ends the waiting routine
        // but leaves this repetition running.
        witness.Repeat(() => _calls.Add("beat"), 0, 1);
        _node.StopTweens();
        doomed.Destroy();
        witness.StopRoutines();
        _rig.Wait(2.5f);
        Assert.Equal(["beat", "beat", "beat"], _calls);
    }

    [Fact]
    public void ACallLaterKeepsItsPlaceStopsWithItsOwnerAndIsUsedAgainWithoutGarbage()
    {
        var (witness, other) = (_node.Add<Witness>(), new Node("other").Add<Witness>());
        witness.CallLater(0.2f, () => _calls.Add("first"));
        witness.Run(Later(0.2f, "routine"));
        witness.CallLater(0.2f, () => _calls.Add("last"));
        other.CallLater(0.1f, () => _calls.Add("stopped"));
        other.StopCallsLater();
        _rig.Wait(0.1f);
        Assert.Empty(_calls);
        _rig.Wait(0.15f);
        Assert.Equal(["first", "routine", "last"], _calls);

        // Three calls are over, and each new one takes the place of one of them.
        var count = 0;
        // Created once, so that the rounds measure CallLater and not the making of a delegate.
        Action counted = () => count++;
        long Round()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 3; i++)
                witness.CallLater(0, counted);
            _rig.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round may make things of the runtime's own, once.
        Round();
        // The tuple is evaluated from left to right: the second round brings count to 6 before 3
        // is subtracted.
        Assert.Equal((0, 3), (Round(), count - 3));
    }

    /// <summary>
    /// Stopped keeps the sequence from playing until Restart, hence the unchanged values after the
    /// first wait.
    /// </summary>
    [Fact]
    public void ATweenPlayedAgainStartsFromWhereItsNodeNowStandsAndCostsNoGarbage()
    {
        var flash = _node
            .Sequence()
            .Append(_node.MoveXTo(100, 0.2f).Eased(Ease.Linear))
            .Append(_node.FadeTo(0, 0.2f))
            .Then(() => _calls.Add("done"))
            .Stopped();
        _rig.Wait(0.5f);
        Assert.Equal((0f, 1f, 0), (_node.X, _node.Alpha, _calls.Count));

        flash.Restart();
        _rig.Wait(0.5f);
        Assert.Equal((100f, 0f, 1), (_node.X, _node.Alpha, _calls.Count));

        (_node.X, _node.Alpha) = (50, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The start is read from the node now, not when the tween was made: halfway from 50 to 100
        // is 75, whereas from the first start at 0 it would be 50.
        flash.Restart();
        _rig.Wait(0.1f);
        var halfway = _node.X;
        // Once more while it plays: it starts over, and is not played twice over.
        flash.Restart();
        _rig.Wait(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(75, halfway, 0.5f);
        // The count rises by one only, because the run that was interrupted never reaches its
        // Then.
        Assert.Equal((100f, 0f, 2), (_node.X, _node.Alpha, _calls.Count));
    }

    /// <summary>
    /// The call is recorded when the routine resumes after its wait, so a routine stopped before
    /// that leaves no trace.
    /// </summary>
    IEnumerable<Wait> Later(float seconds, string call)
    {
        yield return Wait.Seconds(seconds);
        _calls.Add(call);
    }
}
