namespace Game;

/// <summary>The side room's shelf: a drawer with a key in it, the incense burner, and a book on the compass.</summary>
public sealed class Chapter4Sc2 : Chapter4Scene
{
    public required Chapter4Sc1 m_Sc1;
    public required Button m_BackBtn;

    /// <summary>The drawer (chou ti), shut.</summary>
    public required Button m_ChouTiBtn;

    /// <summary>The drawer open, with pick-up 502 inside it and above the button.</summary>
    public required Node m_ChouTi;

    /// <summary>The book (shu) on the curio shelf (bo gu jia).</summary>
    public required Button m_BoGuJiaShu;

    /// <summary>Its close-up: two pages, each with a text.</summary>
    public required BookPager m_ShuView;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc1);
        m_BoGuJiaShu.OnTap(() => m_ShuView.Open(lastPage: 2, Ch4Text.ShelfBook));
        m_ChouTiBtn.OnTap(() =>
        {
            SoundIfIdle(Ch4Sound.DrawerOpens);
            Mark(ref Flags.ChouTi);
        });
    }

    protected override void Refresh() => m_ChouTi.Shown = Flags.ChouTi;
}
