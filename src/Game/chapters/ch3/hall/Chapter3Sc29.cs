namespace Game;

/// <summary>The wreath, and the paper servant whom a chili makes cough up what he hides.</summary>
public sealed class Chapter3Sc29 : Chapter3Scene
{
    public required Chapter3Sc22 m_Sc22;
    public required Button m_BackBtn;

    /// <summary>Pick-up: the laughing head in the wreath.</summary>
    public required Button m_TouDiao;

    /// <summary>Fixture: the paper servant, picture and all.</summary>
    public required PropController m_ZhiRenProp;

    /// <summary>Covers the whole fixture and swallows taps once he has been fed.</summary>
    public required Node m_MaskZhiRen;

    /// <summary>The servant eating and coughing, 3.333 s. Starts hidden.</summary>
    public required Node m_EatAni;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc22);
        StepOnTap(m_TouDiao, Ch3Step.TakeLaughingHead);
        OnUse(m_ZhiRenProp, OnClickZhiRenProp);
    }

    protected override void OnArrive()
    {
        if (!Flags.m_KanLingTangHuaQuan)
            Mark(ref Flags.m_KanLingTangHuaQuan, Ch3Step.SeeWreath);
    }

    protected override void Refresh() => m_MaskZhiRen.Shown = EverHeld(Ch3Prop.WeepingHead);

    void OnClickZhiRenProp()
    {
        HandBack(Ch3Prop.Chili);
        m_ZhiRenProp.Hide();
        Sound(Ch3Sound.ServantEats);
        Perform(
            m_EatAni,
            3.333f,
            () =>
            {
                m_ZhiRenProp.Show();
                TakeAway(Ch3Prop.Chili);
                CompleteStep(Ch3Step.FeedServant);
                Give(Ch3Prop.WeepingHead, () => Say(Ch3Dialogue.ServantFed));
                Refresh();
            }
        );
    }
}
