using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>
/// The computer's default sound output, which pulls from the world's mixer on a thread of its own. Where there is none,
/// the world gets no mixer and runs silently.
/// </summary>
internal sealed unsafe class SoundDevice : Component
{
    private const int SamplesPerBlock = 512;

    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    protected override void OnCreate()
    {
        mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream is null)
        {
            World.Log.Info($"There is no sound device: {SDL_GetError()}");
            return;
        }

        World.Provide(mixer.Target);
        SDL_ResumeAudioStreamDevice(stream);
    }

    // The world's clock stands still in the background, so what sounds must wait too.
    protected override void OnAppPause() => SDL_PauseAudioStreamDevice(stream);

    protected override void OnAppResume() => SDL_ResumeAudioStreamDevice(stream);

    protected override void OnDestroy()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[SamplesPerBlock];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerBlock)
        {
            var count = Math.Min(left, SamplesPerBlock);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
