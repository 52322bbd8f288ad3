namespace Game;

/// <summary>What has happened in chapter 3.</summary>
public sealed class Chapter3PlayerData
{
    public List<string> m_ChuFangQiangList = ["大葱", "大蒜", "辣椒", "玉米"]; // the kitchen wall: spring onion, garlic, chili, corn
    public bool m_UseShuiLongTou; // tap
    public bool m_ChuFangQiang; // kitchen wall
    public bool m_KanLingTangHuaQuan; // the mourning hall's wreath seen
    public bool m_UseHuoChai; // matches
    public bool m_UseChai; // firewood
    public bool m_UseXiaoMai; // wheat
    public bool m_ShiMoJieMi; // stone mill puzzle
    public bool m_UseYuanBao; // paper ingots
    public bool m_DianYuanBao; // ingots lit
    public bool m_DaoShui; // water poured
    public int m_JieShuiCiShu; // times water was drawn
    public bool m_ShuiGuanGame; // water pipes
    public bool m_UseZhuZi; // bamboo
    public bool m_HuaRongDaoGame; // sliding blocks
    public bool m_UseMianFen; // flour
    public bool m_UseReShui; // hot water
    public bool m_UseMoKuai;
    public bool m_UsePiZhuQi; // bamboo splitter
    public bool m_CangKuMiMa; // warehouse code
    public bool m_CangKuTieHe; // the warehouse's iron box
    public bool m_UseZhuSha; // cinnabar
    public bool m_UseZhuShaShui; // cinnabar water
    public bool m_UseMoShui; // ink
    public bool m_Lv; // green
    public bool m_Hong; // red
    public bool m_Lan; // blue
    public bool m_Zi; // purple
    public bool m_Huang; // yellow
    public bool m_GongZuoJianHeZiKai; // workshop box open
    public bool m_UseZhuTiao; // bamboo strips
    public bool m_UseJiangHu; // paste
    public bool m_UseBaiZhi; // white paper
    public bool m_UseYanLiaoBan; // palette
    public bool m_UseMenShen; // door-god
    public bool m_YinZhang; // seal
    public bool m_ChuoChuangHu; // window paper pierced
    public bool m_DaJiBan;
    public bool m_UseChaTou; // plug
    public bool m_UseJiaoBu; // tape
    public bool m_ChaShangDian; // plugged in
    public bool m_TanZiGaiZi; // jar lid
    public bool m_ShiMoZi;
    public bool m_LingTangSan; // the mourning hall's umbrellas
    public bool m_KanLingTangSan;
    public bool m_ShiMoXue;
    public bool m_San1;
    public bool m_San2;
    public bool m_UseZhuiZi; // awl
    public bool m_XiangFang; // side room
    public bool m_UseMuKuai; // wooden block
    public bool m_TouDiao1; // carved heads
    public bool m_TouDiao2;
    public bool m_TouDiao3;
    public bool m_GunZi; // stick
    public bool m_XiangMoChuTou; // the pestle's head
    public bool m_IsFirstHouYuan; // back yard
    public bool m_IsFirstOpenLingTangJinJing; // mourning hall close-up
    public bool m_IsFirstClickMenShen;
    public bool m_IsFirstShenTang; // shrine hall
}
