/*
 * Parses the clip text in a node's metadata into clips and their tracks, line by line: a 'clip'
 * line begins a clip, and the lines after it add tracks to it. Read then picks the clip to play by
 * default and raises the detail of bones that are scaled up. Targets are looked up among the inner
 * blueprints and their clips, so those must be complete before Read is called on the node around
 * them.
 */
namespace Host;

/// <summary>Reads the clips in a node's metadata, once the nodes inside it have been read.</summary>
internal static class ClipReader
{
    public static void Read(Blueprint node, float mostDetail)
    {
        foreach (
            var text in node
                .Source.Children.Where(child => child.Tag == "metadata")
                .SelectMany(m => m.Children)
        )
        {
            // Starts anew for each run of text, so a track cannot carry on a clip from the run
            // before.
            PuppetClip? clip = null;
            foreach (var (offset, raw) in text.Text.Split('\n').Index())
            {
                // Moves the line number along with the split, so that a fault names the line of
                // the clip text and not the start of the metadata.
                var at = text with { Line = text.Line + offset };
                var words = Values.Words(raw.Split('#')[0]);
                if (words is ["clip", ..])
                    clip = Begin(node, words, at);
                else if (words.Length > 0)
                    (clip ?? throw at.Fault("expected 'clip NAME SECONDS' first")).Tracks.Add(
                        ReadTrack(node, clip, words, at)
                    );
            }
        }

        // Without data-play the first clip is the default, "none" gives no default, and another
        // name must be that of a clip of this node.
        var wanted = node.Source["data-play"];
        node.DefaultClip = wanted switch
        {
            null => node.Clips.FirstOrDefault(),
            "none" => null,
            _ => Named(node, wanted, node.Source),
        };
        foreach (
            var track in node
                .Clips.SelectMany(clip => clip.Tracks)
                .Where(track => track.Kind == TrackKind.Scale)
        )
        {
            // Only the size at which the eye rests is worth the memory, not all of a sudden lunge.
            var bone = track.Path.LastOrDefault(node);
            var largest = track.Keys.Max(key => Math.Max(Math.Abs(key.Value.X), Math.Abs(key.Value.Y)));
            // A peak of 2 asks for a detail of 1.5, and a peak of 8 would ask for 6 but is held to
            // mostDetail. The lower bound keeps what another track has already asked for. An
            // explicit data-detail is left alone.
            if (!bone.Source.Has("data-detail") && largest > 1.3f)
                bone.Detail = Math.Clamp(largest * 0.75f, bone.Detail, mostDetail);
        }
    }

    /// <summary>A clip written at a use replaces the piece's own of that name.</summary>
    static PuppetClip Begin(Blueprint node, string[] words, Element at)
    {
        if (
            words is not ([_, _, _] or [_, _, _, "loop"])
            || Values.Number(words[2], at) is not (> 0 and var length)
        )
            throw at.Fault("expected 'clip NAME SECONDS' and perhaps 'loop'");
        var clip = new PuppetClip(words[1], length, words.Length == 4, []);
        // Replacing in place keeps the order: a rewritten first clip is still first, and so still
        // the default where data-play is absent.
        if (node.Clips.FindIndex(other => other.Name == clip.Name) is >= 0 and var index)
            node.Clips[index] = clip;
        else
            node.Clips.Add(clip);
        return clip;
    }

    static Track ReadTrack(Blueprint node, PuppetClip clip, string[] words, Element at)
    {
        if (words.Length < 3)
            throw at.Fault("expected a target, a channel and its keys");
        var path = PathTo(node, words[0], at);
        var kind = Values.Choice<TrackKind>(words[1], at);
        // The target "." gives an empty path, which means the puppet itself. It can be moved,
        // turned, scaled or faded by its own clip, but not shown or made to play.
        if (path.Length == 0 && kind is TrackKind.Show or TrackKind.Play)
            throw at.Fault($"expected something inside the puppet to {words[1]}");

        var rest = string.Join(' ', words[2..]);
        // Show takes plain pairs of times, where a bar is only a space to the eye; the other
        // channels take 'time: value' keys between bars.
        Keyframe[] keys =
            kind == TrackKind.Show
                ? Spans(Values.Numbers(rest.Replace('|', ' '), at), clip.Length, at)
                :
                [
                    .. Values
                        .Statements(rest, '|')
                        .Select(key => ReadKey(key, kind, path.LastOrDefault(node), at)),
                ];
        // Keys are checked, not sorted. Equal times pass, which Spans needs when something is
        // shown from 0.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw at.Fault("expected the keys in order of time");
        return new(path, kind, keys);
    }

