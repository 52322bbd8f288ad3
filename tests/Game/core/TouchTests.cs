/*
 * Checks the way from touches, mouse and keys to input events, and on to the joystick, the follow
 * camera and the direction pad. Most tests register a listener, play a stroke with the run and
 * compare the kinds of event heard. The joystick and the screen share one InputManager, so a
 * stroke held by the stick must not reach the screen's listeners as moves.
 */
using Core;
using PelorinCore;
using static Core.InputManager.EventType;

namespace Tests;

public sealed class TouchTests
{
    readonly GameRun _run = GameRun.Launch();
    readonly List<InputManager.EventArg> _heard = [];

    static InputManager Input => InputManager.Instance;
    /// <summary>
    /// Evaluated anew at each use, in order of first appearance, so it follows _heard after it is
    /// cleared.
    /// </summary>
    IEnumerable<InputManager.EventType> Kinds => _heard.Select(arg => arg.eventType).Distinct();

    /// <summary>
    /// A swipe needs both length and speed: 30 pixels are too short, and 300 pixels in 3.1 seconds
    /// too slow.
    /// </summary>
    [Theory]
    [InlineData(30, 0.1f, false)]
    [InlineData(300, 0.1f, true)]
    [InlineData(300, 3.1f, false)]
    public void Only_a_stroke_that_ends_fast_is_a_swipe(float pixels, float seconds, bool swipes)
    {
        Input.RegisterInputEvent(_heard.Add);
        // Registering the same handler twice must count once; otherwise the offsets would add up
        // to twice the distance.
        Input.RegisterInputEvent(_heard.Add);
        _run.Drag(new(500, 900), new(500 + pixels, 900), seconds);

        Assert.Equal(
            swipes ? [ScreenDown, ScreenMove, ScreenSwipe, ScreenUp] : [ScreenDown, ScreenMove, ScreenUp],
            Kinds
        );
        Assert.Equal(pixels, _heard.Sum(arg => arg.offset.X), 0.01f);
    }

    [Fact]
    public void The_mouse_ignores_a_tremble_and_the_keys_end_their_stroke()
    {
        Input.RegisterInputEvent(_heard.Add);
        Game.AppGame.Instance.Hide();
        new Node("Reader").Add<OtherSources>();

        _run.Drag(new(500, 900), new(501, 901));
        Assert.Equal([ScreenDown, ScreenUp], Kinds);

        _heard.Clear();
        Hold(Key.Left, 0.1f);
        _run.Stage.Input.TurnWheel(1);
        _run.Frame();
        // A stroke made by keys has moves and an end but no ScreenDown. Swipes are left out of the
        // comparison.
        Assert.Equal([ScreenMove, ScreenUp, Zoom], Kinds.Except([ScreenSwipe]));
        Assert.Equal((-Vector3.UnitX, 0.1f), (_heard[0].offset, _heard[^1].scale));
    }

    /// <summary>
    /// The knob strays at most 90 from its dish and 250 from the start. A pull of 200 moves the
    /// dish by 200 - 90 = 110; a pull of 600 stops at 250, with the dish at 160.
    /// </summary>
    [Theory]
    [InlineData(80, 80, 0)]
    [InlineData(200, 200, 110)]
    [InlineData(600, 250, 160)]
    public void The_held_knob_drags_its_base_to_the_edge_and_keeps_the_input(
        float pull,
        float knob,
        float dish
    )
    {
        var (stick, events) = ShowJoyStick();
        var home = stick.Node.Position;
        // The grip is off the centre on purpose: the offset counts from where the press began, not
        // from the middle of the stick.
        var grip = stick.Node.LocalToScreen(new(30, 30));

        _run.Press(grip);
        _run.MoveTo(grip + new Vector2(pull, 0));
        Assert.Equal(knob, events[^1].stickOffset.X, 0.01f);
        Assert.Equal(dish, stick.m_StickBg.Node.X, 0.01f);
        _run.Release();

        Assert.Equal(
            (JoyStick2.EventType.ControlDown, JoyStick2.EventType.ControlUp),
            (events[0].eventType, events[^1].eventType)
        );
        Assert.Equal((home, Vector2.Zero), (stick.Node.Position, stick.m_Stick.Node.Position));
        Assert.DoesNotContain(ScreenMove, Kinds);

        events.Clear();
        // After the release, a stroke away from the stick belongs to the screen again and gives
        // the stick no events.
        _run.Drag(new(900, 1700), new(800, 1700));
        Assert.Empty(events);
        Assert.Contains(ScreenMove, Kinds);
    }

