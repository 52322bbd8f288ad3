namespace Game;

/// <summary>The shop's shelf: the incense is lit with the hot lighter, and its smoke leaves a Buddha behind.</summary>
public sealed class Chapter1Sc17 : Chapter1Scene
{
    const float SmokeSeconds = 5.7f;

    public required Chapter1Sc16 m_Sc16;
    public required Button m_ToSc16Btn;

    /// <summary>The incense (xiang), unlit: fixture 126.</summary>
    public required PropController m_Xiang;

    /// <summary>The incense burning.</summary>
    public required Node m_XiangObj;

    /// <summary>The smoke gathers in the niche and thins, for 5.7 s. Starts hidden.</summary>
    public required Node m_Apparition;

    /// <summary>The Buddha (fo xiang): the pick-up of prop 133.</summary>
    public required Node m_FoXiang;

    protected override void OnCreate()
    {
        Link(m_ToSc16Btn, m_Sc16);
        OnUse(m_Xiang, OnClickXiang);
    }

    protected override void RefreshSc()
    {
        var isLit = Flags.ShiYongShaoHongDeDianYanQi;
        m_Xiang.Shown = !isLit;
        m_XiangObj.Shown = isLit;
        m_FoXiang.Shown = isLit && !EverHeld(Ch1Prop.Buddha);
    }

    void OnClickXiang()
    {
        Sound(Ch1Sound.IncenseCatches);
        Sound(Ch1Sound.Apparition);
        CompleteStep(Ch1Step.LightIncense);
        Flags.ShiYongShaoHongDeDianYanQi = true;
        Save();
        m_XiangObj.Show();
        Perform(
            m_Apparition,
            SmokeSeconds,
            () =>
            {
                Say(Ch1Dialogue.BuddhaAppears);
                RefreshSc();
            }
        );
    }
}
