namespace Tests;

/// <summary>What a player wanted is hidden, covered or not there.</summary>
public sealed class OutOfReachException(string what) : Exception(what);

/// <summary>
/// Plays a headless stage as a person does: by pressing where things show. It calls no handler and sets
/// no flag, and any error that the game logs meanwhile fails the test.
/// </summary>
public class Player(Stage stage, HeadlessMachine machine)
{
    /// <summary>Not a divisor of the physics step, so that frames and steps fall as unevenly as in life.</summary>
    public const float FrameSeconds = 1 / 30f;

    /// <summary>How many points across and down a thing are tried before it counts as covered.</summary>
    const int Samples = 9;

    public Stage Stage => stage;
    public HeadlessMachine Machine => machine;

    /// <summary>Off in tests that provoke errors and then read <see cref="HeadlessMachine.Errors"/>.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>Given, it runs each frame in place of a bare step: to draw it, or to time it.</summary>
    public Action<Stage>? Driver { get; set; }

    public void Frame()
    {
        if (Driver != null)
            Driver(stage);
        else
            stage.Step(FrameSeconds);
        if (FailsOnErrors && machine.Errors.Count > 0)
            Assert.Fail($"The game logged: {machine.Errors[0]}");
    }

    public void Wait(float seconds)
    {
        for (var until = stage.Now + seconds - 1e-3; stage.Now < until; )
            Frame();
    }

    public void WaitUntil(Func<bool> condition, float atMost = 60)
    {
        for (var until = stage.Now + atMost; !condition(); Frame())
            if (stage.Now > until)
                throw new OutOfReachException($"What was waited for did not come in {atMost} s.");
    }

    /// <summary>The active nodes with this name or field, topmost first.</summary>
    public IEnumerable<Node> FindAll(string name) =>
        Showing(stage.Root).Where(node => node.Name == name || node.Blueprint?.Fields.Contains(name) == true);

    public Node Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new OutOfReachException($"Nothing called '{name}' shows.");

    public bool Sees(string name) => FindAll(name).Any();

    public bool CanReach(Node node) => PointOn(node) != null;

    public bool CanReach(string name) => FindAll(name).Any(CanReach);

    /// <summary>A screen point at which a press would land on the node, as near its centre as may be.</summary>
    public Vector2? PointOn(Node node)
    {
        if (!node.IsActive)
            return null;
        foreach (var fraction in SamplePoints)
        {
            var point = node.LocalToScreen(node.Rect.Centre + node.Rect.Size * fraction);
            if (
                Screen.Canvas.Contains(Screen.ToCanvas(point))
                && HitTest.At(stage.Root, point) is { } hit
                && (hit == node || HitTest.Receiver(hit) == node)
            )
                return point;
        }
        return null;
    }

    public Vector2 Reach(Node node) =>
        PointOn(node)
        ?? throw new OutOfReachException(
            node.IsActive
                ? $"'{node}' is covered by '{HitTest.At(stage.Root, node.LocalToScreen(node.Rect.Centre))}'."
                : $"'{node}' is hidden."
        );

    public void Tap(string name) => Tap(FindAll(name).FirstOrDefault(CanReach) ?? Find(name));

    public virtual void Tap(Node node) => TapAt(Reach(node));

    public void TapAt(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Press(Vector2 screenPoint)
    {
        stage.Input.Press(screenPoint);
        Frame();
    }

    public void MoveTo(Vector2 screenPoint, float seconds = 0.3f)
    {
        var (from, frames) = (Pointer.Position, Math.Max(1, (int)(seconds / FrameSeconds)));
        for (var i = 1; i <= frames; i++)
        {
            stage.Input.Move(Vector2.Lerp(from, screenPoint, (float)i / frames));
            Frame();
        }
    }

    public void Release()
    {
        stage.Input.Release(Pointer.Position);
        Frame();
    }

    /// <summary>Presses, moves, rests a moment and lets go, between two screen points.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Wait(0.1f);
        Release();
    }

    public void SetKey(Key key, bool down) => stage.Input.SetKey(key, down);

    /// <summary>Every active node, the topmost first.</summary>
    public static IEnumerable<Node> Showing(Node top)
    {
        List<Node> found = [];
        void Visit(Node node)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (node[i].Shown)
                    Visit(node[i]);
            found.Add(node);
        }
        Visit(top);
        return found;
    }

    static Vector2[] SamplePoints { get; } =
    [
        .. Enumerable
            .Range(0, Samples * Samples)
            .Select(i => new Vector2(i % Samples - Samples / 2, i / Samples - Samples / 2) / Samples)
            .OrderBy(point => point.Length()),
    ];
}
