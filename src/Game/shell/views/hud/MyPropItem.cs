namespace Game;

/// <summary>One prop in the bar (MyPropItem.svg), drawn round the origin. A tap selects it, or puts it back.</summary>
public sealed class MyPropItem : Behaviour
{
    public const string Address = "MyPropItem";

    /// <summary>Where the prop's picture goes (data-size and data-fit).</summary>
    public required Picture m_Icon;

    /// <summary>The frame of the selected item.</summary>
    public required Node m_Down;

    /// <summary>The whole item.</summary>
    public required Button m_Btn;

    /// <summary>The tutorial's guide: a hidden pointing hand, whose scale is the size of its ripples.</summary>
    public required Node m_GuideTra;

    public Struct_Prop m_Prop = null!;

    public void Refresh(Struct_Prop prop)
    {
        m_Prop = prop;
        SpriteManager.GetSprite(prop.propPath, m_Icon, true);
        DownSetActive();
    }

    public void OnClickProp()
    {
        GameController.Select(m_Prop == GameController.CurrentUseProp ? null : this);
        if (!Tutorial.IsRunning)
            return;
        Tutorial.Fire(Tutorial.RefreshTable);
        Tutorial.Fire(Tutorial.RefreshEyeDotting);
    }

    public void UseProp() => GameController.Remove(this);

    public void DownSetActive() => m_Down.Hide();

    protected override void OnCreate()
    {
        m_Btn.OnTap(OnClickProp);
        m_GuideTra.Add<GuideRipple>();
    }

    protected override void OnFrame() =>
        m_GuideTra.Shown = Tutorial.IsRunning && Tutorial.PointsAtItem(m_Prop.id);
}
