/*
 * Opens the default playback device and feeds it with samples from a Mixer. SDL calls Fill when
 * the stream wants data, and Fill finds the mixer through a handle, since native code cannot hold
 * a managed reference. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvaine.Desktop;

/// <summary>Lets the system's sound thread pull from the mixer. Without a sound device the game plays silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct itself.
    /// </summary>
    private GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        SoundLibraryErrors.Quiet();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
        // A device stream opens paused, so it must be resumed to be heard. A null stream never
        // reaches that call.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"There is no sound device, so the game plays silently: {SDL_GetError()}");
        else
            Log.Info($"Sound plays through {SDL_GetCurrentAudioDriver()}.");
    }

    public void Dispose()
    {
        // This waits for the sound thread to leave Fill.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var block = stackalloc float[BlockFrames * Mixer.Channels];
        // Rounds up to whole frames, then renders in blocks that fit the stack buffer: 1200 frames
        // go out as 512, 512 and 176.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}
