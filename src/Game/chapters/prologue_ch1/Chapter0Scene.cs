using Core;

namespace Game;

/// <summary>What the prologue's scenes share: its record, and the tutorial's guides and hooks.</summary>
public abstract class Chapter0Scene : StagedScene
{
    protected const float VoiceOverSeconds = 8;
    const float RippleSeconds = 0.8f;

    protected static Chapter0PlayerData Flags => DataManager.playerData.chapter0Data;

    /// <summary>Keeps a ripple going on each guide: an empty node, whose x scale is the ripple's size.</summary>
    protected static void RippleOn(params Node[] guides)
    {
        if (DataManager.playerData.Chapter != 0)
            return;
        foreach (var guide in guides)
            Utils.LoopDelayCall(() => GameController.ShowL(guide.Scale.X, guide), RippleSeconds);
    }

    /// <summary>A chant, with its words or pictures on screen and input blocked.</summary>
    protected static void VoiceOver(string chant, Node words, Action then)
    {
        Sound(chant);
        Perform(words, VoiceOverSeconds, then);
    }

    /// <summary>Lets the HUD and its views call on this scene. The hook outlives it, and then does nothing.</summary>
    protected void Hook(string name, Action action) =>
        GameController.AddAction(
            name,
            () =>
            {
                if (!Node.IsDestroyed)
                    action();
            }
        );

    protected static void UseUpSelected() => GameController.Remove(GameController.CurrentUsePropItem!);
}
