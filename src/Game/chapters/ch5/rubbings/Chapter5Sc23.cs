namespace Game;

/// <summary>The rubbing of one oracle bone, laid without a fade over the scene in which it was made.</summary>
public sealed class Chapter5Sc23 : SceneController
{
    /// <summary>The rubbings: sun 9, moon 0, tree 2, fish 3 and fire 6.</summary>
    public required Node m_Num1,
        m_Num2,
        m_Num3,
        m_Num4,
        m_Num5;

    /// <summary>As large as the screen.</summary>
    public required Button m_CloseBtn;

    /// <summary>From the workbench.</summary>
    public void GongZuoZhuo() => Present(m_Num1, Ch5Step.RubSun);

    /// <summary>From the curio shelf.</summary>
    public void BoGuJia() => Present(m_Num2, Ch5Step.RubMoon);

    /// <summary>From the flower pot.</summary>
    public void HuaPen() => Present(m_Num3, Ch5Step.RubTree);

    /// <summary>From the kitchen cabinet.</summary>
    public void ChuFangGuiZi() => Present(m_Num4, Ch5Step.RubFish);

    /// <summary>From the stove.</summary>
    public void HuoLu() => Present(m_Num5, Ch5Step.RubFire);

    protected override void OnCreate() => m_CloseBtn.OnTap(Hide);

    void Present(Node rubbing, int step)
    {
        SoundIfIdle(Ch5Sound.Apparition);
        CompleteStepOnce(step);
        ShowWhile(false, m_Num1, m_Num2, m_Num3, m_Num4, m_Num5);
        rubbing.Show();
        Show();
    }
}
