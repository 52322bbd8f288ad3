/*
 * Reports from the machine pile up in two queues, a wheel sum and a typed string until Dispatch
 * turns them into one frame's state, which Keys and Pointer read. Dispatch takes all keys, wheel
 * turns and text at once, but gestures only as far as FitsThisFrame lets them, so some may wait
 * for a later frame. Each gesture taken runs through Handle into Begin, Drag or End, which share
 * _target and _receiver from press to release.
 */
namespace Host;

/// <summary>Queues what the machine reports and, once a frame, hands it to the nodes it concerns.</summary>
internal sealed class InputRouter(Node root)
{
    /// <summary>How far a press on a button may wander before the scroll view round it takes over.</summary>
    const float ScrollSlop = 24;

    readonly Queue<(Gesture Kind, Vector2 At)> _gestures = [];
    readonly Queue<(Key Key, bool Down)> _keys = [];
    float _wheel;
    string _typed = "";
    Node? _target;
    Node? _receiver;
    Vector2 _pressedAt;

    enum Gesture
    {
        Press,
        Move,
        Release,
    }

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public bool WentDown { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentUp { get; private set; }
    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";
    public Node? Selected { get; private set; }
    public HashSet<Key> KeysDown { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];
    public HashSet<Key> KeysUp { get; } = [];

    public void Press(Vector2 screenPoint) => _gestures.Enqueue((Gesture.Press, screenPoint));

    public void Move(Vector2 screenPoint) => _gestures.Enqueue((Gesture.Move, screenPoint));

    public void Release(Vector2 screenPoint) => _gestures.Enqueue((Gesture.Release, screenPoint));

    public void TurnWheel(float notches) => _wheel += notches;

    public void SetKey(Key key, bool down) => _keys.Enqueue((key, down));

    public void Type(string text) => _typed += text;

    public void Dispatch()
    {
        ReadKeys();
        (Wheel, _wheel, Typed, _typed) = (_wheel, 0, _typed, "");
        var before = Position;
        WentDown = WentUp = false;
        // Moves before a press are all taken in one frame. After a press only a release at the
        // same point still fits: a press and release at (5, 5) share a frame, but a release at (9,
        // 5) waits for the next, where it drags first and then ends.
        while (_gestures.TryPeek(out var next) && FitsThisFrame(next.Kind, next.At))
            Handle(_gestures.Dequeue());
        // The jump to where a press lands is no movement, so a frame with a press reports none.
        Delta = WentDown ? Vector2.Zero : Position - before;
        if (Wheel != 0)
            HitTest.At(root, Position)?.GetAbove<ScrollView>()?.Roll(Wheel);
    }

    /// <summary>A frame shows one press and one release at most, each at its own place; the rest waits.</summary>
    bool FitsThisFrame(Gesture kind, Vector2 at) =>
        !WentUp && (!WentDown || (kind == Gesture.Release && at == Position));

    void ReadKeys()
    {
        KeysDown.Clear();
        KeysUp.Clear();
        // Add and Remove return false when nothing changes, so a repeated key-down is not reported
        // as a new one. A key pressed and let go between two frames is in both KeysDown and
        // KeysUp.
        while (_keys.TryDequeue(out var change))
            if (change.Down ? KeysHeld.Add(change.Key) : KeysHeld.Remove(change.Key))
                (change.Down ? KeysDown : KeysUp).Add(change.Key);
    }

    void Handle((Gesture Kind, Vector2 At) gesture)
    {
        var moved = gesture.At != Position;
        Position = gesture.At;
        if (IsHeld && moved)
            Drag();
        if (gesture.Kind == Gesture.Press && !IsHeld)
            Begin();
        else if (gesture.Kind == Gesture.Release && IsHeld)
            End();
    }

    void Begin()
    {
        WentDown = IsHeld = true;
        _pressedAt = Position;
        _target = HitTest.At(root, Position);
        Selected = _receiver = HitTest.Receiver(_target);
        Tell(static (listener, e) => listener.OnPointerDown(e));
    }

    void Drag()
    {
        // Beyond the slop the scroll view replaces the button as receiver, so End no longer taps
        // that button. The scroll view gets its press late, at the point where it began, and the
        // drag follows just below.
        if (
            _receiver?.Get<Button>() != null
            && Vector2.Distance(Position, _pressedAt) > ScrollSlop
            && _receiver.GetAbove<ScrollView>() is { CanScroll: true } scroll
        )
        {
            _receiver = scroll;
            scroll.OnPointerDown(new(_pressedAt, scroll));
        }
        Tell(static (listener, e) => listener.OnDrag(e));
    }

    void End()
    {
        (WentUp, IsHeld) = (true, false);
        Tell(static (listener, e) => listener.OnPointerUp(e));
        // The hit test is repeated here, so sliding off the button, or its going inactive, cancels
        // the tap.
        if (
            _receiver?.Get<Button>() is { } button
            && HitTest.Receiver(HitTest.At(root, Position)) == _receiver
        )
            button.Tap();
        _target = _receiver = null;
    }

    void Tell(Action<IPointerListener, PointerEvent> hook)
    {
        if (_receiver is { IsActive: true } && _receiver.Get<IPointerListener>() is { } listener)
            Guard.Run(
                (hook, listener, e: new PointerEvent(Position, _target!)),
                static s => s.hook(s.listener, s.e)
            );
    }
}
