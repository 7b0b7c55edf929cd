/*
 * Opens an SDL audio stream whose callback, Feed, pulls mono float samples from the mixer whenever
 * SDL wants more. The mixer reaches the callback as a GCHandle, which must outlive the stream.
 * Without a stream nothing calls Feed, and the mixer is simply not played.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorin.Engine;

/// <summary>Plays a mixer on the default output. Where there is none, the game is silent and none the worse.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            Log.Info($"No sound device: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may still be reading the mixer through the handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Block = 512;
        var samples = stackalloc float[Block];
        // Mixes in blocks to keep the stack buffer small: 6000 bytes are 1500 samples, mixed as
        // 512, 512 and 476.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= Block)
        {
            var count = Math.Min(left, Block);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
