namespace Game;

/// <summary>A corner of the new yard: planks that nails and a hammer make into a ladder, and a flower pot with a bone.</summary>
public sealed class Chapter5Sc12 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Chapter5Sc23 m_Sc23;
    public required Button m_ToSc11;

    /// <summary>The bone on the flower pot (huapen, 704), and the loose planks (muban, 735).</summary>
    public required PropController m_HuaPenJiaGuWenQProp,
        m_MuBanProp;

    /// <summary>The nails (dingzi) standing in the planks. Inside the planks' node, so that they go with it.</summary>
    public required Node m_DingZi;

    /// <summary>The ladder being nailed together, 3.667 s, and the finished ladder (tizi). Both start hidden.</summary>
    public required Node m_LadderMaking,
        m_TiZi;

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        OnUse(m_MuBanProp, OnClickMuBan);
        OnRub(m_HuaPenJiaGuWenQProp, m_Sc23, m_Sc23.HuaPen);
    }

    protected override void OnArrive() => FirstTime(ref Flags.m_JiaGuWenW);

    protected override void Refresh()
    {
        m_DingZi.Shown = Flags.m_IsUseDingZi;
        m_MuBanProp.Shown = !Flags.m_GetTiZi;
        m_TiZi.Shown = Flags.m_GetTiZi;
    }

    void OnClickMuBan()
    {
        if (UsedProp == Ch5Prop.Nails)
        {
            Mark(ref Flags.m_IsUseDingZi);
        }
        else
        {
            HandBack(Ch5Prop.Hammer);
            Mark(ref Flags.m_IsUseChuiZi);
        }
        if (Flags.m_IsUseDingZi && Flags.m_IsUseChuiZi)
            MakeLadder();
    }

    void MakeLadder()
    {
        Flags.m_GetTiZi = true;
        Save();
        m_MuBanProp.Hide();
        Sound(Ch5Sound.LadderNailed);
        Perform(m_LadderMaking, 3.667f, Refresh);
    }
}
