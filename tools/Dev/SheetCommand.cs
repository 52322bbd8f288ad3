/*
 * Defines the command that draws named layouts and pictures into one contact sheet. Each name
 * typed is expanded into subjects, the film option into moments, and a Studio then shoots every
 * subject onto a sheet sized for the two multiplied. The sheet is saved even if the studio
 * recorded faults, which show in the exit code instead.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Desktop;

namespace Dev;

/// <summary>Draws scenes, views and pictures as the game does, side by side in one PNG.</summary>
internal static partial class SheetCommand
{
    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }

    public static Command Create()
    {
        Argument<string[]> names = new("names")
        {
            Description =
                "Layouts or pictures. 'Chapter1' is all its scenes, 'prop-1*' every such piece, 'hints:400-421' those hint pictures. "
                + "A state follows a layout's name: 'Chapter1Sc3+m_Open-m_Lid' shows one node and hides another, "
                + "'+m_Bird=fly' also plays that clip, and a last '~2.5' is the picture so many seconds on.",
            Arity = ArgumentArity.OneOrMore,
        };
        Option<string> film = new("--film")
        {
            Description = "SECONDS[,FRAMES]: a film strip of each, in place of one picture.",
        };
        Option<bool> taps = new("--taps")
        {
            Description = "Outline what takes taps: red if it is too small or under the HUD.",
        };
        Option<bool> noHud = new("--no-hud") { Description = "Leave the HUD off scenes." };
        Option<int?> width = new("--width") { Description = "Pixels across each picture." };
        Option<string> file = new("--out") { Description = "The PNG to write; by default in out/." };
        Option<string> extra = new("--also") { Description = "One more folder to read layouts from." };

        Command command = new("sheet", "Draw layouts and pictures into one PNG.")
        {
            names,
            film,
            taps,
            noHud,
            width,
            file,
            extra,
        };
        command.SetAction(given =>
        {
            string[] folders =
            [
                .. ContentFolders.All,
                .. given.GetValue(extra) is { } also ? [also] : Array.Empty<string>(),
            ];
            var studio = new Studio(folders)
            {
                ShowsTaps = given.GetValue(taps),
                ShowsHud = !given.GetValue(noHud),
            };
            // Expanded against the studio's own content, so wildcards also find what the
            // additional folder holds.
            var subjects = given.GetValue(names)!.SelectMany(name => Expand(name, studio.Content)).ToList();
            var moments = Moments(given.GetValue(film));
            // One cell is reserved for each subject at each moment. Cells are square only if all
            // subjects are pictures; a single layout among them makes them all tall.
            var sheet = new ContactSheet(
                subjects.Count * moments.Length,
                subjects.All(studio.IsPicture),
                given.GetValue(width)
            );
            foreach (var subject in subjects)
                studio.Shoot(subject, moments, sheet);
            // The default name comes from the first name as typed, before expansion:
            // 'hints:400-421' becomes hints_400-421.png.
            var path =
                given.GetValue(file)
                ?? Output.PathOf(Regex.Replace(given.GetValue(names)![0], @"[^\w+-]", "_") + ".png");
            sheet.Save(path);
            Console.WriteLine(path);
            return studio.Faults > 0 ? 1 : 0;
        });
        return command;
    }

    static float[] Moments(string? film)
    {
        if (film == null)
            return [0];
        var parts = film.Split(',');
        var (seconds, frames) = (float.Parse(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 8);
        // Takes the middle of each equal slice of time, not its edges: "2,4" gives 0.25, 0.75,
        // 1.25 and 1.75 seconds. Without a count there are 8 frames.
        return [.. Enumerable.Range(0, frames).Select(i => seconds * (i + 0.5f) / frames)];
    }

    static IEnumerable<string> Expand(string name, Content content)
    {
        // Both ends of the range are included. Rows whose first field is not a number, such as a
        // heading, are skipped, and the third field is the picture's name.
        if (name.Split(':', '-') is ["hints", var from, var to])
            return File.ReadLines(Path.Combine(ContentFolders.Home, "content", "CSV", "StepTips.csv"))
                .Select(line => line.Split('~'))
                .Where(row =>
                    int.TryParse(row[0], out var id) && id >= int.Parse(from) && id <= int.Parse(to)
                )
                .Select(row => row[2]);
        // 'Chapter1' becomes the prefix 'Chapter1Sc', which matches Chapter1Sc3 but not
        // Chapter10Sc1. The pattern takes a single digit only.
        var prefix =
            name.EndsWith('*') ? name[..^1]
            : Regex.IsMatch(name, @"^Chapter\d$") ? name + "Sc"
            : null;
        // A name without a prefix goes through unchecked, and the studio reports it if nothing has
        // it. Matches are sorted with every run of digits padded to six places, so that Sc2
        // (000002) comes before Sc10 (000010).
        return prefix == null
            ? [name]
            : content
                .LayoutFiles.Keys.Concat(content.Kit.Sources.Select(piece => piece["id"]!))
                .Where(address => address.StartsWith(prefix, StringComparison.Ordinal))
                .OrderBy(address => Digits.Replace(address, digits => digits.Value.PadLeft(6, '0')));
    }
}
