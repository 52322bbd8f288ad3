/*
 * Adds up whatever is sounding into interleaved stereo and keeps the channels' clocks. A channel
 * asks Start for one of a fixed set of playheads, Read has each playhead add itself to the buffer,
 * and Release only marks playheads, which fade and free themselves during later reads. The
 * playheads are used only under the lock; the channel list has none, so Open, Close and Advance
 * must not overlap.
 */
using NAudio.Dsp;

namespace Host;

/// <summary>Sums every channel into one stereo stream. Only <see cref="Read"/> is for the audio thread.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostSounds = 48;
    const float Transparent = 22000;
    const float Butterworth = 0.7071f;

    // Below this level the limiter does nothing.
    const float Knee = 0.8f;

    readonly List<Channel> _channels = [];
    readonly Playhead[] _playheads = [.. Enumerable.Range(0, MostSounds).Select(_ => new Playhead())];
    readonly Lock _playing = new();
    readonly BiQuadFilter[] _lowPasses =
    [
        BiQuadFilter.LowPassFilter(SampleRate, Transparent, Butterworth),
        BiQuadFilter.LowPassFilter(SampleRate, Transparent, Butterworth),
    ];

    /// <summary>The master low-pass filter's cutoff in hertz.</summary>
    public float Cutoff { get; set; } = Transparent;

    public Channel Open()
    {
        _channels.Add(new Channel(this));
        return _channels[^1];
    }

    public void Close(Channel channel)
    {
        // Stopping comes first because it releases the playheads, which hold on to the channel
        // until they have faded.
        channel.Stop();
        _channels.Remove(channel);
    }

    /// <summary>Moves the channels' clocks on by a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var channel in _channels)
            channel.Advance(seconds);
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (_playing)
            foreach (var playhead in _playheads)
                playhead.AddTo(stereo);
        // The limiter runs after the filter, so peaks that the filter raises are limited too.
        Muffle(stereo, Cutoff);
        foreach (ref var sample in stereo)
            sample = Signal.Limit(sample, Knee, ceiling: 1);
    }

    internal void Start(Channel channel, Clip clip, float volume, bool isOneShot)
    {
        // When every playhead is held by an unreleased clip, the new sound is dropped, though its
        // channel's clock still runs.
        lock (_playing)
            FreeOrOldest()?.Start(channel, clip, volume, isOneShot);
    }

    internal void Release(Channel channel, bool oneShotsToo)
    {
        lock (_playing)
            foreach (var playhead in _playheads)
                if (playhead.Channel == channel && (oneShotsToo || !playhead.IsOneShot))
                    playhead.Release();
    }

    Playhead? FreeOrOldest()
    {
        Playhead? oldest = null;
        foreach (var playhead in _playheads)
        {
            if (playhead.Channel is null)
                return playhead;
            // Position grows through every lap, so the greatest belongs to the sound that has
            // played furthest.
            if (playhead.IsExpendable && (oldest is null || playhead.Position > oldest.Position))
                oldest = playhead;
        }
        return oldest;
    }

    void Muffle(Span<float> stereo, float cutoff)
    {
        if (cutoff >= Transparent)
            return;
        foreach (var filter in _lowPasses)
            filter.UpdateLowPassFilter(SampleRate, Math.Max(cutoff, 10), Butterworth);
        // Even places are left and odd are right; a filter remembers earlier samples, so each side
        // needs its own.
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = _lowPasses[i % 2].Transform(stereo[i]);
    }
}
