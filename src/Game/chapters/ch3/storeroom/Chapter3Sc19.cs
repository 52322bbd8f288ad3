namespace Game;

/// <summary>The iron box, which the key from the ashes opens on a wrench.</summary>
public sealed class Chapter3Sc19 : Chapter3Scene
{
    public required Chapter3Sc17 m_Sc17;
    public required Button m_ToSc17;

    /// <summary>Fixture: the shut box, picture and all.</summary>
    public required PropController m_TieHeProp;

    /// <summary>The open box.</summary>
    public required Node m_TieHeKai;

    /// <summary>Pick-up: the wrench, inside the open box.</summary>
    public required Button m_BanShou;

    /// <summary>The whole box as it opens, 2 s. Starts hidden.</summary>
    public required Node m_OpenAni;

    protected override void OnCreate()
    {
        Link(m_ToSc17, m_Sc17);
        StepOnTap(m_BanShou, Ch3Step.TakeWrench);
        OnUse(m_TieHeProp, OnClickTieHe);
    }

    protected override void Refresh()
    {
        m_TieHeProp.Shown = !Flags.m_CangKuTieHe;
        m_TieHeKai.Shown = Flags.m_CangKuTieHe;
    }

    void OnClickTieHe()
    {
        Flags.m_CangKuTieHe = true;
        Save();
        m_TieHeProp.Hide();
        Sound(Ch3Sound.IronBoxOpens);
        Perform(m_OpenAni, 2, Refresh);
    }
}
