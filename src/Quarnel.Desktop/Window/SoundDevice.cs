using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quarnel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quarnel.Desktop.Window;

/// <summary>
/// Plays the mixer on the default sound device. It opens in the background; without one, the game is silent.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * AudioMixer.Channels;

    private readonly Task _opening;
    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    public SoundDevice(AudioMixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        _opening = Task.Run(Open);
    }

    public void Dispose()
    {
        _opening.Wait();

        // This waits for a running call of Fill, so the handle is free to go afterwards.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>Called on SDL's sound thread whenever the device runs low.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int FrameBytes = AudioMixer.Channels * sizeof(float);
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        var frames = (neededBytes + FrameBytes - 1) / FrameBytes;
        for (var left = frames * AudioMixer.Channels; left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private void Open()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card, trying ALSA only fills the terminal with its complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Terminal.Say("there is no sound device, so the game is silent.");
        }
    }
}
