using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Host;

/// <summary>Keeps the physics library's world in step with the shown nodes that have a shape.</summary>
internal sealed class PhysicsWorld
{
    readonly Queue<(Solid, Solid)> _touches = [];

    public PhysicsWorld()
    {
        // Sweeping for contacts allocates in every step, and no ball here moves its own radius in one.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        StockContacts();
        World.ContactManager.BeginContact += NoteTouch;
        // So do the library's sensors; a trigger is a plain shape whose contacts push nothing.
        World.ContactManager.PreSolve += (Contact contact, ref Manifold _) =>
            contact.Enabled = !IsTrigger(contact);
    }

    public World World { get; } = new(Solid.ToPhysics(Vector2.Zero));
    public List<Solid> Solids { get; } = [];

    /// <summary>
    /// The library makes a contact the first time two shapes touch, and keeps it for reuse once they part. A crowd of
    /// balls made on one spot touch in 66 pairs, and once stepped leave it enough that no scene's first touches make
    /// garbage.
    /// </summary>
    void StockContacts()
    {
        const int Crowd = 12;
        var balls = new nkast.Aether.Physics2D.Dynamics.Body[Crowd];
        for (var i = 0; i < Crowd; i++)
        {
            balls[i] = World.CreateBody(bodyType: BodyType.Dynamic);
            balls[i].CreateCircle(1, 1);
        }
        World.Step(Clock.PhysicsStep);
        foreach (var ball in balls)
            World.Remove(ball);
    }

    public void Step()
    {
        if (Solids.Count == 0)
            return;
        FollowNodes();
        World.Step(Clock.PhysicsStep);
        foreach (var solid in Solids)
            solid.MoveNode();

        // Reported only now: the world cannot be changed while it steps.
        while (_touches.TryDequeue(out var touch))
        {
            Report(touch.Item1, touch.Item2);
            Report(touch.Item2, touch.Item1);
        }
    }

    public void FollowNodes()
    {
        foreach (var solid in Solids)
            solid.MoveBody();
    }

    static bool IsTrigger(Contact contact) =>
        ((Solid)contact.FixtureA.Body.Tag).IsTrigger || ((Solid)contact.FixtureB.Body.Tag).IsTrigger;

    bool NoteTouch(Contact contact)
    {
        if (IsTrigger(contact))
            _touches.Enqueue(((Solid)contact.FixtureA.Body.Tag, (Solid)contact.FixtureB.Body.Tag));
        return true;
    }

    static void Report(Solid to, Solid other)
    {
        foreach (var behaviour in to.Node.Behaviours)
            if (behaviour.IsRunning && other.IsRunning)
                behaviour.Trigger(other.Node);
    }
}
