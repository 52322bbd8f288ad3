/*
 * Walks through everything around a chapter: the opening panels, consent, the title's buttons, the
 * settings, outside links and the debug tools. Launch starts the game with the fixture content,
 * and ToTitle moves on to the title where the opening is not the subject. Tests of what outlasts a
 * session launch again on the same disk.
 */
using Core;
using Game;

namespace Tests;

public class TitleTests
{
    /// <summary>
    /// Null when nothing plays, so silence can be compared like a clip name.
    /// </summary>
    static string? Music =>
        AudioMgr.Instance.m_BgmAudio is { IsPlaying: true } source ? source.Clip!.Name : null;

    static GameRun Launch(string? save = null, GameSettings? settings = null, MemoryDisk? disk = null) =>
        GameRun.Launch(save, settings: settings, content: FixtureChapter.Content, disk: disk);

    [Fact]
    public void LaunchGoesThroughLogoNoticeIntroAndConsentToTheTitle()
    {
        var run = Launch();
        string[] panels = ["m_LogoView", "m_EjBg", "m_Intro", "m_HomeView"];
        (float Seconds, string Panel, string? Music)[] expected =
        [
            (3.8f, "m_LogoView", null),
            (4, "m_EjBg", null),
            (26, "m_Intro", "chapter_RuChang"),
            (0.6f, "m_HomeView", "chapter_RuChang-loop"),
        ];
        foreach (var (seconds, panel, music) in expected)
        {
            run.Wait(seconds);
            // Single also fails if two panels show at once, so each panel must be gone when the
            // next is up.
            Assert.Equal((panel, music), (Assert.Single(panels, run.Sees), Music));
        }

        Assert.False(run.CanReach("m_StartBtn"));
        // Refusing asks the machine to quit, which here is only noted, so the same run can go on
        // to accept.
        run.Tap("m_CanBtn");
        Assert.True(run.Machine.HasQuit);
        run.Tap("m_OkBtn");
        Assert.True(run.CanReach("m_StartBtn"));
        Assert.False(run.Sees("m_GMBtn") || run.Sees("m_PassBtn"));
    }

    [Fact]
    public void FromTheSecondLaunchATapAnywherePassesTheIntro()
    {
        var disk = new MemoryDisk();
        // Both rounds share the disk, so only the second finds traces of an earlier launch. The
        // tap at 9 s comes after the notice, during the intro.
        foreach (var passes in new[] { false, true })
        {
            var run = Launch(disk: disk);
            run.Wait(9);
            run.TapAt(Screen.FromCanvas(Vector2.Zero));
            Assert.Equal(passes, run.Sees("m_HomeView"));
        }
    }

    [Fact]
    public void TheSkippedIntroDoesNotTakeTheChaptersMusic()
    {
        var run = FixtureChapter.Enter(1);
        AudioMgr.Instance.SetBgm("com_rain");
        // Thirty seconds give a skipped intro time to change the music, if anything of it were
        // still running.
        run.Wait(30);
        Assert.Equal("com_rain", Music);
    }

    [Fact]
    public void AClipThatFailsToLoadDoesNotHoldUpWhatFollows()
    {
        var (run, calls) = (Launch(), 0);
        // The missing clip must still count as finished, or the callback would never come; it must
        // come once, not once per clip.
        LoadingView.LoadSound(["com_page", "no such clip"], () => calls++);
        run.Wait(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ThePassButtonTellsOfAFinishedGameUntilTheDataIsCleared()
    {
        var run = Launch(GameRun.SaveAt(2));
        // The pass time is kept in the preferences and not in the save, so clearing the data has
        // to reach both.
        Preferences.Set("PassTime", "1700000000000_3");
        run.ToTitle().Tap("m_PassBtn");
        Assert.Equal("1700000000000_3", TipsFormLayer.Instance.m_Obj!.m_TipsText.Text);
        run.Wait(2.5f);
        Assert.False(run.Sees("m_TipsText"));

        run.Tap("m_ClearDataBtn");
        // Closing the question leaves the save at chapter 2; only m_DestroyBtn resets it to a
        // default record.
        run.Tap("m_CloseBtn");
        Assert.Equal(2, SaveText.Read(run.SaveText).Chapter);
        run.Tap("m_ClearDataBtn");
        run.Tap("m_DestroyBtn");
        Assert.Equal(SaveText.Write(new()), run.SaveText);
        Assert.False(Launch(disk: run.Disk).ToTitle().Sees("m_PassBtn"));
    }

    [Fact]
    public void TheSettingsSetAndSaveVolumesAndKeepAMutedSoundMuted()
    {
        var run = Launch("""{"m_Sound":"0.5","m_SoundBool":true}""").ToTitle();
        run.Tap("m_SetViewBtn");
        // The sound starts muted at a stored 0.5. Moving the slider must not make it heard, so the
        // volume stays 0.
        run.Tap("m_SoundSlider");
        Assert.Equal(
            (0, true, false),
            (AudioMgr.Instance.m_SoundAudio.Volume, run.Sees("m_SoundBtnImage"), run.Sees("m_BackBtn"))
        );

        run.Tap("m_SoundBtn");
        run.Tap("m_BgmSlider");
        run.Tap("m_MusicBtn");
        var saved = SaveText.Read(run.SaveText);
        // Level and mute are saved apart: muted music keeps "0.5" in the record while its source
        // plays at 0.
        Assert.Equal(
            ("0.5", false, "0.5", true),
            (saved.m_Sound, saved.m_SoundBool, saved.m_Bgm, saved.m_MusicBool)
        );
        Assert.Equal((0.5f, 0), (AudioMgr.Instance.m_SoundAudio.Volume, AudioMgr.Instance.m_BgmAudio.Volume));

        // Clearing the data must also lift the mute, which the reopened settings show.
        foreach (var button in new[] { "m_CloseBtn", "m_ClearDataBtn", "m_DestroyBtn", "m_SetViewBtn" })
            run.Tap(button);
        Assert.False(run.Sees("m_MusicBtnImage"));
    }

    [Fact]
    public void ALinkOpensOnlyIfItsHostIsSet()
    {
        var run = Launch(settings: new() { SiteHost = "https://maker.example/" }).ToTitle();
        foreach (var button in new[] { "m_Tips16", "m_SetViewBtn", "m_YinSiDataBtn", "m_UserDataBtn" })
            run.Tap(button);

        // Only the two links under the set host are opened; the age notice, whose host is not set,
        // leaves just a line in the log.
        Assert.Equal(
            ["https://maker.example/#/aboutPrivacy", "https://maker.example/#/aboutUser"],
            run.Machine.OpenedUrls
        );
        Assert.Contains(run.Machine.Lines, line => line.Contains("/tavelune/ageTips"));
    }

    [Fact]
    public void DebuggingJumpsToAChapterAndGrantsPropsById()
    {
        var run = Launch("""{"Hp":1}""", new() { Debug = true }).ToTitle();
        run.Tap("m_GMBtn");
        run.Tap("m_ToChapter2");
        // With no id typed yet this tap must grant nothing, so 135 is the only prop in the end.
        run.Tap("m_GetBtn");
        run.Tap("m_GetId");
        run.Stage.Input.Type("135");
        run.Frame();
        run.Tap("m_GetBtn");

        var saved = SaveText.Read(run.SaveText);
        // The jump also takes the hearts from the saved 1 to 3.
        Assert.Equal((2, 3, 135), (saved.Chapter, saved.Hp, Assert.Single(saved.GetPropList)));
    }
}
