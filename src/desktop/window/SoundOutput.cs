/*
 * Plays a Mixer through the default device as stereo float samples. SDL calls Feed on a thread of
 * its own when the stream runs short, and Feed finds its instance through the handle given at
 * opening. The stream opens paused, so Play can set the mixer before Feed first needs it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvenmoor.Desktop;

/// <summary>Feeds the mixer to the sound device. Without a device, the game plays silently.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    readonly float[] buffer = new float[1024];
    readonly SDL_AudioStream* stream;
    GCHandle<SoundOutput> self;
    Mixer? mixer;

    public SoundOutput()
    {
        self = new(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.Rate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundOutput>.ToIntPtr(self)
            );
    }

    public bool IsOpen => stream is not null;

    public void Play(Mixer source)
    {
        mixer = source;
        if (IsOpen)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.Warning("There is no sound device, so the game is silent.");
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the callbacks; only then may the
        // handle they use be freed.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(handle).Target;
        var bytes = output.buffer.Length * sizeof(float);
        // Only whole buffers are put: a request for 5000 bytes takes two rounds of 4096, and the
        // surplus 3192 stay queued in the stream.
        fixed (float* samples = output.buffer)
            for (; wantedBytes > 0; wantedBytes -= bytes)
            {
                output.mixer!.Mix(output.buffer);
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
            }
    }
}
