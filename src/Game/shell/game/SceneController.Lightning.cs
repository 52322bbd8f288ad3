namespace Game;

// The storm of chapter 2.
public abstract partial class SceneController
{
    const float Blink = 0.05f;

    /// <summary>What the lightning (shandian) flashes: pictures, each with its own thunder, and silent puppets.</summary>
    protected readonly List<Node> m_ShanDianList = [],
        m_ShanDianObjList = [];

    static readonly string[] Thunder = ["通用音效-雷声1", "通用音效-雷声2", "通用音效-雷声3"];

    float _secondsBetweenFlashes;
    float _secondsSinceFlash;

    /// <summary>Each node's flash, made at its first and played again after: the lists change as the scene does.</summary>
    readonly Dictionary<Node, Tween> _flashes = [];

    static int NextCalm() => Chance.Range(10, 20);

    static Tween Flash(Node node, float rise) =>
        node.Sequence()
            .Append(node.FadeTo(1, rise))
            .Append(node.FadeTo(0, Blink))
            .Append(node.FadeTo(1, Blink))
            .Append(node.FadeTo(0, Blink))
            .Stopped();

    Tween FlashOf(Node node, float rise) =>
        _flashes.TryGetValue(node, out var flash) ? flash : _flashes[node] = Flash(node, rise);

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
            AudioMgr.Instance.Play(Thunder[Chance.Range(0, Thunder.Length)], 1);
            FlashOf(picture, Blink).Restart();
        }
        foreach (var puppet in m_ShanDianObjList)
            FlashOf(puppet, 0.01f).Restart();
    }
}
