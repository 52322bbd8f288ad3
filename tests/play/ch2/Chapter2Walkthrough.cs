/*
 * Describes Chapter 2 to the base class as a map of ways between scenes and a list of steps. The
 * constructor only fills the two; Play later takes the first step not done, goes to its scene and
 * makes one go at it. The list is searched from the top before each move, so a done condition has
 * to stay true once met. That is why pick-ups ask Script.EverHeld and not Script.Holds, since a
 * prop may be used up later. The order of the steps gives each one the props and openings it
 * needs.
 */
using Game;
using static Game.Ch2Prop;

namespace Tests;

/// <summary>From the ghost in the hall to the eye on the window. The numbers are rows of fixtures.</summary>
public sealed class Chapter2Walkthrough : Walkthrough
{
    public Chapter2Walkthrough()
        : base(2)
    {
        Map();
        // MakeRoom taps the first of these within reach, so the close-up buttons stand before
        // m_BackBtn, which in Chapter2Sc4 and Chapter2Sc20 leads out of the scene.
        Closers("m_DescribeCloseBtn", "m_CloseDescribeBtn", "m_ShuViewClose");
        Closers("m_CloseGameView", "m_LeftBackBtn", "m_RightBackBtn", "m_BackBtn");
        FindTwoLanterns();
        BringRain();
        FetchFire();
        OpenAltarGate();
        MakeTalisman();
        DyeMoon();
        LightThreeFires();
    }

    static Chapter2PlayerData Data => Record.chapter2Data;

    /// <summary>
    /// Routes are searched breadth first, and of two equally short ones the way added first wins.
    /// </summary>
    void Map()
    {
        Way<Chapter2Sc1, Chapter2Sc2>(hall => hall.m_ToSc2Btn);
        Way<Chapter2Sc1, Chapter2Sc3>(hall => hall.m_ToSc3Btn);
        Way<Chapter2Sc1, Chapter2Sc5>(hall => hall.m_ToSc5Btn);
        Way<Chapter2Sc2, Chapter2Sc1>(cabinet => cabinet.m_ToSc1Btn);
        Way<Chapter2Sc2, Chapter2Sc4>(cabinet => cabinet.m_ToSc4Btn);
        Way<Chapter2Sc3, Chapter2Sc1>(mirror => mirror.m_ToSc1);
        Way<Chapter2Sc4, Chapter2Sc2>(vases => vases.m_BackBtn);

        Way<Chapter2Sc5, Chapter2Sc1>(yard => yard.m_ToSc1Btn);
        Way<Chapter2Sc5, Chapter2Sc6>(yard => yard.m_ToSc6Btn);
        Way<Chapter2Sc5, Chapter2Sc7>(yard => yard.m_ToSc7Btn);
        Way<Chapter2Sc5, Chapter2Sc8>(yard => yard.m_ToSc8Btn);
        Way<Chapter2Sc5, Chapter2Sc9>(yard => yard.m_ToSc9Btn[0]);
        Way<Chapter2Sc6, Chapter2Sc5>(shrine => shrine.m_ToSc5Btn);
        Way<Chapter2Sc7, Chapter2Sc5>(vat => vat.m_ToSc5Btn);
        Way<Chapter2Sc8, Chapter2Sc5>(gate => gate.m_ToSc5Btn);

        Way<Chapter2Sc9, Chapter2Sc5>(corridor => corridor.m_ToSc5Btn);
        Way<Chapter2Sc9, Chapter2Sc10>(corridor => corridor.m_ToSc10Btn);
        // One button has two ends: the gate until Data.FaTanMen is set, the altar after that. The
        // two conditions must stay opposites, or a route would count on the wrong scene.
        Way<Chapter2Sc9, Chapter2Sc11>(corridor => corridor.m_ToSc11Btn, () => !Data.FaTanMen);
        Way<Chapter2Sc9, Chapter2Sc16>(corridor => corridor.m_ToSc11Btn, () => Data.FaTanMen);
        Way<Chapter2Sc9, Chapter2Sc13>(corridor => corridor.m_ToSc13Btn);
        Way<Chapter2Sc10, Chapter2Sc9>(window => window.m_ToSc9Btn);
        Way<Chapter2Sc11, Chapter2Sc9>(gate => gate.m_ToSc9Btn);
        // The pebbles have to be in hand, so their pick-up stands before the step played in
        // Chapter2Sc12.
        Way<Chapter2Sc11, Chapter2Sc12>((player, gate) => player.Use(Pebbles, gate.m_ToSc12Btn));
        Way<Chapter2Sc12, Chapter2Sc11>(mirrors => mirrors.m_ToSc11Btn);

        // Despite its name, this button is the way to Chapter2Sc9.
        Way<Chapter2Sc16, Chapter2Sc9>(altar => altar.m_ToSc11Btn);
        Way<Chapter2Sc16, Chapter2Sc17>(altar => altar.m_ToSc17Btn);
        Way<Chapter2Sc16, Chapter2Sc19>(altar => altar.m_OpenMuHeView);
        Way<Chapter2Sc17, Chapter2Sc16>(head => head.m_ToSc16Btn);
        Way<Chapter2Sc19, Chapter2Sc16>(box => box.m_BackShenTan);
        // Takes several goes: while the scene is still Chapter2Sc19, the same way is found again
        // and does the next action on the book.
        Way<Chapter2Sc19, Chapter2Sc20>(LayTalismanInBook);
        Way<Chapter2Sc20, Chapter2Sc19>(talisman => talisman.m_BackBtn);

        Way<Chapter2Sc13, Chapter2Sc9>(bedroom => bedroom.m_ToSc9Btn);
        Way<Chapter2Sc13, Chapter2Sc14>(bedroom => bedroom.m_ToSc14Btn);
        Way<Chapter2Sc13, Chapter2Sc18>(bedroom => bedroom.m_ToSc18Btn);
        Way<Chapter2Sc14, Chapter2Sc13>(table => table.m_ToSc13Btn);
        Way<Chapter2Sc14, Chapter2Sc15>(table => table.m_ToSc15Btn);
        Way<Chapter2Sc15, Chapter2Sc14>(drawer => drawer.m_ToSc14Btn);
        Way<Chapter2Sc18, Chapter2Sc13>(window => window.m_ToSc13Btn);
    }