    [Fact]
    public void A_joystick_destroyed_while_held_gives_the_input_back()
    {
        var (stick, _) = ShowJoyStick();
        _run.Press(stick.Node.LocalToScreen(Vector2.Zero));
        stick.Node.Destroy();
        // The stick is gone before the release, so ScreenUp is heard only if destroying it ended
        // its hold on the input.
        _run.Release();
        Assert.Contains(ScreenUp, Kinds);
    }

    [Fact]
    public void The_follow_camera_orbits_its_target_and_zooms_within_bounds()
    {
        var camera = new Node("Eye").Add<CameraController>();
        camera.SetFollowTarget(new Node("Target") { WorldPosition = new(1, 0) });
        Near.Equal(new(1, 3, -6), Spatial.Of(camera).Position);

        _run.Drag(new(100, 900), new(550, 750));
        // 450 pixels across turn the camera by 90 degrees and 150 up raise it by 30, or 0.2
        // degrees a pixel. At distance 6 the height is 3 + 6 × 0.5 = 6.
        Near.Equal(new(1 - 6 * MathF.Sqrt(0.75f), 6, 0), Spatial.Of(camera).Position);

        // One unit of scale changes the distance by 10, kept between 1 and 50: 6 + 10 = 16, then
        // 16 - 20 stops at 1, then 1 + 90 stops at 50.
        foreach (var (scale, distance) in new[] { (-1, 16f), (2, 1), (-9, 50) })
        {
            camera.UpdateInputEvent(new(Zoom, default, default, scale));
            Assert.Equal(distance, camera.m_FollowDistance);
        }
    }

    [Fact]
    public void The_pad_tells_clicks_from_long_presses_and_fires_only_at_rest()
    {
        List<(Control.EventType, GridStep)> events = [];
        var pad = new Node("Pad").Add<Control>();
        pad.RegisterInputEvent(arg => events.Add((arg.eventType, arg.pos)));

        Hold(Key.Right, 0.1f);
        pad.OnFire();
        Hold(Key.W, 1);
        pad.OnLeftDown();
        // Ignored because left is held; the earlier OnFire came at rest and used the last
        // direction. Down then takes over from left, so left's own release adds no event.
        pad.OnFire();
        pad.OnDownDown();
        pad.OnDownUp();
        pad.OnLeftUp();

        Assert.Equal(
            [
                (Control.EventType.Click, new(1, 0)),
                (Control.EventType.Fire, new(1, 0)),
                (Control.EventType.LongPressing, new(0, 1)),
                (Control.EventType.LongPressEnd, default),
                (Control.EventType.Click, new(0, -1)),
            ],
            events
        );
    }

    void Hold(Key key, float seconds)
    {
        _run.SetKey(key, true);
        _run.Wait(seconds);
        _run.SetKey(key, false);
        // Gives the game a frame in which to notice that the key is up.
        _run.Frame();
    }

    (JoyStick2, List<JoyStick2.EventArg>) ShowJoyStick()
    {
        List<JoyStick2.EventArg> events = [];
        var stick = Input.InitJoyStick();
        Assert.False(stick.Shown);
        stick.Show();
        stick.RegisterJoyStickEvent(events.Add);
        Input.RegisterInputEvent(_heard.Add);
        _run.Frame();
        return (stick, events);
    }

    sealed class OtherSources : Behaviour
    {
        protected override void OnFrame()
        {
            Input.ReadMouse();
            Input.ReadKeyboard();
        }
    }
}
