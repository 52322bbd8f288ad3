namespace Game;

/// <summary>The cage in either age: its bird (niao) leaves the nest only to be fed.</summary>
public abstract class Chapter4Cage : Chapter4Scene
{
    /// <summary>The bird hopping over and eating (chi), 4 s. Hidden at first.</summary>
    public required Node m_NiaoChi;

    /// <summary>The bird at the feeder, afterwards.</summary>
    public required Node m_Niao2;

    /// <summary>Covers the feeder's fixture, afterwards.</summary>
    public required Node m_NiaoShiMask;

    protected void ShowBird(bool fed, Node brooding)
    {
        brooding.Shown = !fed;
        ShowWhile(fed, m_Niao2, m_NiaoShiMask);
    }

    protected void Feed(out bool fed, Node brooding)
    {
        fed = true;
        Save();
        Sound(Ch4Sound.PigeonPecks);
        brooding.Hide();
        Perform(m_NiaoChi, 4, Refresh);
    }
}
