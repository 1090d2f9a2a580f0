/*
 * Turns the body of a tune into timed notes, part after part. A chords line opens a part and sets
 * its length and harmony; the tracks after it all start at the part's beginning and play against
 * those chords. StepsOf lays text out as places in bars, KeysOf finds the keys, and SecondsAt
 * turns places into time. Notes and position build up in fields, so a reader serves one tune.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>Turns the parts of a tune into notes. Places are counted in bars from the start of the part.</summary>
sealed class TuneReader(ScriptLine head, Dictionary<string, Instrument> instruments, Rng random)
{
    const float Accent = 1.4f;
    const float Tolerance = 1e-4f;

    // No player is a machine: each note comes a little late, and a little louder or softer.
    const float LatenessSeconds = 0.008f;
    const float Unevenness = 0.1f;

    readonly float beatSeconds = 60 / head.Number("tempo", 120, 20, 400);
    readonly float beatsPerBar = head.Number("beats", 4, 1, 12);
    readonly float swing = head.Number("swing", 0, 0, 0.5f);
    readonly List<Note> notes = [];
    List<Step> chords = [];
    int partBars;
    int barsBefore;

    sealed record Step(ScriptLine Line, string Text, float Start, float End);

    public (List<Note> Notes, float? Length) Read(List<ScriptLine> body)
    {
        foreach (var line in body)
        {
            if (line.Bars.Count == 0) throw line.Mistake("expected bars, each after a |");
            if (line.Keyword == "chords") BeginPart(line);
            else PlayTrack(line);
        }
        // The end of the last part is the end of the tune, as barsBefore already covers the parts
        // before it.
        return (notes, SecondsAt(partBars));
    }

    void BeginPart(ScriptLine line)
    {
        // Uses the old part's length, so it must come before the next line. After parts of 4 and 8
        // bars, the second starts at bar 4 and the tune ends at 12.
        barsBefore += partBars;
        partBars = line.Bars.Count;
        // Needs the new partBars, which says how far the bars repeat.
        chords = StepsOf(line);
        // The results are dropped: this only reports a bad symbol, even one that no track plays
        // over.
        foreach (var step in chords) Chord.Read(step.Line, step.Text);
    }

    void PlayTrack(ScriptLine line)
    {
        var instrument = instruments.GetValueOrDefault(line.Keyword) ?? throw line.Mistake($"\"{line.Keyword}\" is not an instrument");
        if (partBars == 0) throw line.Mistake("a part begins with its chords");
        if (partBars % line.Bars.Count != 0) throw line.Mistake($"{line.Bars.Count} bars do not fill a part of {partBars} evenly");
        var floor = Pitches.KeyOf(line.Text("from") ?? "C4") ?? throw line.Mistake("from takes a note, such as C3");
        var (gain, pan) = (line.Gain("level"), line.Number("pan", 0, -1, 1));
        var (gate, strum) = (line.Number("gate", 0.95f, 0.05f, 2), line.Number("strum", 0, 0, 0.5f));

        foreach (var step in StepsOf(line).Where(step => step.Text != "."))
        {
            var start = SecondsAt(step.Start) + random.Range(0, LatenessSeconds);
            // Taken from the written places, not the late start, and rounded to hundredths, so
            // that equal steps get equal durations. Score reuses a rendered note only if its
            // duration matches exactly.
            var hold = MathF.Round((SecondsAt(step.End) - SecondsAt(step.Start)) * gate, 2);
            var stress = step.Text[^1] switch { '!' => Accent, '?' => 1 / Accent, _ => 1 } * (1 + random.Range(-Unevenness, Unevenness));
            // Keys start one after another by the strum: three keys at 0.02 begin 0, 0.02 and 0.04
            // s after the step.
            foreach (var (index, key) in KeysOf(step, floor).Index())
                notes.AddRange(instrument.Play(new Glide(Pitches.HertzOf(key)), start + index * strum, hold, gain * stress, pan));
        }
    }

    IEnumerable<int> KeysOf(Step step, int floor)
    {
        // A chord always exists, as the first one starts at place 0. The tolerance covers rounding
        // between bars cut into different numbers of steps, which could otherwise pick the chord
        // before.
        var symbol = chords.Last(chord => chord.Start <= step.Start + Tolerance);
        var chord = Chord.Read(symbol.Line, symbol.Text);
        return step.Text.TrimEnd('!', '?').Split('+').SelectMany(name =>
            name == "x" ? [floor]
            : Pitches.KeyOf(name) is { } key ? [key]
            : chord.Keys(name, floor) ?? throw step.Line.Mistake($"\"{name}\" is neither a note nor a step of the chord"));
    }

    // The line's bars repeat until the part is full, and a dash lengthens the step before it.
    List<Step> StepsOf(ScriptLine line)
    {
        List<Step> steps = [];
        for (var index = 0; index < partBars; index++)
        {
            var bar = line.Bars[index % line.Bars.Count];
            foreach (var (place, text) in bar.Steps.Index())
            {
                // Steps share their bar equally: the third of four in bar 1 runs from 1.5 to 1.75,
                // and a dash after it moves its end to 2. A dash that opens a bar holds the last
                // step of the bar before.
                var (start, end) = (index + place / (float)bar.Steps.Length, index + (place + 1f) / bar.Steps.Length);
                if (text != "-") steps.Add(new(bar.Line, text, start, end));
                else if (steps.Count > 0) steps[^1] = steps[^1] with { End = end };
                else throw bar.Line.Mistake("a dash needs something before it to hold");
            }
        }
        return steps;
    }

    // Swing stretches the first half of every beat at the cost of the second.
    float SecondsAt(float place)
    {
        var beats = (barsBefore + place) * beatsPerBar;
        var withinBeat = beats - MathF.Floor(beats);
        // The shift is zero on the beat and greatest halfway: a swing of 0.5 moves 0.5 to 0.75 and
        // 0.25 to 0.375. Within the allowed range, later places stay later.
        return (beats + swing * Math.Min(withinBeat, 1 - withinBeat)) * beatSeconds;
    }
}
