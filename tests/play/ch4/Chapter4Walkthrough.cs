/*
 * Describes chapter 4 to the Walkthrough base class as links between scenes, buttons that close
 * overlays, and goals that each carry a condition for being done. The constructor only registers
 * these; the lambdas run later, against the live scene and save. Goals are listed so that a prop
 * is picked up or made before the goal that spends it. Conditions read the save through Data and
 * Record or the prop history in Script, so a goal is judged by its effect on the game and not by
 * the taps made.
 */
using Game;
using static Game.Ch4Prop;

namespace Tests;

/// <summary>From the white jade to the red egg. The numbers are rows of fixtures.</summary>
public sealed class Chapter4Walkthrough : Walkthrough
{
    public Chapter4Walkthrough()
        : base(4)
    {
        MapThePresent();
        MapThePast();
        Closers("m_CloseDescribeBtn", "m_ShuViewClose", "m_CloseXiangQing", "m_YaoFangBack", "m_CloseBtn");
        Closers("m_CloseLockViewBtn", "m_ChuFangBackBtn", "m_CloseView", "m_BackBtn");
        BrewMedicine();
        MakeDouble();
        EnterThePast();
        OpenOldDoors();
        CookRedEgg();
    }

    static Chapter4PlayerData Data => Record.chapter4Data;

    void MapThePresent()
    {
        // Only the way out is listed. The compass scene is entered by using Compass on a spot, as
        // the Read goals do, and not by a button of the yard.
        Way<Chapter4Sc3, Chapter4Sc4>(compass => compass.m_CloseBtn);
        // A Door records two links: the first lambda picks the button that leads there, the second
        // the button that leads back.
        Door<Chapter4Sc1, Chapter4Sc2>(room => room.m_ToSc2, shelf => shelf.m_BackBtn);
        Door<Chapter4Sc4, Chapter4Sc1>(yard => yard.m_ToSc1, room => room.m_ToSc4);
        Door<Chapter4Sc4, Chapter4Sc5>(yard => yard.m_ToSc5Btn, stone => stone.m_ToSc4Btn);
        Door<Chapter4Sc4, Chapter4Sc6>(yard => yard.m_ToSc6Btn, kitchen => kitchen.m_ToSc4Btn);
        Door<Chapter4Sc4, Chapter4Sc7>(yard => yard.m_ToSc7Btn, rockery => rockery.m_ToSc4Btn);
        Door<Chapter4Sc4, Chapter4Sc9>(yard => yard.m_ToSc9Btn, workshop => workshop.m_ToSc4Btn);
        Door<Chapter4Sc4, Chapter4Sc11>(yard => yard.m_ToSc11Btn, cage => cage.m_ToSc4Btn);
        Door<Chapter4Sc4, Chapter4Sc16>(yard => yard.m_OpenShenTangBtn, hall => hall.m_ToSc4Btn);
        Door<Chapter4Sc6, Chapter4Sc8>(kitchen => kitchen.m_ToSc8Btn, tap => tap.m_ToSc6Btn);
        Door<Chapter4Sc6, Chapter4Sc13>(kitchen => kitchen.m_ToSc13Btn, cupboard => cupboard.m_BackBtn);
        Door<Chapter4Sc6, Chapter4Sc14>(kitchen => kitchen.m_ToSc14Btn, stove => stove.m_Back);
        Door<Chapter4Sc9, Chapter4Sc12>(workshop => workshop.m_ToSc12Btn, bench => bench.m_ToSc9Btn);
        // The same m_ToSc10Btn is a target for Compass in EnterThePast. Whatever is selected is
        // put down first, so that the tap opens the cabinet instead of using a prop on it.
        Way<Chapter4Sc9, Chapter4Sc10>(
            (player, workshop) =>
            {
                player.Deselect();
                player.Tap(workshop.m_ToSc10Btn);
            }
        );
        Way<Chapter4Sc10, Chapter4Sc9>(cabinet => cabinet.m_ToSc9Btn);
        // This link costs a use of Scissors, so it cannot be taken until they have been picked up
        // from the cabinet in Chapter4Sc10.
        Way<Chapter4Sc12, Chapter4Sc15>((player, bench) => player.Use(Scissors, bench.m_ToSc15));
        Way<Chapter4Sc15, Chapter4Sc12>(cutting => cutting.m_BackBtn);
    }

