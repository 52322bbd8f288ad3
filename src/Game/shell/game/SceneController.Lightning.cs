namespace Game;

// The storm of chapter 2.
public abstract partial class SceneController
{
    const float Blink = 0.05f;

    /// <summary>What the lightning (shandian) flashes: pictures, each with its own thunder, and silent puppets.</summary>
    protected readonly List<Node> m_ShanDianList = [],
        m_ShanDianObjList = [];

    float _secondsBetweenFlashes;
    float _secondsSinceFlash;

    static int NextCalm() => Chance.Range(10, 20);

    static void Flash(Node node, float rise) =>
        node.Sequence()
            .Append(node.FadeTo(1, rise))
            .Append(node.FadeTo(0, Blink))
            .Append(node.FadeTo(1, Blink))
            .Append(node.FadeTo(0, Blink));

    void CountTowardLightning()
    {
        if (_secondsBetweenFlashes == 0)
            _secondsBetweenFlashes = NextCalm();
        _secondsSinceFlash += Clock.Delta;
        if (_secondsSinceFlash < _secondsBetweenFlashes)
            return;
        _secondsSinceFlash -= _secondsBetweenFlashes;
        _secondsBetweenFlashes = NextCalm();

        if (m_Chapter2Data is not { HaveZhuZi: true })
            return;
        foreach (var picture in m_ShanDianList)
        {
            AudioMgr.Instance.Play($"通用音效-雷声{Chance.Range(1, 4)}", 1);
            Flash(picture, Blink);
        }
        foreach (var puppet in m_ShanDianObjList)
            Flash(puppet, 0.01f);
    }
}
