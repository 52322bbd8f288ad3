/*
 * Lays out the play of chapter 5 as an ordered list of steps, built once in the constructor. The
 * ways between scenes come first, then each group of steps adds its own. A step ties a scene to an
 * action and to a condition that tells when it is done, mostly a flag in the save record. The
 * groups depend on one another through props: the dauber, broken key and photograph gained in
 * OpenCupboard are spent in later groups, so the order of the calls matters.
 */
using Game;
using static Game.Ch5Prop;
using static Game.Script;

namespace Tests;

/// <summary>Chapter 5, from the black jade to the end of the credits. The bare numbers are fixtures.</summary>
public sealed partial class Chapter5Walkthrough : Walkthrough
{
    public Chapter5Walkthrough()
        : base(5)
    {
        AddWays();
        Step<Chapter5Sc23>(
            "put the rubbing down",
            () => !RubbingShows,
            (player, rubbing) => player.Tap(rubbing.m_CloseBtn)
        );
        OpenCupboard();
        FreePigeon();
        PoisonPigeon();
        MakeCandle();
        PlacePhotographs();
        // The condition is constantly false, so no state marks this step as done and it has to
        // stay last.
        Step<Chapter5Sc33>("fight, and see the credits out", () => false, Chapter5Fight.PlayNextEvent);
    }

    /// <summary>
    /// Read afresh at each use, so the conditions see the record as it is when they are asked, not
    /// as it was in the constructor.
    /// </summary>
    static Chapter5PlayerData Flags => Record.chapter5Data;
    /// <summary>
    /// With no current chapter or no such child the chain gives null, and null == true is false: a
    /// missing rubbing counts as put down.
    /// </summary>
    static bool RubbingShows => StepContorller.m_CurrentChapter?.Child(nameof(Chapter5Sc23))?.Shown == true;

    void OpenCupboard()
    {
        PickUp<Chapter5Sc17>(Dauber);
        Step<Chapter5Sc17>("read the book", () => Flags.m_FristCloseSuoHun, Chapter5Puzzles.ReadBook);
        Rub<Chapter5Sc8>(702, Ch5Step.RubSun);
        Rub<Chapter5Sc10>(703, Ch5Step.RubMoon);
        Rub<Chapter5Sc12>(704, Ch5Step.RubTree);
        Rub<Chapter5Sc14>(705, Ch5Step.RubFish);
        Rub<Chapter5Sc15>(706, Ch5Step.RubFire);
        Step<Chapter5Sc18>("open the lock", () => Flags.m_XiangFangSuo, Chapter5Puzzles.TurnWheels);
        PickUp<Chapter5Sc17>(BrokenKey);
        PickUp<Chapter5Sc17>(CupboardPhoto);
    }

    /// <summary>
    /// One dauber serves five scenes, so success is told by the step's number appearing in
    /// LockStepList. Contains ignores the order in which the numbers were added.
    /// </summary>
    void Rub<TScene>(int bone, int step)
        where TScene : SceneController => Use<TScene>(Dauber, bone, () => Record.LockStepList.Contains(step));

    void FreePigeon()
    {
        // Here the sign of success is the prop that comes of it, not a flag.
        Use<Chapter5Sc8>(BrokenKey, 730, () => EverHeld(Impression));
        Step<Chapter5Sc7>("cut the key", () => Flags.m_YaoShiJi, Chapter5Puzzles.CutKey);
        Use<Chapter5Sc21>(Ch5Prop.Key, 732, () => Flags.m_NiaoLong);
        PickUp<Chapter5Sc21>(Whistle);
        Use<Chapter5Sc22>(Whistle, 733, () => Flags.m_UseShaoZi);
        PickUp<Chapter5Sc22>(BrassFish);
    }

    void PoisonPigeon()
    {
        Use<Chapter5Sc25>(BrassFish, 734, () => Flags.m_IsUseTiePian);
        PickUp<Chapter5Sc25>(Nails);
        PickUp<Chapter5Sc19>(Hammer);
        Use<Chapter5Sc12>(Nails, 735, () => Flags.m_IsUseDingZi);
        // The nails and the hammer both go to place 735, so each step needs a flag of its own to
        // be told apart.
        Use<Chapter5Sc12>(Hammer, 735, () => Flags.m_GetTiZi);
        Use<Chapter5Sc27>(Hammer, 736, () => Flags.m_WaPian);
        PickUp<Chapter5Sc27>(Poison);
        Use<Chapter5Sc21>(Poison, 737, () => Flags.m_UseLaoShuYao);
    }

    void MakeCandle()
    {
        // The bones pass through two scenes: burnt in Chapter5Sc28, ground in Chapter5Sc30, then
        // brought back to 741 as powder.
        PickUp<Chapter5Sc22>(Bones);
        Use<Chapter5Sc28>(Bones, 738, () => EverHeld(BurntBones));
        PickUp<Chapter5Sc28>(Shovel);
        Use<Chapter5Sc30>(BurntBones, 739, () => EverHeld(BonePowder));
        Use<Chapter5Sc30>(Shovel, 740, () => EverHeld(Mould));
        Use<Chapter5Sc28>(BonePowder, 741, () => Flags.m_IsUseGuFen);
        Use<Chapter5Sc28>(Mould, 741, () => Flags.m_IsUseMeiFen);
    }

    void PlacePhotographs()
    {
        Step<Chapter5Sc26>("put out the lanterns", () => Flags.m_DengLong, Chapter5Puzzles.PutOutLanterns);
        PickUp<Chapter5Sc4>(RopePhoto);
        Step<Chapter5Sc31>("read the note", () => Flags.m_GongZhuoZhi, Chapter5Puzzles.ReadNote);
        Step<Chapter5Sc25>("set the disc", () => Flags.m_ShiPan, Chapter5Puzzles.SetDisc);
        Step<Chapter5Sc32>(
            "open the wall cabinet",
            () => Flags.m_ShenTangGuiZi,
            (player, cabinet) => player.Tap(cabinet.m_GuiZiBtn)
        );
        PickUp<Chapter5Sc32>(CabinetPhoto);
        Use<Chapter5Sc5>(RopePhoto, 742, () => Flags.m_ZhaoPian1);
        Use<Chapter5Sc5>(CabinetPhoto, 742, () => Flags.m_ZhaoPian2);
        // All three photographs go to place 742. This one has been carried since OpenCupboard.
        Use<Chapter5Sc5>(CupboardPhoto, 742, () => Flags.m_ZhaoPian3);
    }
}
