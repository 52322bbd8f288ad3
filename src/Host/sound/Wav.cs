using NAudio.Wave;

namespace Host;

/// <summary>Saves a clip so that it can be heard or measured outside the game.</summary>
internal static class Wav
{
    public static void Write(Clip clip, string path)
    {
        clip.Synthesise();
        using var writer = new WaveFileWriter(path, new WaveFormat(Signal.Rate, 16, 1));
        writer.WriteSamples(clip.Samples!, 0, clip.Samples!.Length);
    }
}
