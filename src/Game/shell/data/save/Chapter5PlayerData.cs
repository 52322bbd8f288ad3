namespace Game;

/// <summary>What has happened in chapter 5.</summary>
public sealed class Chapter5PlayerData
{
    public bool FirstOpen;
    public bool m_JiaGuWenQ; // the five oracle-bone pieces
    public bool m_JiaGuWenE;
    public bool m_JiaGuWenW;
    public bool m_JiaGuWenT;
    public bool m_JiaGuWenY;
    public bool m_XiangFangSuo; // side room lock
    public List<int> RoadBoxLockNumList = [0, 0, 0, 0, 0];
    public bool m_YaoShiJi; // key cutter
    public bool m_NiaoLong; // birdcage
    public bool m_UseShaoZi; // whistle
    public bool m_IsUseTiePian; // brass fish
    public bool m_DengLong; // lanterns
    public bool m_IsUseDingZi; // nails
    public bool m_IsUseChuiZi; // hammer
    public bool m_GetTiZi; // ladder
    public bool m_WaPian; // roof tile
    public bool m_UseLaoShuYao; // rat poison
    public bool m_IsUseGuFen; // bone meal
    public bool m_IsUseMeiFen; // mould
    public bool m_ShiPan; // stone dials
    public bool m_ShenTangGuiZi; // hall cabinet
    public bool m_ZhaoPian3; // photographs
    public bool m_ZhaoPian2;
    public bool m_ZhaoPian1;
    public bool m_FristCloseSuoHun; // the soul-locking book
    public bool m_FristOpenQiang; // wall
    public bool m_GongZhuoZhi; // the offering table's paper
    public bool m_FristOpenShenTangJinJing; // hall close-up
}
