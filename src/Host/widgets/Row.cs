namespace Host;

/// <summary>Lines up the shown children to the right of its origin, and is as wide as they are.</summary>
internal sealed class Row(float pitch) : Behaviour
{
    protected override void OnFrame()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node[i].Shown)
                Node[i].Position = new((count++ + 0.5f) * pitch, 0);
        Node.Rect = new(new(0, -pitch / 2), new(count * pitch, pitch / 2));
    }
}
