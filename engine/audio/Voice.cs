namespace Moonfable.Engine;

/// <summary>One clip on its way into the mix. Its gain only ever glides, so that nothing clicks.</summary>
sealed class Voice
{
    // The share of the way to its target that the gain goes with each frame, and the distance at which it has arrived.
    const float Smoothing = 1 / (0.004f * AudioMixer.SampleRate);
    const float Arrived = 1e-4f;

    AudioGroup? group;
    double position;
    float gain;
    float volume;
    float pitch;
    bool loop;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Null once the voice rings out or fades out by itself.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFading { get; private set; }

    /// <summary>In seconds of the clip.</summary>
    public double Time => position;

    /// <summary>How much a listener would miss this voice: one-shots count for less as they die away.</summary>
    public float Weight => loop ? volume : volume * (float)(1 - position / Clip!.Length);

    public void Begin(AudioSource source, double time)
    {
        (Source, Clip, group, position, IsFading) = (source, source.Clip, source.Bus, time, false);
        source.Voice = this;
        Follow();
        // Only the start of a one-shot is sure to be silent; everything else must glide in.
        gain = time == 0 && !loop ? volume * group!.Gain : 0;
    }

    public void Detach()
    {
        Follow();
        Source?.Voice = null;
        Source = null;
    }

    public void FadeOut()
    {
        Detach();
        IsFading = true;
    }

    public void Free()
    {
        Detach();
        Clip = null;
    }

    /// <summary>While <paramref name="paused"/> the voice fades and then keeps its place.</summary>
    public void AddTo(Span<float> stereo, bool paused)
    {
        Follow();
        var target = IsFading || paused ? 0 : volume * group!.Gain;
        var secondsPerFrame = (double)pitch * group!.Pitch / AudioMixer.SampleRate;
        if (gain > 0 || target > 0) Render(stereo, target, secondsPerFrame);
        else if (!paused) position += secondsPerFrame * (stereo.Length / 2);

        if (loop) position %= Clip!.Length;
        if (position >= Clip!.Length || (gain == 0 && (IsFading || (loop && volume == 0)))) Free();
    }

    void Render(Span<float> stereo, float target, double secondsPerFrame)
    {
        var wave = Clip!.Waveform;
        var framesPerSecond = wave.Frames / (double)Clip.Length;
        var (frame, step) = (position * framesPerSecond, secondsPerFrame * framesPerSecond);
        for (var i = 0; i + 1 < stereo.Length; i += 2, frame += step)
        {
            if (frame >= wave.Frames)
            {
                if (!loop) break;
                frame %= wave.Frames;
            }
            gain = Math.Abs(target - gain) < Arrived ? target : gain + (target - gain) * Smoothing;
            var left = gain * wave.Interpolate(frame, 0, loop);
            stereo[i] += left;
            stereo[i + 1] += wave.Channels == 1 ? left : gain * wave.Interpolate(frame, 1, loop);
        }
        position = frame >= wave.Frames && !loop ? Clip.Length : frame / framesPerSecond;
    }

    void Follow()
    {
        if (Source is not null) (volume, pitch, loop) = (Source.Volume, Source.OwnPitch, Source.Loop);
    }
}
