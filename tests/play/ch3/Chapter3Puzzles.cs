/*
 * Plays the mini-games with the taps and drags a player would make, choosing them from the scene's
 * nodes or the save's flags. TurnMill, SlideBlocks, SetType and TurnLid run a fixed list of moves
 * in one call. PressColour, TurnPipe, SwapVegetables and TurnUmbrella make one move and rely on
 * being called again. KeepBeat loops for as long as its game runs. The walkthrough's steps call
 * these methods and read the flags that tell whether a game is won.
 */
using Game;

namespace Tests;

/// <summary>Chapter 3's mini-games, played by hand. Some make one move a call, and are called until they are won.</summary>
public static class Chapter3Puzzles
{
    const float TrayCell = 110;

    /// <summary>A cell of the block to move, and how many cells right and down it goes.</summary>
    // csharpier-ignore
    static readonly (int Row, int Column, int Right, int Down)[] TrayMoves =
    [
        (2, 0, 1, 0), (4, 3, 1, 0), (1, 3, 0, 1), (1, 0, 1, 0), (3, 0, 1, 0), (4, 0, 0, -3),
        (3, 1, -1, 0), (4, 2, 0, -1), (5, 3, -3, 0), (2, 3, 0, 1), (1, 5, 0, -1), (2, 1, 4, 0),
    ];

    // csharpier-ignore
    static readonly (int FromSlot, int ToSlot)[] TypeMoves =
    [
        (1, 2), (2, 6), (11, 3), (3, 2), (9, 11), (11, 3), (8, 11), (4, 8),
        (8, 10), (0, 8), (2, 0), (3, 2), (11, 3), (6, 7), (10, 6), (8, 10),
    ];

    /// <summary>
    /// Read afresh at every use, so it follows whichever save is loaded.
    /// </summary>
    static Chapter3PlayerData Flags => DataManager.playerData.chapter3Data;

    public static void TurnMill(GameRun player, Chapter3Sc9 mill)
    {
        var (left, right) = (mill.m_LeftBtn, mill.m_RightBtn);
        TapInTurn(player, [left, right, right, left, right, left]);

        // Turns made earlier have spoilt the count; walking away clears it.
        if (!Flags.m_ShiMoJieMi)
            player.Tap(mill.m_ToSc3);
    }

    public static void PressColour(GameRun player, Chapter3Sc12 workshop)
    {
        if (!workshop.m_CangKuView.Shown)
            player.Tap(workshop.m_CangKuViewBtn);
        // The query is lazy and runs in the Tap below, after the view is open. If no button is
        // wrong, the first is tapped, which takes the answer round again.
        var wrong = workshop.m_BtnList.Where(
            (button, i) =>
                button.Node.Need<Picture>().Drawing != workshop.m_FaceContent[i].Need<Picture>().Drawing
        );
        player.Tap(wrong.FirstOrDefault(workshop.m_BtnList[0]));
    }

    public static void SlideBlocks(GameRun player, Chapter3Sc16 tray)
    {
        // Rows count downward while the tray's y runs upward, hence 2.5 - row: row 2, column 0
        // lies at (-275, 55) from the tray's centre.
        Vector2 Cell(int row, int column) =>
            tray.m_HrdContent.LocalToScreen(new Vector2(column - 2.5f, 2.5f - row) * TrayCell);

        // TrayMoves holds only for the layout after a reset. Its seventh move, for example, needs
        // the room that the six before it have made.
        player.Tap(tray.m_RefreshBtn);
        foreach (var (row, column, right, down) in TrayMoves)
            player.Drag(Cell(row, column), Cell(row + down, column + right));
    }

    /// <summary>
    /// Taps the first piece whose pose does not fit its name, or the first piece of all when every
    /// one fits.
    /// </summary>
    public static void TurnPipe(GameRun player, Chapter3Sc15 box) =>
        player.Tap(
            box.m_Content.Children.FirstOrDefault(
                piece => !PipePose.Of(piece).Fits(piece.Name),
                box.m_Content[0]
            )
        );

    public static void SwapVegetables(GameRun player, Chapter3Sc5 rack)
    {
        // A second tap puts down one that is already lit.
        if (Vegetables.Solution.FirstOrDefault(name => rack.Node.Child(name)![0].Shown) is { } lit)
        {
            player.Tap(lit);
            return;
        }
        var pegs = Flags.m_ChuFangQiangList.Zip(Vegetables.Solution).ToList();
        // Pairs what hangs on a peg with what belongs there and takes the first mismatch. With no
        // mismatch both names are the same, so the two taps fall on one vegetable.
        var (hanging, wanted) = pegs.FirstOrDefault(peg => peg.First != peg.Second, pegs[0]);
        player.Tap(hanging);
        player.Tap(wanted);
    }

    public static void TurnUmbrella(GameRun player, Chapter3Sc27 wall)
    {
        var umbrellas = Flags.m_San1 ? wall.m_SanContent2 : wall.m_SanContent;
        // First throws if no umbrella is left askew, so call this only while the current set is
        // unsolved.
        player.Tap(umbrellas.Children.First(umbrella => umbrella.Angle != 0));
    }

    public static void SetType(GameRun player, Chapter3Sc24 type)
    {
        Vector2 Slot(int index) => type.m_MuKuaiContent[index].LocalToScreen(Vector2.Zero);

        // The moves build on one another from the reset board: the first drags from slot 1 to 2,
        // the second from 2 on to 6.
        player.Tap(type.m_RefreshBtn);
        foreach (var (from, to) in TypeMoves)
            player.Drag(Slot(from), Slot(to));
    }

    public static void TurnLid(GameRun player, Chapter3Sc26 jar)
    {
        if (!jar.m_TanZiView.Shown)
            player.Tap(jar.m_OpenTanZiView);
        var (centre, tiger, tortoise, bird, dragon) = (
            jar.m_CenterBtn,
            jar.m_BaiHuBtn,
            jar.m_XuanWuBtn,
            jar.m_ZhuQueBtn,
            jar.m_QingLongBtn
        );
        // The reset comes first because the number of taps counts: tiger once, tortoise twice,
        // bird three times, dragon twice, between one tap on the centre and two.
        TapInTurn(
            player,
            [
                jar.m_RefreshBtn,
                centre,
                tiger,
                tortoise,
                tortoise,
                bird,
                bird,
                bird,
                dragon,
                dragon,
                centre,
                centre,
            ]
        );
    }

    /// <summary>Taps each light once it is bright enough to be noticed.</summary>
    public static void KeepBeat(GameRun player, Chapter3Sc25 machine)
    {
        if (machine.m_StartBtn.Shown)
            player.Tap(machine.m_StartBtn);
        var light = machine.m_GuangBiao;
        // Looks once a frame, since the light can be tapped only while it is shown, enabled and
        // above 0.9 alpha.
        for (; machine.IsPlaying; player.Frame())
            if (light is { Shown: true, Enabled: true, Node.Alpha: > 0.9f })
                player.Tap(light);
    }

    static void TapInTurn(GameRun player, Button[] buttons)
    {
        foreach (var button in buttons)
        {
            player.Tap(button);
            player.Settle();
        }
    }
}
