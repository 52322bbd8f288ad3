namespace Host;

/// <summary>A node with bones and named clips, one of which plays at a time.</summary>
public sealed class Puppet : Behaviour
{
    /// <summary>For each track of the clip: its bone, and the last key that cued an inner puppet.</summary>
    readonly List<Node?> _bones = [];
    readonly List<int> _cues = [];

    PuppetClip? _clip;
    bool _loops;
    bool _playing;

    /// <summary>Once a clip has been asked for, being shown no longer starts the default one.</summary>
    bool _directed;
    int _showings = -1;

    /// <summary>Room for the longest clip is made now, so that changing clips in a cut-scene allocates nothing.</summary>
    internal Puppet(Blueprint blueprint) =>
        _bones.Capacity = _cues.Capacity = blueprint.Clips.Max(clip => clip.Tracks.Count);

    /// <summary>The name of the clip that is playing, or holding its last pose.</summary>
    public string? Current => _playing ? _clip!.Name : null;

    /// <summary>Seconds into the clip. It starts over with each loop, and runs on past the end of a single play.</summary>
    public float Time { get; private set; }

    /// <summary>The clip's time scale; 0 freezes it. Starting a clip sets it back to 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays a clip from the setup pose, and shows its first moment at once.</summary>
    public void Play(string clip, bool loop = false) =>
        Direct(
            Node.Blueprint!.ClipNamed(clip) ?? throw new ArgumentException($"'{Node}' has no clip '{clip}'."),
            loop
        );

    /// <summary>Clears the track, leaving the bones as they stand.</summary>
    public void Stop() => (_playing, _directed) = (false, true);

    /// <summary>Clears the track and goes back to the setup pose.</summary>
    public void Rest()
    {
        Stop();
        UndoClip();
    }

    protected override void OnShown()
    {
        // Reopening the whole scene does not count: a coffin that has slid stays where it is.
        var showings = Node.TimesShown;
        for (var node = Node; node is { Blueprint.IsLayoutRoot: false }; node = node.Parent)
            showings += node.TimesShown;
        if (showings != _showings)
            StartDefault();
        _showings = showings;
    }

    internal void Advance(float seconds)
    {
        if (!_playing || !IsRunning)
            return;
        Time += seconds * Speed;
        if (_loops)
            Time %= _clip!.Length;
        Pose();
    }

    void Direct(PuppetClip clip, bool loop)
    {
        _directed = true;
        Start(clip, loop);
    }

    void StartDefault()
    {
        if (!_directed && Node.Blueprint?.DefaultClip is { } clip)
            Start(clip, clip.Loops);
    }

    void Start(PuppetClip clip, bool loop)
    {
        UndoClip();
        _bones.Clear();
        _cues.Clear();
        foreach (var track in clip.Tracks)
        {
            _bones.Add(FindBone(track));
            _cues.Add(-1);
        }
        (_clip, _loops, _playing, Time, Speed) = (clip, loop, true, 0, 1);
        Pose();
    }

    /// <summary>Null if code has since moved the bone elsewhere.</summary>
    Node? FindBone(Track track)
    {
        var node = Node;
        foreach (var step in track.Path)
            node = node?.BuiltFrom(step);
        return node;
    }

    void Pose()
    {
        for (var i = 0; i < _bones.Count; i++)
        {
            if (_bones[i] is not { } bone)
                continue;
            var track = _clip!.Tracks[i];
            var value = track.ValueAt(Time);
            switch (track.Kind)
            {
                case TrackKind.Move:
                    bone.Pose.Move = value;
                    break;
                case TrackKind.Turn:
                    bone.Pose.Turn = value.X;
                    break;
                case TrackKind.Scale:
                    bone.Pose.Stretch = value;
                    break;
                case TrackKind.Fade:
                    bone.Alpha = Math.Clamp(value.X, 0, 1);
                    break;
                case TrackKind.Show:
                    bone.Shown = value.X > 0;
                    break;
                case TrackKind.Play:
                    _cues[i] = Cue(bone, track, _cues[i]);
                    break;
            }
        }
    }

    int Cue(Node bone, Track track, int lastCue)
    {
        var cue = track.KeyAt(Time);
        if (cue >= 0 && cue != lastCue && track.Keys[cue].Clip is { } clip)
            bone.Need<Puppet>().Direct(clip, clip.Loops);
        return cue;
    }

    void UndoClip()
    {
        for (var i = 0; i < _bones.Count; i++)
        {
            if (_bones[i] is not { } bone)
                continue;
            bone.Pose = Offset.None;
            switch (_clip!.Tracks[i].Kind)
            {
                case TrackKind.Fade:
                    bone.Alpha = bone.Blueprint!.Alpha;
                    break;
                case TrackKind.Show:
                    bone.Shown = !bone.Blueprint!.Hidden;
                    break;
                case TrackKind.Play:
                    var inner = bone.Need<Puppet>();
                    inner.Rest();
                    inner._directed = false;
                    inner.StartDefault();
                    break;
            }
        }
    }
}
