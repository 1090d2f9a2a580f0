using System.Runtime.InteropServices;

namespace Moonfable.Engine.Synthesis;

/// <summary>The notes of one sound, and the steps that turn them into samples.</summary>
sealed class Score(IReadOnlyList<Note> notes, float? loopLength, Room room, float loudness)
{
    public const int SampleRate = 32_000;

    const float RumbleHertz = 25;
    const float ClosingFadeSeconds = 0.05f;

    readonly int frames = FramesIn(loopLength ?? notes.Max(note => EndOf(note, room)));

    public float Length => frames / (float)SampleRate;

    bool Loops => loopLength is not null;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public Waveform Render(Rng random)
    {
        float[][] channels = notes.Any(note => note.Pan != 0) ? [new float[frames], new float[frames]] : [new float[frames]];
        PlayNotes(channels, random);
        room.AddTo(channels, Loops);
        foreach (var channel in channels) Tidy(channel);
        return new Waveform(channels, Loudness.GainFor(loudness, channels, Loops), SampleRate);
    }

    // The room's answer to a note that dies away slowly is over before the note is.
    static float EndOf(Note note, Room room) =>
        note.Start + Math.Max(note.Duration, Math.Min(note.Duration, note.Timbre.Envelope.StrongSeconds) + room.AudibleTail);

    void PlayNotes(float[][] channels, Rng random)
    {
        // A tune strikes the same few notes over and over, and those are kept. Any other note is made in one buffer that
        // they all share.
        Dictionary<(Timbre, float, Glide, float), float[]?> rendered = [];
        foreach (var note in notes)
            if (note.Pitch.IsLevel && note.Timbre.IsAlwaysTheSame) CollectionsMarshal.GetValueRefOrAddDefault(rendered, KeyOf(note), out var seen) = seen ? [] : null;
        var once = new float[notes.Max(note => FramesIn(note.Duration))];
        foreach (var note in notes)
        {
            var key = KeyOf(note);
            var repeats = rendered.TryGetValue(key, out var known) && known is not null;
            Span<float> samples;
            if (known is { Length: > 0 }) samples = known;
            else
            {
                samples = repeats ? rendered[key] = new float[FramesIn(note.Duration)] : once.AsSpan(0, FramesIn(note.Duration));
                samples.Clear();
                note.Timbre.Render(note, random, samples);
            }

            var start = FramesIn(note.Start);
            Add(samples, channels[0], start, note.Gain * MathF.Sqrt(1 - note.Pan));
            if (channels.Length > 1) Add(samples, channels[1], start, note.Gain * MathF.Sqrt(1 + note.Pan));
        }
    }

    static (Timbre, float, Glide, float) KeyOf(in Note note) => (note.Timbre, note.Pitch.Start, note.Bend, note.Duration);

    // What runs past the end of a loop sounds at its beginning.
    void Add(ReadOnlySpan<float> samples, float[] channel, int start, float gain)
    {
        var count = Loops ? samples.Length : Math.Min(samples.Length, frames - start);
        for (int i = 0, frame = start % frames; i < count; i++)
        {
            channel[frame] += gain * samples[i];
            if (++frame == frames) frame = 0;
        }
    }

    void Tidy(float[] channel)
    {
        var rumble = new LowPass(RumbleHertz);
        if (Loops) rumble.Settle(channel);
        for (var i = 0; i < frames; i++) channel[i] -= rumble.Next(channel[i]);
        if (Loops) return;

        var fade = Math.Min(frames / 4, FramesIn(ClosingFadeSeconds + room.AudibleTail / 3));
        for (var i = 0; i < fade; i++) channel[^(i + 1)] *= i / (float)fade;
    }
}
