/*
 * Checks how presses, drags, the wheel and keys reach the widgets of small layouts written as SVG.
 * Each test builds a rig, feeds input through it and looks at what the widgets did or reported.
 * Input given straight to the stage's Input takes effect in the next frame, so a Frame call
 * follows it before the asserts.
 */
namespace Tests;

public sealed class InputTests
{
    /// <summary>
    /// Centred on the origin, so a press at (0, 0) hits each square drawn with it and x = 300 lies
    /// outside.
    /// </summary>
    const string Square = "x='-100' y='-100' width='200' height='200'";

    /// <summary>
    /// The number is how many taps reach the button beneath. Plain or named pictures and hidden
    /// blockers let the tap through; visible blockers and buttons keep it. In the last row the crop
    /// area starts at x = 300, so the blocker inside it does not count at (0, 0).
    /// </summary>
    [Theory]
    [InlineData($"<rect {Square}/>", 1)]
    [InlineData($"<rect {Square} data-name='named scenery'/>", 1)]
    [InlineData($"<rect {Square} data-block='' data-hidden=''/>", 1)]
    [InlineData($"<rect {Square} data-block=''/>", 0)]
    [InlineData($"<rect {Square} data-button=''/>", 0)]
    [InlineData($"<g data-crop='' data-rect='300 0 9 9'><rect {Square} data-block=''/></g>", 1)]
    public void TheTopmostThingThatTakesTapsGetsOneThatFitsInAFrame(string above, int taps)
    {
        using var rig = Rig.Of($"<rect {Square} data-name='b' data-button=''/>{above}");
        var count = 0;
        rig["b"].Need<Button>().OnTap(() => count++);
        // Both happen before a frame runs, and the tap must not be lost. Pointer then shows down
        // and up in the same frame.
        rig.Stage.Input.Press(Rig.At(0, 0));
        rig.Stage.Input.Release(Rig.At(0, 0));
        rig.Frame();
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsHeld);
        // CanReach must agree with what a real tap does, since players in other tests rely on it
        // to choose what to tap.
        Assert.Equal((taps, taps == 1), (count, rig.CanReach("b")));
    }

    [Fact]
    public void AButtonIgnoresAPressThatSlidesOffOrFindsItDisabled()
    {
        using var rig = Rig.Of($"<rect {Square} data-name='b' data-button=''/>");
        var button = rig["b"].Need<Button>();
        button.OnTap(() => Assert.Fail("Tapped."));
        rig.Drag(Rig.At(0, 0), Rig.At(300, 0));
        button.Enabled = false;
        rig.Tap("b");
    }

    [Fact]
    public void AScrollViewTakesOverADragOnItsButtonsAndFollowsTheWheel()
    {
        var items = string.Concat(Enumerable.Repeat($"<rect {Square} data-button=''/>", 5));
        using var rig = Rig.Of(
            $"<g data-scroll='' data-crop='' data-rect='0 -100 400 200'><g data-name='row' data-row='200'>{items}</g></g>"
        );
        rig["row"][4].Need<Button>().OnTap(() => Assert.Fail("A drag is no tap."));
        rig.Wait(0.1f);
        // Five items of 200 in a view of 400 leave 600 to scroll, so X runs from -600 to 0. The
        // drag by 100 begins and ends over the last button, which would take it for a tap if the
        // view did not take over.
        Assert.Equal(-600, rig["row"].X);
        rig.Drag(Rig.At(250, 0), Rig.At(350, 0));
        Assert.Equal(-500, rig["row"].X, 0.01f);
        rig.Stage.Input.TurnWheel(30);
        rig.Frame();
        // The wheel's turn stops at the end of the range.
        Assert.Equal(0, rig["row"].X);
    }

    [Fact]
    public void ASliderReportsThePlayerOnlyAndAFieldTakesKeysOnceItIsPressed()
    {
        using var rig = Rig.Of(
            """
            <g data-name='slider' data-slider='' data-size='440 100'><circle data-name='Knob' r='20'/></g>
            <g data-name='field' data-input='' data-rect='0 300 200 100'><text data-size='200 100'/></g>
            """
        );
        var (slider, field, heard) = (
            rig["slider"].Need<Slider>(),
            rig["field"].Need<InputField>(),
            new List<float>()
        );
        slider.OnMove(heard.Add);
        // A value set by code moves the slider without telling the listener, and text typed before
        // the field is pressed goes nowhere.
        slider.Value = 1;
        rig.Stage.Input.Type("lost");
        rig.TapAt(Rig.At(-100, 0));
        // The knob, 40 wide, travels 400 of the 440, from -200 to 200, so a tap at -100 gives 100
        // / 400 = 0.25.
        Assert.Equal([0.25f], heard);
        Assert.Equal(-100, rig["Knob"].X);

        rig.Tap("field");
        rig.Stage.Input.Type("2511\b\b");
        rig.Frame();
        Assert.Equal("25", field.Text);
    }

    [Fact]
    public void TheKeysTiltAnEnabledGyroscope()
    {
        using var rig = Rig.Of();
        rig.SetKey(Key.D, true);
        rig.SetKey(Key.Up, true);
        rig.Frame();
        Assert.Equal(Vector3.Zero, new Gyroscope().RotationRate);
        // The same keys are held for both gyroscopes; only the enabled one turns them into a rate.
        Assert.Equal(new Vector3(-1, 1, 0), new Gyroscope { Enabled = true }.RotationRate);
    }
}