    void FindTwoLanterns()
    {
        Step<Chapter2Sc1>("meet the ghost", () => Data.IsFirstDia, (player, _) => player.Wait(1));
        Step<Chapter2Sc1>(
            "view the paintings",
            () => Data.GuHuaList.Count == 4,
            Chapter2Puzzles.ViewPaintings
        );
        Step<Chapter2Sc2>("unlock the cabinet", () => Data.DaTangSuoBool, Chapter2Puzzles.UnlockCabinet);
        PickUp<Chapter2Sc2>(Lantern);
        Step<Chapter2Sc4>("turn the vases", () => Data.DaTangPingZiJieMi, Chapter2Puzzles.TurnVases);
        // The branch lies in the cabinet's scene but comes from turning the vases in Chapter2Sc4,
        // hence the trip back.
        PickUp<Chapter2Sc2>(PlumBranch);
        Use<Chapter2Sc3>(PlumBranch, 250, () => Data.UseShuZhi);
        Step<Chapter2Sc5>(
            "hang the left lantern",
            () => Data.UseDengLongZuo,
            (player, _) => HangLantern(player, 251)
        );
        Step<Chapter2Sc5>(
            "hang the right lantern",
            () => Data.UseDengLongYou,
            (player, _) => HangLantern(player, 252)
        );
    }

