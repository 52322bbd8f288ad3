namespace Game;

/// <summary>
/// The hall between the ages: the fight for the soul lamp, the paying of the debt, the ending and the credits.
/// This file is the running order, and the words that the phases are written in. The shot list in
/// docs/chapters/ch5.md gives each phase's children, which the code takes by their index.
/// Between one tap and the next the fight makes no garbage: every phase is made before the first plays, its moves
/// as the scene is built, and each is written as one routine that waits, with no routine inside it.
/// </summary>
public sealed partial class Chapter5Sc33 : SceneController
{
    /// <summary>The row of the timing table that serves every phase from the last blow on.</summary>
    const int AftermathRow = 15;

    Func<IEnumerable<Wait>>[] RunningOrder => [.. Duel, .. Debt, Ani25, Ani26];

    /// <summary>The timing table, each row read as the scene is built: a phase that cut its row apart would make garbage.</summary>
    readonly Dictionary<int, PhaseTiming> _timings = TableManager.AnimControlTable.Keys.ToDictionary(
        row => row,
        row => new PhaseTiming(row)
    );

    PhaseTiming Timing(int row) => _timings[row];

    bool _isTalking;
    readonly Action _talked;
    readonly Func<bool> _hasTalked;

    public Chapter5Sc33()
    {
        _hasWon = () => isWin;
        _hasMashed = () => !MashButton.Shown;
        _isPassed = () => currentAni != _armed;
        _hasTalked = () => !_isTalking;
        _talked = () =>
        {
            // A dialogue switches the penalty on as it closes, and no tap of the fight may count.
            TapPenalty = false;
            _isTalking = false;
        };
    }

    /// <summary>Starts the fight, or starts it over.</summary>
    public override void OnOpen()
    {
        base.OnOpen();
        Refresh();
        TapPenalty = false;
    }

    void PlayFromTheTop()
    {
        StopRoutines();
        (_deadline, _nextEbb) = (null, null);
        // Calling a phase only makes it: none of its code runs until its turn.
        Run(InTurn([.. RunningOrder.Select(phase => phase())]));
    }

    static IEnumerable<Wait> InTurn(IEnumerable<Wait>[] phases)
    {
        foreach (var phase in phases)
        foreach (var wait in phase)
            yield return wait;
    }

    /// <summary>Ends a phase. For a blink only the ink wash shows.</summary>
    Wait Cut(Node phase, int row = AftermathRow)
    {
        phase.Hide();
        return Wait.Seconds(Timing(row).Transition);
    }

    /// <summary>Shows a phase that plays by itself for a fixed time; a <see cref="Cut"/> follows.</summary>
    static Wait Hold(Node phase, float seconds)
    {
        phase.Show();
        return Wait.Seconds(seconds);
    }

    /// <summary>Shows a phase that lasts as long as its dialogue; a <see cref="Cut"/> follows.</summary>
    Wait Speak(Node phase, int dialogue)
    {
        phase.Show();
        return Talk(dialogue);
    }

    Wait Talk(int dialogue)
    {
        _isTalking = true;
        Say(dialogue, _talked);
        return Wait.Until(_hasTalked);
    }

    static void Play(Node puppet, string clip, bool loop = false)
    {
        puppet.Show();
        puppet.Need<Puppet>().Play(clip, loop);
    }
}
