namespace Host;

/// <summary>The text of a file in the resources folder.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>Layouts, drawings and sound clips, by address or by label.</summary>
public static class Assets
{
    const int SmallForm = 64;

    /// <summary>Loads a <see cref="Layout"/>, <see cref="Drawing"/> or <see cref="Clip"/>, ready to show or play.</summary>
    public static Load<T> Load<T>(string address)
        where T : class
    {
        var stage = Stage.Current;
        return new(load =>
        {
            var asset =
                stage.Content.Find<T>(address, load)
                ?? throw new FileNotFoundException($"Nothing has the address '{address}'.");
            if (stage.Machine.Presents)
                Prepare(asset, stage.Textures);
            return asset;
        });
    }

    /// <summary>Loads every clip that carries a label. It fails if none does.</summary>
    public static Load<IReadOnlyList<Clip>> LoadLabel(string label)
    {
        var stage = Stage.Current;
        Load<IReadOnlyList<Clip>> loading = new(load =>
        {
            var clips = stage.Content.Sounds.Labelled(label);
            if (clips.Count == 0)
                throw new FileNotFoundException($"No clip has the label '{label}'.");
            if (stage.Machine.Presents)
                Synthesise(clips, stage, load);
            return clips;
        });
        stage.LabelLoad = loading;
        return loading;
    }

    /// <summary>Reads from the resources folder, at once, by a path without extension. Null if it is not there.</summary>
    public static T? Resource<T>(string path)
        where T : class => Stage.Current.Content.Resource<T>(path);

    /// <summary>As <see cref="Resource"/>, but on a worker. It fails if the resource is not there.</summary>
    public static Load<T> LoadResource<T>(string path)
        where T : class
    {
        var content = Stage.Current.Content;
        return new(_ =>
            content.Resource<T>(path) ?? throw new FileNotFoundException($"There is no resource '{path}'.")
        );
    }

    /// <summary>Every resource of one kind under a folder.</summary>
    public static IReadOnlyList<T> Resources<T>(string folder)
    {
        var content = Stage.Current.Content;
        return [.. AssetFile.Read<T>(content.ResourceFiles(folder, SearchOption.AllDirectories), content)];
    }

    /// <summary>
    /// Drops every picture that is not kept, and what was read to make them: for when a whole part of the game is
    /// gone. What shows next is made again.
    /// </summary>
    public static void LetGoOfPictures() => LetGoOfPictures(Stage.Current);

    static void LetGoOfPictures(Stage stage)
    {
        stage.Textures.DropAllButKept();
        SvgDrawing.ForgetRecordings();
    }

    /// <summary>One label's samples are kept at a time: all of them together come to over 100 MB.</summary>
    static void Synthesise(IReadOnlyList<Clip> clips, Stage stage, Load load)
    {
        foreach (var clip in stage.LabelledClips.Except(clips))
            clip.Forget();
        stage.LabelledClips = clips;
        // The last label's samples, and whatever the last chapter left, go before the new ones are made.
        LetGoOfPictures(stage);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Workers.Share([.. clips.OrderByDescending(clip => clip.Duration)], clip => clip.Synthesise(), load);
        // The working buffers are many times the size of the clips. Behind a loading bar the pause goes unseen.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static void Prepare(object asset, TextureCache textures)
    {
        switch (asset)
        {
            case Clip clip:
                // A lone clip is loaded long before it is played, and the screen should not wait for it.
                Task.Run(clip.Synthesise);
                break;
            case Drawing drawing:
                textures.Keep([drawing]);
                break;
            case Layout layout:
                // A form's code shows some of its hidden parts as it opens or as it is used, and the lookahead only
                // looks inside the layouts that fill the screen: so those of a small one are made before it can first
                // open, and kept, as a bar item's frame was waited for whenever it was chosen. The title's 150 held up
                // the launch by a second and a half.
                textures.Keep(layout.Root.Drawings(shownOnly: layout.Root.Drawings().Count > SmallForm));
                break;
        }
    }
}
