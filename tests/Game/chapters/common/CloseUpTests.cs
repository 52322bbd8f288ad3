/*
 * Drives the shared book and the wheel lock inside a launched game that has been taken to its
 * title. The constructor writes a small book layout into a temporary folder and launches with that
 * folder added after the usual content folders, so OpenBook can find the layout by name. xUnit
 * builds a new instance for every test case, so the folder and the game are not shared between
 * cases, and Dispose deletes the folder afterwards.
 */
using Game;

namespace Tests;

/// <summary>The book and the lock that the chapters share, laid over the running game.</summary>
public sealed class CloseUpTests : IDisposable
{
    /// <summary>
    /// The four buttons are 100 wide and start 200 apart, so none overlaps another and a tap lands
    /// on the one meant. The paper's rect carries two field names, so one node serves as both paper
    /// and close button.
    /// </summary>
    const string Book = """
        <g data-field="m_Book">
          <metadata>
            clip open_01_star 1
            clip open_01_Z 1
            clip open_02_Z 1
            clip open_01_F 1
            clip open_02_F 1
          </metadata>
        </g>
        <rect data-field="m_LeftBtn" x="-300" width="100" height="100"/>
        <rect data-field="m_RightBtn" x="-100" width="100" height="100"/>
        <rect data-field="m_OpenDescribeBtn" x="100" width="100" height="100"/>
        <rect data-field="m_ShuViewClose" x="300" width="100" height="100"/>
        <g data-field="m_DescribeView" data-hidden="">
          <rect data-field="m_DescribePaper m_CloseDescribeBtn" x="-50" y="-50" width="100" height="100"/>
          <text data-field="m_DescribeText" data-size="800 600" font-size="40">?</text>
        </g>
        """;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern");
    readonly GameRun _player;

    public CloseUpTests()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "TestBook.svg"), Rig.Svg(Book, nameof(BookPager)));
        var content = new Content(TheGame.Rules, [.. Desktop.ContentFolders.All, _folder.FullName]);
        _player = GameRun.Launch(content: content).ToTitle();
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ABookTurnsWithinItsCoversAndOffersTheTextsItHas()
    {
        // The book has pages 0 to 2, and its single text belongs to page 1. The turns run 0, 0, 1,
        // 2, 2, 1, 0: a left tap on page 0 and a right tap on page 2 leave the clip as it was.
        var book = OpenBook();
        (Button Arrow, string Clip, bool HasText)[] turns =
        [
            (book.m_LeftBtn, "open_01_star", false),
            (book.m_RightBtn, "open_01_Z", true),
            (book.m_RightBtn, "open_02_Z", false),
            (book.m_RightBtn, "open_02_Z", false),
            (book.m_LeftBtn, "open_02_F", true),
            (book.m_LeftBtn, "open_01_F", false),
        ];
        foreach (var (arrow, clip, hasText) in turns)
        {
            _player.Tap(arrow);
            // A turn blocks the next one for a second, so without this wait the following tap
            // would be lost.
            _player.Wait(1);
            Assert.Equal((clip, hasText), (book.m_Book.Current, book.m_OpenDescribeBtn.Shown));
        }
    }

    [Fact]
    public void APageIsNotTurnedTwiceInASecondAndItsTextFitsItsPaper()
    {
        var book = OpenBook();
        _player.Tap(book.m_RightBtn);
        // Comes with no wait after the first tap and must be ignored; a second turn would reach
        // page 2, which has no text to open.
        _player.Tap(book.m_RightBtn);
        _player.Tap(book.m_OpenDescribeBtn);

        Assert.Equal(Script.SystemText(Ch1Text.BindItsHead), book.m_DescribeText.Text);
        var paper = book.m_DescribePaper;
        Assert.True(Vector2.GreaterThanAll(paper.Rect.Size * paper.Scale, book.m_DescribeText.Measure()));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void ALockOpensOnlyOnATurnMadeAfterItsCluesAndThenTurnsNoMore(int lowest, int fullTurn)
    {
        var wheel = new Node("Wheel") { Rect = Screen.Canvas }.Add<Button>();
        var (cluesSeen, openings, shown) = (false, 0, -1);
        _ = new CodeWheels([wheel], [0], (_, value) => shown = value)
        {
            Code = [1],
            Lowest = lowest,
            Highest = 2,
            CluesSeen = () => cluesSeen,
            Opened = () => openings++,
        };

        // Moves the wheel from 0 to 1, which already matches the code, yet nothing opens because
        // the clues are unseen.
        _player.Tap(wheel);
        Assert.Equal((1, 0), (shown, openings));

        // Seeing the clues does not open the lock by itself; the wheel has to go round and arrive
        // at 1 again.
        cluesSeen = true;
        for (var turn = 0; turn < fullTurn; turn++)
            _player.Tap(wheel);
        Assert.Equal((1, 1), (shown, openings));

        // Once open, the lock ignores taps: the value stays 1 and Opened does not run a second
        // time.
        _player.Tap(wheel);
        Assert.Equal((1, 1), (shown, openings));
    }

    BookPager OpenBook()
    {
        var book = _player.Stage.Content.FindLayout("TestBook")!.Build(_player.Stage.Root).Need<BookPager>();
        book.Open(lastPage: 2, Ch1Text.BindItsHead);
        return book;
    }
}
