namespace Host;

/// <summary>Text wrapped in its node's rectangle, with what follows "｜" beneath and smaller.</summary>
public sealed class Label : Face
{
    readonly TextStyle _style;
    TextBlock? _block;

    internal Label(TextStyle style, string text) => (_style, Text) = (style, text);

    /// <summary>Setting it shows all of it.</summary>
    public string Text
    {
        get;
        set
        {
            (field, Typed) = (value, value.Length);
            Arrange();
        }
    }

    /// <summary>How many characters show. The whole text is laid out, so nothing shifts while it is typed.</summary>
    public int Typed { get; set; }

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 Measure() => Block.Size;

    internal TextBlock Block
    {
        get
        {
            if (_block?.IsFor(Text, Node.Rect) != true)
            {
                _block?.Dispose();
                _block = new TextBlock(Text, _style, Node.Rect);
            }
            return _block;
        }
    }

    /// <summary>
    /// Lays the text out now, in the frame that gave it, rather than in whichever later frame first shows it:
    /// a line that a timer reveals should cost that frame nothing.
    /// </summary>
    internal void Arrange()
    {
        if (Node is { Stage.Machine.Presents: true })
            _ = Block;
    }

    protected override void OnDestroyed()
    {
        _block?.Dispose();
        _block = null;
    }
}
