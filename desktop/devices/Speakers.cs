using SDL;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>Keeps the sound device a little ahead of the picture. Without a device it does nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;

    // Three frames and the device's own buffer: a slow frame leaves no gap, and a blow is still heard with its picture.
    const int LeadSamples = AudioMixer.SampleRate * 64 / 1000 * Channels;

    readonly float[] samples = new float[LeadSamples];
    readonly SDL_AudioStream* stream;

    public Speakers()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        using (StandardError.Muted())
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) Log.Info("There is no sound device; playing silently");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(AudioMixer mixer)
    {
        if (stream is null) return;
        var missing = (LeadSamples - Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float)) / Channels * Channels;
        if (missing <= 0) return;
        mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
