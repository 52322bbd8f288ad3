namespace Core;

/// <summary>Sizes its node's picture to cover the canvas, keeping its proportions.</summary>
public sealed class FullScreenAdapter : Behaviour
{
    protected override void OnFirstFrame()
    {
        var picture = Node.Need<Picture>();
        var size = picture.IsSwapped ? picture.Drawing.Size : Node.Rect.Size;
        var needed = Node.GetAbove<Canvas>()!.Node.Rect.Size / size;
        var scale = Math.Max(needed.X, needed.Y);
        // A layout's own drawing does not stretch with the rectangle, so its node is scaled instead.
        if (picture.IsSwapped)
            Node.Rect = Rect.Around(Node.Rect.Centre, size * scale);
        else
            Node.Scale = new(scale);
    }
}
