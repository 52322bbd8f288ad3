namespace Host;

/// <summary>
/// Something that a node does. A layout fills in every <c>required</c> field before any hook runs.
/// </summary>
public abstract class Behaviour
{
    bool _created;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node's own switch.</summary>
    public bool Shown
    {
        get => Node.Shown;
        set => Node.Shown = value;
    }

    internal bool IsRunning { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal bool IsOnRoster { get; set; }

    /// <summary>Wherever a node is wanted, a behaviour stands for its own.</summary>
    public static implicit operator Node(Behaviour behaviour) => behaviour.Node;

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>Starts a routine. It runs up to its first wait now, and goes on even while the node is hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Stops this behaviour's routines, but not what <see cref="Repeat"/> started.</summary>
    public void StopRoutines() => Node.Stage.Timeline.Stop<Routine>(this);

    /// <summary>
    /// Calls it once after a delay, in a later frame even if the delay is zero. It costs no garbage, but it cannot be
    /// stopped alone: <see cref="StopCallsLater"/> stops all of this behaviour's.
    /// </summary>
    public void CallLater(float seconds, Action action) => Node.Stage.Timeline.Call(this, seconds, action);

    public void StopCallsLater() => Node.Stage.Timeline.Stop<Call>(this);

    /// <summary>Calls <paramref name="action"/> after a delay, and from then on once in every period.</summary>
    public void Repeat(Action action, float delay, float period) =>
        Node.Stage.Timeline.Add(new Repetition(this, action, delay, period));

    public void StopRepeating() => Node.Stage.Timeline.Stop<Repetition>(this);

    /// <summary>Once, inside the call that first makes the node active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the node becomes active, the first time straight after <see cref="OnCreate"/>.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A trigger shape on this node has begun to touch a shape of <paramref name="other"/>.</summary>
    protected virtual void OnTrigger(Node other) { }

    protected virtual void OnDestroyed() { }

    internal void FollowNode()
    {
        if (Node.IsActive && !_created)
        {
            _created = true;
            Guard.Run(this, static b => b.OnCreate());
        }
        if (IsRunning == Node.IsActive)
            return;
        IsRunning = Node.IsActive;
        if (IsRunning)
            Node.Stage.Roster.Enlist(this);
        Guard.Run(this, IsRunning ? static b => b.OnShown() : static b => b.OnHidden());
    }

    internal void FirstFrame() => Guard.Run(this, static b => b.OnFirstFrame());

    internal void Frame() => Guard.Run(this, static b => b.OnFrame());

    internal void PhysicsStep() => Guard.Run(this, static b => b.OnPhysicsStep());

    internal void Trigger(Node other) =>
        Guard.Run((Self: this, other), static s => s.Self.OnTrigger(s.other));

    internal void End()
    {
        if (_created)
            Guard.Run(this, static b => b.OnDestroyed());
    }
}
