/*
 * Checks what a channel reports and what the mixer puts out, using a 1 s music clip and a 0.5 s
 * effect. Two clocks are driven by hand: Advance moves the game's time, which decides IsPlaying,
 * and Read, called through Listen, draws the next samples. A clip sounds only after Synthesise, so
 * tests of sound call it first, save the one about music that comes late.
 */
namespace Tests;

public class MixerTests
{
    readonly Mixer _mixer = new();
    readonly Channel _channel;
    /// <summary>
    /// xUnit makes a new instance for each test, so both clips start without samples whatever
    /// another test has synthesised.
    /// </summary>
    readonly Clip _hum = SoundBookTests.Read("music a 1\n  flute D3:1").Find("a")!;
    readonly Clip _hiss = SoundBookTests.Read("effect a 0.5\n  hiss").Find("a")!;

    public MixerTests() => _channel = _mixer.Open();

    [Fact]
    public void PlayingFollowsTheGamesClockWithNothingSynthesisedOrRead()
    {
        _channel.PlayOnce(_hum, 1);
        _channel.PlayOnce(_hiss, 1);
        // The effect is over at 0.5 s, but the music lasts until 1 s. The 5 s of the pause do not
        // count: 0.75 + 0.2 is still inside the clip, and another 0.1 passes its end.
        Assert.True(IsPlayingAfter(0.75f));
        _channel.Pause();
        Assert.False(IsPlayingAfter(5));
        _channel.Resume();
        Assert.True(IsPlayingAfter(0.2f));
        Assert.False(IsPlayingAfter(0.1f));

        (_channel.Clip, _channel.Loop) = (_hum, true);
        _channel.Play();
        // After 10.5 s the loop is halfway through a lap. With looping off, that lap still plays
        // out: 0.9 is inside it and 1.1 is not.
        Assert.True(IsPlayingAfter(10.5f));
        _channel.Loop = false;
        Assert.True(IsPlayingAfter(0.4f));
        Assert.False(IsPlayingAfter(0.2f));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("change the clip")]
    [InlineData("close")]
    [InlineData("stop looping")]
    public void ALoopFallsSilentWithoutAClick(string how)
    {
        _hum.Synthesise();
        (_channel.Clip, _channel.Loop) = (_hum, true);
        _channel.Play();
        float[] firstLap = Listen(0.9f);
        // Together the two stretches last 2.301 s, so they cross two seams and the ending comes in
        // the middle of the third lap.
        float[] later = Listen(1.401f);
        Action end = how switch
        {
            "stop" => _channel.Stop,
            "pause" => _channel.Pause,
            "mute" => () => _channel.Volume = 0,
            "change the clip" => () => _channel.Clip = _hiss,
            "close" => () => _mixer.Close(_channel),
            _ => () => _channel.Loop = false,
        };
        end();

        // The leading zero makes the jump from silence to the first sample count as well. The last
        // second is long enough for the 0.7 s that "stop looping" leaves of its lap.
        float[] heard = [0, .. firstLap, .. later, .. Listen(1)];

        Assert.True(later[^2000..].Max() > 0.02f);
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.012f);
        Assert.Equal(0, Listen(0.1f).Max(Math.Abs));
    }

    [Fact]
    public void MusicStartedBeforeItIsSynthesisedComesInWhenItIsReady()
    {
        _channel.Clip = _hum;
        _channel.Play();
        Assert.Equal(0, Listen(0.5f).Max());

        _hum.Synthesise();

        // Sound followed by silence at 1 s shows that the music joins at its 0.5 s mark, where it
        // would have been by then, and does not start over.
        Assert.True(Listen(0.5f).Max() > 0.02f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void AFloodOfEffectsNeitherClipsNorAllocatesNorTakesTheMusicsPlace()
    {
        _hum.Synthesise();
        _hiss.Synthesise();
        (_channel.Clip, _channel.Loop) = (_hum, true);
        _channel.Play();
        _mixer.Cutoff = 15000;
        // Reading once before the count begins keeps whatever a first read allocates out of it;
        // the buffer is made early for the same reason.
        Listen(0.1f);
        var buffer = new float[8192];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            _channel.PlayOnce(_hiss, 1);
        _mixer.Advance(0.02f);
        _mixer.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(buffer.Max(Math.Abs), 0.9f, 1);
        // The effects last 0.5 s, so what still sounds near the end of 3 s is the music, which
        // kept its place.
        Assert.True(Listen(3)[^4000..].Max() > 0.02f);
    }

    [Fact]
    public void TheCutoffMufflesWhatIsAboveIt()
    {
        _hiss.Synthesise();
        _channel.PlayOnce(_hiss, 1);
        float open = Listen(0.2f).Max();

        _mixer.Cutoff = 200;

        // The lower bound matters too: the effect must be muffled, not silenced. Both stretches
        // fall within its 0.5 s.
        Assert.InRange(Listen(0.2f).Max() / open, 0.001f, 0.1f);
    }

    bool IsPlayingAfter(float seconds)
    {
        _mixer.Advance(seconds);
        return _channel.IsPlaying;
    }

    /// <summary>What the left ear hears next.</summary>
    float[] Listen(float seconds)
    {
        // Left and right samples alternate, hence the doubled length and the even indexes below.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        _mixer.Read(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
