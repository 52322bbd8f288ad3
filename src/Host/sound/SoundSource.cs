namespace Host;

/// <summary>Plays one clip of its own, looped or not, and any number of one-shots over it.</summary>
public sealed class SoundSource : Behaviour
{
    readonly Channel _channel = Stage.Current.Mixer.Open();

    public Clip? Clip
    {
        get => _channel.Clip;
        set => _channel.Clip = value;
    }

    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = value;
    }

    public bool Loop
    {
        get => _channel.Loop;
        set => _channel.Loop = value;
    }

    /// <summary>True also while a one-shot sounds.</summary>
    public bool IsPlaying => _channel.IsPlaying;

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        Recall(Clip);
        _channel.Play();
    }

    public void PlayOnce(Clip clip, float volume = 1)
    {
        Recall(clip);
        _channel.PlayOnce(clip, volume);
    }

    public void Stop() => _channel.Stop();

    public void Pause() => _channel.Pause();

    public void Resume() => _channel.Resume();

    protected override void OnDestroyed() => Node.Stage.Mixer.Close(_channel);

    void Recall(Clip? clip)
    {
        if (clip is { Samples: null } && Node.Stage.Machine.Presents)
            Node.Stage.Machine.Work(clip.Synthesise);
    }
}
