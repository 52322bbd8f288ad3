namespace Host;

/// <summary>A place in a clip that is sounding. The mixer owns a fixed set and guards them with its lock.</summary>
internal sealed class Playhead
{
    private const double Stride = (double)Signal.Rate / Mixer.SampleRate;

    // No change of level takes less than 15 ms from silence to full, so none can click.
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    // Clips are mono. A faint echo, added on the left and taken from the right, gives them width.
    private const int EchoLag = Signal.Rate * 17 / 1000;
    private const float Width = 0.25f;

    private Clip? clip;

    /// <summary>Held here, since the clip may forget them while they sound.</summary>
    private short[]? samples;
    private float volume;
    private float gain;
    private bool isReleased;

    /// <summary>Null while this playhead is free.</summary>
    public Channel? Channel { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>In the clip's samples, counting on through every lap of a loop.</summary>
    public double Position { get; private set; }

    /// <summary>Whether a new sound may take this playhead when none is free.</summary>
    public bool IsExpendable => IsOneShot || isReleased;

    public void Start(Channel channel, Clip clip, float volume, bool isOneShot)
    {
        (Channel, this.clip, this.volume, IsOneShot) = (channel, clip, volume, isOneShot);
        (Position, isReleased, samples) = (0, false, null);
        gain = clip.IsSeamless ? 0 : volume * channel.Volume;
    }

    public void Release() => isReleased = true;

    public void AddTo(Span<float> stereo)
    {
        if (Channel is null)
            return;
        bool isHushed = isReleased || Channel.IsPaused;
        samples ??= clip!.Samples;
        if (samples != null)
            Sound(stereo, samples, isHushed);
        else
        {
            // Still being synthesised: keep time, and come in late rather than out of step.
            gain = 0;
            Position += isHushed ? 0 : stereo.Length / 2 * Stride;
        }
        if (isReleased && gain == 0)
            (Channel, samples) = (null, null);
    }

    private void Sound(Span<float> stereo, short[] samples, bool isHushed)
    {
        bool loops = !IsOneShot && Channel!.Loop;
        float target = isHushed ? 0 : volume * Channel!.Volume;
        // The lag is also just long enough to fade out in, should a seamless clip be played once.
        double end = samples.Length - EchoLag;
        for (int i = 0; i + 1 < stereo.Length && !(isHushed && gain == 0); i += 2)
        {
            if (!loops && Position >= end)
                (isReleased, isHushed, target) = (true, true, 0);
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            float direct = Interpolate(samples, Position);
            float width = Width * Math.Min(1, (float)Position / EchoLag - 1);
            float echo = width > 0 ? width * Interpolate(samples, Position - EchoLag) : 0;
            stereo[i] += gain * (direct + echo);
            stereo[i + 1] += gain * (direct - echo);
            Position += Stride;
        }
    }

    // A Catmull-Rom spline through the four nearest samples.
    private static float Interpolate(short[] samples, double position)
    {
        int count = samples.Length;
        int at = (int)((long)position % count);
        float t = (float)(position - Math.Floor(position));
        float a = samples[(at + count - 1) % count];
        float b = samples[at];
        float c = samples[(at + 1) % count];
        float d = samples[(at + 2) % count];
        float curve = c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a));
        return (b + 0.5f * t * curve) / short.MaxValue;
    }
}
