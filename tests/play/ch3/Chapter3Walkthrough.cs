/*
 * Describes the whole of chapter 3 as an ordered list of steps, which the constructor builds and
 * the inherited Play carries out. A step names its scene, what to do there and a condition that
 * tells when it is done. The conditions read the save during play, so a run resumed from a save
 * can tell what has been done already. The groups depend on their order, since later ones use
 * things and open scenes that earlier ones provide.
 */
using Game;
using static Game.Ch3Prop;
using static Game.Script;

namespace Tests;

/// <summary>Chapter 3, from the bed to the broken portrait. The bare numbers are fixtures.</summary>
public sealed partial class Chapter3Walkthrough : Walkthrough
{
    public Chapter3Walkthrough()
        : this(takesSidePath: true) { }

    /// <param name="takesSidePath">Wins the seal from the type case, and does not just lift it from its clasp.</param>
    public Chapter3Walkthrough(bool takesSidePath)
        : base(3)
    {
        AddWays();
        GatherInYard();
        OpenStoreroom();
        CookPaste();
        MakeDoorGod();
        // The side path sets m_YinZhang with the type case. The later step that lifts the seal
        // waits for the same flag, so it is then already done.
        if (takesSidePath)
            TakeSidePath();
        FindPestle();
        BreakPortrait();
    }

    static Chapter3PlayerData Flags => Record.chapter3Data;

    void GatherInYard()
    {
        PickUp<Chapter3Sc3>(Billhook);
        PickUp<Chapter3Sc3>(Firewood);
        // Asks whether the bamboo was ever held, not whether it is held now, because it is used up
        // later at 420.
        Use<Chapter3Sc14>(Billhook, 400, () => EverHeld(Bamboo));
        PickUp<Chapter3Sc14>(Tap);
        // Nothing is tapped here: the player only stays in the scene until the flag is set.
        Step<Chapter3Sc8>("see the blue charm", () => Flags.m_Lan, (player, _) => player.Wait(1));
        PickUp<Chapter3Sc4>(Matches);
        PickUp<Chapter3Sc6>(Wheat);
        Use<Chapter3Sc7>(Tap, 415, () => Flags.m_UseShuiLongTou);
        Use<Chapter3Sc9>(Wheat, 403, () => Flags.m_UseXiaoMai);
        Step<Chapter3Sc9>("turn the mill", () => Flags.m_ShiMoJieMi, Chapter3Puzzles.TurnMill);
    }

    void OpenStoreroom()
    {
        Use<Chapter3Sc12>(Bamboo, 420, () => Flags.m_UseZhuZi);
        PickUp<Chapter3Sc12>(Ingots);
        Use<Chapter3Sc20>(Ingots, 424, () => Flags.m_UseYuanBao);
        // The matches are needed again for the stove at 411.
        Use<Chapter3Sc20>(Matches, 425, () => Flags.m_DianYuanBao);
        PickUp<Chapter3Sc20>(IronKey);
        PickUp<Chapter3Sc20>(Plug);
        PickUp<Chapter3Sc20>(Beads);
        // PressColour presses one button a call, so this step is repeated until the flag is set.
        // The steps in Sc17, Sc19 and Sc16 all lie behind this lock.
        Step<Chapter3Sc12>("open the colour lock", () => Flags.m_CangKuMiMa, Chapter3Puzzles.PressColour);
        PickUp<Chapter3Sc17>(Splitter);
        PickUp<Chapter3Sc17>(Ladle);
        Use<Chapter3Sc19>(IronKey, 435, () => Flags.m_CangKuTieHe);
        PickUp<Chapter3Sc19>(Wrench);
        Step<Chapter3Sc16>(
            "slide the ink case out",
            () => Flags.m_HuaRongDaoGame,
            Chapter3Puzzles.SlideBlocks
        );
        Use<Chapter3Sc12>(Splitter, 421, () => Flags.m_UsePiZhuQi);
    }

    void CookPaste()
    {
        Use<Chapter3Sc6>(Beads, 414, () => EverHeld(Cinnabar));
        // The way into Sc15 uses the wrench, so OpenStoreroom must have run before this.
        Step<Chapter3Sc15>("join the pipes", () => Flags.m_ShuiGuanGame, Chapter3Puzzles.TurnPipe);
        PourColdWater<Chapter3Sc4>(412, () => Flags.m_DaoShui);
        Use<Chapter3Sc4>(Firewood, 410, () => Flags.m_UseChai);
        Use<Chapter3Sc4>(Matches, 411, () => Flags.m_UseHuoChai);
        // The condition is the flag that pouring at 423 sets. Once the hot water is in the bowl,
        // an empty ladle no longer calls for a refill.
        FillLadle<Chapter3Sc4>(HotWater, 413, () => Flags.m_UseReShui);
        Use<Chapter3Sc13>(Flour, 422, () => Flags.m_UseMianFen);
        Use<Chapter3Sc13>(HotWater, 423, () => Flags.m_UseReShui);
    }

    void MakeDoorGod()
    {
        PickUp<Chapter3Sc18>(Paper);
        Use<Chapter3Sc18>(Strips, 430, () => Flags.m_UseZhuTiao);
        Use<Chapter3Sc18>(Paste, 431, () => Flags.m_UseJiangHu);
        Use<Chapter3Sc18>(Paper, 432, () => Flags.m_UseBaiZhi);
        // Water is poured twice at this bench, at 428 for the ink and at 427 for the cinnabar.
        // Separate flags keep the first pour from counting as the second.
        PourColdWater<Chapter3Sc18>(428, () => Flags.m_UseMoShui);
        Use<Chapter3Sc18>(InkStick, 429, () => Flags.m_UseMoKuai);
        Use<Chapter3Sc18>(Cinnabar, 426, () => Flags.m_UseZhuSha);
        PourColdWater<Chapter3Sc18>(427, () => Flags.m_UseZhuShaShui);
        Use<Chapter3Sc18>(Palette, 433, () => Flags.m_UseYanLiaoBan);
        Step<Chapter3Sc18>(
            "take the door-god",
            () => EverHeld(DoorGod),
            (player, bench) => player.Tap(bench.m_MenShen)
        );
        // Sets the flag that opens the hall, which the ways to Sc22 test. Every scene reached
        // through the hall has to wait for this step.
        Use<Chapter3Sc21>(DoorGod, 405, () => Flags.m_UseMenShen);
    }

