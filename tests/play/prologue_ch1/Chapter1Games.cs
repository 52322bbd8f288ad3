/*
 * Reads each mini-game's state from the scene's nodes and answers with taps and drags, keeping
 * nothing between calls. LightCoins, Hunt and SlideTiles play a game through in one call, while
 * TakeATurning and LightNextLantern make a single move and rely on being called again until the
 * walkthrough's condition holds.
 */
using Game;

namespace Tests;

/// <summary>Plays the mini-games of chapter 1 from what the screen shows.</summary>
public static class Chapter1Games
{
    const string SolvedRow = "鸟鱼花蝶";
    const char NoTile = '.';

    public static void LightCoins(GameRun player, Chapter1Sc7 tree)
    {
        var coins = tree.m_YingBiContent.Children;
        // A coin is wrong if being lit differs from being numbered 1 to 6: a lit 7 is tapped, a
        // lit 3 is left. ToList settles the choice before the first tap changes any alpha.
        var wrong = coins.Where(coin => (coin.Alpha > 0.5f) != (int.Parse(coin.Name) <= 6)).ToList();

        // The right six, lit before the book was read, count only after another tap.
        foreach (var coin in wrong.DefaultIfEmpty(coins[0]))
            player.Tap(coin);
    }

    public static void Hunt(GameRun player, Chapter1Sc9 grove)
    {
        if (grove.m_GameStartBtn.Shown)
            player.Tap(grove.m_GameStartBtn);
        // The hunt may end by success or failure, and either clears m_IsStart. The waits inside
        // let the game run on; without them the loop would spin on a frozen scene.
        while (grove.m_IsStart)
        {
            if (LeaningGhost(grove) is { } ghost)
            {
                // The point is worked out in the grove's space rather than the ghost's, so the
                // ghost's lean does not turn the offset.
                player.TapAt(grove.Node.LocalToScreen(ghost.Position + new Vector2(75, 250)));
                player.Wait(1);
            }
            player.Wait(0.3f);
        }
    }

    /// <summary>
    /// Angles run round from 0 to 360, so a lean within 10 degrees of upright on either side is
    /// passed over: 5 and 355 do not count, 20 and 340 do. Null means that no ghost leans now.
    /// </summary>
    public static Node? LeaningGhost(Chapter1Sc9 grove) =>
        grove.m_GuiHunContent.Children.FirstOrDefault(child =>
            child.Get<GhostController>() is { Shown: true } && child.Angle is > 10 and < 350
        );

    public static void TakeATurning(GameRun player, Chapter1Sc14 fork)
    {
        var pointsLeft = fork.m_Ghost.Current == "zuoshou";
        var isTruthful = fork.m_Lantern.Current == "idle_Hong";
        // Left is right when he points left truthfully or points elsewhere falsely, that is, when
        // both values agree.
        player.Tap(pointsLeft == isTruthful ? fork.m_Left : fork.m_Right);
    }

    /// <summary>After a wrong start this runs on to four presses, and the lanterns go out for another try.</summary>
    public static void LightNextLantern(GameRun player, Chapter1Sc15 alley)
    {
        Button[] byTheHours =
        [
            alley.m_DenglongZBtn,
            alley.m_DenglongCBtn,
            alley.m_DenglongYBtn,
            alley.m_DenglongMBtn,
        ];
        // The count of lanterns already pressed picks the next: after two, index 2. The remainder
        // keeps a count of four or more within the array.
        player.Tap(
            byTheHours[DataManager.playerData.chapter1Data.m_ShenKanDengLongList.Count % byTheHours.Length]
        );
        player.Wait(0.3f);
    }

    public static void SlideTiles(GameRun player, Chapter1Sc10 panel)
    {
        var cells = panel.m_GridContent;

        // Tiles ordered before the chime was seen count only after another touch.
        foreach (var (from, to) in ShortestSolution(panel).DefaultIfEmpty((1, 1)))
        {
            // The tile is looked up by its cell at each move, so the wait below must let it arrive
            // before the next move needs it.
            player.Drag(player.Reach(cells[from][0]), cells[to].LocalToScreen(Vector2.Zero));
            player.Wait(0.3f);
        }
    }

    /// <summary>A character for each cell: its tile's name, or a dot.</summary>
    public static string Board(Chapter1Sc10 panel) =>
        string.Concat(
            panel.m_GridContent.Children.Select(cell => cell.Children is [var tile] ? tile.Name[0] : NoTile)
        );

    /// <summary>
    /// A breadth-first search over board strings, so the first solved board found has the fewest
    /// moves. Its moves are empty if the board is solved already.
    /// </summary>
    static (int From, int To)[] ShortestSolution(Chapter1Sc10 panel)
    {
        var cells = panel.m_GridContent.Children.ToList();
        var links = cells
            .SelectMany(
                (cell, from) =>
                    panel.Neighbours(cell).Select(link => (From: from, To: cells.IndexOf(link.Cell)))
            )
            .ToList();

        // Serves both as the set of boards seen and as the moves that lead to each.
        Dictionary<string, (int, int)[]> movesTo = new() { [Board(panel)] = [] };
        for (Queue<string> frontier = new(movesTo.Keys); frontier.TryDequeue(out var board); )
        {
            // Only cells 1 to 4 matter; with nine cells, ".鸟鱼花蝶...." is solved.
            if (board[1..5] == SolvedRow)
                return movesTo[board];
            foreach (
                var (from, to) in links.Where(link => board[link.From] != NoTile && board[link.To] == NoTile)
            )
            {
                var tiles = board.ToCharArray();
                (tiles[from], tiles[to]) = (NoTile, tiles[from]);
                // A board seen before is refused, which keeps the shorter path and lets the search
                // come to an end.
                if (movesTo.TryAdd(new(tiles), [.. movesTo[board], (from, to)]))
                    frontier.Enqueue(new(tiles));
            }
        }
        throw new InvalidOperationException($"The tiles {Board(panel)} cannot be put in order.");
    }
}
