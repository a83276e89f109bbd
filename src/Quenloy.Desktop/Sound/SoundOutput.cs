/*
 * Streams a mixer's samples to the default playback device through an SDL audio stream. The
 * constructor gives SDL a handle to the mixer, SDL passes it to Feed whenever the stream wants
 * data, and Dispose ends the stream before freeing the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenloy.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quenloy.Desktop.Sound;

/// <summary>Plays a mixer on the default sound device, which pulls samples on its own thread.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkSamples = 1024 * SoundMixer.Channels;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise act on a copy.
    /// </summary>
    GCHandle _mixer;

    /// <summary>Opens the device; where there is none, the game stays silent.</summary>
    public SoundOutput(SoundMixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            Log.Info($"No sound device, playing silently: {SDL_GetError()}");
            return;
        }

        mixer.Connect();
        // SDL opens the device paused, so Feed's samples are not played until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed finds the mixer through the handle; SDL ignores a null
        // stream.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (SoundMixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Counts samples, not bytes: 4096 bytes are 1024 floats. The last round takes only what is
        // left.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
