using System.Diagnostics.CodeAnalysis;

namespace Host;

internal enum FillFrom
{
    Left,
    Right,
    Top,
    Bottom,
    Radial,
}

/// <summary>Shows a drawing: the node's own from its layout, or one swapped in.</summary>
public sealed class Picture : Face
{
    /// <summary>A swapped-in drawing is stretched over the node's rectangle; see <see cref="SetNativeSize"/>.</summary>
    public Drawing? Drawing { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether it shows a drawing other than its layout's own.</summary>
    [MemberNotNullWhen(true, nameof(Drawing))]
    public bool IsSwapped => Drawing != null && Drawing != Node.Blueprint?.Drawing;

    /// <summary>From the drawing's space to the node's. A layout's own drawing is already in place.</summary>
    internal Matrix3x2 Framing =>
        !IsSwapped
            ? Matrix3x2.Identity
            : Matrix3x2.CreateTranslation(-Drawing.Bounds.Centre)
                * Matrix3x2.CreateScale(Node.Rect.Size / Drawing.Bounds.Size)
                * Matrix3x2.CreateTranslation(Node.Rect.Centre);

    /// <summary>Gives the node the drawing's size or, where the layout asks, the most of it that fits.</summary>
    public void SetNativeSize()
    {
        if (!IsSwapped)
            return;
        var size = Drawing.Bounds.Size;
        if (Node.Blueprint is { Fits: true, Rect: var frame })
            size *= Math.Min(frame.Width / size.X, frame.Height / size.Y);
        Node.Rect = Rect.Around(Node.Rect.Centre, size);
    }
}
