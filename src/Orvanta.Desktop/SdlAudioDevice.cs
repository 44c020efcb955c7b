using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Desktop;

/// <summary>The computer's sound output, fed by an <see cref="AudioPlayer"/> on SDL's audio thread.</summary>
public sealed unsafe class SdlAudioDevice : IAudioOutput, IDisposable
{
    readonly AudioPlayer player;
    readonly SDL_AudioStream* stream;
    GCHandle playerHandle;

    SdlAudioDevice(AudioPlayer player)
    {
        this.player = player;
        playerHandle = GCHandle.Alloc(player);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioPlayer.Channels,
            freq = AudioPlayer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(playerHandle)
        );
    }

    /// <summary>Opens the default device. With none it logs why and returns null, and the game runs silent.</summary>
    public static SdlAudioDevice? Open(ILogger log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SdlAudioDevice(new AudioPlayer(log)) : null;
        if (device is not null && device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        log.LogWarning("There is no audio device, so the game runs silent: {Reason}", SDL_GetError());
        device?.Dispose();
        return null;
    }

    public void Play(string file, bool looping, float volume) => _ = player.PlaySoon(file, looping, volume);

    public void Stop() => player.Stop();

    /// <summary>Closes the device. This has to happen before SDL itself is shut down.</summary>
    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the handle is unused afterwards.
        SDL_DestroyAudioStream(stream);
        playerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint playerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int frameBytes = AudioPlayer.Channels * sizeof(float);
        const int blockFrames = 1024;
        var player = (AudioPlayer)GCHandle.FromIntPtr(playerHandle).Target!;
        var block = stackalloc float[blockFrames * AudioPlayer.Channels];
        for (var left = (bytesNeeded + frameBytes - 1) / frameBytes; left > 0; left -= blockFrames)
        {
            var frames = Math.Min(left, blockFrames);
            player.Read(new Span<float>(block, frames * AudioPlayer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * frameBytes);
        }
    }
}
