namespace Host;

/// <summary>
/// One source of sound: a clip of its own and any number of one-shots, under one volume. It keeps time by
/// the game's clock, so it answers the same whether or not anyone is listening.
/// </summary>
internal sealed class Channel(Mixer mixer)
{
    float _clipLeft;
    float _oneShotsLeft;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>What <see cref="Play"/> starts. Changing it ends the clip it replaces.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value)
                EndClip();
            field = value;
        }
    }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (_clipLeft > 0 || _oneShotsLeft > 0);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        EndClip();
        if (Clip is null)
            return;
        IsPaused = false;
        _clipLeft = Clip.Duration;
        mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Lays a clip over whatever is already sounding.</summary>
    public void PlayOnce(Clip clip, float volume)
    {
        IsPaused = false;
        _oneShotsLeft = Math.Max(_oneShotsLeft, clip.Duration);
        mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _clipLeft = _oneShotsLeft = 0;
        mixer.Release(this, oneShotsToo: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        _oneShotsLeft = Math.Max(0, _oneShotsLeft - seconds);
        if (_clipLeft <= 0)
            return;
        _clipLeft -= seconds;
        if (_clipLeft <= 0 && Loop)
            _clipLeft = _clipLeft % Clip!.Duration + Clip.Duration;
    }

    void EndClip()
    {
        _clipLeft = 0;
        mixer.Release(this, oneShotsToo: false);
    }
}
