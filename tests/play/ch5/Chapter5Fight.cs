/*
 * Plays the timed events of the final fight from what is visible. Watch waits for an event's mark,
 * a dialogue or blocked input, and PlayNextEvent answers a mark, after a short reaction time, with
 * a tap, a mash or a swipe. When no mark is showing it returns without acting, so callers must let
 * the game move on and call again.
 */
using Game;

namespace Tests;

/// <summary>Plays the final fight by its marks, at a person's pace.</summary>
internal static class Chapter5Fight
{
    const float ReactionSeconds = 0.5f;
    const float MashTapsPerSecond = 5;

    static readonly Vector2 Middle = Screen.FromCanvas(Vector2.Zero);

    /// <summary>Each event's mark or button, by the event's name.</summary>
    public static Dictionary<string, Node> Marks(Chapter5Sc33 fight) =>
        new()
        {
            ["3"] = fight.m_Ani3[9],
            ["5"] = fight.m_Ani5[6],
            ["8.1"] = fight.m_Ani8[1],
            ["8.2"] = fight.m_Ani8[2],
            ["9.1"] = fight.m_Ani9[10],
            ["9.2"] = fight.m_Ani9[11],
            ["12"] = fight.m_Ani12[7],
            ["14"] = fight.m_Ani14[5],
        };

    /// <summary>Watches until the fight wants something, and gives the event if that is one.</summary>
    public static string? Watch(GameRun player, Chapter5Sc33 fight)
    {
        var marks = Marks(fight);
        // With no mark active, FirstOrDefault gives a default pair whose Key is null, which Watch
        // passes on as "no event".
        string? Showing() => marks.FirstOrDefault(mark => mark.Value.IsActive).Key;
        player.WaitUntil(() => Showing() != null || player.Open<DiaLogueView>() != null || Script.Blocked);
        return Showing();
    }

    public static void PlayNextEvent(GameRun player, Chapter5Sc33 fight)
    {
        if (Watch(player, fight) is not { } name)
            return;
        var mark = Marks(fight)[name];
        player.Wait(ReactionSeconds);
        switch (name)
        {
            case "5":
                player.Tap(mark);
                break;
            case "12":
                Mash(player, mark);
                break;
            case "8.1":
                Swipe(player, new(0, -300));
                break;
            case "9.1" or "14":
                Swipe(player, new(0, 300));
                break;
            // Events 3, 8.2 and 9.2 are answered along +x. Strokes are 300 canvas units long,
            // beyond the 200 at which event 3 counts.
            default:
                Swipe(player, new(300, 0));
                break;
        }
    }

    public static void Swipe(GameRun player, Vector2 stroke) =>
        player.Drag(Middle, Screen.FromCanvas(stroke));

    static void Mash(GameRun player, Node button)
    {
        for (var taps = 0; taps < 40 && button.IsActive; taps++)
        {
            player.TapAt(player.Reach(button));
            // Five taps a second leave 0.2 seconds for each, less two frames for the tap itself.
            player.Wait(1 / MashTapsPerSecond - 2 * Player.FrameSeconds);
        }
    }
}
