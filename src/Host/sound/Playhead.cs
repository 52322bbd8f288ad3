namespace Host;

/// <summary>A place in a clip that is sounding. The mixer owns a fixed set and guards them with its lock.</summary>
internal sealed class Playhead
{
    const double Stride = (double)Signal.Rate / Mixer.SampleRate;

    // No change of level takes less than 15 ms from silence to full, so none can click.
    const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    // Clips are mono. A faint echo, added on the left and taken from the right, gives them width.
    const int EchoLag = Signal.Rate * 17 / 1000;
    const float Width = 0.25f;

    Clip? _clip;

    /// <summary>Held here, since the clip may forget them while they sound.</summary>
    short[]? _samples;
    float _volume;
    float _gain;
    bool _isReleased;

    /// <summary>Null while this playhead is free.</summary>
    public Channel? Channel { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>In the clip's samples, counting on through every lap of a loop.</summary>
    public double Position { get; private set; }

    /// <summary>Whether a new sound may take this playhead when none is free.</summary>
    public bool IsExpendable => IsOneShot || _isReleased;

    public void Start(Channel channel, Clip clip, float volume, bool isOneShot)
    {
        (Channel, _clip, _volume, IsOneShot) = (channel, clip, volume, isOneShot);
        (Position, _isReleased, _samples) = (0, false, null);
        _gain = clip.IsSeamless ? 0 : volume * channel.Volume;
    }

    public void Release() => _isReleased = true;

    public void AddTo(Span<float> stereo)
    {
        if (Channel is null)
            return;
        var isHushed = _isReleased || Channel.IsPaused;
        _samples ??= _clip!.Samples;
        if (_samples != null)
            Sound(stereo, _samples, isHushed);
        else
        {
            // Still being synthesised: keep time, and come in late rather than out of step.
            _gain = 0;
            Position += isHushed ? 0 : stereo.Length / 2 * Stride;
        }
        if (_isReleased && _gain == 0)
            (Channel, _samples) = (null, null);
    }

    void Sound(Span<float> stereo, short[] samples, bool isHushed)
    {
        var loops = !IsOneShot && Channel!.Loop;
        var target = isHushed ? 0 : _volume * Channel!.Volume;
        // The lag is also just long enough to fade out in, should a seamless clip be played once.
        double end = samples.Length - EchoLag;
        for (var i = 0; i + 1 < stereo.Length && !(isHushed && _gain == 0); i += 2)
        {
            if (!loops && Position >= end)
                (_isReleased, isHushed, target) = (true, true, 0);
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            var direct = Interpolate(samples, Position);
            var width = Width * Math.Min(1, (float)Position / EchoLag - 1);
            var echo = width > 0 ? width * Interpolate(samples, Position - EchoLag) : 0;
            stereo[i] += _gain * (direct + echo);
            stereo[i + 1] += _gain * (direct - echo);
            Position += Stride;
        }
    }

    // A Catmull-Rom spline through the four nearest samples.
    static float Interpolate(short[] samples, double position)
    {
        var count = samples.Length;
        var at = (int)((long)position % count);
        var t = (float)(position - Math.Floor(position));
        float a = samples[(at + count - 1) % count];
        float b = samples[at];
        float c = samples[(at + 1) % count];
        float d = samples[(at + 2) % count];
        var curve = c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a));
        return (b + 0.5f * t * curve) / short.MaxValue;
    }
}
