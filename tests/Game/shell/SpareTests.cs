/*
 * Checks an object pool, and the behaviours that follow or turn with a player, on nodes built by
 * hand. A game is launched for each test, and its frames drive the behaviours.
 */
using Game;

namespace Tests;

public sealed class SpareTests
{
    readonly GameRun _run = GameRun.Launch();

    [Fact]
    public void The_pool_hands_out_idle_objects_before_it_makes_new_ones()
    {
        var pool = new Node("Pool").Attach(
            new ObjectPool
            {
                m_PoolPosContent = new("Content"),
                m_Tailing = new("Spark") { Shown = false },
            }
        );
        // The layer doubles as the X position, so one number shows whether a reused object was set
        // up anew.
        Node Take(int layer) => pool.GetObject("Spark", new(layer, 2, 3), Quaternion.Identity, layer);

        var first = Take(4);
        pool.SetObjectToPool(first);
        Assert.False(first.Shown);
        Assert.Same(first, Take(5));
        Assert.Equal(
            (true, "5", new Vector3(5, 2, 3)),
            (first.Shown, first.Layer, Spatial.Of(first).Position)
        );
        // The first object is still out, so this Take has to make a second.
        Assert.Equal([first, Take(5)], pool.m_PoolPosContent.Children);
    }

    [Fact]
    public void Followers_keep_their_distance_and_one_watches_the_player_turn()
    {
        var (player, camera, watcher) = (At(default), At(new(0, 1, -5)), At(new(3, 3, 0)));
        camera.Node.Attach(new MainCameraMove { player = player });
        new Node("Director").Attach(new test1 { m_c = watcher, player1 = player });

        player.Position = new(1, 0, 2);
        _run.SetKey(Key.D, true);
        _run.Wait(3);

        // The starting offset (0, 1, -5) added to the player's (1, 0, 2) gives (1, 1, -3).
        Near.Equal(new(1, 1, -3), camera.Position);
        // An offset of (3, 3, 0) from the player means looking back along (-3, -3, 0).
        Near.Equal(Vector3.Normalize(new(-1, -1, 0)), watcher.Forward);
        Near.Equal(Vector3.UnitX, player.Forward);
    }

    static Spatial At(Vector3 position)
    {
        var place = Spatial.Of(new Node("Thing"));
        place.Position = position;
        return place;
    }
}
