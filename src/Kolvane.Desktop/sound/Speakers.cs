using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kolvane.Engine.Sound;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Kolvane.Desktop.Sound;

/// <summary>
/// Plays a mixer on the default sound device, from the device's own thread, so that a slow frame leaves no gap. With
/// no device the game plays on in silence.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    public Speakers(Mixer mixer, ILogger log)
    {
        source = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(source)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    /// <summary>
    /// ALSA writes to the terminal by itself when it finds no sound card, which the log already says in one line. The
    /// library is the one that SDL loads, so its handler is shared.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsa
            );
    }

    // The handler is variadic; the arguments beyond the fixed ones are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        var chunkBytes = ChunkFrames * sizeof(Vector2);
        for (; neededBytes > 0; neededBytes -= chunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(source).Target.Mix(new Span<Vector2>(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
