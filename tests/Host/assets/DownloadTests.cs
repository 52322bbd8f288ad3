/*
 * Checks fetching of text, images and bundles against a server on the local machine and a disk in
 * memory. Every request returns a load that ends later, so the tests pass it through Finish before
 * reading its result or its failure. The rig supplies the frames, the disk and the canvas on which
 * a picture is checked.
 */
using SkiaSharp;

namespace Tests;

public sealed class DownloadTests : IDisposable
{
    readonly Rig _rig = Rig.Of();
    readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void A_reply_has_its_text_or_says_why_not()
    {
        var good = Finish(Web.Get(_server.Serve("/hello", "残灯"))).Result;
        Assert.Equal((200, "残灯", null), (good.Status, good.Text, good.Error));

        // A server that is closed at once leaves an address where nobody answers.
        var gone = new LoopbackServer();
        gone.Dispose();
        // Status 0 means that no HTTP reply came, as with a closed server or a file address; 404
        // is a real reply. Each must carry an error text.
        foreach (
            var (url, status) in new[]
            {
                (_server.Host + "/none", 404),
                (gone.Host, 0),
                ("file:///secret", 0),
            }
        )
        {
            var reply = Finish(Web.Get(url)).Result;
            Assert.Equal(status, reply.Status);
            Assert.NotEmpty(reply.Error!);
        }
    }

    [Fact]
    public void A_downloaded_image_is_drawn_upright_and_a_damaged_one_fails()
    {
        var picture = new Node("Photo").Add<Picture>();
        picture.Drawing = new PixelDrawing(
            Finish(Web.GetImage(_server.Serve("/a.png", Samples.Png(200, 400)))).Result
        );
        picture.SetNativeSize();

        // At its native 200 by 400 the centred picture spans 100 to each side and 200 up and down.
        // Y grows upwards, so (90, 190) is its top right corner, and (110, 0) lies just outside.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black],
            new[] { _rig.ColourAt(90, 190), _rig.ColourAt(-90, -190), _rig.ColourAt(110, 0) }
        );
        // The first 40 bytes alone are a PNG cut short.
        Assert.False(Finish(Web.GetImage(_server.Serve("/b.png", Samples.Png()[..40]))).Succeeded);
    }

    [Fact]
    public void A_bundle_comes_from_a_server_a_file_or_a_package()
    {
        // The note lies in a subfolder and is still found by its bare name.
        var zip = Samples.Zip(
            ("deep/Note.txt", "hello"),
            ("Box.svg", Rig.Svg("<g data-name='Lid'/>")),
            ("Ghost.material", """{"Alpha":0.5}""")
        );
        _rig.Machine.Disk.Write("/my games/b", zip);
        // A zip within a zip: the part of the jar address after "!/" names the entry that holds
        // the bundle.
        _rig.Machine.Disk.Write("/app.zip", Samples.Zip(("assets/b", zip)));

        Load<Bundle>[] loads =
        [
            Bundle.Fetch(_server.Serve("/b", zip)),
            Bundle.Open("/my games/b"),
            Bundle.Fetch("file:///my games/b"),
            Bundle.Fetch("jar:file:///app.zip!/assets/b"),
        ];
        foreach (var bundle in loads.Select(load => Finish(load).Result))
        {
            Assert.Equal("hello", Finish(bundle.Load<TextAsset>("Note")).Result.Text);
            Assert.NotNull(Finish(bundle.Load<Layout>("Box")).Result.Build(_rig.Stage.Root).Find("Lid"));
            Assert.Equal(new Material { Alpha = 0.5f }, Finish(bundle.Load<Material>("Ghost")).Result);
            // "Note" exists as text but not as a layout, so the type asked for decides as well as
            // the name.
            Assert.False(Finish(bundle.Load<Layout>("Note")).Succeeded);
        }
        // One failure for each kind of source: content that is no zip, a 404, a missing file and a
        // missing package entry.
        foreach (
            var url in new[]
            {
                _server.Serve("/bad", "no zip"),
                _server.Host + "/none",
                "file:///none",
                "jar:file:///app.zip!/none",
            }
        )
            Assert.False(Finish(Bundle.Fetch(url)).Succeeded);
    }

    /// <summary>
    /// Waits for the end but does not judge it, so callers can also check loads that are meant to
    /// fail.
    /// </summary>
    Load<T> Finish<T>(Load<T> load)
        where T : class
    {
        _rig.WaitUntil(() => load.IsDone);
        return load;
    }
}
