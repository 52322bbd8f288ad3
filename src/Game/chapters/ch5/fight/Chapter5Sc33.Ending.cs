using Core;

namespace Game;

// Phases 25 and 26: supper, the credits, and back to the title.
public sealed partial class Chapter5Sc33
{
    const float RollFrom = -3050;
    const float RollTo = 3344;

    /// <summary>The ending and the credits, hidden at first.</summary>
    public required Node m_Ani25,
        m_Ani26;

    /// <summary>When the game was finished, in milliseconds since 1970 by the wall clock, and with how many rewards.</summary>
    public static string CompletionTime(DateTime localTime, int rewards) =>
        FormattableString.Invariant(
            $"{(localTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond}_{rewards}"
        );

    /// <summary>Xingyuan writes it all down at his computer (diannao), and Xiaoman calls him to supper.</summary>
    IEnumerable<Wait> Ani25()
    {
        var theTwo = m_Ani25[1];
        TapPenalty = false;
        m_Ani25.Show();
        RecordCompletion();
        Music(Ch5Sound.EndingMusic);
        Play(theTwo, "diannao1");
        yield return Wait.Seconds(8);
        Play(theTwo, "diannao3");
        yield return Wait.Seconds(5);
        yield return Cut(m_Ani25);
    }

    /// <summary>The credits roll, and rest a while on their closing card.</summary>
    IEnumerable<Wait> Ani26()
    {
        m_Ani26.Show();
        m_Ani26[1].Position = new(0, RollFrom);
        _credits.Roll.Restart();
        Blocked = true;
        TakeAway(Ch5Prop.SoulCandle);
        yield return Wait.Seconds(84);
        yield return Wait.For(_credits.Fade.Restart());
        yield return Cut(m_Ani26);

        Blocked = false;
        PauseMusic();
        MainFormLayer.Instance.PushForm(GameConfig.GUI_HOMEVIEW);
        StepContorller.ChapterEnd();
    }

    /// <summary>The preference outlives the record, which the chapter's end replaces with a new one.</summary>
    void RecordCompletion()
    {
        m_PlayerData.PassTime = CompletionTime(Clock.Now.DateTime, m_PlayerData.AdCount);
        Preferences.Set(PreferenceKeys.PassTime, m_PlayerData.PassTime);
        Save();
    }
}
