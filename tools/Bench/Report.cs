/*
 * Boils the meter's frame samples down to a table of figures, each printed beside its budget.
 * Samples are first grouped into scenes, whose cost is given as a multiple of the bare frame, so
 * that the scene rows depend less on the speed of the computer. The optional detail comes before
 * the table and lists scenes and single frames from the same samples. Nothing is compared with the
 * budgets here: they are plain text for the reader.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>Prints the figures beside their budgets.</summary>
internal static class Report
{
    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 1, 2, 3, 4 gives index 2,
    /// which is 3. An empty sequence gives NaN instead of an exception.
    /// </summary>
    public static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : double.NaN;

    public static void Print(Meter meter, bool inDetail)
    {
        var (bare, frames) = (meter.BareFrame(), meter.Samples);
        // Only plain frames count towards a scene. A median of 6 ms over a bare frame of 2 ms is a
        // ratio of 3. The allocation count here takes frames that are both plain and quiet, so its
        // sum can be lower than the row in the table, which takes all quiet frames. The descending
        // order matters below, where the first entry is read as the worst scene.
        var scenes = frames
            .Where(frame => frame.IsPlain)
            .GroupBy(frame => frame.Scene)
            .Select(scene =>
                (
                    Name: scene.Key,
                    Ratio: Median(scene.Select(frame => frame.Milliseconds)) / bare,
                    Coverage: Median(scene.Select(frame => (double)frame.Coverage)),
                    Allocating: scene.Count(frame => frame is { IsQuiet: true, Bytes: > 0 })
                )
            )
            .OrderByDescending(scene => scene.Ratio)
            .ToList();
        if (inDetail)
        {
            foreach (var scene in scenes)
                Console.WriteLine(
                    $"{scene.Name, -14} {scene.Ratio, 5:F1}x  {scene.Coverage, 4:F1} screenfuls  {scene.Allocating} quiet frames allocate"
                );
            foreach (
                var scene in frames
                    .Where(frame => frame is { IsQuiet: true, Bytes: > 0 })
                    .GroupBy(frame => frame.Scene)
            )
                Console.WriteLine(
                    $"{scene.Key, -14} quiet frames allocate {string.Join(", ", scene.Select(frame => frame.Bytes))} bytes"
                );
            foreach (var frame in frames.Where(frame => frame.Allocators.Length > 0))
                Console.WriteLine($"{frame.Scene, -14} {frame.Into:F1} s in allocates {frame.Allocators}");
            // Stops at 50 ms because the slower frames are listed next with their wait included,
            // so no frame is printed twice.
            foreach (var frame in frames.Where(frame => frame is { Waited.Length: > 0, Milliseconds: <= 50 }))
                Console.WriteLine(
                    $"{frame.Scene, -14} a frame of {frame.Milliseconds:F0} ms, {frame.Into:F1} s in, waited for {frame.Waited}"
                );
            // The parts are in milliseconds. Shifting the uploaded amount right by 10 divides it
            // by 1024, so 2048 is shown as 2 KB.
            foreach (var frame in frames.Where(frame => frame.Milliseconds > 50))
                Console.WriteLine(
                    $"{frame.Scene, -14} a frame of {frame.Milliseconds:F0} ms, {frame.Into:F1} s in, under {frame.Form}: step {frame.Parts.Step:F0}, "
                        + $"draw {frame.Parts.Draw:F0}, swap {frame.Parts.Present:F0}"
                        + (
                            frame.Parts.Uploaded > 0
                                ? $", {frame.Parts.Uploaded >> 10} KB more on the card"
                                : ""
                        )
                        + (
                            frame.Parts.Paused > 0
                                ? $", the collector paused it for {frame.Parts.Paused:F0} ({frame.Collection})"
                                : ""
                        )
                        + (frame.Waited.Length > 0 ? $", waiting for {frame.Waited}" : "")
                );
        }

        var quiet = frames.FindAll(frame => frame.IsQuiet);
        Row("bare frame", $"{bare:F2} ms", "");
        Row($"median of {scenes.Count} scenes", $"{Median(scenes.Select(scene => scene.Ratio)):F1}x", "3x");
        // With no plain frames the list is empty, and the default tuple prints 0.0x with no name,
        // while the median row above prints NaN.
        Row("worst scene", $"{scenes.FirstOrDefault().Ratio:F1}x {scenes.FirstOrDefault().Name}", "8x");
        Row(
            "frames over 16.7 ms",
            $"{frames.Count(frame => frame.Milliseconds > 16.7)} of {frames.Count}",
            "under 1 in 100"
        );
        // The empty default puts a single 0 in place of a missing sequence, since Max would throw
        // if there were no frames at all.
        Row(
            "frames over 50 ms",
            $"{frames.Count(frame => frame.Milliseconds > 50)}, longest {frames.Select(frame => frame.Milliseconds).DefaultIfEmpty().Max():F0} ms",
            "none"
        );
        // The frame waits rather than show a scene without a picture: so a picture that the lookahead did not
        // foresee comes late as a slow frame, and these are the frames that had to wait at all.
        var waiting = frames.FindAll(frame => frame.Waited.Length > 0);
        Row(
            "frames that waited for a picture",
            $"{waiting.Count}, longest {waiting.Select(frame => frame.Milliseconds).DefaultIfEmpty().Max():F0} ms",
            "none late"
        );
        Row(
            "quiet frames that allocate",
            $"{quiet.Count(frame => frame.Bytes > 0)} of {quiet.Count}",
            "none"
        );
        Row("launch to first picture", $"{meter.LaunchSeconds:F2} s", "1.5 s");
        Row(
            "chapter loads",
            string.Join(" ", meter.LoadSeconds.Select(seconds => $"{seconds:F1}")) + " s",
            "3 s"
        );
        // Covers the whole process since it started, including what the measuring itself uses.
        // Shifting by 20 turns bytes into MB.
        Row("peak memory", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB", "600 MB");
    }

    /// <summary>
    /// The widths are minimums: a longer value is not cut but pushes the budget out of its column.
    /// </summary>
    static void Row(string figure, string value, string budget) =>
        Console.WriteLine($"{figure, -34}{value, -32}{budget}");
}
