namespace Host;

/// <summary>Finds what a press at a point would land on.</summary>
internal static class HitTest
{
    /// <summary>The topmost active node under <paramref name="node"/> that takes taps at a screen point.</summary>
    public static Node? At(Node node, Vector2 screenPoint) => Search(node, Screen.ToCanvas(screenPoint));

    public static bool TakesTaps(Node node) =>
        node.SwallowsTaps || node.Get<Button>() != null || node.Get<IPointerListener>() != null;

    /// <summary>The nearest node at or above the one hit that has a use for the press.</summary>
    public static Node? Receiver(Node? hit)
    {
        while (hit != null && hit.Get<Button>() == null && hit.Get<IPointerListener>() == null)
            hit = hit.Parent;
        return hit;
    }

    static Node? Search(Node node, Vector2 pointInParent)
    {
        if (!node.IsActive || !Matrix3x2.Invert(node.ToParent, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        if (node.Blueprint is { Crops: true } && !node.Rect.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node[i], point) is { } hit)
                return hit;
        return TakesTaps(node) && node.Rect.Contains(point) ? node : null;
    }
}
