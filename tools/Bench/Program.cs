/*
 * Plays the chosen walkthroughs in one running game and reports how it performed, or saves
 * pictures of the play when a film folder is given. The meter, the memory watch and the optional
 * film all attach to the launched player before the first walkthrough starts. The figures are read
 * from the meter once the last one ends.
 */
using System.CommandLine;
using Bench;
using Tests;

// As the game does, before anything else.
Desktop.NativeHeap.Limit();

Argument<int[]> chapters = new("chapters")
{
    Description = "Consecutive chapters to play; by default the whole game.",
};
Option<bool> detail = new("--scenes") { Description = "List every scene and every slow frame." };
Option<string> film = new("--film")
{
    Description = "A folder for pictures of the play, in place of the figures.",
};
RootCommand command = new(
    "Plays the walkthroughs in a real window and measures the game against its budgets."
)
{
    chapters,
    detail,
    film,
};
command.SetAction(given =>
{
    var wanted = given.GetValue(chapters) ?? [];
    var walkthroughs = Walkthrough
        .All.Where(each => wanted.Length == 0 || wanted.Contains(each.Chapter))
        .ToList();
    var folder = Directory.CreateTempSubdirectory("lantern");
    var disk = new WriteBehindDisk(new RealDisk(), Console.Error.WriteLine);
    var machine = new HeadlessMachine(disk: disk) { Presents = true, DataFolder = folder.FullName };
    Task.Run(GameRun.Shipped.WarmUp);
    // The save starts at the first selected walkthrough's chapter. If no walkthrough matches, 0 is
    // used and the loop below plays nothing.
    var player = GameRun.Launch(machine, GameRun.SaveAt(walkthroughs.FirstOrDefault()?.Chapter ?? 0));
    using var meter = new Meter(player);
    using var memory = new MemoryWatch(player, meter);
    player.ToChapter();
    if (given.GetValue(film) is { } pictures)
        player.Driver += new Film(player, meter, pictures).Consider;
    foreach (var walkthrough in walkthroughs)
    {
        player.PassChapterLock();
        walkthrough.Play(player);
    }
    if (given.GetValue(film) == null)
    {
        Report.Print(meter, given.GetValue(detail));
        if (given.GetValue(detail))
            Console.WriteLine($"at the peak: {memory.Peak}");
    }
    // Disposed before the folder is deleted, so that the disk is finished with before the files it
    // writes to disappear.
    disk.Dispose();
    folder.Delete(recursive: true);
});
return command.Parse(args).Invoke();
