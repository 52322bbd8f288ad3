namespace Game;

/// <summary>The clips of chapter 3. A property draws one of a clip's variants each time it is read.</summary>
public static class Ch3Sound
{
    public const string Ambience = "环境-第三章";
    public const string IndoorMusic = "chapter3_shinei";
    public const string YardMusic = "chapter3_houyuan";
    public const string GhostOnTheBed = "chapter3_ChuangShangNvGui";

    // The yard and the mill
    public const string BambooFelled = "chapter3_KanZhuZi";
    public const string Millstone = "chapter3_ShiMo1";

    // The kitchen
    public const string StoveLights = "chapter3_ShaoShuiShaoHuo";
    public const string StoveBurning = "chapter3_ShaoShuiShaoHuo_loop";
    public const string PotFilled = "p3_sound01";
    public const string TapRunning = "chapter3_ShuiLongTou";
    public const string LadleFilled = "chapter3_ChuFangYaoShui";
    public const string CinnabarPounded = "chapter3_DaoSuiZhuSha";
    public static string PipeTurns => AnyOf("chapter3_ShuiGuanYouXi", 1, 2);

    /// <summary>The leading space is part of the clip's name.</summary>
    public const string HangerMoves = " chapter3_GuaJianYiDong";

    // The workshop
    public const string LockTouched = "chapter3_TieSuoChuMo";
    public const string BambooSplit = "chapter3_QieGeZhuZi";
    public const string WaterPoured = "p3_sound02";
    public const string InkGround = "chapter3_MoMo";
    public const string FrameBound = "chapter3_BangZhuTiao";
    public const string FramePasted = "chapter3_ShangJiangHu";
    public const string FramePapered = "chapter3_ShangBaiZhi";
    public const string FigurePainted = "chapter3_RanSe";
    public const string IngotsBurn = "chapter3_ShaoZhiYanBao";
    public const string WoodenBoxOpens = "chapter3_YaoYiMuHeDaKai";

    // The storeroom, the machine and the jar
    public const string IronBoxOpens = "chapter3_CangKuTieHe";
    public const string TapeTorn = "chapter3_SiJiaoDai";
    public const string MachineRuns = "p3_sound03";
    public const string JarBreaks = "chapter3_GuanZiPoSui";
    public static string BlockSlides => AnyOf("chapter3_HuaRongDao", 1, 3);
    public static string LidTurns => AnyOf("chapter3_ZhuanPanYouXi", 1, 3);

    // The hall
    public const string HallEntered = "chapter3_JinLingTang";
    public const string ServantEats = "chapter3_ZhiRenChiLaJiao";
    public const string PortraitSmashed = "chapter3_XiangMoChuZhaSuiXiangKuang";
}
