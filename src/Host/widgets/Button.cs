namespace Host;

/// <summary>Answers a press and release on its node's rectangle.</summary>
public sealed class Button : Behaviour
{
    public Listeners Tapped { get; } = new();

    /// <summary>A disabled button does nothing, but still keeps taps from what lies beneath.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Adds a listener.</summary>
    public void OnTap(Action listener) => Tapped.Add(listener);

    internal void Tap()
    {
        if (Enabled)
            Tapped.Raise();
    }
}
