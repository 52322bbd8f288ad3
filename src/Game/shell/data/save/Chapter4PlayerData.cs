namespace Game;

/// <summary>What has happened in chapter 4.</summary>
public sealed class Chapter4PlayerData
{
    public bool ChouTi; // drawer
    public bool ShiTou; // stone
    public bool UseNiaoShi; // bird seed
    public bool UseShuiFa; // valve
    public bool UseShuiLongTou; // tap
    public bool ChuFangGuiZi; // kitchen cupboard
    public bool UseYaoLu; // medicine pot
    public bool UseChongZi; // beetle
    public bool UseXiangHui; // incense ash
    public bool UseYiWanYao; // bowl of medicine
    public bool JianZhiGame; // paper cutting
    public bool GongZuoJianGuiZi; // workshop cabinet
    public bool ZhiRenTou; // the paper figure's head
    public bool ZhiYiFu; // paper clothes
    public bool ShenTangZhiRen; // the hall's paper figure
    public bool Min; // Aunt Min
    public bool UseNiaoShi2;
    public bool UseLaZhu; // candle
    public bool UseHuoChai; // matches
    public bool ZhuGanGame; // bamboo poles
    public bool JiaShanShuiFa; // rockery valve
    public bool LuZiHuo; // stove fire
    public bool UseJiDan; // egg
    public bool UseHongBu; // red cloth
    public bool UseYiPiaoShui; // ladle of water
    public bool BaGuaSuo; // bagua lock
    public bool DongWuSuo; // animal lock
    public bool GongZuoJianMen; // workshop door
    public bool Jin; // metal
    public bool Mu; // wood
    public bool Shui; // water
    public bool Huo; // fire
    public bool Tu; // earth
    public bool BiaoTi; // title
    public bool IsFirstOpen;
    public bool IsXiangFang; // side room
    public bool IsFirstClickGongZuoJian;
    public bool IsFirstClickYaoFang; // prescription
    public bool ZhouChangSheng;
    public bool MiPopo; // Granny Mi
    public bool ChuFangSuo; // kitchen lock
    public bool ZiHua; // scroll
    public bool HuangYu;
    public bool HongHu;
    public bool FirstOpenJiuG;
    public bool FirstOpenShenTang;
}
