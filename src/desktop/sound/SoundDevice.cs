/*
 * Opens the default playback device through SDL and feeds it from AudioMixer. The constructor
 * opens and resumes the stream and records in AudioMixer.HasOutput whether that worked. From then
 * on SDL calls OnHungry whenever the stream wants more data, and it mixes whole blocks until the
 * request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>Plays the engine's mixer through the speakers. Without any, the game runs silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames: 512 frames times the number of channels.
    /// </summary>
    const int SamplesPerBlock = 512 * AudioMixer.Channels;
    const int BytesPerBlock = SamplesPerBlock * sizeof(float);

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        // Passed through as nint, since a pointer type cannot be a generic type argument.
        stream = (SDL_AudioStream*)AlsaComplaints.HushedWhile(() => Open(format));

        // SDL opens a device stream paused, so nothing is heard until it is resumed.
        AudioMixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!AudioMixer.HasOutput)
            Log.Info($"There is no sound device ({SDL_GetError()}), so the game runs silent.");
    }

    static nint Open(SDL_AudioSpec format) =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? (nint)SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &OnHungry,
                0
            )
            : 0;

    public void Dispose()
    {
        AudioMixer.HasOutput = false;
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>Called on the device's own thread. Given nothing, the device plays silence.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        try
        {
            // Rounds up to whole blocks: a request one byte over a block mixes two. The surplus
            // waits in the stream.
            for (; bytesWanted > 0 && !Application.IsPaused; bytesWanted -= BytesPerBlock)
            {
                AudioMixer.Fill(new(block, SamplesPerBlock));
                SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
            }
        }
        catch (Exception error)
        {
            // Past this point an exception would end the process.
            Log.Exception(error, "mixing sound");
        }
    }
}
