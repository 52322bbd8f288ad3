using Game;

namespace Tests;

/// <summary>Steers the scissors from each point of the outline to the next, at under four taps a second.</summary>
public static class Tailor
{
    const float SecondsBetweenTaps = 0.26f;

    /// <summary>How far off course, in degrees, the blades may point before they are corrected.</summary>
    const float Tolerance = 5;

    /// <summary>Plays one run, to the win or to a wall.</summary>
    public static void CutRobe(GameRun player, Chapter4Sc15 game)
    {
        player.Tap(game.m_RefreshBtn);
        player.Tap(game.m_StartBtn);
        while (
            game.m_StartGame
            && game.m_WinImageTra.Children.FirstOrDefault(point => !point[0].Shown) is { } next
        )
        {
            var off = DegreesToward(game.m_JianZi, next);
            if (Math.Abs(off) > Tolerance)
                player.TapAt(player.Reach(off > 0 ? game.m_Left : game.m_Right));
            player.Wait(SecondsBetweenTaps - 2 * Player.FrameSeconds);
        }
    }

    static float DegreesToward(Node scissors, Node point)
    {
        // The blades point along the scissors' own -x.
        var ahead = -scissors.CanvasToLocal(point.CanvasPosition);
        return float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
    }
}
