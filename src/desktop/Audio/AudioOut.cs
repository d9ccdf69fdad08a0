/*
 * Opens an SDL playback stream of mono float samples and feeds it from the mixer. The constructor
 * prepares the handle, the format and the hint before it opens the device, since SDL then calls
 * Fill by itself whenever it wants more. Without a device the stream stays null, the mixer gets no
 * reader and SetPaused does nothing.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pacifolium.Desktop;

/// <summary>Plays the mixer on the default device, which pulls from a thread of its own so that a slow frame leaves no gap.</summary>
internal sealed unsafe class AudioOut : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    public AudioOut(Mixer mixer)
    {
        // Fill is static and called from native code, so the mixer travels as a handle, which also
        // keeps it from being collected.
        source = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        AlsaChatter.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{ChunkSamples}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(source));
        if (stream == null)
        {
            Log.Warning("No audio device was found; the game runs silently.");
            return;
        }

        mixer.AttachReader(realTime: true);
        // SDL opens such a stream paused; it starts only here, once the reader is attached.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Fill uses the handle for as long as the stream can call it.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Fill(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // The request is in bytes: 6000 bytes are 1500 samples, sent as 512, 512 and 476.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(source).Target.Read(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
