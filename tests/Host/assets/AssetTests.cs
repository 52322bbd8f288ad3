namespace Tests;

public sealed class AssetTests
{
    [Fact]
    public void LoadsEndInALaterFrameAndABadOneFailsAlone()
    {
        using var rig = Rig.Of(others: ("Broken.svg", "<svg"));
        rig.FailsOnErrors = false;
        Load<Layout>[] loads =
        [
            Assets.Load<Layout>("Nowhere"),
            Assets.Load<Layout>("Broken"),
            Assets.Load<Layout>("Main"),
        ];
        var label = Assets.LoadLabel("Nothing");
        Assert.All(loads, load => Assert.True(!load.IsDone && load.Progress < 1));
        rig.Frame();
        Assert.Equal(
            [(false, 1f), (false, 1f), (true, 1f)],
            loads.Select(load => (load.Succeeded, load.Progress))
        );
        Assert.True(label is { IsDone: true, Succeeded: false });
        Assert.StartsWith("Broken.svg:1:", Assert.Single(rig.Machine.Errors));
    }

    [Fact]
    public void AResourcePathCannotLeaveItsFolder()
    {
        using var rig = Rig.Of(others: ("Note.txt", "inside"));
        var outside = Path.GetTempFileName();
        Assert.Equal("inside", Assets.Resource<TextAsset>("Note")?.Text);
        Assert.Null(Assets.Resource<TextAsset>($"../{Path.GetFileNameWithoutExtension(outside)}"));
        Assert.Null(Assets.Resource<TextAsset>(Path.ChangeExtension(outside, null)));
        File.Delete(outside);
    }
}
