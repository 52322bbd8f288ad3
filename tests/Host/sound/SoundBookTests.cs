/*
 * Checks how recipe text becomes a book of clips: the shipped files must parse, a small book must
 * give the right names, lengths and labels, and each mistake must be reported with its place.
 * Parsing alone is tested, and clips have no samples until they are synthesised. Read is also how
 * the mixer and synthesis tests get their clips.
 */
namespace Tests;

public class SoundBookTests
{
    /// <summary>
    /// The file name given here is the one that error messages must begin with.
    /// </summary>
    internal static SoundBook Read(string text) => new([("test.sound", text)]);

    [Fact]
    public void EveryShippedRecipeParses()
    {
        // Climbs from the test's output folder to the one that holds Directory.Build.props, so the
        // tests must run from somewhere beneath it.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
            folder = folder.Parent!;
        var files = folder
            .GetDirectories("content/sounds")[0]
            .GetFiles("*.sound", SearchOption.AllDirectories);

        var book = new SoundBook(files.Select(file => (file.Name, File.ReadAllText(file.FullName))));

        Assert.NotEmpty(book.All);
    }

    [Fact]
    public void NamesVariantsAndLabelsAreReadWithoutSynthesising()
    {
        // The first file uses the figure "tap" before the last one defines it, so the order of
        // files must not matter. A bare "label" ends the labels in force, which leaves "theme"
        // with only the B that "use" gives it. Its 8 beats at tempo 120 last 4 s, and hit{1-3}
        // pairs each number with its own length.
        var book = new SoundBook([
            (
                "a.sound",
                "label A B\neffect \" 门-开.mp3\" 2\n  tap\nlabel\nmusic theme 8 tempo=120\n  qin F#3 # why"
            ),
            ("b.sound", "label B\nuse theme\neffect hit{1-3} {1|2|3}\n  wood"),
            ("sounds/kit.sound", "figure tap 1\n  knock"),
        ]);

        Assert.Equal([" 门-开.mp3"], book.Labelled("A").Select(clip => clip.Name));
        Assert.Equal(
            [(" 门-开.mp3", 2f), ("theme", 4f), ("hit1", 1f), ("hit2", 2f), ("hit3", 3f)],
            book.Labelled("B").Select(clip => (clip.Name, clip.Duration))
        );
        Assert.Empty(book.Labelled("C"));
        Assert.Null(book.Find("tap"));
        Assert.All(book.All, clip => Assert.Null(clip.Samples));
    }

    /// <summary>
    /// Blank lines count towards the line number, as the kazoo shows. A clip without layers is
    /// reported at its own heading, and a{1-2} clashes because it expands to a1, which exists
    /// already.
    /// </summary>
    [Theory]
    [InlineData("noise a 1\n  wood", 1, "effect")]
    [InlineData("effect a\n  wood", 1, "a length")]
    [InlineData("effect a 1", 1, "layer")]
    [InlineData("effect a 1 room=attic\n  wood", 1, "hall")]
    [InlineData("effect a 1\n\n  kazoo", 3, "a voice")]
    [InlineData("effect a 1\n  qin H4", 2, "a note")]
    [InlineData("effect a 1\n  qin $air", 2, "a tune")]
    [InlineData("effect a 1\n  wood loud=2", 2, "vol=")]
    [InlineData("effect a 1\n  wood vol=much", 2, "vol from 0 to 4")]
    [InlineData("effect a 2\n  qin D3 E3 G3", 2, "before the end")]
    [InlineData("effect a 2\n  wind @3", 2, "before the end")]
    [InlineData("effect a1 1\n  wood\neffect a{1-2} 1\n  wood", 3, "already a clip 'a1'")]
    [InlineData("label A\nuse b", 2, "name of a clip")]
    public void AMistakeIsReportedWithItsPlaceAndWhatWasExpected(string text, int line, string expected)
    {
        string message = Assert.Throws<ContentException>(() => Read(text)).Message;

        Assert.StartsWith($"test.sound:{line}: expected", message);
        Assert.Contains(expected, message);
    }
}