    void BringRain()
    {
        Step<Chapter2Sc6>("roll the ball out", () => Data.TuoLuoYiYouXi, MazeSolver.Play);
        PickUp<Chapter2Sc6>(BlackJade);
        PickUp<Chapter2Sc6>(Ch2Prop.Ladle);
        PickUp<Chapter2Sc8>(WhiteJade);
        // The same tap as in "ask for the rice", but a separate step because both jades are given
        // in between.
        Step<Chapter2Sc5>("hear Granny out", () => Data.IsFirstLaoTaiTai, TalkToGranny);
        Use<Chapter2Sc5>(WhiteJade, 255, () => Data.UseYangYu);
        Use<Chapter2Sc5>(BlackJade, 255, () => Data.UseYinYu);
        Step<Chapter2Sc5>("ask for the rice", () => Script.EverHeld(Rice), TalkToGranny);
        Use<Chapter2Sc7>(Rice, 256, () => Data.UseYuSiLiao);
        // The ladle serves again on row 260, so each use is told apart by the pearl it yields.
        Use<Chapter2Sc7>(Ch2Prop.Ladle, 257, () => Script.EverHeld(YellowPearl));
    }

    void FetchFire()
    {
        AtLion(
            Side.Right,
            "seat the yellow pearl",
            () => Data.IsShiZiHuangZhuZi,
            player => player.Use(YellowPearl, 261)
        );
        TakeFromLion(Side.Left, Candle);
        // Row 262 later takes the quenching talisman, so the candle has to be lit while the flame
        // still burns.
        AtLion(
            Side.Right,
            "light the candle",
            () => Script.EverHeld(LitCandle),
            player => player.Use(Candle, 262)
        );
        Use<Chapter2Sc5>(LitCandle, 253, () => Data.DengLongZuoRan);
        Use<Chapter2Sc5>(LitCandle, 254, () => Data.DengLongYouRan);
    }

    void OpenAltarGate()
    {
        PickUp<Chapter2Sc10>(Pebbles);
        Step<Chapter2Sc12>("break the mirrors", () => Data.ZoulangJingZi, Chapter2Puzzles.BreakMirrors);
        PickUp<Chapter2Sc13>(Scissors);
        Use<Chapter2Sc11>(Scissors, 265, () => Data.UseJianZi);
        // A step and not a way, because both ways behind the corridor's button depend on the flag
        // it waits for.
        Step<Chapter2Sc11>(
            "open the gate",
            () => Data.FaTanMen,
            (player, gate) => player.Tap(gate.m_ToSc16Btn)
        );
    }

    void MakeTalisman()
    {
        Step<Chapter2Sc19>("open the box", () => Data.FaTanMuHe, Chapter2Puzzles.SlideCoins);
        PickUp<Chapter2Sc19>(Paste);
        Use<Chapter2Sc9>(Paste, 264, () => Script.EverHeld(PatchedTalisman));
        Step<Chapter2Sc17>(
            "see the three faces",
            () => Data.FaTanMian.Count == 6,
            (player, head) => player.Tap(head.m_QieHuanBtn)
        );
        Step<Chapter2Sc15>("unlock the drawer", () => Data.IsWoShiGuiZi, Chapter2Puzzles.UnlockDrawer);
        // Needed before the next step, since the way into Chapter2Sc20 uses the brush and the
        // patched talisman on the book.
        PickUp<Chapter2Sc14>(Ch2Prop.Brush);
        PickUp<Chapter2Sc14>(Ink);
        Step<Chapter2Sc20>(
            "draw the talisman",
            () => Script.EverHeld(QuenchingTalisman),
            Chapter2Puzzles.DrawTalisman
        );
    }

    void DyeMoon()
    {
        AtLion(
            Side.Right,
            "quench the flame",
            () => Data.UseZhiHuoFu,
            player => player.Use(QuenchingTalisman, 262)
        );
        TakeFromLion(Side.Right, RedBead);
        PickUp<Chapter2Sc8>(ScorchedPearl);
        // The vat is served in this order: pearl, ink, then ladle, which brings the red pearl for
        // the left lion.
        Use<Chapter2Sc7>(ScorchedPearl, 258, () => Data.UseDiaoLuoHuang);
        Use<Chapter2Sc7>(Ink, 259, () => Data.UseHongShui);
        Use<Chapter2Sc7>(Ch2Prop.Ladle, 260, () => Script.EverHeld(RedPearl));
        AtLion(
            Side.Left,
            "seat the red pearl",
            () => Data.ShiZiXiongQianHongZhuZi,
            player => player.Use(RedPearl, 263)
        );
        TakeFromLion(Side.Left, BlueBead);
    }

