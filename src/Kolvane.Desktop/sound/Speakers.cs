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

    private readonly Mixer mixer;
    private readonly ILogger log;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Speakers> self;
    private bool failed;

    public Speakers(Mixer mixer, ILogger log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = new GCHandle<Speakers>(this);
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
                GCHandle<Speakers>.ToIntPtr(self)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Dispose();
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

    // An exception may not leave a callback of the device's thread: that would end the process with no word in the log.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var speakers = GCHandle<Speakers>.FromIntPtr(self).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        var samples = new Span<Vector2>(chunk, ChunkFrames);
        var chunkBytes = ChunkFrames * sizeof(Vector2);
        for (; neededBytes > 0; neededBytes -= chunkBytes)
        {
            speakers.Mix(samples);
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }

    /// <summary>What the mixer plays, or silence once it has failed.</summary>
    private void Mix(Span<Vector2> samples)
    {
        samples.Clear();
        if (failed)
            return;
        try
        {
            mixer.Mix(samples);
        }
        catch (Exception error)
        {
            failed = true;
            samples.Clear();
            log.LogError(error, "The sound failed, and the game plays on in silence");
        }
    }
}
