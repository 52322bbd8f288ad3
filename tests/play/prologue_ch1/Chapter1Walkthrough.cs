/*
 * Lays out the play of chapter 1: first a map of which button leads from scene to scene, then the
 * buttons that close views, then the steps in story order. Each step names its scene, what to do
 * there and a condition, mostly a flag in the save record, that tells when it is done. Props link
 * the groups, so a step can be moved only if what it uses has been gained before it. The
 * mini-games are left to Chapter1Games, and the small helpers at the end deal with close-ups, the
 * book and the number locks.
 */
using Game;
using static Game.Ch1Prop;

namespace Tests;

public sealed class Chapter1Walkthrough : Walkthrough
{
    // The fixtures' rows of the props table.
    const int Socket = 101,
        BootLid = 102,
        DarkPath = 103,
        Headstone = 109,
        Hollow = 110,
        Bowl = 111,
        ChimeHook = 123,
        Ash = 124,
        Bolt = 125,
        Incense = 126,
        Cabinet = 127,
        Candlestick = 128,
        LotusSeat = 129;

    public Chapter1Walkthrough()
        : base(chapter: 1)
    {
        MapTheRoadAndForest();
        MapTheVillage();
        // These are node names given as text, so the compiler will not notice if one of them
        // changes.
        Closers(
            "m_CloseZhaoPian",
            "m_BoxCloseBtn",
            "m_CloseDescribeBtn",
            "m_ShuViewClose",
            "m_BackBtn",
            "m_CloseViewBtn",
            "m_CloseGaoShiView",
            "m_CloseMen",
            "m_CloseBoxViewBtn"
        );

        LeaveTheRoad();
        CrossTheForest();
        ReachTheShrine();
        GatherTheOfferings();
        Use<Chapter1Sc20>(Candle, Candlestick, () => Progress.ShiYongLaZhu);
        // The last offering ends the chapter, so the sign is the record moving past chapter 1
        // rather than a flag within it.
        Use<Chapter1Sc20>(Buddha, LotusSeat, () => Record.Chapter > 1);
    }

    /// <summary>
    /// Looked up at each use, so the conditions follow the record as it changes.
    /// </summary>
    static Chapter1PlayerData Progress => Record.chapter1Data;

    /// <summary>
    /// Each way runs in one direction only, so a scene that can be left again needs a second entry
    /// for the way back.
    /// </summary>
    void MapTheRoadAndForest()
    {
        Way<Chapter1Sc1, Chapter1Sc2>(car => car.m_ToSc2);
        Way<Chapter1Sc2, Chapter1Sc1>(road => road.m_ToSc1);
        Way<Chapter1Sc2, Chapter1Sc3>(road => road.m_CarHouBtn);
        Way<Chapter1Sc3, Chapter1Sc2>(boot => boot.m_ToSc2Btn);
        Way<Chapter1Sc2, Chapter1Sc4>(road => road.m_OpenBoxBtn);
        Way<Chapter1Sc4, Chapter1Sc2>(box => box.m_BackSc2Btn);
        Way<Chapter1Sc2, Chapter1Sc5>(road => road.m_ToSc5Btn);
        Way<Chapter1Sc5, Chapter1Sc2>(forest => forest.m_ToSc2Btn);
        Way<Chapter1Sc5, Chapter1Sc6>(forest => forest.m_ToSc6Btn);
        Way<Chapter1Sc6, Chapter1Sc5>(clearing => clearing.m_ToSc5Btn);
        Way<Chapter1Sc6, Chapter1Sc10>(clearing => clearing.m_ToSc10Btn);
        Way<Chapter1Sc10, Chapter1Sc6>(tiles => tiles.m_ToSc6Btn);
        Way<Chapter1Sc5, Chapter1Sc7>(forest => forest.m_ToSc7Btn);
        Way<Chapter1Sc7, Chapter1Sc5>(coins => coins.m_ToSc5Btn);
        Way<Chapter1Sc5, Chapter1Sc9>(forest => forest.m_ToSc9Btn);
        Way<Chapter1Sc9, Chapter1Sc5>(grove => grove.m_ToSc5Btn);
        // Joins the road and forest to the village; the way back is the first entry of
        // MapTheVillage.
        Way<Chapter1Sc5, Chapter1Sc11>(forest => forest.m_ToSc11Btn);
    }

