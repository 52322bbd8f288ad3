/*
 * Checks where asset bundles, tables and pictures are found and how their loads are shared,
 * limited and refused. Put writes a zip as a bundle to the run's disk, and the tests ask
 * ResourceMgr for it by name. Loads take frames, so a test waits on the run or passes its routines
 * to Finish, which plays them one after another. Pictures from content folders need a second
 * launch with an extra folder, which is why the run can be replaced.
 */
using Core;
using Desktop;
using Game;

namespace Tests;

public sealed class ResourceTests
{
    const string Downloaded = "/data/dunmar/";
    const string Packaged = "/app/StreamingAssets/";

    GameRun _run = GameRun.Launch();

    static ResourceMgr Resources => ResourceMgr.Instance;

    /// <summary>
    /// The last column is the folder searched before falling back to the packaged address. On
    /// Windows this is the packaged folder itself, read as a plain path.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, "file:///app/StreamingAssets/", Downloaded)]
    [InlineData(Platform.Windows, "file:///app/StreamingAssets/", Packaged)]
    [InlineData(Platform.Android, "jar:file:///app!/assets/", Downloaded)]
    [InlineData(Platform.IPhone, "file:///app/Raw/", Downloaded)]
    public void A_downloaded_bundle_wins_over_the_packaged_one(Platform platform, string url, string folder)
    {
        _run.Machine.Platform = platform;
        // With no bundle in the folder, the answer is the packaged address and isUrl is true; once
        // the file is there, it is a plain path and isUrl is false.
        Assert.Equal(
            (url + "a.assetbundle", true),
            (ResourcePath.GetAssetBundlePath("a", out var isUrl), isUrl)
        );
        Assert.Contains(folder, _run.Disk.Folders);
        Assert.False(ResourcePath.IsBundleExit("a"));

        Put(folder + "a");
        Assert.Equal(
            (folder + "a.assetbundle", false),
            (ResourcePath.GetAssetBundlePath("a", out isUrl), isUrl)
        );
        Assert.True(ResourcePath.IsBundleExit("a"));
    }

    [Fact]
    public void Overlapping_loads_of_a_bundle_share_it_and_later_ones_answer_at_once()
    {
        Put(Packaged + "GUI/note", ("note.txt", "hello"));
        List<(Bundle? Bundle, object? Asset)> answers = [];
        void Ask() => Resources.LoadAsset("GUI/note", (bundle, asset) => answers.Add((bundle, asset)));

        Ask();
        // Asked before the first load has finished, so it must join that load and not start its
        // own.
        Ask();
        _run.Wait(1);
        Ask();

        // Repeating the first answer three times checks the count as well: the third request is
        // answered within its call, as no frame has passed since.
        Assert.Equal([answers[0], answers[0], answers[0]], answers);
        Assert.Equal((Resources.GetBundle("GUI/note"), new TextAsset("note", "hello")), answers[0]);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("")]
    [InlineData("../outside")]
    public void A_bundle_that_cannot_be_had_answers_with_nothing(string name)
    {
        // This bundle really exists one folder above the downloads, so the name is what gets
        // "../outside" refused, not a missing file.
        Put(Downloaded + "../outside", ("outside.txt", "secret"));
        List<(Bundle?, object?)> answers = [];
        Resources.LoadAsset(name, (bundle, asset) => answers.Add((bundle, asset)));
        _run.Wait(1);

        Assert.Equal([(null, null)], answers);
        Assert.False(ResourcePath.IsBundleExit(name));
    }

    [Fact]
    public void The_seventh_bundle_waits_for_one_of_the_first_six()
    {
        foreach (var name in "abcdefg")
        {
            Put(Downloaded + name);
            Resources.Run(Resources.LoadBundle($"{name}"));
        }
        // Stops at the first frame with a finished bundle. Six are in the cache together by then,
        // and the seventh follows once a place is free.
        _run.WaitUntil(() => Resources.AssetBundleCache.Count > 0);
        Assert.Equal(6, Resources.AssetBundleCache.Count);
        _run.WaitUntil(() => Resources.GetBundle("g") != null, atMost: 1);
    }

