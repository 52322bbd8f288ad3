/*
 * Opens the chapter's locks by reading what they show and tapping what should change next. Most
 * methods make a single move, so the caller repeats them until the lock gives way; SetPoles alone
 * resets its puzzle and plays the full answer in one call. SlideStrips and TurnDigits share
 * FirstWrong, while SlideBeasts asks SlotToMove to search for its move.
 */
using Game;

namespace Tests;

/// <summary>Chapter 4's locks, each played from however it was left.</summary>
public static class Chapter4Puzzles
{
    /// <summary>The grooves of the four symbols' lock, by the slots' places in its list.</summary>
    static readonly int[][] Grooves =
    [
        [1, 2, 4],
        [0, 3, 4],
        [0, 3, 4],
        [1, 2, 4],
        [0, 1, 2, 3],
    ];

    public static void SlideStrips(GameRun player, Chapter4Sc10 cabinet)
    {
        if (!cabinet.m_LockView.Shown)
            player.Tap(cabinet.m_OpenLockViewBtn);
        // Positions are compared exactly, without tolerance. Strips at 1430, -110, 770 and 1210
        // give index 2, so the third button is tapped.
        player.Tap(
            cabinet.m_BtnTra[FirstWrong(cabinet.m_TraList.Select(strip => strip.Y), [1430, -110, 990, 1210])]
        );
    }

    public static void TurnDigits(GameRun player, Chapter4Sc17 yard)
    {
        if (!yard.m_ChuFangSuo.Shown)
            player.Tap(yard.m_ToSc27);
        // The labels are compared as text: a lock showing 2, 0, 0, 3 gets a tap on its third
        // button.
        var digits = yard.m_ChuFangTextContent.Children.Select(digit => digit.Need<Label>().Text);
        player.Tap(yard.m_ChuFangBtnContent[FirstWrong(digits, ["2", "0", "1", "3"])]);
    }

    public static void PressTrigrams(GameRun player, Chapter4Sc4 yard)
    {
        // The lock lies two views deep, so the door's close-up is opened first, unless it or the
        // lock is already showing.
        if (!yard.m_LockView.Shown && !yard.m_ShenTangMenJinJing.Shown)
            player.Tap(yard.m_OpenShenTangBtn);
        if (!yard.m_LockView.Shown)
            player.Tap(yard.m_Tsc16Btn);
        // The order of the string is the order of pressing, and a trigram counts as pressed once
        // its first child is shown. With 1 and 8 pressed, the next is 2.
        player.Tap(
            "18263754".Select(name => yard.m_TraContent.Child($"{name}")!).First(trigram => !trigram[0].Shown)
        );
    }

    public static void SetPoles(GameRun player, Chapter4Sc18 poles)
    {
        // The presses are counted from the reset position, the last pole being pressed twice.
        player.Tap(poles.m_RefreshBtn);
        foreach (var pole in new[] { 0, 1, 2, 3, 3 })
        {
            player.Tap(poles.m_BtnContent[pole]);
            player.Settle();
        }
    }

    /// <summary>Makes the first move of a shortest solution.</summary>
    public static void SlideBeasts(GameRun player, Chapter4Sc29 door)
    {
        if (!door.m_SuoView.Shown)
            player.Tap(door.m_OpenView);
        var slots = door.m_LockList[..Grooves.Length].ConvertAll(slot => slot.Node);
        // Writes the board as one character a slot, with a dot for the gap, so a token's place in
        // the string is also its slot's index.
        var board = string.Concat(slots.Select(slot => slot.Children is [var token] ? token.Name : "."));
        player.Tap(slots[SlotToMove(board)][0]);
        if (door.m_SuoView.Shown)
            player.Tap(slots[board.IndexOf('.')]);
    }

    static int SlotToMove(string start)
    {
        // Maps a board to the slot moved first on the way to it. The start gets 0, which is still
        // a legal move if the board is already solved, as slot 0 adjoins the gap in slot 4.
        Dictionary<string, int> firstMove = new() { [start] = 0 };
        for (Queue<string> frontier = new([start]); frontier.TryDequeue(out var board); )
        {
            var gap = board.IndexOf('.');
            foreach (var from in Grooves[gap])
            {
                var next = board.ToCharArray();
                (next[gap], next[from]) = (next[from], '.');
                // Boards are reached in order of distance, so the first entry is a shortest way
                // and TryAdd keeps it. Later boards inherit the first move of the board they came
                // from.
                if (firstMove.TryAdd(new(next), board == start ? from : firstMove[board]))
                    frontier.Enqueue(new(next));
            }
        }
        // The search covers every board it can reach, at most 120. From 龟龙虎.鸟 the answer is 4, as
        // moving slot 4 into the gap solves it.
        return firstMove["龟龙虎鸟."];
    }

    /// <summary>Or the first of all: an answer set before its clues were seen has to be taken round again.</summary>
    static int FirstWrong<T>(IEnumerable<T> showing, T[] answer) =>
        showing.Index().FirstOrDefault(wheel => !Equals(wheel.Item, answer[wheel.Index])).Index;
}