    void LightThreeFires()
    {
        FeedFace(BlueBead, head => head.m_LanHuo, BlueFire);
        FeedFace(RedBead, head => head.m_HongHuo, RedFire);
        // Takes two goes on one row: red first, then blue once m_Hong shows. Reading the scene
        // lets a half-done mirror be taken up again.
        Step<Chapter2Sc14>(
            "burn both fires in the mirror",
            () => Script.EverHeld(PurpleFire),
            (player, table) => player.Use(table.m_Hong.Shown ? BlueFire : RedFire, 271)
        );
        Use<Chapter2Sc18>(RedFire, 272, () => Data.ChuangHong);
        Use<Chapter2Sc18>(BlueFire, 273, () => Data.ChuangLan);
        Use<Chapter2Sc18>(PurpleFire, 274, () => Data.ChuangZi);
        // A game left during the ending has to go back to the window for it.
        Step<Chapter2Sc18>("watch the eye open", () => Record.Chapter > 2, (player, _) => player.Wait(1));
    }

    /// <summary>
    /// Wraps a step at one lion so that its close-up is open first. That is checked on each go, as
    /// a closer tapped by MakeRoom may have shut it.
    /// </summary>
    void AtLion(Side side, string name, Func<bool> doneWhen, Action<GameRun> play) =>
        Step<Chapter2Sc8>(
            name,
            doneWhen,
            (player, gate) =>
            {
                var (view, open) =
                    side == Side.Left
                        ? (gate.m_LeftView, gate.m_LeftOpenBtn)
                        : (gate.m_RightView, gate.m_RightOpenBtn);
                if (!view.Shown)
                    player.Tap(open);
                play(player);
            }
        );

    void TakeFromLion(Side side, int prop) =>
        AtLion(side, $"pick up {prop}", () => Script.EverHeld(prop), player => player.TapProp(prop));

    /// <summary>
    /// The head is turned by one tap a go until the wanted mouth is active, and only then is the
    /// bead used.
    /// </summary>
    void FeedFace(int bead, Func<Chapter2Sc17, Node> mouth, int fire) =>
        Step<Chapter2Sc17>(
            $"trade {bead} for fire",
            () => Script.EverHeld(fire),
            (player, head) =>
            {
                if (mouth(head).IsActive)
                    player.Use(bead, mouth(head));
                else
                    player.Tap(head.m_QieHuanBtn);
            }
        );

    /// <summary>
    /// Either lantern may hang on either side: the plain one goes first if held, which leaves
    /// MirrorLantern for the other servant.
    /// </summary>
    static void HangLantern(GameRun player, int servant) =>
        player.Use(Script.Holds(Lantern) ? Lantern : MirrorLantern, servant);

    static void TalkToGranny(GameRun player, Chapter2Sc5 yard) => player.Tap(yard.m_LaoRen);

    /// <summary>
    /// Does one action a call, chosen by what shows, so it can start from any state of the book. A
    /// closed book is opened; otherwise the brush's place is served before the talisman's, and with
    /// neither showing the right button is tapped.
    /// </summary>
    static void LayTalismanInBook(GameRun player, Chapter2Sc19 box)
    {
        if (!box.m_ShuView.Shown)
            player.Tap(box.m_ShuOpenView);
        else if (box.m_ShuFuZhiProp.Shown)
            player.Use(Ch2Prop.Brush, box.m_ShuFuZhiProp);
        else if (box.m_ShuProp.Shown)
            player.Use(PatchedTalisman, box.m_ShuProp);
        else
            player.Tap(box.m_ShuView.m_RightBtn);
    }

    enum Side
    {
        Left,
        Right,
    }
}
