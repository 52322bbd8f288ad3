using NAudio.Dsp;

namespace Host;

/// <summary>
/// A reverb: eight delay lines that feed one another. Its echoes take <c>Decay</c> seconds to die, and a clip
/// that does not loop may ring for <c>Tail</c> seconds past its length.
/// </summary>
internal sealed record Room(float Decay, float Wet, float Size, float Tail)
{
    public static readonly Dictionary<string, Room> Named = new()
    {
        ["dry"] = new(Decay: 0.25f, Wet: 0.12f, Size: 0.3f, Tail: 0.4f),
        ["room"] = new(Decay: 0.7f, Wet: 0.25f, Size: 0.5f, Tail: 0.9f),
        ["open"] = new(Decay: 1.4f, Wet: 0.14f, Size: 1.5f, Tail: 1.3f),
        ["hall"] = new(Decay: 2.4f, Wet: 0.3f, Size: 1, Tail: 2),
        ["cave"] = new(Decay: 4, Wet: 0.45f, Size: 1.3f, Tail: 3),
    };

    // Primes, so that the echoes never line up.
    static readonly int[] Delays = [1009, 1201, 1433, 1637, 1907, 2179, 2477, 2833];
    static readonly int[] Diffusers = [113, 163, 271, 397];

    // How much of the treble survives each trip round the room.
    const float Brightness = 0.6f;

    /// <summary>
    /// Adds the room's echoes. What is sent into the room is filtered as the clip goes by, so that no copy of a clip
    /// minutes long is made.
    /// </summary>
    public void Reverberate(Span<float> samples)
    {
        var highPass = BiQuadFilter.HighPassFilter(Signal.Rate, Signal.Audible(140), 0.707f);
        AllPass[] diffusers = [.. Diffusers.Select(delay => new AllPass((int)(delay * Size)))];
        float[][] lines = [.. Delays.Select(delay => new float[(int)(delay * Size) | 1])];
        float[] gains = [.. lines.Select(line => MathF.Pow(0.001f, Signal.Time(line.Length) / Decay))];
        Span<int> places = stackalloc int[lines.Length];
        Span<float> echoes = stackalloc float[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var send = highPass.Transform(samples[i] + Signal.Whisker);
            foreach (var diffuser in diffusers)
                send = diffuser.Pass(send);
            float sum = 0;
            float heard = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][places[n]] * gains[n] - echoes[n]);
                sum += echoes[n];
                heard = echoes[n] - heard;
            }
            // A Householder reflection: every line feeds every other, and no energy is gained.
            var shared = send + Signal.Whisker - sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][places[n]] = echoes[(n + 1) & 7] + shared;
                places[n] = places[n] + 1 < lines[n].Length ? places[n] + 1 : 0;
            }
            samples[i] += 0.5f * Wet * heard;
        }
    }

    /// <summary>An all-pass filter, which smears an attack without colouring it.</summary>
    sealed class AllPass(int delay)
    {
        const float Feedback = 0.6f;
        readonly float[] _line = new float[delay];
        int _place;

        public float Pass(float sample)
        {
            var entering = sample + Signal.Whisker + Feedback * _line[_place];
            var passed = _line[_place] - Feedback * entering;
            _line[_place] = entering;
            _place = _place + 1 < _line.Length ? _place + 1 : 0;
            return passed;
        }
    }
}
