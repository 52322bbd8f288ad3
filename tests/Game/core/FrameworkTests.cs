/*
 * Checks separate pieces of the framework against one launched game: start-up, full-screen
 * pictures, the notification bus, the native bridge and the geometry helpers. The expected numbers
 * rest on the headless screen of 1080 by 1920. The run's machine records log lines, errors and
 * activity calls, and the tests read their results back from there.
 */
using Core;
using Game;

namespace Tests;

public sealed class FrameworkTests
{
    readonly GameRun _run = GameRun.Launch();

    [Fact]
    public void Start_up_chooses_the_canvas_rule_and_a_form_clears_the_fog()
    {
        Assert.Equal(["Screen width: 1080 Screen height: 1920", "!tablet"], _run.Machine.Lines[..2]);
        // Both sizes have a width of 0.625 of their height and count as tablets; the launch
        // screen, at 0.5625, does not.
        Assert.True(AppGameBase.IsTablet(1200, 1920) && AppGameBase.IsTablet(1080, 1728));

        Camera.Fog = true;
        _run.WaitUntil(() => _run.Open<HomeView>() != null);
        Assert.False(Camera.Fog);
    }

    [Fact]
    public void A_full_screen_picture_covers_its_canvas()
    {
        var canvas = new Node("Small").Attach(new Canvas { Reference = new(540, 540) });
        var picture = new Node("Backdrop", canvas).Add<Picture>();
        picture.Drawing = new PixelDrawing(new(2, 1, [0, 0]));
        picture.Node.Add<FullScreenAdapter>();
        _run.Frame();
        // A reference width of 540 on a 1080 screen gives a scale of 2, so the canvas is 540 by
        // 960. A picture twice as wide as high must be 960 high to cover it, and so 1920 wide.
        Assert.Equal(new(1920, 960), picture.Node.Rect.Size);
    }

    [Fact]
    public void The_drain_posts_what_handlers_queue_and_recycles_the_records()
    {
        var bus = NotificationMgr.Instance;
        List<string> heard = [];
        void Once(NotificationArgs arg)
        {
            heard.Add(arg.NotificationName);
            // Called while "a" is being posted, this leaves the registration for "b" in place;
            // otherwise "b" would not be heard.
            bus.UnRegisterNotification(Once);
            bus.WillPostNotification("b");
        }
        bus.RegisterNotification("a", Once);
        bus.RegisterNotification("b", Once);
        NotificationArgs first = new() { NotificationName = "a", Params = { 7 } };

        bus.WillPostNotification(first);
        Assert.Empty(heard);
        // One Update posts "a" and also the "b" that its handler queues meanwhile.
        bus.Update();
        bus.PostNotification("a");

        Assert.Equal(["a", "b"], heard);
        // A posted record returns to the cache with its name and parameters emptied and is handed
        // out again, so a caller must not go on reading it after the post.
        Assert.Same(first, bus.GetArgsCache());
        Assert.Equal(("", 0), (first.NotificationName, first.Params.Count));
    }

    [Fact]
    public void The_bridge_packs_values_in_key_order_and_logs_what_it_cannot()
    {
        Dictionary<string, string> values = new()
        {
            ["name"] = "Ann",
            ["id"] = "7",
            ["none"] = "",
        };
        // The separator stands between values, so an empty last value leaves a trailing one, and
        // parsing gives that empty value back.
        Assert.Equal("7&_&Ann&_&", NexoPlugin.FormatParams(values, ["id", "name", "none"]));
        Assert.Equal(["7", "Ann", ""], NexoPlugin.ParseParams("7&_&Ann&_&"));

        // One missing key voids the whole result, though "id" was found. A null key makes the
        // dictionary throw, which is logged and also gives an empty text.
        Assert.Equal(
            "",
            NexoPlugin.FormatParams(values, ["id", "age"]) + NexoPlugin.FormatParams(values, [null!])
        );
        Assert.Equal("NexoPlugin format params key not found : age", _run.Machine.Errors[0]);
        Assert.StartsWith("NexoPlugin format params failed! ", _run.Machine.Errors[1]);

        var plugin = new Node("Bridge").Add<NexoPlugin>();
        plugin.AndroidCall("tell", "x");
        plugin.AndroidCall_R("ask", "x");
        Assert.Equal([("tell", "x"), ("ask", null)], _run.Machine.ActivityCalls);
    }

    [Fact]
    public void The_helpers_measure_curves_screens_and_pictures()
    {
        // The start point is left out. Halfway, the curve is at half the control point plus a
        // quarter of the end: (1, 2) + (1, 0) = (2, 2).
        Assert.Equal(
            [new(2, 2, 0), new(4, 0, 0)],
            Utils.GetBeizerList(default, new(2, 4, 0), new(4, 0, 0), 2)
        );
        Assert.Equal(1_712_322_000_000ul, Utils.GetTimespan(1));

        var camera = AppGame.Instance.UICamera;
        // One world unit is 192 pixels, so x is 540 + 192 = 732. The second point lies behind the
        // camera, and its depth is raised to 0.1.
        Near.Equal(new(732, 960, 10), Utils.CalculateWorldToScreenPosition(new(1, 0, 0), camera));
        Near.Equal(new(732, 960, 0.1f), Utils.CalculateWorldToScreenPosition(new(1, 0, -20), camera));
        Utils.GetScreenBBFromTrans(
            new Node("Box") { X = 192, Rect = new(default, new(96, 48)) },
            camera,
            out var box
        );
        Assert.Equal(new(new(732, 960), new(828, 1008)), box);

        // The rect covers columns 1 and 2 of one row, counted from the bottom, while the pixels
        // are listed from the top; that row is 4, 5, 6, which gives 5 and 6.
        var corner = Utils.TextureFromSprite(
            new(new(3, 2, [1, 2, 3, 4, 5, 6]), new Rect(new(1, 0), new(3, 1)))
        );
        Assert.Equal((2, 1, 5u, 6u), (corner.Width, corner.Height, corner[0, 0], corner[1, 0]));
    }
}
