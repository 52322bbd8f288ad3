namespace Game;

/// <summary>
/// A lock of wheels, each of which moves on one notch when tapped. A scene makes it in its creation step.
/// The wheels show their values from then on, and every turn is saved.
/// </summary>
public sealed class CodeWheels
{
    readonly List<Button> _wheels;
    readonly IList<int> _values;
    readonly Action<int, int> _show;

    /// <summary>Wheels that show digits.</summary>
    public CodeWheels(List<Button> wheels, List<Label> digits, IList<int> values)
        : this(wheels, values, (wheel, value) => digits[wheel].Text = $"{value}") { }

    /// <param name="values">Where the wheels stand; as a rule a list of the save record.</param>
    /// <param name="show">Makes a wheel, given by its index, show a value.</param>
    public CodeWheels(List<Button> wheels, IList<int> values, Action<int, int> show)
    {
        (_wheels, _values, _show) = (wheels, values, show);
        foreach (var (index, wheel) in wheels.Index())
        {
            wheel.OnTap(() => Turn(index));
            show(index, values[index]);
        }
    }

    public required int[] Code { get; init; }

    /// <summary>A wheel goes from <see cref="Highest"/> round to this.</summary>
    public int Lowest { get; init; }

    public int Highest { get; init; } = 9;

    /// <summary>Sounds one notch.</summary>
    public Action Click { get; init; } = () => Sound(AnyOf("p1_password0", 1, 3));

    /// <summary>Whether the player has seen where the code is given.</summary>
    public required Func<bool> CluesSeen { get; init; }

    /// <summary>Runs on the turn that opens the lock, before the save. The wheels turn no more.</summary>
    public required Action Opened { get; init; }

    void Turn(int wheel)
    {
        Click();
        _values[wheel] = _values[wheel] < Highest ? _values[wheel] + 1 : Lowest;
        _show(wheel, _values[wheel]);
        if (_values.SequenceEqual(Code) && Clues.Suffice(CluesSeen()))
        {
            _wheels.ForEach(button => button.Enabled = false);
            Opened();
        }
        Save();
    }
}
