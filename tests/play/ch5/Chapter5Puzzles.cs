/*
 * Solves the puzzles of chapter 5 with taps and holds, reading the state of each from its nodes.
 * Most methods play their puzzle through in one call, while PutOutLanterns makes a single tap and
 * has to be called again. CutKey joins StartBlade, which sets the machine going, to Steer, which
 * holds and releases until its condition is met or the run ends. Tests call those two separately
 * to stop a cut at a moment of their own.
 */
using Game;

namespace Tests;

/// <summary>The puzzles of chapter 5, each played from whatever state it is found in.</summary>
internal static class Chapter5Puzzles
{
    /// <summary>How long a person takes to answer what the blade is doing.</summary>
    const float ReactionSeconds = 0.3f;

    public static void ReadBook(GameRun player, Chapter5Sc17 shelf)
    {
        var book = shelf.m_ShuView;
        // A book found open is only closed again; the pages are turned just after opening it here.
        if (!book.Shown)
        {
            player.Tap(shelf.m_ShuOpenView);
            foreach (
                var button in new[]
                {
                    book.m_RightBtn,
                    book.m_OpenDescribeBtn,
                    book.m_CloseDescribeBtn,
                    book.m_RightBtn,
                    book.m_LeftBtn,
                }
            )
                player.Tap(button);
        }
        player.Tap(book.m_ShuViewClose);
    }

    public static void ReadNote(GameRun player, Chapter5Sc31 table)
    {
        foreach (
            var button in new[]
            {
                table.m_DianJiDian,
                table.m_OpenDescribeBtn,
                table.m_DescribeView,
                table.m_BackBtn,
            }
        )
            player.Tap(button);
    }

    public static void TurnWheels(GameRun player, Chapter5Sc18 wheels)
    {
        // The first wheel always moves, since a code that was set before its clues were seen opens nothing.
        player.Tap(wheels.m_LockBtnList[0]);
        // Index pairs each character with its place, so wheel 0 is turned to 9, wheel 1 to 0, and
        // so on to wheel 4 at 6.
        foreach (var (wheel, digit) in "90236".Index())
            TapUntil(
                player,
                wheels.m_LockBtnList[wheel],
                () => wheels.m_LockTextList[wheel].Text == $"{digit}"
            );
    }

    public static void SetDisc(GameRun player, Chapter5Sc25 wall)
    {
        // Angles strictly between 160 and 170 count as set, so float rounding in the turned disc
        // does not cause further taps.
        TapUntil(player, wall.m_WaiQuanBtn, () => Math.Abs(wall.m_ShiPanWai.Angle - 165) < 5);
        TapUntil(player, wall.m_NeiQuan, () => Math.Abs(wall.m_ShiPanNei.Angle - 305) < 5);
        player.Tap(wall.m_OnClickShi);
    }

    /// <summary>Taps the next lantern in blinking order. A spoilt attempt just runs out, and the lanterns relight.</summary>
    public static void PutOutLanterns(GameRun player, Chapter5Sc26 passage)
    {
        // First throws when no lantern is shown, so call this only while one is lit.
        var lantern = passage.m_DengList.First(lantern => lantern.Shown);
        player.TapAt(lantern.LocalToScreen(lantern.Rect.Centre));
        player.Wait(0.4f);
    }

    public static void CutKey(GameRun player, Chapter5Sc7 workshop)
    {
        StartBlade(player, workshop);
        Steer(player, workshop, until: () => Script.EverHeld(Ch5Prop.Key));
    }

    public static void StartBlade(GameRun player, Chapter5Sc7 workshop)
    {
        // Impression is used only if the machine's view is not yet up, which lets a later attempt
        // go straight to refresh and start.
        if (!workshop.m_YaoShiJiView.Shown)
            player.Use(Ch5Prop.Impression, workshop.m_YaoShiJi);
        player.Tap(workshop.m_RefreshBtn);
        player.Tap(workshop.m_StartBtn);
    }

    /// <summary>Holds while the blade is under the line from one checkpoint to the next, always a little late.</summary>
    public static void Steer(GameRun player, Chapter5Sc7 workshop, Func<bool> until)
    {
        var blade = workshop.m_Dao;
        // The gates are converted into the space of the blade's parent, the one blade.Position is
        // measured in. They are sorted by X because HeightAt takes the first point beyond x as the
        // end of the current stretch.
        List<Vector2> line =
        [
            blade.Position,
            .. workshop
                .m_TraImage.Children.Select(gate =>
                    blade.Parent!.CanvasToLocal(gate.LocalToCanvas(gate.Rect.Centre))
                )
                .OrderBy(point => point.X),
        ];
        var grip = blade.LocalToScreen(Vector2.Zero);
        // The queue starts full of "not holding". Each pass adds the newest intent and acts on the
        // oldest, so its length is the reaction delay counted in passes.
        Queue<bool> intents = new(new bool[(int)(ReactionSeconds / Player.FrameSeconds)]);
        while (workshop.m_GameStart && !until())
        {
            intents.Enqueue(blade.Y < HeightAt(line, blade.X + 5));
            if (intents.Dequeue() == Pointer.IsHeld)
                player.Frame();
            else if (Pointer.IsHeld)
                player.Release();
            else
                player.Press(grip);
        }
        if (Pointer.IsHeld)
            player.Release();
    }

    /// <summary>
    /// The line must be in order of X, and x must not lie left of its first point, or next - 1
    /// falls below zero. Past the last point the height stays level. Between (0, 10) and (20, 30),
    /// an x of 5 gives 15.
    /// </summary>
    static float HeightAt(List<Vector2> line, float x)
    {
        var next = line.FindIndex(point => point.X > x);
        if (next < 0)
            return line[^1].Y;
        var (from, to) = (line[next - 1], line[next]);
        return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    static void TapUntil(GameRun player, Button button, Func<bool> isSet)
    {
        // Twelve taps are enough to bring a wheel through all ten digits; the limit ends the loop
        // when the state never comes.
        for (var taps = 0; taps < 12 && !isSet(); taps++)
            player.Tap(button);
    }
}
