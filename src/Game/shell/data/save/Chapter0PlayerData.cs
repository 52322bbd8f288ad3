namespace Game;

/// <summary>What has happened in the prologue.</summary>
public sealed class Chapter0PlayerData
{
    /// <summary>The values of <see cref="CurrentSc"/> that the shell places its guides by.</summary>
    public const string TableCloseUp = "桌子近景",
        EyeDotting = "点眼";

    public string? CurrentSc = ""; // the tutorial scene that is showing, which places the guides
    public bool IsPlayText; // the long opening has played
    public bool IsTaiGuan; // the coffin was carried
    public bool IsXiaGuan; // the coffin was lowered
    public bool IsClickXiaGuanText;
    public bool IsXiaGuanText;
    public bool IsHuaGuanText;
    public bool IsHuaGuan; // the coffin slid
    public bool IsHuaGuanHouText;
    public bool IsTipsView;
    public bool IsPropView;
    public bool IsPropAdBtn; // a prop card's seal was torn
    public bool IsClosePropView; // a prop card was seen
    public bool IsAdTipsView; // a hint's seal was torn
    public bool IsCloseTipsView; // the hints were closed
    public bool IsUseDao; // knife
    public bool IsUseFuZhi; // talisman
    public bool IsUseMaoBi; // brush
    public bool IsGetFuZhi;
    public bool IsClickZhuoZiBackBtn; // the table was left
    public bool IsCloseFuZhiPropView; // the talisman's card was seen
    public bool IsClickToSc2Btn;
    public bool IsZhiRenDianYan;
    public bool IsDianYanAni; // the eye is being dotted
    public bool IsPlayDiaLog10;
    public bool IsPlayDiaLog19;
}
