namespace Moonfable.Engine.Synthesis;

/// <summary>A way of making sound. All kinds come out about equally strong, so that their levels compare.</summary>
abstract class Timbre(ScriptLine line)
{
    /// <summary>Nothing is made above this, which leaves room for resampling.</summary>
    public const float HighestHertz = 11_000;

    /// <summary>Pitches and filters are updated this many frames apart.</summary>
    protected const int ControlFrames = 16;

    readonly float? glideSeconds = line.Optional("glide", 0.001f, 60);
    readonly float vibratoSemitones = line.Number("vibrato", 0, 0, 24);
    readonly float tremoloDepth = line.Number("tremolo", 0, 0, 1);
    readonly float wobbleHertz = line.Number("rate", 5.5f, 0.01f, 400);

    public Envelope Envelope { get; } =
        new(line.Number("attack", 0.003f, 0.0005f, 60), line.Optional("decay", 0.005f, 60), line.Optional("release", 0.002f, 60));

    /// <summary>It draws nothing at random, so a rendered note can be used again.</summary>
    public virtual bool IsAlwaysTheSame => true;

    /// <summary>The timbre that the line's first word names, or null.</summary>
    public static Timbre? Read(ScriptLine line) => line.Keyword switch
    {
        "tone" => new Tone(line),
        "pluck" => Ring.OfString(line),
        "ring" => Ring.OfPartials(line),
        "noise" => new Noise(line),
        "voice" => new Throat(line),
        _ => null,
    };

    /// <param name="samples">As many as <see cref="Score.FramesIn"/> the note's duration, all of them clear.</param>
    public void Render(in Note note, Rng random, Span<float> samples)
    {
        Generate(samples, note, random);
        if (tremoloDepth > 0)
            for (var i = 0; i < samples.Length; i++) samples[i] *= 1 - tremoloDepth * (0.5f - 0.5f * Wobble(i));
        Envelope.Shape(samples);
    }

    protected abstract void Generate(Span<float> samples, in Note note, Rng random);

    protected float ProgressAt(int frame, in Note note) => frame / ((glideSeconds ?? note.Duration) * Score.SampleRate);

    protected float HertzAt(int frame, in Note note)
    {
        var progress = ProgressAt(frame, note);
        var hertz = note.Pitch.At(progress) * note.Bend.At(progress);
        return vibratoSemitones == 0 ? hertz : hertz * MathF.Pow(2, vibratoSemitones / 12 * Wobble(frame));
    }

    /// <summary>Scales the samples to the power of a full sine wave.</summary>
    protected static void Normalise(Span<float> samples)
    {
        double energy = 0;
        foreach (var sample in samples) energy += sample * sample;
        if (energy == 0) return;
        var gain = (float)Math.Sqrt(samples.Length / (2 * energy));
        foreach (ref var sample in samples) sample *= gain;
    }

    float Wobble(int frame) => MathF.Sin(MathF.Tau * wobbleHertz * frame / Score.SampleRate);
}
