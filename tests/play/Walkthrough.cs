using Game;

namespace Tests;

/// <summary>
/// How to finish one chapter from any state: the ways between its scenes, and its steps in order. It
/// always does the first step that is not done, going to that step's scene first.
/// </summary>
public abstract class Walkthrough(int chapter)
{
    /// <summary>How often in a row a step may be tried, or a second waited, before the game counts as stuck.</summary>
    const int Patience = 90;

    readonly List<Move> _steps = [];
    readonly List<Passage> _ways = [];
    readonly List<string> _closers = [];

    public int Chapter => chapter;

    /// <summary>One for each chapter, in order.</summary>
    public static IEnumerable<Walkthrough> All =>
        typeof(Walkthrough)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)))
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
            .OrderBy(walkthrough => walkthrough.Chapter);

    protected static PlayerData Record => DataManager.playerData;

    /// <summary>Plays to the chapter's end, or until <paramref name="stop"/> holds between two moves.</summary>
    public void Play(GameRun player, Func<bool>? stop = null)
    {
        var (current, tries, trouble) = (default(Move), 0, "");
        for (player.Settle(); Record.Chapter == chapter && stop?.Invoke() != true; player.Settle())
        {
            if (Record.Chapter != chapter)
                break;
            var step = _steps.Find(step => !step.IsDone());
            (current, tries) = (step, step == current ? tries + 1 : 0);
            if (tries > Patience)
                Assert.Fail(
                    $"Stuck at '{step?.Name ?? "the end"}' in {player.Scene?.Node.Name}. {trouble}\nThe save: {player.SaveText}"
                );
            try
            {
                trouble = "";
                Advance(player, step);
            }
            catch (OutOfReachException error)
            {
                trouble = error.Message;
                MakeRoom(player);
            }
        }
    }

    /// <summary>Adds a step, played in a scene. It may take several goes; it is tried until it is done.</summary>
    protected void Step<TScene>(string name, Func<bool> doneWhen, Action<GameRun, TScene> play)
        where TScene : SceneController =>
        _steps.Add(new(name, typeof(TScene), doneWhen, player => play(player, player.In<TScene>())));

    /// <summary>The commonest step: tap a prop where it lies.</summary>
    protected void PickUp<TScene>(int prop)
        where TScene : SceneController =>
        Step<TScene>($"pick up {prop}", () => Script.EverHeld(prop), (player, _) => player.TapProp(prop));

    /// <summary>The next commonest: use a prop on the fixture of a row.</summary>
    protected void Use<TScene>(int prop, int fixture, Func<bool> doneWhen)
        where TScene : SceneController =>
        Step<TScene>($"use {prop} on {fixture}", doneWhen, (player, _) => player.Use(prop, fixture));

    /// <summary>Adds a button that leads from one scene to another. One that is out of reach is not taken.</summary>
    protected void Way<TFrom, TTo>(Func<TFrom, Node> button, Func<bool>? openWhen = null)
        where TFrom : SceneController
        where TTo : SceneController =>
        Way<TFrom, TTo>((player, scene) => player.Tap(button(scene)), openWhen);

    /// <summary>Adds a way that takes more than a tap, such as holding a prop.</summary>
    protected void Way<TFrom, TTo>(Action<GameRun, TFrom> take, Func<bool>? openWhen = null)
        where TFrom : SceneController
        where TTo : SceneController =>
        _ways.Add(
            new(
                typeof(TFrom),
                typeof(TTo),
                openWhen ?? (() => true),
                player => take(player, player.In<TFrom>())
            )
        );

    /// <summary>A way in, and the way back.</summary>
    protected void Door<TOuter, TInner>(
        Func<TOuter, Node> wayIn,
        Func<TInner, Node> wayBack,
        Func<bool>? openWhen = null
    )
        where TOuter : SceneController
        where TInner : SceneController
    {
        Way<TOuter, TInner>(wayIn, openWhen);
        Way<TInner, TOuter>(wayBack);
    }

    /// <summary>Names the buttons that close a scene's close-ups, to be tried when one of those is in the way.</summary>
    protected void Closers(params string[] names) => _closers.AddRange(names);

    void Advance(GameRun player, Move? step)
    {
        player.SkipGameIfOffered();
        var here = player.Scene?.GetType();
        if (step != null && step.Scene == here)
            step.Play(player);
        else if (step != null && here != null && FirstWay(here, step.Scene) is { } way)
            way.Take(player);
        else
            player.Wait(1);
    }

    void MakeRoom(GameRun player)
    {
        if (Pointer.IsHeld)
            player.Release();
        if (_closers.FirstOrDefault(player.CanReach) is { } closer)
            player.Tap(closer);
        else
            player.Wait(1);
    }

    /// <summary>The start of the shortest open route.</summary>
    Passage? FirstWay(Type from, Type to)
    {
        Dictionary<Type, Passage?> firstWay = new() { [from] = null };
        for (Queue<Type> frontier = new([from]); frontier.TryDequeue(out var scene); )
            foreach (var way in _ways.Where(way => way.From == scene && way.IsOpen()))
                if (firstWay.TryAdd(way.To, firstWay[scene] ?? way))
                    frontier.Enqueue(way.To);
        return firstWay.GetValueOrDefault(to);
    }

    sealed record Move(string Name, Type Scene, Func<bool> IsDone, Action<GameRun> Play);

    sealed record Passage(Type From, Type To, Func<bool> IsOpen, Action<GameRun> Take);
}
