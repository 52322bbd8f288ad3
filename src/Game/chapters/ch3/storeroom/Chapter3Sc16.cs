namespace Game;

/// <summary>The tray of printing blocks: they are slid aside until the ink case can leave on the right.</summary>
public sealed class Chapter3Sc16 : Chapter3Board<HuaRongDaoContr>
{
    /// <summary>The ink case is out once its centre is past this.</summary>
    const float ExitX = 250;

    public required Chapter3Sc17 m_Sc17;
    public required Button m_BackBtn,
        m_RefreshBtn,
        m_PassBtn;

    /// <summary>
    /// The tray, at the scene's origin and unscaled. Every child is a <see cref="HuaRongDaoContr"/>, the
    /// pieces of the frame too; none of them is a button.
    /// </summary>
    public required Node m_HrdContent;

    /// <summary>The block that must get out: the ink case.</summary>
    public required Node m_MoKuai;

    List<HuaRongDaoContr> m_HrdList = [];

    /// <summary>Where each block began.</summary>
    List<Vector2> m_ContrList = [];

    protected override void OnCreate()
    {
        m_BackBtn.OnTap(Leave);
        m_RefreshBtn.OnTap(OnClickRefresh);
        OnReward(m_PassBtn, Win);
        m_HrdList = Each<HuaRongDaoContr>(m_HrdContent);
        m_ContrList = [.. m_HrdContent.Children.Select(block => block.Position)];
    }

    protected override void OnArrive() => TapPenalty = false;

    protected override HuaRongDaoContr? Pick(Vector2 point)
    {
        var picked = m_HrdList.Find(block => Covers(block, block.Node.Position, point));
        if (picked != null)
            SoundIfIdle(Ch3Sound.BlockSlides);
        return picked;
    }

    protected override void Drag(HuaRongDaoContr block, Vector2 pressedAt, Vector2 point)
    {
        block.Move(point, m_HrdList);
        if (m_MoKuai.X > ExitX && !EverHeld(Ch3Prop.InkStick))
            Win();
    }

    protected override void Drop(HuaRongDaoContr block) => block.Release();

    void OnClickRefresh()
    {
        foreach (var (block, start) in m_HrdList.Zip(m_ContrList))
            block.Node.Position = start;
    }

    void Win()
    {
        Flags.m_HuaRongDaoGame = true;
        CompleteStep(Ch3Step.SlideBlocks);
        Give(Ch3Prop.InkStick, Leave);
    }

    void Leave() => LeaveGame(m_Sc17);
}
