using NAudio.Dsp;

namespace Host;

/// <summary>Sums every channel into one stereo stream. Only <see cref="Read"/> is for the audio thread.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostSounds = 48;
    private const float Transparent = 22000;
    private const float Butterworth = 0.7071f;

    // Below this level the limiter does nothing.
    private const float Knee = 0.8f;

    private readonly List<Channel> channels = [];
    private readonly Playhead[] playheads = [.. Enumerable.Range(0, MostSounds).Select(_ => new Playhead())];
    private readonly Lock playing = new();
    private readonly BiQuadFilter[] lowPasses =
    [
        BiQuadFilter.LowPassFilter(SampleRate, Transparent, Butterworth),
        BiQuadFilter.LowPassFilter(SampleRate, Transparent, Butterworth),
    ];

    /// <summary>The master low-pass filter's cutoff in hertz.</summary>
    public float Cutoff { get; set; } = Transparent;

    public Channel Open()
    {
        channels.Add(new Channel(this));
        return channels[^1];
    }

    public void Close(Channel channel)
    {
        channel.Stop();
        channels.Remove(channel);
    }

    /// <summary>Moves the channels' clocks on by a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var channel in channels)
            channel.Advance(seconds);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (playing)
            foreach (var playhead in playheads)
                playhead.AddTo(stereo);
        Muffle(stereo, Cutoff);
        foreach (ref float sample in stereo)
            sample = Signal.Limit(sample, Knee, ceiling: 1);
    }

    internal void Start(Channel channel, Clip clip, float volume, bool isOneShot)
    {
        lock (playing)
            FreeOrOldest()?.Start(channel, clip, volume, isOneShot);
    }

    internal void Release(Channel channel, bool oneShotsToo)
    {
        lock (playing)
            foreach (var playhead in playheads)
                if (playhead.Channel == channel && (oneShotsToo || !playhead.IsOneShot))
                    playhead.Release();
    }

    private Playhead? FreeOrOldest()
    {
        Playhead? oldest = null;
        foreach (var playhead in playheads)
        {
            if (playhead.Channel is null)
                return playhead;
            if (playhead.IsExpendable && (oldest is null || playhead.Position > oldest.Position))
                oldest = playhead;
        }
        return oldest;
    }

    private void Muffle(Span<float> stereo, float cutoff)
    {
        if (cutoff >= Transparent)
            return;
        foreach (var filter in lowPasses)
            filter.UpdateLowPassFilter(SampleRate, Math.Max(cutoff, 10), Butterworth);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = lowPasses[i % 2].Transform(stereo[i]);
    }
}
