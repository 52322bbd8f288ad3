/*
 * Names the chapter's audio for the scenes, which pass looping tracks to Music and single effects
 * to Sound. The strings must match the clips' own names exactly, odd spellings included, because
 * the compiler cannot check them.
 */
namespace Game;

/// <summary>The clips of chapter 5. A property draws one of a clip's variants each time it is read.</summary>
public static class Ch5Sound
{
    public const string OldHallOpening = "chapter5_bgm_lingtang_old";
    public const string NewHallOpening = "chapter5_bgm_lingtang_new";
    public const string OldHallMusic = "p5_sound01";
    public const string NewHallMusic = "p5_sound02";
    public const string OldYardMusic = "chapter5_bgm_houyuan_old";
    public const string NewYardMusic = "chapter5_bgm_houyuan_new";
    public const string OldRoomMusic = "chapter5_bgm_shinei_old";
    public const string NewRoomMusic = "chapter5_bgm_shinei_new";

    /// <summary>The air between the houses. It loops round the jade, and sounds once as the pigeon crosses.</summary>
    public const string Between = "p5_sound03";
    public const string Page = "com_page";
    public const string Apparition = "com_showAndHidden";

    // The halls
    public const string CrossToOld = "chapter5_XiangLuDianChu";
    public const string CrossToNew = "chapter5_XiangLuDianChu2";
    public const string FishSeats = "chapter5_JinShuPianFangRuKaiGuan";
    public const string WallOpens = "chapter5_QiangZhongMuGui";
    public const string PaperHands = "chapter5_DengLongGuiShou";
    public static string RingTurns => AnyOf("chapter5_ShiQiangJieMi", 1, 3);
    public static string LanternGoesOut => AnyOf("chapter5_DengLongShanDong", 1, 3);

    // The yards
    public const string LadderNailed = "chapter5_MuTiZhiZuo";
    public const string TilePried = "chapter5_QiaoWaPian";
    /// <summary>
    /// FreePigeon plays this as the lock opens; Between follows at about 2.333 + 3 = 5.333 s, while
    /// the pigeon is still flying off.
    /// </summary>
    public const string CageOpens = "chapter5_NiaoLongDaKai";
    public const string PigeonEats = "chapter5_GeZiChiDongXi";
    /// <summary>
    /// Follows PigeonEats by 4 s, when the eating animation gives way to the dying one.
    /// </summary>
    public const string PigeonDies = "chapter5_GeZiSiWang";
    /// <summary>
    /// Sounds one second before FlyBack plays Between and the pigeon appears.
    /// </summary>
    public const string Whistle = "chapter5_GeZiKouShao";
    public const string MouldScraped = "chapter5_ChanMeiJun";
    public const string BonesGround = "chapter5_MoGuTou";

    // The rooms
    public const string MachineMusic = "chapter5_YaoShiJi-BGM";
    public const string MachineRuns = "chapter5_YaoShiJi-game";
    public const string CupboardOpens = "chapter5_BoGuJiaDaKai";
    public const string BonesBurn = "chapter5_ShaoGuTou";
    public const string PowderPours = "chapter5_DaoNiaoGuTouFenMo";
    public const string CandleForms = "chapter5_GuHunZhuXingCheng";

    // The fight
    public const string FightMusic = "chapter5_ZhanDouDongHua-loop";
    /// <summary>
    /// Ani16 has paused the music by now, so this plays without any under it; FarewellMusic starts
    /// in Ani19.
    /// </summary>
    public const string PairRise = "chapter5_ZhanDouJieShuHuiTouSha";
    public const string FarewellMusic = "chapter5_DaDouJieShuYanYi-loop";
    public const string EndingMusic = "chapter5_PianWeiOST";
    /// <summary>
    /// Read afresh for every blow in phases 8 and 9, so successive cuts can sound different;
    /// storing the value once would lose that.
    /// </summary>
    public static string Blade => AnyOf("chapter5_ZhanDouDaoGuang", 1, 3);
}