    [Fact]
    public void Tables_and_the_atlas_come_from_their_bundles_once_those_are_loaded()
    {
        var loader = new CSVDataLoader();
        loader.Add<FirstLine>();
        // No bundle is loaded yet, so the table comes from the game's own resources.
        Finish(loader.Load());
        Assert.StartsWith(FirstLine.Text, Assets.Resource<TextAsset>("CSV/Prop")!.Text);

        // The language decides the bundle paths and must be set before SetUp. US2 has tables of
        // its own but takes its atlas from GUI_US.
        LocalizationMgr.Instance.language = Language.US2;
        LocalizationMgr.Instance.SetUp();
        Put(Packaged + "CSV_US2/csv", ("Prop.csv", "from~bundle"));
        Put(Packaged + "GUI_US/atlas", ("coin.png", Samples.Png()), ("readme.txt", ""));
        // The order matters: the tables and the sprites are read from these two bundles, which
        // must be loaded first.
        Finish(
            Resources.LoadBundle(Resources.GetCsvAssetBundlePath()),
            Resources.LoadBundle(Resources.GetAtlasAssetBundlePath()),
            loader.Load(),
            Resources.LoadAllSprite()
        );

        Assert.Equal("from~bundle", FirstLine.Text);
        Assert.Equal(new(8, 8), Resources.GetSprite("coin")!.Size);
    }

    [Fact]
    public void Pictures_come_from_their_own_resource_folders_only()
    {
        var folder = Directory.CreateTempSubdirectory("lantern");
        foreach (var inner in new[] { "Sprite", "UI_US/Icon", "Atlas_UI_/hud" })
            File.WriteAllBytes(
                Path.Combine(folder.CreateSubdirectory(inner).FullName, "a.png"),
                Samples.Png()
            );
        _run = GameRun.Launch(content: new(TheGame.Rules, [.. ContentFolders.All, folder.FullName]));
        LocalizationMgr.Instance.SetUp();
        Finish(Resources.LoadAllSprite());

        // Each call reads a different folder: Sprite, then the atlas filled by LoadAllSprite, then
        // UI, which the language turns into UI_US.
        Assert.All(
            [
                Resources.LoadSprite("a"),
                Resources.GetSprite("a"),
                Resources.LoadSpriteFromResources("UI/Icon/a"),
            ],
            Assert.NotNull
        );
        Assert.Same(
            Resources.LoadSpriteFromResources("UI/Icon/a"),
            Resources.LoadSpriteFromResources("UI/Icon/a")
        );
        // Both names lead to existing files, but outside the folder that the method serves, so the
        // answer is null.
        Assert.All(
            [Resources.LoadSprite("../UI_US/Icon/a"), Resources.LoadSpriteFromResources("CSV/Prop")],
            Assert.Null
        );
        folder.Delete(recursive: true);
    }

    void Put(string path, params (string, object)[] files) =>
        _run.Disk.Write(path + ".assetbundle", Samples.Zip(files));

    void Finish(params IEnumerable<Wait>[] routines)
    {
        // SelectMany takes the steps lazily, so one routine's steps run out before the next
        // routine's begin.
        var all = Resources.Run(routines.SelectMany(steps => steps));
        _run.WaitUntil(() => all.IsDone);
    }

    sealed class FirstLine
    {
        public static string? Text { get; private set; }

        public static string GetCSVFile() => "Prop.csv";

        /// <summary>
        /// Keeps the line of row 0 and ignores later rows. Text is static, so it holds the latest
        /// load's first line.
        /// </summary>
        public static void CreateFromCSVRow(uint index, CSVRow row) =>
            Text = index == 0 ? row.LineText : Text;
    }
}
