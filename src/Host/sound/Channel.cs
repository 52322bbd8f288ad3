namespace Host;

/// <summary>
/// One source of sound: a clip of its own and any number of one-shots, under one volume. It keeps time by
/// the game's clock, so it answers the same whether or not anyone is listening.
/// </summary>
internal sealed class Channel(Mixer mixer)
{
    private float clipLeft;
    private float oneShotsLeft;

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

    public bool IsPlaying => !IsPaused && (clipLeft > 0 || oneShotsLeft > 0);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        EndClip();
        if (Clip is null)
            return;
        IsPaused = false;
        clipLeft = Clip.Duration;
        mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Lays a clip over whatever is already sounding.</summary>
    public void PlayOnce(Clip clip, float volume)
    {
        IsPaused = false;
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Duration);
        mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        clipLeft = oneShotsLeft = 0;
        mixer.Release(this, oneShotsToo: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        oneShotsLeft = Math.Max(0, oneShotsLeft - seconds);
        if (clipLeft <= 0)
            return;
        clipLeft -= seconds;
        if (clipLeft <= 0 && Loop)
            clipLeft = clipLeft % Clip!.Duration + Clip.Duration;
    }

    private void EndClip()
    {
        clipLeft = 0;
        mixer.Release(this, oneShotsToo: false);
    }
}
