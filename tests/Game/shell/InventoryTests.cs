/*
 * Follows props from pick-up through use to removal, and the cards that show them. The tests act
 * through the stage and the script calls, then compare the bar, the toast, the selection and the
 * save. Some enter with props already held, which skips the pick-up and its card.
 */
using Core;
using Game;
using static Game.Script;
using static Tests.FixtureChapter;

namespace Tests;

public class InventoryTests
{
    /// <summary>
    /// Keeps order and repeats, so two candles show as two entries.
    /// </summary>
    static IEnumerable<int> Bar => GameController.MyPropItemList.Select(item => (int)item.m_Prop.id);
    /// <summary>
    /// Null when no toast is up, which lets a test assert that nothing was said.
    /// </summary>
    static string? ToastText => TipsFormLayer.Instance.m_Obj?.m_TipsText.Text;

    /// <summary>
    /// Each spread makes a list of its own, so a change to one list of the record does not reach
    /// the other.
    /// </summary>
    static GameRun Holding(params int[] props) =>
        Enter(
            new PlayerData
            {
                Chapter = 1,
                GetPropList = [.. props],
                LocGetPropList = [.. props],
            }
        );

    [Fact]
    public void APickUpShowsItsCardAndIsGoneForGood()
    {
        var run = Enter(1);
        run.TapProp(Candle);
        Assert.Equal("Candle", run.Open<PropGetView>()!.m_PropName.Text);
        Assert.False(run.CanReach("m_Talk"));
        run.Settle();
        // The candle completes no step; 417 is listed only after the key has been taken too.
        Assert.Empty(SaveText.Read(run.SaveText).LockStepList);
        run.TapProp(BrassKey);
        Assert.Equal([417], SaveText.Read(run.SaveText).LockStepList);

        // Entering again from the saved text proves that the pick-up lasts: the key is in the bar
        // and can no longer be tapped on the stage.
        run = Enter(SaveText.Read(run.SaveText));
        Assert.Equal([Candle, BrassKey], Bar);
        Assert.Throws<OutOfReachException>(() => run.TapProp(BrassKey));
    }

    [Fact]
    public void APropLockGivesItsPropOnlyForTheOneItNeeds()
    {
        var run = Holding(BrassKey, Candle);
        run.Use(Candle, Chest);
        Assert.Equal("The chest is locked", ToastText);

        run.Use(BrassKey, Chest);
        // The right prop is used up and the new one joins at the end: [BrassKey, Candle] becomes
        // [Candle, Chest].
        Assert.Equal([Candle, Chest], Bar);
        Assert.Equal([Candle, Chest], SaveText.Read(run.SaveText).GetPropList);
        Assert.False(run.Sees("m_Down") || run.Sees("m_OpenPropViewBtn"));
    }

    [Fact]
    public void AFixtureTakesOneOfItsPropsAndTellsItsScene()
    {
        var run = Holding(BrassKey, Candle, Candle);
        run.Use(BrassKey, Altar);
        // A wrong prop is refused in silence and stays selected, so it must be deselected before a
        // plain tap can bring up the altar's own message.
        Assert.True(ToastText == null && IsSelected(BrassKey));
        run.Deselect();
        run.TapProp(Altar);
        Assert.Equal("The altar is bare", ToastText);

        // Use takes one of the two candles, whereas TakeAway in the next test removes both at
        // once.
        run.Use(Candle, Altar);
        Assert.Equal([Candle], run.In<FixtureRoom>().Offerings);
        Assert.Equal([BrassKey, Candle], Bar);
    }

    [Fact]
    public void TakingAPropAwayTakesEveryItemOfItAndTheSelection()
    {
        var run = Holding(Candle, BrassKey, Candle);
        run.Select(BrassKey);
        TakeAway(Candle);
        run.Frame();

        Assert.Equal([BrassKey], Bar);
        Assert.Equal([BrassKey], SaveText.Read(run.SaveText).GetPropList);
        Assert.False(IsSelected(BrassKey) || run.Sees("m_Down"));
    }

    [Fact]
    public void ACardsSealIsTornOnceAndItsFreeTipDoesNotLinger()
    {
        var run = Holding(BrassKey, Candle);
        void OpenCard(int prop)
        {
            run.Select(prop);
            run.Tap("m_OpenPropBtn");
        }
        OpenCard(BrassKey);
        run.Tap("m_GetTipsAdBtn");
        // The wait outlasts the tearing of the seal, after which the tip is saved, one ad is
        // counted and input is no longer blocked.
        run.Wait(1.3f);
        var saved = SaveText.Read(run.SaveText);
        Assert.Equal((BrassKey, 1, false), (Assert.Single(saved.LockPropTips), saved.AdCount, Blocked));
        run.Tap("m_PropTipsBtn");
        Assert.Equal("It turns", run.Find("m_PropTipsText").Need<Label>().Text);
        run.Settle();

        // The key's card was closed with its tip open; the candle's card must show neither that
        // tip nor a torn seal.
        OpenCard(Candle);
        Assert.True(run.Sees("m_SealCover") && !run.Sees("m_PropTips") && !run.Sees("m_PropTipsObj"));
        run.Settle();
        OpenCard(BrassKey);
        Assert.True(!run.Sees("m_SealCover") && run.Sees("m_PropTips"));
    }

    [Fact]
    public void ClosingACardTwiceOrInMidTearDoesNotSpoilWhatFollows()
    {
        var run = Enter(1);
        // The callback blocks input and queues a second card, so a late effect of the first card
        // would show as a lifted block or a missing candle.
        Give(
            BrassKey,
            () =>
            {
                Blocked = true;
                After(0, () => Give(Candle));
            }
        );
        run.Wait(0.3f);
        run.Tap("m_GetTipsAdBtn");
        var close = run.Open<PropGetView>()!.m_CloseBtn;
        // Closes the card while its seal is still tearing, then presses the same spot a frame
        // later.
        run.TapAt(run.Reach(close));
        run.Frame();
        run.Stage.Input.Press(run.Reach(close));
        run.Release();
        run.Wait(2);

        Assert.Equal("Candle", run.Open<PropGetView>()?.m_PropName.Text);
        Assert.True(Blocked);
    }
}
