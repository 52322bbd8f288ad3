namespace Host;

/// <summary>One running game: its tree of nodes, and the frame loop that drives them.</summary>
public sealed class Stage
{
    /// <summary>A stall must not make the game jump: a longer frame counts as this long.</summary>
    const float LongestFrame = 0.1f;

    float _physicsDebt;

    /// <summary>Sets up an empty stage and makes it the one that the static facades speak to.</summary>
    public Stage(IMachine machine, Content content)
    {
        Current = this;
        Machine = machine;
        Content = content;
        Root = Node.NewRoot(this);
        Input = new InputRouter(Root);
    }

    internal static Stage Current { get; private set; } = null!;

    public Node Root { get; }
    internal IMachine Machine { get; }
    internal Content Content { get; }
    internal InputRouter Input { get; }
    internal Roster Roster { get; } = new();
    internal Timeline Timeline { get; } = new();
    internal LoadQueue Loads { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal TextureCache Textures { get; } = new();
    internal Mixer Mixer { get; } = new();

    /// <summary>The clips of the label that was loaded last.</summary>
    internal IReadOnlyList<Clip> LabelledClips { get; set; } = [];

    /// <summary>The last load of a label's sounds: a load of a whole part of the game, behind a loading screen.</summary>
    internal Load? LabelLoad { get; set; }

    internal double Now { get; private set; }
    internal float Delta { get; private set; }
    internal long Frame { get; private set; }
    internal int FrameRate { get; set; } = 60;
    internal bool Fog { get; set; }

    /// <summary>The first shown node with this name or path, anywhere on the stage.</summary>
    public static Node? Find(string path) => Current.Root.Find(path, shownOnly: true);

    /// <summary>One frame of the game. Drawing is apart from it: see <see cref="Renderer"/>.</summary>
    public void Step(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrame);
        Now += Delta;
        Frame++;

        var start = AllocationWatch.Start();
        Mixer.Advance(Delta);
        Loads.Deliver();
        start = AllocationWatch.End("the mixer and the loads", start);
        Roster.RunFirstFrames();
        Input.Dispatch();
        start = AllocationWatch.End("input", start);
        StepPhysics();
        start = AllocationWatch.End("physics", start);
        Roster.RunFirstFrames();
        Roster.RunFrames();
        Timeline.Advance(Now, Frame);
        Roster.PosePuppets(Delta);
        start = AllocationWatch.End("the roster and the timeline", start);
        Timeline.EndFrame();
        AllocationWatch.End("the timeline's end of frame", start);
    }

    void StepPhysics()
    {
        for (_physicsDebt += Delta; _physicsDebt >= Clock.PhysicsStep; _physicsDebt -= Clock.PhysicsStep)
        {
            Roster.RunPhysicsSteps();
            Physics.Step();
        }
    }
}
