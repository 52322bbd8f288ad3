namespace Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly Channel channel;
    private readonly Clip hum = SoundBookTests.Read("music a 1\n  flute D3:1").Find("a")!;
    private readonly Clip hiss = SoundBookTests.Read("effect a 0.5\n  hiss").Find("a")!;

    public MixerTests() => channel = mixer.Open();

    [Fact]
    public void PlayingFollowsTheGamesClockWithNothingSynthesisedOrRead()
    {
        channel.PlayOnce(hum, 1);
        channel.PlayOnce(hiss, 1);
        Assert.True(IsPlayingAfter(0.75f));
        channel.Pause();
        Assert.False(IsPlayingAfter(5));
        channel.Resume();
        Assert.True(IsPlayingAfter(0.2f));
        Assert.False(IsPlayingAfter(0.1f));

        (channel.Clip, channel.Loop) = (hum, true);
        channel.Play();
        Assert.True(IsPlayingAfter(10.5f));
        channel.Loop = false;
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
        hum.Synthesise();
        (channel.Clip, channel.Loop) = (hum, true);
        channel.Play();
        float[] firstLap = Listen(0.9f);
        float[] later = Listen(1.401f);
        Action end = how switch
        {
            "stop" => channel.Stop,
            "pause" => channel.Pause,
            "mute" => () => channel.Volume = 0,
            "change the clip" => () => channel.Clip = hiss,
            "close" => () => mixer.Close(channel),
            _ => () => channel.Loop = false,
        };
        end();

        float[] heard = [0, .. firstLap, .. later, .. Listen(1)];

        Assert.True(later[^2000..].Max() > 0.02f);
        Assert.InRange(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.012f);
        Assert.Equal(0, Listen(0.1f).Max(Math.Abs));
    }

    [Fact]
    public void MusicStartedBeforeItIsSynthesisedComesInWhenItIsReady()
    {
        channel.Clip = hum;
        channel.Play();
        Assert.Equal(0, Listen(0.5f).Max());

        hum.Synthesise();

        Assert.True(Listen(0.5f).Max() > 0.02f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void AFloodOfEffectsNeitherClipsNorAllocatesNorTakesTheMusicsPlace()
    {
        hum.Synthesise();
        hiss.Synthesise();
        (channel.Clip, channel.Loop) = (hum, true);
        channel.Play();
        mixer.Cutoff = 15000;
        Listen(0.1f);
        var buffer = new float[8192];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            channel.PlayOnce(hiss, 1);
        mixer.Advance(0.02f);
        mixer.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(buffer.Max(Math.Abs), 0.9f, 1);
        Assert.True(Listen(3)[^4000..].Max() > 0.02f);
    }

    [Fact]
    public void TheCutoffMufflesWhatIsAboveIt()
    {
        hiss.Synthesise();
        channel.PlayOnce(hiss, 1);
        float open = Listen(0.2f).Max();

        mixer.Cutoff = 200;

        Assert.InRange(Listen(0.2f).Max() / open, 0.001f, 0.1f);
    }

    private bool IsPlayingAfter(float seconds)
    {
        mixer.Advance(seconds);
        return channel.IsPlaying;
    }

    /// <summary>What the left ear hears next.</summary>
    private float[] Listen(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Read(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
