/*
 * Opens the default playback device and lets SDL call Feed whenever its stream runs low, so the
 * mixer is read on a thread other than the game's. If the device cannot be opened, _stream stays
 * null and the rest of the program runs on unchanged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer to the audio device, on the device's thread. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    const int Chunk = 1024;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer alive and lets the static callback find it. Not readonly, since Free changes
    /// the struct itself.
    /// </summary>
    GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_mixer)
            );
        if (_stream == null)
            Log.Info($"No audio device ({SDL_GetError()}): playing without sound.");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream must go first: until then Feed may still look up the handle.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 4096 bytes are sent, so a request for 5000 gets 8192 and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Read(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
