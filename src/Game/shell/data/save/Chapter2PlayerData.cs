namespace Game;

/// <summary>What has happened in chapter 2.</summary>
public sealed class Chapter2PlayerData
{
    public bool IsFirstOpen;
    public List<int> GuHuaList = []; // the old paintings seen
    public List<int> DaTangGuiZiSuo = [0, 0, 0, 0]; // the hall cabinet's digits
    public List<int> PingZiList = [0, 1, 2, 0]; // the vases' states
    public List<int> LocPingZiList = [0, 1, 2, 0];
    public bool UseShuZhi; // branch
    public bool DaTangPingZiJieMi; // vase puzzle
    public bool DaTangSuoBool; // hall lock
    public bool UseDengLongZuo; // left lantern
    public bool UseDengLongYou; // right lantern
    public bool DengLongZuoRan; // left lantern lit
    public bool DengLongYouRan; // right lantern lit
    public bool TuoLuoYiYouXi; // gyroscope game
    public bool UseYuSiLiao; // fish food
    public bool HaveZhuZi; // bead
    public bool UseHongShui; // red water
    public bool IsShiZiHuangZhuZi; // the lion's yellow bead
    public bool ShiZiXiongQianHuangZhuZi; // yellow bead on the lion's chest
    public bool UseDiaoLuoHuang; // fallen yellow bead
    public bool ShiZiXiongQianHongZhuZi; // red bead on the lion's chest
    public bool UseZhiHuoFu; // quenching talisman
    public bool IsLookZouLangChuang; // corridor window
    public bool IsWoShiGuiZi; // bedroom drawer
    public bool UseJianZi; // scissors
    public List<int> FaTanMian = []; // the marks seen on the altar's faces
    public List<int> WoShiGuiZiSuo = [0, 0, 0, 0, 0, 0]; // the bedroom drawer's symbols
    public bool ZoulangJingZi; // corridor mirror
    public bool ChuangLan; // window, blue
    public bool ChuangZi; // window, purple
    public bool ChuangHong; // window, red
    public bool UseYangYu; // yang jade
    public bool UseYinYu; // yin jade
    public bool FaTanMuHe; // the altar's wooden box
    public bool UseKongFuZhi; // blank talisman
    public bool FaTanMen; // altar gate
    public bool IsHuoZuoRen; // fire, left figure
    public bool IsHuoYouRen; // fire, right figure
    public bool IsFirstDia;
    public bool IsFirstOpenGang; // vat
    public bool IsFirstOpenChuang; // window
    public bool IsFirstTingYuan; // courtyard
    public bool IsFirstLaoTaiTai; // old woman
    public bool IsYiBiHua; // one-stroke drawing
    public bool IsFirstOpenDaMen; // main gate
    public bool IsFirstOpenSZT; // dressing table
    public bool IsFirstOpenJingZiJinJing; // mirror close-up
    public bool IsFirstOpenFaTan; // altar
    public bool IsDia360;
    public bool IsDia362;
}
