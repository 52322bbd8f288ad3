/*
 * Checks how assets are loaded from a rig's folder: when a load ends, what failure looks like,
 * what is drawn ahead of time and which paths are refused. Loads finish as frames pass, so each
 * test steps the rig before it reads a result.
 */
namespace Tests;

public sealed class AssetTests
{
    [Fact]
    public void LoadsEndInALaterFrameAndABadOneFailsAlone()
    {
        using var rig = Rig.Of(others: ("Broken.svg", "<svg"));
        // The broken layout is meant to log an error, which would otherwise fail the run.
        rig.FailsOnErrors = false;
        Load<Layout>[] loads =
        [
            Assets.Load<Layout>("Nowhere"),
            Assets.Load<Layout>("Broken"),
            Assets.Load<Layout>("Main"),
        ];
        var label = Assets.LoadLabel("Nothing");
        // Even a load that is bound to fail stays open until a frame has passed, so callers can
        // treat both outcomes alike.
        Assert.All(loads, load => Assert.True(!load.IsDone && load.Progress < 1));
        rig.Frame();
        // Progress reaches 1 on failure too, so only Succeeded tells the outcomes apart.
        Assert.Equal(
            [(false, 1f), (false, 1f), (true, 1f)],
            loads.Select(load => (load.Succeeded, load.Progress))
        );
        Assert.True(label is { IsDone: true, Succeeded: false });
        // A missing layout logs nothing; a malformed one names its file and line.
        Assert.StartsWith("Broken.svg:1:", Assert.Single(rig.Machine.Errors));
    }

    [Fact]
    public void AFormsHiddenPartsAreMadeBeforeItCanFirstOpenAndKept()
    {
        using var rig = Rig.Presenting(
            (
                "Card.svg",
                Rig.Svg("<rect width='400' height='300'/><circle data-hidden='' r='40' fill='#0f0'/>")
            )
        );
        var load = Assets.Load<Layout>("Card");
        // Pictures are made on workers here, so frames are run until the load is done, for 20 s at
        // most.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    rig.Frame();
                    return load.IsDone;
                },
                TimeSpan.FromSeconds(20)
            )
        );
        var drawings = load.Result.Root.Drawings();
        Assert.Equal(2, drawings.Count);
        Assert.All(drawings, drawing => Assert.True(rig.Stage.Textures.IsMade(drawing)));
        // Both drawings, the hidden circle's included, must outlive this purge, so the form stays
        // ready to open.
        rig.Stage.Textures.DropAllButKept();
        Assert.All(drawings, drawing => Assert.True(rig.Stage.Textures.IsMade(drawing)));
    }

    [Fact]
    public void AResourcePathCannotLeaveItsFolder()
    {
        using var rig = Rig.Of(others: ("Note.txt", "inside"));
        // The rig's folder lies directly in the temp directory, so "../" leads to this file; the
        // second attempt uses its absolute path.
        var outside = Path.GetTempFileName();
        Assert.Equal("inside", Assets.Resource<TextAsset>("Note")?.Text);
        Assert.Null(Assets.Resource<TextAsset>($"../{Path.GetFileNameWithoutExtension(outside)}"));
        Assert.Null(Assets.Resource<TextAsset>(Path.ChangeExtension(outside, null)));
        File.Delete(outside);
    }
}
