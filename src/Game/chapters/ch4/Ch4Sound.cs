/*
 * Maps what is heard in the chapter to clip names, which scenes pass to Music, Sound or
 * SoundIfIdle. Constants name one fixed clip; properties call AnyOf at each read, so two reads may
 * differ, and code that needs the same clip twice must keep the first result.
 */
namespace Game;

/// <summary>The clips of chapter 4. A property draws one of a clip's variants each time it is read.</summary>
public static class Ch4Sound
{
    // Music and ambience
    public const string IntroMusic = "p4_sound03";
    public const string Night = "环境-第四章";
    public const string MourningHall = "环境-第四章-灵堂（新）";
    public const string RoomMusic = "chapter4_bgm_shinei_new";
    public const string YardMusic = "chapter4_bgm_houyuan_new";
    public const string OldRoomMusic = "chapter4_bgm_shinei_old";
    /// <summary>
    /// Also played in the hall of the past, so a change here is heard beyond the yard.
    /// </summary>
    public const string OldYardMusic = "chapter4_bgm_houyuan_old";
    public const string ClosingMusic = "chapter4_WeiWanGeZiDanJuQing";
    /// <summary>
    /// Played through Music, not Sound, so the tap's scene pauses the music on the way out.
    /// </summary>
    public const string TapDripping = "chapter4_ShuiLongTou";
    /// <summary>
    /// Carries chapter 3's prefix, yet it plays while the pot stands on the clay stove. It differs
    /// from WokBoiling by that one digit, so the two are easily swapped.
    /// </summary>
    public const string PotSimmering = "chapter3_ShaoShuiShaoHuo_loop";
    public const string WokBoiling = "chapter4_ShaoShuiShaoHuo_loop";
    public const string RockeryRunning = "chapter4_JiaShanLiuShui_loop";
    public const string PolesRunning = "chapter4_ZhuPaiLiuShui-loop";

    // The side room and the hall
    public const string DrawerOpens = "chapter4_ChouTiDaKai";
    public const string HallDoor = "chapter4_LingTangMenDaKai";
    public const string ChildRushes = "chapter4_LingTangXiaoHaiJingXia1";
    public const string ChildTrades = "chapter4_LingTangXiaoHaiSongYaoShi2";
    public const string ShadowsRise = "chapter4_ChuangZhiShangYingZi";
    public const string Thumbprint = "chapter4_AnShouYin";
    public const string FirstCry = "chapter4_DiYiShengTiKu";

    // The yard
    public const string IronLock = "chapter4_TieSuoChuMo";
    public const string StoneRolls = "chapter4_ShiTouFanKai";
    public const string CandleSeats = "chapter4_LaZhuFangRuShiTou";
    public const string MatchStrikes = "chapter4_HuoChaiDianRan";
    public const string KitchenDoor = "chapter4_ChuFangMenDaKai";
    /// <summary>
    /// Played through Sound despite its loop suffix, and only on the first arrival at the cage,
    /// which a field of that scene remembers.
    /// </summary>
    public const string PigeonCoos = "chapter4_GeZi-loop";
    public const string PigeonPecks = "chapter4_GeZiChiDongXi";
    public const string RockeryStarts = "chapter4_JiaShanLiuShui";
    public const string PolesStart = "chapter4_ZhuPaiLiuShui";
    public static string NeedleSpins => AnyOf("chapter4_BaGuaPan", 1, 3);
    public static string TokenSlides => AnyOf("chapter4_QingLongBaiHuMenSuoJiaoHu-", 1, 2);
    /// <summary>
    /// Read once a tap, not once a pole: a tap on an inner pole moves three poles to one clip.
    /// </summary>
    public static string PoleShifts => AnyOf("chapter4_ZhuPaiYouXi", 1, 3);

    // The kitchen
    public const string CupboardOpens = "chapter4_MuGuiSuoDaKai";
    public const string PotFills = "chapter4_ChuFangYaoShui";
    /// <summary>
    /// Serves the ash and the beetle alike.
    /// </summary>
    public const string IntoThePot = "chapter4_TuBieChongXiangHui";
    public const string PotPours = "chapter4_YaoHuDaoChu";
    /// <summary>
    /// WokBoiling's name without the loop suffix: this one goes with the 5.2 s kindling, that one
    /// is the music afterwards.
    /// </summary>
    public const string FireTakes = "chapter4_ShaoShuiShaoHuo";
    public const string IntoTheWok = "chapter4_DaGuoLiDiuDongXi";
    public const string LadleEmpties = "p4_sound01";

    // The workshop
    public const string PaperFits = "chapter4_PinZhiRen";
    public const string Scare = "chapter4_JingXia";
    public const string HeadDrops = "chapter4_NvGuiDiaoTou";
    public const string Cutting = "p4_sound02";
    public const string WorkshopDoor = "chapter4_GongZuoJianDaKai";
    /// <summary>
    /// The numbers passed here start at 2, where the other drawn clips start at 1.
    /// </summary>
    public static string ScissorsTurn => AnyOf("chapter4_JianYiFu", 2, 3);
}
