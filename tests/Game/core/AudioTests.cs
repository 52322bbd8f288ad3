/*
 * Checks how the audio manager takes its volumes from a save, starts effects and switches music.
 * Every test launches a game before it uses the shared AudioMgr.Instance.
 */
using Core;

namespace Tests;

public class AudioTests
{
    static AudioMgr Audio => AudioMgr.Instance;

    /// <summary>
    /// A switch saved as true silences its channel, whatever the stored volume: 0.25 becomes 0.
    /// Text that is no number, null, NaN and the out-of-range 80 all fall back to 1.
    /// </summary>
    [Theory]
    [InlineData("""{"m_Sound":"0.25","m_Bgm":"0.5"}""", 0.25f, 0.5f)]
    [InlineData("""{"m_Sound":"0.25","m_SoundBool":true,"m_MusicBool":true}""", 0, 0)]
    [InlineData("""{"m_Sound":"loud","m_Bgm":null}""", 1, 1)]
    [InlineData("""{"m_Sound":"NaN","m_Bgm":"80"}""", 1, 1)]
    public void TheVolumesComeFromTheSave(string save, float effects, float music)
    {
        GameRun.Launch(save).Frame();
        Assert.Equal((effects, music), (Audio.m_SoundAudio.Volume, Audio.m_BgmAudio.Volume));
    }

    [Fact]
    public void AnEffectPlaysOnceLoadedAndAnIdleOnlyOneIsDroppedWhileAnotherSounds()
    {
        var run = GameRun.Launch();
        Audio.Play("com_page", 1);
        Assert.False(Audio.m_SoundAudio.IsPlaying);
        run.Wait(1);
        Audio.Play("com_page", isLoop: true);
        Assert.False(Audio.m_SoundAudio.IsPlaying);

        // By now com_page is loaded, so it sounds within the call. The com_rain request arrives
        // while it sounds and is dropped, hence silence a second later.
        Audio.Play("com_page", isLoop: false);
        Audio.Play("com_rain", isLoop: false);
        Assert.True(Audio.m_SoundAudio.IsPlaying);
        run.Wait(1);
        Assert.False(Audio.m_SoundAudio.IsPlaying);
    }

    [Fact]
    public void MusicIgnoresUnknownNamesAndWaitsForItsSwitch()
    {
        GameRun.Launch().Wait(1);
        Audio.SetBgm("com_rain");
        Audio.SetBgm("no such piece");
        Assert.Equal(("com_rain", true), (Audio.m_BgmAudio.Clip!.Name, Audio.m_BgmAudio.IsPlaying));

        // With music switched off, neither choosing a piece nor resuming may start it.
        Audio.SetBgmEnable(false);
        Audio.SetBgm("com_rain");
        Audio.ResumeBgm();
        Assert.False(Audio.m_BgmAudio.IsPlaying);
    }
}