    /// <summary>
    /// None of these links touches a scene of MapThePresent. The crossing is made by the
    /// PaperDouble goal in EnterThePast, so goals in these scenes must come after it.
    /// </summary>
    void MapThePast()
    {
        Door<Chapter4Sc17, Chapter4Sc18>(yard => yard.m_ToSc18Btn, poles => poles.m_ToSc17Btn);
        Door<Chapter4Sc17, Chapter4Sc19>(yard => yard.m_ToSc19Btn, lamp => lamp.m_ToSc17Btn);
        Door<Chapter4Sc17, Chapter4Sc20>(yard => yard.m_ToSc20Btn, room => room.m_ToSc17);
        Door<Chapter4Sc17, Chapter4Sc22>(yard => yard.m_ToSc22Btn, cage => cage.m_ToSc17);
        Door<Chapter4Sc17, Chapter4Sc23>(yard => yard.m_ToSc23Btn, hall => hall.m_ToSc17);
        Door<Chapter4Sc17, Chapter4Sc25>(yard => yard.m_ToSc25Btn, workshop => workshop.m_ToSc17);
        Door<Chapter4Sc17, Chapter4Sc27>(yard => yard.m_ToSc27, kitchen => kitchen.m_ToSc17);
        // Shares m_ToSc23Btn with the link to Chapter4Sc23, so one button can end in either scene.
        // The goals slide the beasts in Chapter4Sc29 before they ask for anything in Chapter4Sc23.
        Door<Chapter4Sc17, Chapter4Sc29>(yard => yard.m_ToSc23Btn, door => door.m_ToSc17);
        Door<Chapter4Sc20, Chapter4Sc21>(room => room.m_ToSc21, shelf => shelf.m_ToSc20Btn);
        Door<Chapter4Sc23, Chapter4Sc24>(hall => hall.m_ToSc24, ledger => ledger.m_ToSc23);
        Door<Chapter4Sc25, Chapter4Sc26>(workshop => workshop.m_ToSc26, scroll => scroll.m_ToSc25);
        Door<Chapter4Sc27, Chapter4Sc28>(kitchen => kitchen.m_ToSc28Btn, niche => niche.m_ToSc27);
    }

    /// <summary>
    /// Medicine has no goal of its own: it is expected in hand once FilledPot, Ash and Beetle have
    /// gone into the stove at 553, 554 and 555. Moving its use at 550 ahead of any of them would
    /// ask for a prop that is not there yet.
    /// </summary>
    void BrewMedicine()
    {
        PickUp<Chapter4Sc1>(Compass);
        Step<Chapter4Sc2>(
            "open the drawer",
            () => Data.ChouTi,
            (player, shelf) => player.Tap(shelf.m_ChouTiBtn)
        );
        PickUp<Chapter4Sc2>(CupboardKey);
        Step<Chapter4Sc5>("turn the stone", () => Data.ShiTou, (player, heap) => player.Tap(heap.m_ShiTou));
        PickUp<Chapter4Sc5>(Beetle);
        Use<Chapter4Sc13>(CupboardKey, 551, () => Data.ChuFangGuiZi);
        PickUp<Chapter4Sc13>(Bowl);
        PickUp<Chapter4Sc13>(Pot);
        PickUp<Chapter4Sc13>(Millet);
        // Where a use turns one prop into another, having held the new prop is the sign of
        // success; where it changes a fixture, a flag in Data is.
        Use<Chapter4Sc8>(Pot, 552, () => Script.EverHeld(FilledPot));
        Use<Chapter4Sc14>(FilledPot, 553, () => Data.UseYaoLu);
        // Ash serves both as the fixture and as the prop gained, so target and result share one
        // number.
        Use<Chapter4Sc2>(Bowl, Ash, () => Script.EverHeld(Ash));
        Use<Chapter4Sc14>(Ash, 554, () => Data.UseXiangHui);
        Use<Chapter4Sc14>(Beetle, 555, () => Data.UseChongZi);
        Use<Chapter4Sc1>(Medicine, 550, () => Data.UseYiWanYao);
    }

    void MakeDouble()
    {
        Use<Chapter4Sc11>(Millet, 556, () => Data.UseNiaoShi);
        PickUp<Chapter4Sc11>(Wheel);
        Use<Chapter4Sc7>(Wheel, 557, () => Data.UseShuiFa);
        Step<Chapter4Sc7>(
            "run the water",
            () => Data.UseShuiLongTou,
            (player, rockery) => player.Tap(rockery.m_ShuiFa)
        );
        Step<Chapter4Sc10>("slide the strips", () => Data.GongZuoJianGuiZi, Chapter4Puzzles.SlideStrips);
        PickUp<Chapter4Sc10>(Head);
        PickUp<Chapter4Sc10>(Scissors);
        // CutRobe plays a single run, which can end at a wall. The goal therefore hangs on the
        // saved flag and not on the method's return.
        Step<Chapter4Sc15>("cut the robe", () => Data.JianZhiGame, Tailor.CutRobe);
        // Head and Robe go to the same fixture, 558, and are told apart by their separate flags.
        // PaperDouble is used only after both.
        Use<Chapter4Sc12>(Head, 558, () => Data.ZhiRenTou);
        Use<Chapter4Sc12>(Robe, 558, () => Data.ZhiYiFu);
    }

