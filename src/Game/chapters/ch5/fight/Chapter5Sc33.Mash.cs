using Core;

namespace Game;

// Phase 12: the pair bend him back over the lamp, and he has to tap faster than his strength ebbs.
public sealed partial class Chapter5Sc33
{
    const float FillPerTap = 1 / 15f;
    const float Jolt = 5;

    IEnumerable<Wait> Ani12()
    {
        var (timing, hero, button, hint) = (Timing(12), m_Ani12[4], m_Ani12[7], m_Ani12[8]);
        var (flash, bar) = (button[0], button[1].Need<Picture>());
        var count = 0;
        TapPenalty = false;
        ShowWhile(true, m_Ani12, hint);
        bar.Fill = 0;
        Utils.LoopDelayCall(Decay, 1);
        button.Need<Button>().Tapped.Set(Push);
        yield return Wait.Until(() => !button.Shown);
        yield return Wait.Seconds(2);
        yield return Cut(m_Ani12, 12);

        void Decay()
        {
            count = Math.Max(0, count - timing.TapsLostPerDecay);
            bar.Fill -= FillPerTap;
        }

        void Push()
        {
            hero.Y += Jolt;
            After(0.1f, () => hero.Y -= Jolt);
            Flash(flash);
            bar.Fill += FillPerTap;
            if (++count >= timing.TapsNeeded)
                ShowWhile(false, hint, button);
        }
    }

    static void Flash(Node flash)
    {
        (flash.Scale, flash.Alpha) = (Vector2.Zero, 0);
        flash.ScaleTo(1.2f, 0.05f);
        flash.FadeTo(1, 0.05f).Then(() => flash.FadeTo(0, 0.01f));
    }
}
