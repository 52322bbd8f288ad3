/*
 * Walks the words with a running beat: each note or chord is placed at the current beat, a rest
 * places nothing, and both move the beat on by their own length or the usual one.
 */
using System.Text.RegularExpressions;

namespace Host;

/// <summary>Reads a melody such as <c>D4 F4>G4:2 -:0.5 D3+A3~:4</c>.</summary>
internal static partial class NoteReader
{
    /// <summary>
    /// A letter's index is its semitones above C, the spaces standing for the black keys between: D
    /// is 2, F is 5.
    /// </summary>
    const string Octave = "C D EF G A B";
    const int A4 = 4 * 12 + 9;

    /// <summary>The notes, and how many beats they take with their rests.</summary>
    public static (Note[] Notes, float Beats) Read(RecipeLine line, string[] words, float usualBeats)
    {
        var notes = new List<Note>();
        float at = 0;
        foreach (var word in words.Where(word => word != "|"))
        {
            var halves = word.Split(':', 2);
            var beats = halves.Length == 2 ? line.Length(halves[1]) : usualBeats;
            var chord = halves[0].TrimEnd('~', '!', '?');
            // Marks may come in any order; ! and ? together give 1.5 * 0.5 = 0.75.
            var marks = halves[0][chord.Length..];
            var strength = marks.Contains('!') ? 1.5f : 1;
            strength *= marks.Contains('?') ? 0.5f : 1;
            if (chord != "-")
                foreach (var slide in chord.Split('+'))
                    notes.Add(new Note(at, beats, ReadSlide(line, slide), strength, marks.Contains('~')));
            at += beats;
        }
        return ([.. notes], at);
    }

    static Ramp? ReadSlide(RecipeLine line, string slide) =>
        slide is "" or "x" ? null : new Ramp([.. slide.Split('>').Select(name => ReadPitch(line, name))]);

    static float ReadPitch(RecipeLine line, string name)
    {
        if (!NoteName().IsMatch(name))
            throw line.Expected("a note such as D4, F#3:2, Bb4>C5, x or -", name);
        // F#3 gives 3 * 12 + 5 + 1 - 57 = -15. Counting b does not catch the note B, which is a
        // capital.
        return (name[^1] - '0') * 12 + Octave.IndexOf(name[0]) + name.Count('#') - name.Count('b') - A4;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
