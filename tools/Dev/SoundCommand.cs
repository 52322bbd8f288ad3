/*
 * Defines the command that writes clips into the out folder, one WAV file for each clip. Every
 * name is looked up in the content's sound book, first as a clip and then as a label that may
 * stand for several.
 */
using System.CommandLine;
using Desktop;
using Game;

namespace Dev;

/// <summary>Writes clips as WAV files.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        Argument<string[]> names = new("names")
        {
            Description = "Clips, or labels.",
            Arity = ArgumentArity.OneOrMore,
        };
        Command command = new("sound", "Write clips as WAV files into out/.") { names };
        command.SetAction(given =>
        {
            var book = new Content(TheGame.Rules, ContentFolders.All).Sounds;
            foreach (var name in given.GetValue(names)!)
            {
                // A clip's own name wins over a label spelt the same.
                var clips = book.Find(name) is { } one ? [one] : book.Labelled(name);
                // An unknown name ends the command here, but files already written for earlier
                // names remain.
                if (clips.Count == 0)
                    throw new ArgumentException($"No clip or label is called '{name}'.");
                foreach (var clip in clips)
                {
                    var path = Output.PathOf($"{clip.Name.Trim()}.wav");
                    Wav.Write(clip, path);
                    Console.WriteLine($"{path}  {clip.Duration:F2} s");
                }
            }
        });
        return command;
    }
}
