namespace Game;

/// <summary>The back yard, from which every door of the house is reached.</summary>
public sealed class Chapter3Sc3 : Chapter3Scene
{
    public required Chapter3Sc4 m_Sc4;
    public required Chapter3Sc8 m_Sc8;
    public required Chapter3Sc9 m_Sc9;
    public required Chapter3Sc12 m_Sc12;
    public required Chapter3Sc14 m_Sc14;
    public required Chapter3Sc21 m_Sc21;
    public required Chapter3Sc22 m_Sc22;

    /// <summary>The kitchen door, the brick wall and the mill.</summary>
    public required Button m_ToSc4,
        m_ToSc8,
        m_ToSc9;

    /// <summary>The workshop door, the moon gate and the hall door.</summary>
    public required Button m_ToSc12,
        m_ToSc14,
        m_ToSc21;

    /// <summary>The side-room door. The layout wires it, with <c>data-go="Chapter3Sc10"</c>.</summary>
    public required Button m_ToSc10;

    /// <summary>The door-god on the hall door, and the pale shape there before he hangs.</summary>
    public required Node m_MenShen,
        m_MenKai;

    /// <summary>Pick-ups: the billhook and the firewood.</summary>
    public required Node m_Dao,
        m_MuTou;

    protected override void OnCreate()
    {
        Link(m_ToSc4, m_Sc4);
        Link(m_ToSc8, m_Sc8);
        Link(m_ToSc9, m_Sc9);
        Link(m_ToSc12, m_Sc12);
        Link(m_ToSc14, m_Sc14);
        m_ToSc21.OnTap(() => GoTo(Flags.m_UseMenShen ? m_Sc22 : m_Sc21));
    }

    protected override void OnArrive()
    {
        EnterHub(Ch3Place.Yard);
        if (FirstTime(ref Flags.m_IsFirstHouYuan))
        {
            Node.GetAbove<Chapter3>()!.m_TitleAni.Show();
            Say(Ch3Dialogue.Yard);
        }
        Music(Ch3Sound.YardMusic);
    }

    protected override void Refresh()
    {
        m_Dao.Shown = !EverHeld(Ch3Prop.Billhook);
        m_MuTou.Shown = !EverHeld(Ch3Prop.Firewood);
        m_MenKai.Shown = !Flags.m_UseMenShen;
        m_MenShen.Shown = Flags.m_UseMenShen;
    }
}
