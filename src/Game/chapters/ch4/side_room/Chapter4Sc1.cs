namespace Game;

/// <summary>The side room, where Aunt Min lies ill until she is given her medicine.</summary>
public sealed class Chapter4Sc1 : Chapter4Scene
{
    public required Chapter4Sc2 m_Sc2;
    public required Chapter4Sc4 m_Sc4;
    public required Chapter4Sc17 m_Sc17;

    /// <summary>The shelf, and the way out to the yard.</summary>
    public required Button m_ToSc2,
        m_ToSc4;

    /// <summary>The compass (luo pan) on the table: pick-up 500.</summary>
    public required Node m_LuoPan;

    /// <summary>The shelf's drawer (chou ti) standing open.</summary>
    public required Node m_ChouTi;

    /// <summary>The heroine's mother (nü zhu mu qin), lying: fixture 550.</summary>
    public required PropController m_NvZhuMuQin;

    /// <summary>Her sitting up: remark 570. It must cover the fixture whole, which stays shown.</summary>
    public required Node m_NvZhuMuQin2;

    /// <summary>Xingyuan, the hero (nan zhu); Changsheng (remark 575); and Granny Mi (remark 571).</summary>
    public required Node m_NanZhu,
        m_ZhouChangSheng,
        m_MiPoPo;

    /// <summary>On the way into the past: Granny Mi sends him back. A game left now resumes in the present.</summary>
    public void OpenAni()
    {
        FadeIn();
        m_PlayerData.LoclOpenViewName = Ch4Place.SideRoom;
        Flags.ZhouChangSheng = false;
        Refresh();
        Say(
            Ch4Dialogue.SentBack,
            () =>
            {
                Flags.ZhouChangSheng = true;
                Close(m_Sc17.OnOpenAni);
            }
        );
    }

    protected override void OnCreate()
    {
        Link(m_ToSc2, m_Sc2);
        Link(m_ToSc4, m_Sc4);
        OnUse(m_NvZhuMuQin, OnClickNvZhuMuQin);
    }

    protected override void OnArrive()
    {
        EnterHub(Ch4Place.SideRoom);
        Music(Ch4Sound.RoomMusic);
    }

    protected override void Refresh()
    {
        var grannyIsBack = Flags.MiPopo && EverHeld(Ch4Prop.Medicine);
        var fatherIsBack = Flags.ZhouChangSheng && EverHeld(Ch4Prop.RedEgg);
        m_ChouTi.Shown = Flags.ChouTi;
        m_LuoPan.Shown = !EverHeld(Ch4Prop.Compass);
        m_NanZhu.Shown = Flags.IsXiangFang;
        m_ZhouChangSheng.Shown = !Flags.ZhouChangSheng || fatherIsBack;
        m_MiPoPo.Shown = !Flags.MiPopo || grannyIsBack;
        m_NvZhuMuQin2.Shown = Flags.UseYiWanYao;
        if (!Flags.IsXiangFang)
            Say(Ch4Dialogue.Bedside, StepIn);
        if (grannyIsBack || fatherIsBack)
            Save();
    }

    void StepIn()
    {
        m_NanZhu.Show();
        Say(
            Ch4Dialogue.FatherRefuses,
            () =>
            {
                Flags.ZhouChangSheng = Flags.MiPopo = true;
                Mark(ref Flags.IsXiangFang);
            }
        );
    }

    void OnClickNvZhuMuQin()
    {
        Say(
            Ch4Dialogue.Medicine,
            () =>
            {
                Refresh();
                Say(Ch4Dialogue.MinRemembers);
            }
        );
        Flags.UseYiWanYao = true;
        CompleteStep(Ch4Step.GiveMedicine);
        Save();
    }
}
