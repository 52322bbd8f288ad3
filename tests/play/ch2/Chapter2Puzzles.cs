/*
 * Makes one go at each of Chapter 2's puzzles by tapping, and the walkthrough repeats a go until
 * the save counts the puzzle as done. A go starts from whatever shows: an open lock view is not
 * opened again, and the vases are reset before their fixed answer. Nothing is remembered here
 * between goes.
 */
using Game;

namespace Tests;

/// <summary>Chapter 2's locks and small games, each played from however it was left.</summary>
public static class Chapter2Puzzles
{
    static Chapter2PlayerData Data => DataManager.playerData.chapter2Data;

    public static void ViewPaintings(GameRun player, Chapter2Sc1 hall)
    {
        player.Tap(hall.m_ChunBtn);
        while (hall.m_RightBtn.Shown)
            player.Tap(hall.m_RightBtn);
        player.Tap(hall.m_BackBtn);
    }

    public static void UnlockCabinet(GameRun player, Chapter2Sc2 cabinet)
    {
        if (!cabinet.m_LockView.Shown)
            player.Tap(cabinet.m_OpenLockBtn);
        // One call taps one wheel: with 6, 4, 2, 1 showing, the third is the first to differ, and
        // later goes turn it on to 7.
        TurnNextWheel(player, cabinet.m_LockBtnList, Data.DaTangGuiZiSuo, [6, 4, 7, 1]);
    }

    public static void UnlockDrawer(GameRun player, Chapter2Sc15 drawer) =>
        TurnNextWheel(player, drawer.m_LockBtnList, Data.WoShiGuiZiSuo, [0, 1, 4, 5, 2, 3]);

    public static void TurnVases(GameRun player, Chapter2Sc4 vases)
    {
        if (vases.m_StartBtn.Shown)
            player.Tap(vases.m_StartBtn);
        // The knobs 0, 2, 2 are a fixed answer that never looks at the vases, so turns left from
        // an earlier go must be cleared first.
        player.Tap(vases.m_RefreshBtn);
        foreach (var knob in new[] { 0, 2, 2 })
            player.Tap(vases.m_BtnList[knob]);
    }

    /// <summary>Throws a person's reaction time after the spot enters a mirror, so that grazes are missed.</summary>
    public static void BreakMirrors(GameRun player, Chapter2Sc12 game)
    {
        Button[] mirrors = [game.m_JingZi1, game.m_JingZi2, game.m_JingZi3];
        Button? Lit() => mirrors.Where((mirror, i) => mirror.Enabled && game.IsSpotIn(i)).FirstOrDefault();

        if (game.m_GameStartBtn.Shown)
            player.Tap(game.m_GameStartBtn);
        player.WaitUntil(() => Lit() != null);
        // Kept before the wait, because the spot may have moved on by then and Lit() would give
        // null.
        var target = Lit()!;
        player.Wait(0.15f);
        player.Tap(target);
    }

    public static void SlideCoins(GameRun player, Chapter2Sc19 box)
    {
        if (!box.m_JieMiView.Shown)
            player.Tap(box.m_OpenBtn);
        // Row 0 gets column 0, row 1 column 3, and so on. The flag is read before each tap, as the
        // box may open partway.
        foreach (var (row, column) in box.m_ContTraList.Zip([0, 3, 1, 2]))
            if (!Data.FaTanMuHe)
                player.Tap(row[column]);
    }

    public static void DrawTalisman(GameRun player, Chapter2Sc20 talisman)
    {
        player.Tap(talisman.m_StartBtn.Shown ? talisman.m_StartBtn : talisman.m_RefreshBtn);
        foreach (var dot in "DBACBEDCFEGFDG")
            player.Tap(talisman.m_WeiDianJiDian.Child($"{dot}")!);
    }

    /// <summary>Turns the first wrong wheel. A code that was set before its clues were seen needs a wheel taken round again.</summary>
    static void TurnNextWheel(GameRun player, List<Button> wheels, List<int> showing, int[] code) =>
        player.Tap(
            wheels[Enumerable.Range(0, code.Length).FirstOrDefault(wheel => showing[wheel] != code[wheel])]
        );
}