    void EnterThePast()
    {
        Read<Chapter4Sc11>(cage => cage.m_LuoPan, () => Data.Jin);
        Read<Chapter4Sc9>(workshop => workshop.m_ToSc10Btn, () => Data.Mu);
        Read<Chapter4Sc7>(rockery => rockery.m_ShuiChi, () => Data.Shui);
        Read<Chapter4Sc14>(stove => stove.m_HuoLuProp, () => Data.Huo);
        Read<Chapter4Sc5>(heap => heap.m_TuDi, () => Data.Tu);
        // Comes after the five compass readings, each of which sets its own flag in the save.
        Step<Chapter4Sc4>("press the trigrams", () => Data.BaGuaSuo, Chapter4Puzzles.PressTrigrams);
        // With the double already seated, walking into the hall is enough.
        Use<Chapter4Sc16>(
            PaperDouble,
            559,
            () => Record.LoclOpenViewName is Ch4Place.OldYard or Ch4Place.OldSideRoom or Ch4Place.End
        );
    }

    /// <summary>
    /// The spot is passed as a function because the scene does not exist when goals are registered;
    /// it is resolved when the step runs.
    /// </summary>
    void Read<TScene>(Func<TScene, Node> spot, Func<bool> read)
        where TScene : SceneController =>
        Step<TScene>("read the compass", read, (player, scene) => player.Use(Compass, spot(scene)));

    /// <summary>
    /// For scenes where being there is enough: the step only waits a second, and the scene itself
    /// must set the flag that seen reads.
    /// </summary>
    void Visit<TScene>(Func<bool> seen)
        where TScene : SceneController => Step<TScene>("look", seen, (player, _) => player.Wait(1));

    /// <summary>
    /// Props gathered here serve later goals too. Matches light the lamp at 561 and the fire at
    /// 565, and RedCloth waits for the wok, so neither may be treated as spent when this method's
    /// goals are done.
    /// </summary>
    void OpenOldDoors()
    {
        PickUp<Chapter4Sc20>(Candle);
        PickUp<Chapter4Sc21>(Matches);
        Step<Chapter4Sc18>("make the stair", () => Data.ZhuGanGame, Chapter4Puzzles.SetPoles);
        Step<Chapter4Sc18>(
            "open the sluice",
            () => Data.JiaShanShuiFa,
            (player, poles) => player.Tap(poles.m_ShuiFaBtn)
        );
        PickUp<Chapter4Sc18>(Ball);
        Use<Chapter4Sc17>(Candle, 560, () => Data.UseLaZhu);
        Use<Chapter4Sc17>(Matches, 561, () => Data.UseHuoChai);
        Visit<Chapter4Sc19>(() => Data.HongHu);
        Step<Chapter4Sc29>("slide the beasts", () => Data.DongWuSuo, Chapter4Puzzles.SlideBeasts);
        PickUp<Chapter4Sc23>(RedCloth);
        Use<Chapter4Sc23>(Ball, 563, () => Script.EverHeld(WorkshopKey));
        // The key goes to a button of the yard and not to a numbered fixture, hence a Step that
        // passes the node to player.Use.
        Step<Chapter4Sc17>(
            "unlock the workshop",
            () => Data.GongZuoJianMen,
            (player, yard) => player.Use(WorkshopKey, yard.m_ToSc25Btn)
        );
        PickUp<Chapter4Sc25>(Grain);
        Visit<Chapter4Sc26>(() => Data.ZiHua);
        Use<Chapter4Sc22>(Grain, 564, () => Data.UseNiaoShi2);
        PickUp<Chapter4Sc22>(Egg);
        Step<Chapter4Sc17>("unlock the kitchen", () => Data.ChuFangSuo, Chapter4Puzzles.TurnDigits);
    }

    void CookRedEgg()
    {
        PickUp<Chapter4Sc27>(Ladle);
        Use<Chapter4Sc18>(Ladle, 562, () => Script.EverHeld(Water));
        // Water, then fire, then egg and cloth is the order the wok accepts. With Matches, Egg or
        // RedCloth tried first, the prop stays in hand and its flag stays unset.
        Use<Chapter4Sc27>(Water, 566, () => Data.UseYiPiaoShui);
        Use<Chapter4Sc27>(Matches, 565, () => Data.LuZiHuo);
        Use<Chapter4Sc27>(Egg, 566, () => Data.UseJiDan);
        Use<Chapter4Sc27>(RedCloth, 566, () => Data.UseHongBu);
        Use<Chapter4Sc20>(RedEgg, 567, () => Data.Min);
        // The condition is constantly false, so this goal never counts as met and each go taps
        // m_Btn once. Keep it last, since the chapter ends while it is still open.
        Step<Chapter4Sc31>("read to the end", () => false, (player, texts) => player.Tap(texts.m_Btn));
    }
}
