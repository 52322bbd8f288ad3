global using static Game.Script;
using Core;

namespace Game;

/// <summary>The words that scenes are written in: each recurring move once, and short.</summary>
public static class Script
{
    /// <summary>While set, nothing in the scene or the HUD takes taps.</summary>
    public static bool Blocked
    {
        get => GameController.m_BtnMask.Shown;
        set => GameController.m_BtnMask.Shown = value;
    }

    /// <summary>Whether tapping in a frenzy costs a heart. Mini-games switch it off while they run.</summary>
    public static bool TapPenalty
    {
        set => GameController.m_ClickReduceHp = value;
    }

    /// <summary>In a fixture's action: the prop that the fixture has just taken off the bar.</summary>
    public static int UsedProp => (int)GameController.CurrentUsePropItem!.m_Prop.id;

    static PlayerData Record => DataManager.playerData;

    public static void Save() => DataController.SetPlayerData();

    /// <summary>Marks a hint step as done. The caller saves.</summary>
    public static void CompleteStep(int step) => Record.LockStepList.Add(step);

    /// <summary>The same for a step that may be done already.</summary>
    public static void CompleteStepOnce(int step)
    {
        if (!Record.LockStepList.Contains(step))
            CompleteStep(step);
    }

    /// <summary>True only the first time it is asked: it sets the flag and saves.</summary>
    public static bool FirstTime(ref bool flag)
    {
        if (flag)
            return false;
        flag = true;
        Save();
        return true;
    }

    public static void After(float seconds, Action action) => Utils.DelayCall(action, seconds);

    /// <summary>Blocks input for a while; it is free again when <paramref name="then"/> runs.</summary>
    public static void BlockFor(float seconds, Action? then = null)
    {
        Blocked = true;
        After(seconds, then == null ? Unblock : UnblockThen(then));
    }

    /// <summary>Apart, since a lambda's captures are made as the method that holds it starts, whether it is used or not.</summary>
    static Action UnblockThen(Action then) =>
        () =>
        {
            Blocked = false;
            then();
        };

    /// <summary>Frees input again; one delegate for all, so that passing it costs nothing.</summary>
    public static readonly Action Unblock = () => Blocked = false;

    /// <summary>Shows something, as a rule a puppet, for the length of its action, with input blocked.</summary>
    public static void Perform(Node action, float seconds, Action? then = null)
    {
        action.Show();
        BlockFor(
            seconds,
            () =>
            {
                action.Hide();
                then?.Invoke();
            }
        );
    }

    /// <summary>Shows all of them, or hides all of them.</summary>
    public static void ShowWhile(bool condition, params ReadOnlySpan<Node> things)
    {
        foreach (var thing in things)
            thing.Shown = condition;
    }

    /// <summary>Hides one thing, and shows others in its place.</summary>
    public static void Swap(Node before, params ReadOnlySpan<Node> after)
    {
        before.Hide();
        ShowWhile(true, after);
    }

    /// <summary>Shows the one at this index, and hides the others.</summary>
    public static void ShowOnly(IReadOnlyList<Node> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++)
            choices[i].Shown = i == index;
    }

    /// <summary>As the other, for a few named in place, which then need no list of their own.</summary>
    public static void ShowOnly(ReadOnlySpan<Node> choices, int index)
    {
        for (var i = 0; i < choices.Length; i++)
            choices[i].Shown = i == index;
    }

    /// <summary>The behaviour of this kind on each child, in child order.</summary>
    public static List<T> Each<T>(Node container)
        where T : class => [.. container.Children.Select(child => child.Need<T>())];

    /// <summary>Tells the handler which of the buttons was tapped.</summary>
    public static void OnTapAny(IEnumerable<Button> buttons, Action<int> handler)
    {
        foreach (var (index, button) in buttons.Index())
            button.OnTap(() => handler(index));
    }

    /// <summary>Makes one button open a close-up and another shut it.</summary>
    public static void LinkCloseUp(Button open, Node closeUp, Button close)
    {
        open.OnTap(closeUp.Show);
        close.OnTap(closeUp.Hide);
    }

    /// <summary>Plays an effect over whatever else is sounding.</summary>
    public static void Sound(string clip) => AudioMgr.Instance.Play(clip, 1f);

    /// <summary>Plays an effect unless one is sounding already.</summary>
    public static void SoundIfIdle(string clip) => AudioMgr.Instance.Play(clip, false);

    /// <summary>One of a clip's numbered variants, from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static string AnyOf(string clip, int first, int last)
    {
        var variant = Chance.Range(first, last + 1);
        if (!s_Variants.TryGetValue((clip, variant), out var name))
        {
            // All of a clip's names at once, the first time: a sound that names one anew each time makes garbage.
            for (var each = first; each <= last; each++)
                s_Variants[(clip, each)] = clip + each;
            name = s_Variants[(clip, variant)];
        }
        return name;
    }

    static readonly Dictionary<(string Clip, int Variant), string> s_Variants = [];

    public static void Music(string clip) => AudioMgr.Instance.SetBgm(clip);

    public static void PauseMusic() => AudioMgr.Instance.PauseBgm();

    /// <summary>Opens a dialogue that only closes. The action of an earlier one stays in force.</summary>
    public static void Say(int dialogue) =>
        MainFormLayer.Instance.PushForm(GameConfig.GUI_DIALOGUEVIEW, false, TableManager.DiaLogue[dialogue]);

    public static void Say(int dialogue, Action then)
    {
        GameController.m_DiaLogueAction = then;
        Say(dialogue);
    }

    public static void Toast(string text) => TipsFormLayer.Instance.Show(text, false, 0);

    public static string SystemText(int id) => TableManager.SystemText[id].ch.Replace("\\n", "\n");

    /// <summary>Grants a prop with its card, and saves.</summary>
    public static void Give(int prop) => GameController.GetProp(TableManager.Prop[prop], true);

    public static void Give(int prop, Action onCardClosed)
    {
        GameController.m_CloseGetViewCallBack = onCardClosed;
        Give(prop);
    }

    /// <summary>Puts a prop in the bar without its card, and saves.</summary>
    public static void HandBack(int prop) => GameController.GetProp(TableManager.Prop[prop], false);

    /// <summary>Takes a prop off the bar, and saves.</summary>
    public static void TakeAway(int prop) => GameController.Remove(prop);

    public static bool Holds(int prop) => Record.GetPropList.Contains(prop);

    public static bool EverHeld(int prop) => Record.LocGetPropList.Contains(prop);

    public static bool IsSelected(int prop) => GameController.CurrentUseProp?.id == prop;

    /// <summary>Says what happens when a fixture takes one of its props.</summary>
    public static void OnUse(PropController fixture, Action action) =>
        GameController.AddAction($"Prop_{fixture.m_Id}", action);

    /// <summary>Makes a button grant a reward: as a rule, winning a mini-game at once.</summary>
    public static void OnReward(Button button, Action reward) =>
        button.OnTap(() =>
        {
            CSJAdScript.SdkCallBack = reward;
            CSJAdScript.ShowReward(null);
        });

    /// <summary>Brings up the prop bar and the hearts as a chapter starts.</summary>
    public static void ShowBarAndHearts()
    {
        GameController.m_MainView.m_ScrollView.Show();
        GameController.RefreshPlayerHp(0);
    }

    /// <summary>Makes this the place where a reloaded game resumes; saves if that is a change.</summary>
    public static void EnterHub(string resumeKey)
    {
        if (Record.LoclOpenViewName == resumeKey)
            return;
        Record.LoclOpenViewName = resumeKey;
        Save();
    }
}
