/*
 * Opens a stream on the default playback device and lets SDL pull sound through Feed, which has
 * the mixer render blocks until the request is met. The mixer reaches that static callback as a GC
 * handle passed in a plain pointer. The handle must therefore outlive the stream, so Dispose
 * destroys the stream first and frees the handle last.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duskwend.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without one, the game goes on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(Mixer.Current);

    public Speakers()
    {
        CLibraries.HushSoundErrors();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
        {
            Log.Warning($"No sound device could be opened ({SDL_GetError()}), so the game is silent.");
            return;
        }
        mixer.Target.IsHeard = true;
        // SDL opens the device paused, so nothing is played until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts the sound system, which takes a while, before the speakers are wanted.</summary>
    public static void Prepare()
    {
        CLibraries.HushSoundErrors();
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Whether a device plays the mix.</summary>
    public bool IsPlaying => stream is not null;

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Target.IsHeard = false;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512;
        var block = stackalloc float[Samples];
        // Only whole blocks of 2048 bytes, or 256 stereo frames, are queued: a request for 3000
        // bytes gets 4096, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
