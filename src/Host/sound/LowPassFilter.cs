namespace Host;

/// <summary>Muffles all that is heard.</summary>
public sealed class LowPassFilter : Behaviour
{
    /// <summary>In hertz. It starts above what the ear can hear.</summary>
    public float Cutoff
    {
        get => Node.Stage.Mixer.Cutoff;
        set => Node.Stage.Mixer.Cutoff = value;
    }
}
