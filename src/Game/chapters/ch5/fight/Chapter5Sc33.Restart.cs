namespace Game;

// Losing costs nothing: everything goes back to where it first stood, and the fight starts over.
public sealed partial class Chapter5Sc33
{
    /// <summary>A caption for recording a demonstration, which shows only if the layout sets <see cref="isAd"/>.</summary>
    public required Node m_Text;

    public bool isAd;

    /// <summary>Every node of the scene, with whether it showed and where it stood at the first opening.</summary>
    List<Node> m_AllObj = [];
    List<bool> m_AllObjActiveList = [];
    List<Vector2> m_AllObjV3List = [];

    /// <summary>All but the mask.</summary>
    IEnumerable<Node> m_AniList => Node.Children.SkipLast(1);

    void GameFail()
    {
        if (isWin)
            return;
        (currentAni, isStart) = (NoEvent, false);
        ShowWhile(false, [.. m_AniList]);
        OnOpen();
    }

    void Refresh()
    {
        if (m_AllObj.Count == 0)
            TakeSnapshot();
        foreach (var (index, node) in m_AllObj.Index())
            (node.Shown, node.Position) = (m_AllObjActiveList[index], m_AllObjV3List[index]);
        m_Text.Shown = isAd;
        PlayFromTheTop();
    }

    void TakeSnapshot()
    {
        m_AllObj = [.. Node.Descendants()];
        m_AllObjActiveList = m_AllObj.ConvertAll(node => node.Shown);
        m_AllObjV3List = m_AllObj.ConvertAll(node => node.Position);
    }
}
