namespace Game;

/// <summary>What has happened in chapter 1.</summary>
public sealed class Chapter1PlayerData
{
    public bool IsFirstOpen;
    public bool IsFirstShenKan; // shrine
    public bool IsFirstCar;
    public bool IsFirstTreeSc;
    public bool IsFirstXiaoXiang; // alley
    public bool IsFirstYiZiJinjing; // chair close-up
    public bool ShuangShan; // hazard lights
    public int HandCount;
    public bool YuGuaQi; // wipers
    public List<int> RoadBoxLockNumList = [0, 0, 0, 0];
    public bool BianMinXiang; // roadside box
    public bool HouBeiXiang; // car boot
    public bool PingGuo; // apple
    public bool Sc5;
    public bool QianJinDing; // jack
    public bool Shu; // book
    public bool KanShu; // book read
    public bool HongShengYouXi; // red cord game
    public bool XiaoGuiYouXi; // little ghost game
    public bool MuBeiYouXi; // gravestone game
    public bool Sc11;
    public bool KanFengLing; // wind chime seen
    public bool FengLing; // wind chime
    public bool SaoBa; // broom
    public bool ZhuQian;
    public bool GuiDaQiang; // ghost wall
    public bool ShenkanDenglong; // shrine lanterns
    public List<string> m_ShenKanDengLongList = []; // the shrine lanterns pressed so far
    public bool ShiYongLaZhu; // candle used
    public bool ShiYongFoXiang; // statue used
    public bool ShiYongYaoShi; // key used
    public bool ShiYongDianYanQi; // lighter used
    public bool ShiYongShaoHongDeDianYanQi; // red-hot lighter used
    public bool KanHeZiMiMa; // box code seen
    public bool BoxShenKan; // shrine box
    public List<int> ShenKanBoxList = [0, 0, 0, 0]; // the shrine box's digits
    public bool IsFirstOpenGuiDaQiang;
    public bool IsFirstFailGuiDaQiang;
    public bool IsLookZhiRenLaoTai; // old paper woman
    public bool IsFirstOpenXiaoMaiBu; // shop
}
