namespace Game;

/// <summary>The new side room's shelf: the dauber (701), the book (shu) that explains the candle, and the cupboard.</summary>
public sealed class Chapter5Sc17 : Chapter5Scene
{
    public required Chapter5Sc16 m_Sc16;
    public required Chapter5Sc18 m_Sc18;

    /// <summary>The way back; the lock, which goes once it is open; and the book in its niche.</summary>
    public required Button m_ToSc16,
        m_ToSc18,
        m_ShuOpenView;

    /// <summary>The cupboard open (kai). Hidden; the pick-ups 707 and 708 are inside it.</summary>
    public required Node m_GuiZiKai;

    /// <summary>The book's close-up, with pages 0 to 2.</summary>
    public required BookPager m_ShuView;

    protected override void OnCreate()
    {
        Link(m_ToSc16, m_Sc16);
        Link(m_ToSc18, m_Sc18);
        m_ShuOpenView.OnTap(OnClickShuBtn);
        m_ShuView.Closed += () =>
        {
            if (FirstTime(ref Flags.m_FristCloseSuoHun))
                Say(Ch5Dialogue.BookRead);
        };
    }

    protected override void Refresh()
    {
        m_ToSc18.Shown = !Flags.m_XiangFangSuo;
        m_GuiZiKai.Shown = Flags.m_XiangFangSuo;
    }

    void OnClickShuBtn() => m_ShuView.Open(lastPage: 2, Ch5Text.CandleRecipe);
}