    static Keyframe ReadKey(string key, TrackKind kind, Blueprint bone, Element at)
    {
        if (Values.Statements(key, ':') is not [var when, var what])
            throw at.Fault($"expected 'time: value', but found '{key}'");
        var time = Values.Number(when, at);
        // The value is the name of a clip of the target, whose own clips were read before those of
        // the puppet around it.
        if (kind == TrackKind.Play)
            return new(time, default, Ease.Step, Named(bone, what, at));

        var words = Values.Words(what);
        // A last word that begins with a letter is the ease and is kept out of the numbers;
        // without one the ease is Smooth.
        var isEased = char.IsLetter(words[^1][0]);
        // The file has y down and nodes have y up, so a move of '10 20' becomes (10, -20) and a
        // turn of 90 becomes -90. A single scale fills both axes.
        var value = (kind, Values.Numbers(string.Join(' ', isEased ? words[..^1] : words), at)) switch
        {
            (TrackKind.Move, [var x, var y]) => new Vector2(x, -y),
            (TrackKind.Turn, [var degrees]) => new(-degrees),
            (TrackKind.Scale or TrackKind.Fade, [var amount]) => new(amount),
            (TrackKind.Scale, [var x, var y]) => new(x, y),
            _ => throw at.Fault(
                $"expected {(kind == TrackKind.Move ? "x and y" : "one number")}, but found '{what}'"
            ),
        };
        return new(time, value, isEased ? Values.Choice<Ease>(words[^1], at) : Ease.Smooth);
    }

    /// <summary>
    /// Turns pairs of times into steps between hidden (0) and shown (1), hidden at the start. In a
    /// clip of 3 seconds, '1 2' gives 0 at 0, 1 at 1 and 0 at 2. For '1 3' the last key is dropped,
    /// because hiding at the very end would serve nothing but to cut off the final moment.
    /// </summary>
    static Keyframe[] Spans(float[] times, float length, Element at) =>
        times.Length % 2 == 1
            ? throw at.Fault("expected times in pairs: from, to")
            :
            [
                new(0, Vector2.Zero, Ease.Step),
                .. times
                    .Select((time, i) => new Keyframe(time, new(1 - i % 2), Ease.Step))
                    .Where(key => key.Time < length || key.Value.X > 0),
            ];

    static PuppetClip Named(Blueprint puppet, string name, Element at) =>
        puppet.ClipNamed(name)
        ?? throw at.Fault(
            $"expected one of the clips [{string.Join(", ", puppet.Clips.Select(clip => clip.Name))}], but found '{name}'"
        );

    /// <summary>
    /// Resolves the names one after the other, each below the last one found, and keeps the nodes
    /// passed on the way: 'arm/hand' with the arm inside a body gives body, arm, hand.
    /// </summary>
    static Blueprint[] PathTo(Blueprint puppet, string target, Element at)
    {
        Blueprint[] path = [];
        foreach (var name in target == "." ? [] : target.Split('/'))
            path =
            [
                .. path,
                .. Nearest(path.LastOrDefault(puppet), name)
                    ?? throw at.Fault(
                        $"expected a bone or node inside the puppet, but none is called '{name}'"
                    ),
            ];
        return path;
    }

    /// <summary>The shortest way down to a name, so that a scene's "head" is not that of a figure in it.</summary>
    static Blueprint[]? Nearest(Blueprint from, string name) =>
        from
            .Inner.Select(inner =>
                inner.Source.IsCalled(name) ? [inner] : Nearest(inner, name)?.Prepend(inner).ToArray()
            )
            .OfType<Blueprint[]>()
            .MinBy(path => path.Length);
}
