using Game;

namespace Core;

/// <summary>Plays music and effects by clip name. A clip that has not been loaded is passed over in silence.</summary>
public sealed class AudioMgr : Behaviour
{
    const float CutoffStep = 200;
    const float CutoffStepSeconds = 0.01f;

    readonly List<string> bossBgmList = [.. Enumerable.Range(1, 5).Select(n => $"Boss_bgm{n}")];

    /// <summary>The music; all the effects, as one-shots; and a long effect that needs a source of its own.</summary>
    public SoundSource m_BgmAudio = null!,
        m_SoundAudio = null!,
        m_SoundBgmAudio = null!;
    public LowPassFilter m_SoundLow = null!;

    bool m_IsOpenSound = true;
    bool m_IsOpenBgm = true;
    float m_cutoffFrequency;

    public static AudioMgr Instance { get; private set; } = null!;

    static Dictionary<string, Clip> Clips => GameController.m_AddressableAudioDic;

    /// <summary>The effect source while effects are switched on.</summary>
    SoundSource? Effects => m_IsOpenSound ? m_SoundAudio : null;

    /// <summary>The music source while music is switched on.</summary>
    SoundSource? Music => m_IsOpenBgm ? m_BgmAudio : null;

    /// <summary>A volume as the save record keeps it. Anything but a number counts as full volume.</summary>
    public static float ParseVolume(string? text) =>
        float.TryParse(text, out var volume) && float.IsFinite(volume) ? Math.Clamp(volume, 0, 1) : 1;

    /// <summary>Takes both volumes from the save record.</summary>
    public void FollowRecord()
    {
        var saved = DataManager.playerData;
        SetSoundMix(saved.m_SoundBool ? 0 : ParseVolume(saved.m_Sound));
        SetBgmMix(saved.m_MusicBool ? 0 : ParseVolume(saved.m_Bgm));
    }

    public void SetSoundMix(float value) => m_SoundAudio.Volume = m_SoundBgmAudio.Volume = value;

    public void SetBgmMix(float value) => m_BgmAudio.Volume = value;

    public void SetSoundEnable(bool isOn) => m_IsOpenSound = isOn;

    public void SetBgmEnable(bool isOn)
    {
        m_IsOpenBgm = isOn;
        if (isOn)
            m_BgmAudio.Resume();
        else
            m_BgmAudio.Pause();
    }

    /// <summary>Plays an effect over whatever is sounding.</summary>
    public void Play(string name, float volume)
    {
        if (Clips.TryGetValue(name, out var clip))
            Effects?.PlayOnce(clip, volume);
    }

    /// <summary>Plays an effect only if no other is sounding. Effects never loop: asking for that plays nothing.</summary>
    public void Play(string name, bool isLoop)
    {
        if (!isLoop && !m_SoundAudio.IsPlaying)
            Play(name, 1);
    }

    public void SetSound(string name)
    {
        m_SoundBgmAudio.Clip = Clips[name];
        m_SoundBgmAudio.Play();
    }

    public void StopSound() => m_SoundAudio.Stop();

    public void StopCurrentSound() => Effects?.Stop();

    public void PauseSound() => Effects?.Pause();

    public void ResumeSound() => Effects?.Resume();

    /// <summary>Starts a piece from its beginning, even the one that is playing.</summary>
    public void SetBgm(string bgmName)
    {
        if (!Clips.TryGetValue(bgmName, out var clip))
            return;
        m_BgmAudio.Clip = clip;
        Music?.Play();
    }

    public void PauseBgm() => Music?.Pause();

    public void ResumeBgm() => Music?.Resume();

    public void PlayRandomBossBgm() => SetBgm(bossBgmList[Chance.Range(0, bossBgmList.Count)]);

    /// <summary>The settings ask for muffled sound while they are open. It is left clear, so that a volume can be judged.</summary>
    public void ApplyEarMuffEffect(float cutoffFrequency) { }

    /// <summary>Lowers the filter's cutoff step by step.</summary>
    public IEnumerable<Wait> IEarMu(float value)
    {
        while (m_cutoffFrequency > value)
            yield return StepCutoff(-CutoffStep);
    }

    /// <summary>Raises the filter's cutoff step by step.</summary>
    public IEnumerable<Wait> IEarMu2(float value)
    {
        while (m_cutoffFrequency < value)
            yield return StepCutoff(CutoffStep);
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_BgmAudio = Node.Add<SoundSource>();
        m_BgmAudio.Loop = true;
        m_SoundAudio = Node.Add<SoundSource>();
        m_SoundBgmAudio = Node.Add<SoundSource>();
        m_SoundLow = Node.Add<LowPassFilter>();
        FollowRecord();
    }

    Wait StepCutoff(float by)
    {
        m_SoundLow.Cutoff = m_cutoffFrequency += by;
        return Wait.Seconds(CutoffStepSeconds);
    }
}
