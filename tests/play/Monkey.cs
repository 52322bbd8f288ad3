using Game;

namespace Tests;

/// <summary>Taps, drags and uses props at random, without waiting for anything, as an impatient player does.</summary>
public sealed class Monkey(GameRun player, int seed)
{
    /// <summary>What the HUD leaves to the scene.</summary>
    static readonly Rect Field = new(new(0, 260), new(Screen.Width, 1750));

    readonly Random _random = new(seed);

    public void Burst(int moves)
    {
        var chapter = DataManager.playerData.Chapter;
        for (
            var i = 0;
            i < moves && DataManager.playerData.Chapter == chapter && player.Open<HomeView>() == null;
            i++
        )
        {
            Move();
            player.Wait(_random.Next(4) == 0 ? _random.NextSingle() * 2 : _random.NextSingle() * 0.3f);
        }
    }

    void Move()
    {
        switch (_random.Next(10))
        {
            case 0:
                player.TapAt(AnyPoint());
                break;
            case 1:
                var from = AnyThing() ?? AnyPoint();
                player.Drag(
                    from,
                    Vector2.Lerp(from, AnyPoint(), _random.NextSingle()),
                    _random.NextSingle() * 0.4f
                );
                break;
            case 2
            or 3
            or 4 when Pick(GameController.MyPropItemList.Select(item => item.m_Btn.Node)) is { } item:
                player.TapAt(item);
                player.TapAt(AnyThing() ?? AnyPoint());
                break;
            default:
                player.TapAt(AnyThing() ?? AnyPoint());
                break;
        }
    }

    Vector2 AnyPoint() => Field.Min + Field.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>Something in the scene, or on the card or dialogue over it. It never walks out to the title.</summary>
    Vector2? AnyThing()
    {
        var top =
            player.Open<PropGetView>()?.Node
            ?? player.Open<DiaLogueView>()?.Node
            ?? StepContorller.m_CurrentChapter;
        return top is { IsActive: true } ? Pick(Player.Showing(top).Where(HitTest.TakesTaps)) : null;
    }

    Vector2? Pick(IEnumerable<Node> nodes) =>
        nodes.OrderBy(_ => _random.Next()).Select(player.PointOn).FirstOrDefault(point => point != null);
}
