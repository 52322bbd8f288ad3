namespace Core;

/// <summary>Helpers for the rectangles of the interface.</summary>
public static class UITools
{
    public static void FillRectTransform(Node? node) => node?.FillParent();

    /// <summary>Builds a layout at the parent's origin, on the parent's layer.</summary>
    public static Node AddChild(Node parent, Layout template)
    {
        var child = template.Build(parent);
        child.ResetPlacement();
        child.Layer = parent.Layer;
        return child;
    }

    /// <summary>Logs where a node stands. Every node is anchored at its parent's origin.</summary>
    public static void LogRectTransform(Node node)
    {
        var rect = node.Rect;
        var anchor = node.Parent is { } parent ? Pivot(parent.Rect) : Vector2.Zero;
        Vector2[] corners = [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)];
        string[] lines =
        [
            $"------{node.Name}",
            $"anchoredPosition: {Flat(node.Position)}",
            $"anchoredPosition3D: {Deep(node.Position)}",
            $"anchorMax: {Flat(anchor)}",
            $"anchorMin: {Flat(anchor)}",
            $"offsetMax: {Flat(node.Position + rect.Max)}",
            $"offsetMin: {Flat(node.Position + rect.Min)}",
            $"pivot: {Flat(Pivot(rect))}",
            $"rect: {rect}",
            .. corners.Select(
                (corner, i) =>
                    $"world corner{i + 1}: {Deep(node.LocalToCanvas(corner) / Screen.UnitsPerWorldUnit)}"
            ),
            .. corners.Select((corner, i) => $"local corner{i + 1}: {Deep(corner)}"),
            $"sizeDelta: {Flat(rect.Size)}",
            "------",
        ];
        Log.Info(string.Join('\n', lines));
    }

    /// <summary>Where the origin lies in a rectangle, from 0 to 1 each way.</summary>
    static Vector2 Pivot(Rect rect) => rect.IsEmpty ? new(0.5f) : (Vector2.Zero - rect.Min) / rect.Size;

    static string Flat(Vector2 v) => $"({v.X:F2}, {v.Y:F2})";

    static string Deep(Vector2 v) => $"({v.X:F2}, {v.Y:F2}, 0.00)";
}