    void MapTheVillage()
    {
        Way<Chapter1Sc11, Chapter1Sc5>(street => street.m_ToSc5Btn);
        Way<Chapter1Sc11, Chapter1Sc12>(street => street.m_ToSc12Btn);
        Way<Chapter1Sc12, Chapter1Sc11>(door => door.m_ToSc11Btn);
        // The same street button leads to Chapter1Sc13 until ZhuQian is set and to Chapter1Sc16
        // afterwards. The two conditions are opposites, so just one of the ways is open at a time.
        Way<Chapter1Sc11, Chapter1Sc13>(street => street.m_ToSc13Btn, () => !Progress.ZhuQian);
        Way<Chapter1Sc13, Chapter1Sc11>(front => front.m_ToSc11Btn);
        Way<Chapter1Sc11, Chapter1Sc14>(street => street.m_ToSc14Btn);
        Way<Chapter1Sc14, Chapter1Sc11>(fork => fork.m_ToSc11);
        Way<Chapter1Sc11, Chapter1Sc15>(street => street.m_ToSc15Btn);
        Way<Chapter1Sc15, Chapter1Sc11>(alley => alley.m_ToSc11Btn);
        Way<Chapter1Sc15, Chapter1Sc20>(alley => alley.m_ToSc20Btn);
        Way<Chapter1Sc20, Chapter1Sc15>(altar => altar.m_ToSc15Btn);
        // The button is chosen when the way is taken, not when it is mapped, since opening the box
        // changes which one leads there.
        Way<Chapter1Sc15, Chapter1Sc21>(alley => Progress.BoxShenKan ? alley.m_BoxOpen : alley.m_ToSc21Btn);
        Way<Chapter1Sc21, Chapter1Sc15>(box => box.m_ToSc15Btn);
        Way<Chapter1Sc11, Chapter1Sc16>(street => street.m_ToSc13Btn, () => Progress.ZhuQian);
        Way<Chapter1Sc16, Chapter1Sc11>(shop => shop.m_ToSc11Btn);
        Way<Chapter1Sc16, Chapter1Sc17>(shop => shop.m_ToSc17Btn);
        Way<Chapter1Sc17, Chapter1Sc16>(shelf => shelf.m_ToSc16Btn);
        Way<Chapter1Sc16, Chapter1Sc18>(shop => shop.m_ToSc18Btn);
        Way<Chapter1Sc18, Chapter1Sc16>(cabinet => cabinet.m_ToSc16Btn);
        Way<Chapter1Sc16, Chapter1Sc19>(shop => shop.m_ToSc19Btn);
        Way<Chapter1Sc19, Chapter1Sc16>(room => room.m_ToSc16Btn);
    }

    void LeaveTheRoad()
    {
        // No flag is read here: the sign is that some prop has been looked at, so this must come
        // before anything else that would fill the list.
        Tap<Chapter1Sc1>("open the glove box", car => car.m_OpenBoxBtn, () => Record.LookPropList.Count > 0);
        PickUp<Chapter1Sc1>(Battery);
        Tap<Chapter1Sc1>("switch on the hazards", car => car.m_ShuangShanBtn, () => Progress.ShuangShan);
        Tap<Chapter1Sc1>("wipe the windscreen", car => car.m_YuGuaQiBtn, () => Progress.YuGuaQi);
        Step<Chapter1Sc4>(
            "open the roadside box",
            () => Progress.BianMinXiang,
            (player, box) =>
            {
                // The step may be tried again with the close-up still open, which LookInto allows
                // for.
                LookInto(player, box.m_BoxLockView, box.m_BoxBtn);
                Dial(player, box.m_LockBtnList, box.m_LockTextList, "2754");
            }
        );
        // Ch1Prop.Torch serves twice: as the place where the battery goes and as the prop whose
        // possession ends the step.
        Use<Chapter1Sc4>(Battery, Ch1Prop.Torch, () => Script.EverHeld(Ch1Prop.Torch));
        Use<Chapter1Sc2>(Ch1Prop.Torch, DarkPath, () => Progress.Sc5);
    }

    /// <summary>
    /// The route doubles back: the crowbar found in the clearing opens the boot on the road, and
    /// the jack from the boot is then needed in the clearing.
    /// </summary>
    void CrossTheForest()
    {
        PickUp<Chapter1Sc5>(Pole);
        PickUp<Chapter1Sc6>(Crowbar);
        Use<Chapter1Sc3>(Crowbar, BootLid, () => Progress.HouBeiXiang);
        PickUp<Chapter1Sc3>(Jack);
        Use<Chapter1Sc6>(Jack, Headstone, () => Progress.QianJinDing);
        Use<Chapter1Sc6>(Pole, Hollow, () => Progress.Shu);
        // Reading comes before the coins, because coins lit earlier would need one more tap to
        // count.
        Step<Chapter1Sc6>("read the book", () => Progress.KanShu, ReadBook);
        Step<Chapter1Sc7>("light the coins", () => Progress.HongShengYouXi, Chapter1Games.LightCoins);
        Step<Chapter1Sc9>("catch the child", () => Progress.XiaoGuiYouXi, Chapter1Games.Hunt);
    }

