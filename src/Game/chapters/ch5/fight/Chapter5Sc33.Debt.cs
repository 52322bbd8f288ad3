namespace Game;

// Phases 16 to 24: a debt cannot be cut, so Changsheng pays it, and Xiaoman comes home.
public sealed partial class Chapter5Sc33
{
    /// <summary>The phases, all hidden at first.</summary>
    public required Node m_Ani16,
        m_Ani17,
        m_Ani18,
        m_Ani19,
        m_Ani20,
        m_Ani20_1,
        m_Ani21,
        m_Ani22,
        m_Ani23,
        m_Ani24;

    /// <summary>These two phases run twice. The fight can no longer be lost by then, so nothing sets them again.</summary>
    bool isFristOpen18 = true,
        isFristOpen23 = true;

    Func<IEnumerable<Wait>>[] Debt =>
        [Ani16, Ani17, Ani18, Ani19, Ani18, Ani20, Ani20_1, Ani24, Ani22, Ani23, Ani21, Ani23];

    /// <summary>Ash falls in silence on two heaps of paper.</summary>
    IEnumerable<Wait> Ani16()
    {
        PauseMusic();
        _dimming.Restart();
        yield return Hold(m_Ani16, 3);
        yield return Cut(m_Ani16);
    }

    /// <summary>Behind his back the scraps creep together.</summary>
    IEnumerable<Wait> Ani17()
    {
        Sound(Ch5Sound.PairRise);
        yield return Hold(m_Ani17, 7.833f);
        yield return Cut(m_Ani17);
    }

    /// <summary>The patched pair stand over him: before Changsheng comes, and after.</summary>
    IEnumerable<Wait> Ani18()
    {
        var dialogue = isFristOpen18 ? Ch5Dialogue.PairMended : Ch5Dialogue.Bargain;
        isFristOpen18 = false;
        yield return Speak(m_Ani18, dialogue);
        yield return Cut(m_Ani18);
    }

    /// <summary>The door opens on Changsheng and his paper likeness.</summary>
    IEnumerable<Wait> Ani19()
    {
        var changsheng = m_Ani19[1];
        Music(Ch5Sound.FarewellMusic);
        m_Ani19.Show();
        Play(changsheng, "begin");
        yield return Wait.Seconds(0.667f);
        Play(changsheng, "idle");
        yield return Talk(Ch5Dialogue.ChangshengEnters);
        Play(changsheng, "end");
        yield return Wait.Seconds(0.667f);
        yield return Cut(m_Ani19);
    }

    /// <summary>He kneels before the likeness, brush in hand.</summary>
    IEnumerable<Wait> Ani20()
    {
        m_Ani20[1].Show();
        yield return Speak(m_Ani20, Ch5Dialogue.Likeness);
        yield return Cut(m_Ani20);
    }

    /// <summary>The brush dots the eye.</summary>
    IEnumerable<Wait> Ani20_1()
    {
        m_Ani20_1[1].Show();
        yield return Hold(m_Ani20_1, 2);
        yield return Cut(m_Ani20_1);
    }

    /// <summary>Twenty-five years leave him.</summary>
    IEnumerable<Wait> Ani24()
    {
        yield return Hold(m_Ani24, 2.667f);
        yield return Cut(m_Ani24);
    }

    /// <summary>The pair at the door, with human faces.</summary>
    IEnumerable<Wait> Ani22()
    {
        yield return Speak(m_Ani22, Ch5Dialogue.DebtPaid);
        yield return Cut(m_Ani22);
    }

    /// <summary>Changsheng looks back from the threshold.</summary>
    IEnumerable<Wait> Ani21()
    {
        yield return Speak(m_Ani21, Ch5Dialogue.LastWord);
        yield return Cut(m_Ani21);
    }

    /// <summary>Xiaoman and Xingyuan: before her father's last word, and after.</summary>
    IEnumerable<Wait> Ani23()
    {
        var isFirst = isFristOpen23;
        isFristOpen23 = false;
        if (isFirst)
        {
            // She steps out of the flame.
            yield return Hold(m_Ani23, 2.667f);
            yield return Talk(Ch5Dialogue.XiaomanReturns);
            yield return Cut(m_Ani23);
            yield break;
        }
        // They faint.
        var theTwo = m_Ani23[1];
        m_Ani23.Show();
        Play(theTwo, "idle_jinjing");
        yield return Wait.Seconds(2.667f);
        Play(theTwo, "yundao");
        yield return Wait.Seconds(6.667f);
        m_Ani23.Hide();
        yield return Wait.Seconds(2);
    }
}
