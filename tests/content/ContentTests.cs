/*
 * Checks that the game's tables and layouts fit together: row references, pictures, texts in two
 * languages, and scripts. Each test starts with a launch that fills the static tables, then
 * gathers references with LINQ and subtracts what exists, so a failure lists just what is missing.
 * Rows with id 0 are not examined themselves, but remain valid targets because the comparisons use
 * the tables' full keys.
 */
using Game;

namespace Tests;

/// <summary>Whatever a table or a layout refers to must be there.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// Made anew for each test. It must exist before the properties below are read, as they look
    /// into the tables it loads.
    /// </summary>
    readonly GameRun _game = GameRun.Launch();

    static IEnumerable<Struct_Prop> Props => TableManager.Prop.Values.Where(prop => prop.id != 0);
    static IEnumerable<Struct_DiaLogue> Lines => TableManager.DiaLogue.Values.Where(line => line.id != 0);
    static IEnumerable<Struct_StepTips> Hints => TableManager.StepTips.Values.Where(hint => hint.id != 0);

    [Fact]
    public void TheTablesLoadCleanlyAndReferOnlyToRowsThatExist()
    {
        _game.Frame();
        // diaLogueEnd is the id of another dialogue only where the end type is 2, so other rows
        // are left out.
        Assert.Empty(
            Lines
                .Where(line => line.diaLogueEndType == 2)
                .Select(line => (int)line.diaLogueEnd)
                .Except(TableManager.DiaLogue.Keys)
        );
        Assert.Empty(Lines.Select(line => (int)line.diaLogueName).Except(TableManager.SystemText.Keys));
        // propNeed is a list of prop ids parted by bars, so "12|15" refers to rows 12 and 15, and
        // an empty text refers to none.
        Assert.Empty(
            Props
                .SelectMany(prop => prop.propNeed.Split('|', StringSplitOptions.RemoveEmptyEntries))
                .Select(int.Parse)
                .Except(TableManager.Prop.Keys)
        );
    }

    [Fact]
    public void EveryPictureThatATableNamesExists()
    {
        // A path of "0" means no picture. Dialogues may have it freely, props only when their
        // propGetType is 2; for any other prop it is looked up and fails.
        var addresses = Props
            .Where(prop => prop.propPath != "0" || prop.propGetType != 2)
            .Select(prop => prop.propPath)
            .Concat(Lines.Select(line => line.diaLogueIconPath).Where(path => path != "0"))
            .Concat(Hints.Select(hint => hint.processPath));
        // The pattern rejects a drawing that is not found and also one that has no width.
        Assert.DoesNotContain(
            addresses,
            address => GameRun.Shipped.Find<Drawing>(address) is not { Size.X: > 0 }
        );
    }

    [Fact]
    public void EveryTextIsInBothLanguages()
    {
        // Props with a picture need all four texts. The others are checked only for a tip, and
        // only if it is not "0".
        var texts = Props
            .Where(prop => prop.propPath != "0")
            .SelectMany(prop =>
                new[] { prop.propNameCh, prop.propDescibeCh, prop.propTipsCh, prop.propAdTips }
            )
            .Concat(Props.Select(prop => prop.propTipsCh).Where(tip => tip != "0"))
            .Concat(Lines.Select(line => line.diaLogueText))
            .Concat(Hints.Select(hint => hint.processText));
        // The bar must have a visible character directly on each side, so an empty half or a space
        // beside it fails.
        Assert.All(texts, text => Assert.Matches(@"\S｜\S", text));
    }

    [Fact]
    public void EveryViewAndChapterBindsToItsScriptsAndItsPropsHaveRows()
    {
        // Everything is built under a hidden node, so the scripts are attached without their hooks
        // running.
        var wings = new Node("wings") { Shown = false };
        foreach (var address in GameRun.Shipped.LayoutFiles.Keys.Where(address => !address.Contains("Sc")))
            GameRun.Shipped.FindLayout(address)!.Build(wings);
        // Get gives null for a node without the behaviour, and OfType drops those before the ids
        // are compared.
        Assert.Empty(
            wings
                .Descendants()
                .Select(node => node.Get<PropController>())
                .OfType<PropController>()
                .Select(prop => prop.m_Id)
                .Except(TableManager.Prop.Keys)
        );

        var built = wings
            .Descendants()
            .SelectMany(node => node.Behaviours)
            .Select(behaviour => behaviour.GetType());
        // Each concrete scene controller must sit on some node built above. Types are compared
        // exactly, so a subclass does not stand in for its base.
        Assert.Empty(
            typeof(TheGame)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(SceneController)) && !type.IsAbstract)
                .Except(built)
        );
    }
}