    void ReachTheShrine()
    {
        PickUp<Chapter1Sc12>(Broom);
        Step<Chapter1Sc10>("order the tiles", () => Progress.MuBeiYouXi, Chapter1Games.SlideTiles);
        PickUp<Chapter1Sc6>(Bell);
        // The hook is within a close-up, so the step opens that first and then uses the bell
        // itself, where a plain Use would go straight to the place.
        Step<Chapter1Sc12>(
            "hang the bell",
            () => Progress.FengLing,
            (player, door) =>
            {
                LookInto(player, door.m_FengLingView, door.m_OpenFengLingViewBtn);
                player.Use(Bell, ChimeHook);
            }
        );
        // The ash is in Chapter1Sc13, which the street no longer leads to once the bolt is worked,
        // so it has to be swept before then.
        Use<Chapter1Sc13>(Broom, Ash, () => Progress.SaoBa);
        // Each call gives one answer, so the step is repeated until the flag is set.
        Step<Chapter1Sc14>("pass the ghost wall", () => Progress.GuiDaQiang, Chapter1Games.TakeATurning);
        Step<Chapter1Sc15>(
            "light the lanterns",
            () => Progress.ShenkanDenglong,
            Chapter1Games.LightNextLantern
        );
    }

    /// <summary>
    /// A chain of props: the key from the lacquer box opens the cabinet, which holds the lighter
    /// plug and the apple. The apple leads to the candle in the clearing. The plug is heated in the
    /// car, lights the incense, and the Buddha follows. The candle and the Buddha are what the
    /// altar needs at the end.
    /// </summary>
    void GatherTheOfferings()
    {
        PickUp<Chapter1Sc15>(FortuneStick);
        Step<Chapter1Sc13>(
            "work the bolt",
            () => Progress.ZhuQian,
            (player, front) =>
            {
                LookInto(player, front.m_MenView, front.m_OpenMenView);
                player.Use(FortuneStick, Bolt);
            }
        );
        // Nothing is tapped here; being in the room while time passes is enough to set the flag.
        Step<Chapter1Sc19>("count the back room", () => Progress.KanHeZiMiMa, (player, _) => player.Wait(1));
        Step<Chapter1Sc21>(
            "open the lacquer box",
            () => Progress.BoxShenKan,
            (player, box) =>
            {
                LookInto(player, box.m_BoxView, box.m_OpenBoxView);
                Dial(player, box.m_LockBtnList, box.m_LockTextList, "3925");
            }
        );
        PickUp<Chapter1Sc21>(Ch1Prop.Key);
        Use<Chapter1Sc18>(Ch1Prop.Key, Cabinet, () => Progress.ShiYongYaoShi);
        PickUp<Chapter1Sc18>(LighterPlug);
        PickUp<Chapter1Sc18>(Apple);
        Use<Chapter1Sc6>(Apple, Bowl, () => Progress.PingGuo);
        PickUp<Chapter1Sc6>(Candle);
        // The plug goes back to the car at the start of the map, and what is used next is another
        // prop, HotLighter.
        Use<Chapter1Sc1>(LighterPlug, Socket, () => Progress.ShiYongDianYanQi);
        Use<Chapter1Sc17>(HotLighter, Incense, () => Progress.ShiYongShaoHongDeDianYanQi);
        PickUp<Chapter1Sc17>(Buddha);
    }

    /// <summary>
    /// The thing is given as a function of the scene because the steps are listed before any scene
    /// exists to take a button from.
    /// </summary>
    void Tap<TScene>(string name, Func<TScene, Node> thing, Func<bool> doneWhen)
        where TScene : SceneController =>
        Step<TScene>(name, doneWhen, (player, scene) => player.Tap(thing(scene)));

    static void LookInto(GameRun player, Node closeUp, Button opener)
    {
        // If the close-up is already open, its opener is left alone, so a repeated step does not
        // press a button behind the view.
        if (!closeUp.Shown)
            player.Tap(opener);
    }

    static void ReadBook(GameRun player, Chapter1Sc6 clearing)
    {
        var book = clearing.m_ShuView;
        player.Tap(clearing.m_Shu);
        // Three turns of the page, each given a second to finish before the next tap.
        for (var page = 1; page <= 3; page++)
        {
            player.Tap(book.m_RightBtn);
            player.Wait(1);
        }
        player.Tap(book.m_ShuViewClose);
    }

    /// <summary>A lock is tried only when a wheel turns, so one that already shows its code is turned off it first.</summary>
    static void Dial(GameRun player, List<Button> wheels, List<Label> digits, string code)
    {
        // With "2754" already showing, one tap moves the first wheel off 2, and the loop below
        // brings it round again, so that the lock is tried.
        if (string.Concat(digits.Select(digit => digit.Text)) == code)
            player.Tap(wheels[0]);
        // Each wheel is tapped until its label shows the wanted digit. The limit of ten, one full
        // round of the digits, keeps a wheel that never shows it from looping forever.
        foreach (var (index, digit) in code.Index())
            for (var turns = 0; turns < 10 && digits[index].Text != $"{digit}"; turns++)
                player.Tap(wheels[index]);
    }
}
