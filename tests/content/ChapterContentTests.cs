/*
 * Compares what the game's source and compiled classes name with what its content provides, and
 * keeps the code's layers apart. The clip and dependency tests read source files as text with
 * regular expressions, so they see names on paths that never run, but only in the spellings that
 * the patterns know. The id test uses reflection on the game's assembly and the tables that a
 * launch loads.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Desktop;
using Game;

namespace Tests;

/// <summary>What the chapters' code asks for must be there, also on paths that no walkthrough takes.</summary>
public sealed partial class ChapterContentTests
{
    /// <summary>A literal that is played, drawn from as variants, or named as music or a clip.</summary>
    [GeneratedRegex(
        """AnyOf\("(?<name>[^"]+)", (?<first>\d+), (?<last>\d+)\)|(Sound|SoundIfIdle|Music)\("(?<name>[^"]+)"\)|"(?<name> ?(p\d_|chapter\d_|com_|D_S_)[^"{]+)"(?! \+)"""
    )]
    private static partial Regex ClipName { get; }

    [Theory]
    [InlineData("prologue_ch1", "Sound0 Sound1")]
    [InlineData("ch2", "Sound2")]
    [InlineData("ch3", "Sound3")]
    [InlineData("ch4", "Sound4")]
    [InlineData("ch5", "Sound5")]
    public void EveryClipThatAChapterNamesIsInItsLabel(string folder, string labels)
    {
        // Names are taken from the source text: the pattern finds them, and Variants turns a
        // numbered range into its single names.
        var named = Directory
            .EnumerateFiles(
                Path.Combine(ContentFolders.Home, "src", "Game", "chapters", folder),
                "*.cs",
                SearchOption.AllDirectories
            )
            .SelectMany(file => ClipName.Matches(File.ReadAllText(file)))
            .SelectMany(Variants)
            .ToList();
        var loaded = labels.Split(' ').SelectMany(GameRun.Shipped.Sounds.Labelled).Select(clip => clip.Name);
        // Without this, a pattern that no longer matches how the code is written would find
        // nothing and pass.
        Assert.NotEmpty(named);
        // Names on the loading view's own list are accepted besides those under the chapter's
        // labels.
        Assert.Empty(named.Except(loaded).Except(LoadingView.SoundNameList));
    }

    [Theory]
    [InlineData("Prop")]
    [InlineData("Dialogue")]
    [InlineData("Step")]
    [InlineData("Text")]
    public void EveryIdThatTheChaptersNameHasItsRow(string kind)
    {
        // The launch has to come first, because the rows below are read from tables in static
        // state.
        GameRun.Launch();
        IEnumerable<int> rows = kind switch
        {
            "Prop" => TableManager.Prop.Keys,
            "Dialogue" => TableManager.DiaLogue.Keys,
            "Step" => TableManager.StepTips.Keys,
            _ => TableManager.SystemText.Keys,
        };
        // Takes classes such as Ch2Prop and the values of their public static fields, constants
        // included; OfType drops those that are not int.
        var named = typeof(TheGame)
            .Assembly.GetTypes()
            .Where(type => Regex.IsMatch(type.Name, $@"^Ch\d{kind}$"))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null))
            .OfType<int>()
            .ToList();
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(rows));
    }

    /// <summary>
    /// The second value holds the digits a folder may use. The first chapter shares its folder with
    /// the prologue, hence "01"; "9" is no chapter's digit, so common code may name none of them.
    /// </summary>
    [Theory]
    [InlineData("prologue_ch1", "01")]
    [InlineData("ch2", "2")]
    [InlineData("ch3", "3")]
    [InlineData("ch4", "4")]
    [InlineData("ch5", "5")]
    [InlineData("common", "9")]
    public void NoChapterKnowsAnothersCodeOrPictures(string folder, string own)
    {
        // [0-5-[2]] is a class with a part taken away: 0 to 5 except 2. The hyphen or capital
        // after the digit catches names such as #ch3-door or Ch3Prop.
        var others = new Regex($@"(#ch|template=""ch|\bCh|\bChapter)[0-5-[{own}]](-|[A-Z])");
        var files = Directory.EnumerateFiles(
            Path.Combine(ContentFolders.Home, "src", "Game", "chapters", folder),
            "*",
            SearchOption.AllDirectories
        );
        // Lists each match with its file name, so a failure shows where to look.
        Assert.Empty(
            files.SelectMany(file =>
                others.Matches(File.ReadAllText(file)).Select(match => $"{Path.GetFileName(file)}: {match}")
            )
        );
    }

    [Theory]
    [InlineData("core")]
    [InlineData("shell")]
    public void WhatLiesBeneathTheChaptersNamesNoneOfTheirClasses(string folder)
    {
        // Comments and quoted hook names are no dependency.
        var chapters = new Regex(@"^[^/""\n]*\b(Chapter\d(Sc\w+)?|Ch\d[A-Z]\w+)\b", RegexOptions.Multiline);
        var files = Directory.EnumerateFiles(
            Path.Combine(ContentFolders.Home, "src", "Game", folder),
            "*.cs",
            SearchOption.AllDirectories
        );
        // The pattern allows no slash or quote before the name on its line, so code such as
        // Chapter1Sc19 counts only where it stands ahead of them.
        Assert.DoesNotContain(files, file => chapters.IsMatch(File.ReadAllText(file)));
    }

    /// <summary>
    /// AnyOf("step", 1, 3) becomes step1, step2 and step3, both ends included. Other matches leave
    /// the group "first" empty, parsing it fails, and the name is returned as it is.
    /// </summary>
    static IEnumerable<string> Variants(Match match)
    {
        var name = match.Groups["name"].Value;
        if (!int.TryParse(match.Groups["first"].Value, out var first))
            return [name];
        return Enumerable
            .Range(first, int.Parse(match.Groups["last"].Value) - first + 1)
            .Select(number => name + number);
    }
}
