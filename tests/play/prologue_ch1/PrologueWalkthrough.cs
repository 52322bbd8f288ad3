/*
 * Lays out the play of the prologue: four ways between its scenes, then the steps in story order,
 * each with a condition read from the save record. The table in Chapter0Sc3 is visited twice, with
 * the talisman fetched from Chapter0Sc6 in between.
 */
using Game;

namespace Tests;

public sealed class PrologueWalkthrough : Walkthrough
{
    public PrologueWalkthrough()
        : base(chapter: 0)
    {
        Way<Chapter0Sc2, Chapter0Sc3>(grave => grave.m_ToSc3Btn);
        Way<Chapter0Sc3, Chapter0Sc2>(table => table.m_BackBtn);
        Way<Chapter0Sc2, Chapter0Sc6>(grave => grave.m_ToSc6Btn);
        Way<Chapter0Sc6, Chapter0Sc2>(path => path.m_ToSc2Btn);

        // There is nothing to do but wait, a second at a time, until the flag is set.
        Step<Chapter0Sc2>("watch the burial", () => Progress.IsPlayDiaLog19, (player, _) => player.Wait(1));
        PickUp<Chapter0Sc3>(Ch0Prop.Knife);
        Step<Chapter0Sc3>(
            "try the hints",
            () => Progress.IsCloseTipsView,
            (player, _) => player.Tap(GameController.m_StepTipsBtn)
        );
        // The way back to Chapter0Sc2 uses this button too, but here the tap is a step, as its own
        // flag has to be set.
        Step<Chapter0Sc3>(
            "step back",
            () => Progress.IsClickZhuoZiBackBtn,
            (player, table) => player.Tap(table.m_BackBtn)
        );
        PickUp<Chapter0Sc6>(Ch0Prop.Talisman);
        Step<Chapter0Sc3>(
            "burn the talisman",
            () => Progress.IsUseFuZhi,
            (player, table) => player.Use(Ch0Prop.Talisman, table.m_LaZhu)
        );
        Step<Chapter0Sc3>(
            "pour the wine",
            () => Progress.IsUseDao,
            (player, table) => player.Use(Ch0Prop.Knife, table.m_Wan)
        );
        PickUp<Chapter0Sc3>(Ch0Prop.Brush);
        // The bowl is used twice, and the knife's turn comes before the brush's.
        Step<Chapter0Sc3>(
            "dip the brush",
            () => Progress.IsUseMaoBi,
            (player, table) => player.Use(Ch0Prop.Brush, table.m_Wan)
        );
        // No way above leads to Chapter0Sc7, so this step relies on the game to show it. It is
        // done when the record leaves chapter 0.
        Step<Chapter0Sc7>(
            "dot the eye",
            () => Record.Chapter > 0,
            (player, face) => player.Use(Ch0Prop.WetBrush, face.m_LeftBtn)
        );
    }

    static Chapter0PlayerData Progress => Record.chapter0Data;
}