    void TakeSidePath()
    {
        Step<Chapter3Sc27>("right the first umbrellas", () => Flags.m_San1, Chapter3Puzzles.TurnUmbrella);
        PickUp<Chapter3Sc27>(BrassKey);
        PickUp<Chapter3Sc27>(Awl);
        Step<Chapter3Sc28>(
            "draw the photograph from the crack",
            () => EverHeld(HalfPhotograph),
            (player, phone) =>
            {
                // One call makes one move: open the album, then use the awl on the crack, then
                // take the half photograph. Testing what is shown and what is flagged lets the
                // step start from any of these stages.
                if (!phone.m_LieHenQiang.Shown)
                    player.Tap(phone.m_XiangCe);
                else if (!Flags.m_UseZhuiZi)
                    player.Use(Awl, 404);
                else
                    player.TapProp(HalfPhotograph);
            }
        );
        // The way from Sc10 to the window in Sc11 is closed until this flag is set.
        Use<Chapter3Sc10>(BrassKey, 402, () => Flags.m_XiangFang);
        Step<Chapter3Sc11>(
            "poke the window",
            () => Flags.m_ChuoChuangHu,
            (player, window) => player.Tap(window.m_KongContent[0])
        );
        Step<Chapter3Sc11>(
            "join the photograph",
            () => EverHeld(Photograph),
            (player, window) => player.Use(HalfPhotograph, window.m_OpenZiView)
        );
        // By now m_San1 is set, so the same method turns the second set of umbrellas.
        Step<Chapter3Sc27>("right the second umbrellas", () => Flags.m_San2, Chapter3Puzzles.TurnUmbrella);
        Step<Chapter3Sc24>("set the type", () => Flags.m_YinZhang, Chapter3Puzzles.SetType);
    }

    void FindPestle()
    {
        PickUp<Chapter3Sc29>(LaughingHead);
        Step<Chapter3Sc5>("order the vegetables", () => Flags.m_ChuFangQiang, Chapter3Puzzles.SwapVegetables);
        Use<Chapter3Sc29>(Chili, 443, () => EverHeld(WeepingHead));
        PickUp<Chapter3Sc23>(Tape);
        // Has work to do only when the side path was left out.
        Step<Chapter3Sc23>(
            "lift the seal",
            () => Flags.m_YinZhang,
            (player, table) => player.Tap(table.m_ToSc24Btn)
        );
        Step<Chapter3Sc26>("turn the lid", () => Flags.m_TanZiGaiZi, Chapter3Puzzles.TurnLid);
        PickUp<Chapter3Sc26>(Shaft);
        Use<Chapter3Sc26>(Plug, 441, () => Flags.m_UseChaTou);
        Use<Chapter3Sc26>(Tape, 442, () => Flags.m_UseJiaoBu);
        Step<Chapter3Sc26>(
            "plug in",
            () => Flags.m_ChaShangDian,
            (player, table) => player.Tap(table.m_ChaZuoProp)
        );
        // From here one thing leads to the next: the seal gives the white seal, that gives the
        // brick, and the brick makes the beat game ready to play.
        Use<Chapter3Sc18>(Seal, 434, () => EverHeld(WhiteSeal));
        Use<Chapter3Sc8>(WhiteSeal, 401, () => EverHeld(Brick));
        PickUp<Chapter3Sc8>(Point);
        Use<Chapter3Sc25>(Brick, 440, () => Flags.m_UseMuKuai);
        Step<Chapter3Sc25>("keep the beat", () => Flags.m_DaJiBan, Chapter3Puzzles.KeepBeat);
        PickUp<Chapter3Sc23>(RagingHead);
    }

    void BreakPortrait()
    {
        // The parts go into one fixture, so a part counts as placed when it is no longer held.
        // That is also true of a part never found, so the earlier steps must have gathered all
        // five. The cast gives the collection expression a type to loop over.
        foreach (var part in (int[])[WeepingHead, LaughingHead, RagingHead, Shaft, Point])
            Use<Chapter3Sc30>(part, 444, () => !Holds(part));
        PickUp<Chapter3Sc30>(Pestle);
        // This condition never holds, so the step is not ticked off by itself; the chapter's end
        // has to finish the walk.
        Use<Chapter3Sc30>(Pestle, 445, () => false);
    }

    void PourColdWater<TScene>(int fixture, Func<bool> poured)
        where TScene : SceneController
    {
        // Both steps share the condition. Otherwise the ladle, empty after pouring, would make the
        // filling step look undone again.
        FillLadle<Chapter3Sc7>(ColdWater, 417, poured);
        Use<TScene>(ColdWater, fixture, poured);
    }

    /// <summary>The ladle may be empty, or full of the other water.</summary>
    void FillLadle<TScene>(int water, int source, Func<bool> poured)
        where TScene : SceneController =>
        Step<TScene>(
            $"fill the ladle at {source}",
            () => poured() || Holds(water),
            (player, _) => player.Use(Array.Find([Ladle, ColdWater, HotWater], Holds), source)
        );
}
