/*
 * Expands one line of a sound into notes. The keyword gives a timbre, wrapped as an instrument of
 * one layer, or names an instrument; the pitch argument gives the steps, and the settings say how
 * often they are struck and how they drift.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>Turns a line of a sound into notes: one, a run, or a scattered handful.</summary>
static class EffectReader
{
    public static List<Note> Read(ScriptLine line, Dictionary<string, Instrument> instruments, Rng random)
    {
        var instrument = Timbre.Read(line) is { } timbre
            ? new Instrument(new Instrument.Layer(timbre, Instrument.Unison))
            : instruments.GetValueOrDefault(line.Keyword) ?? throw line.Mistake($"\"{line.Keyword}\" is neither a timbre nor an instrument");
        // Commas separate steps and plus signs stack pitches: "C4+E4,G4" is two steps, the first
        // with two pitches, and sounds twice unless times is set.
        var run = line.Argument("pitch").Split(',')
            .Select(step => step.Split('+').Select(pitch => Pitches.Read(line, pitch)).ToList()).ToList();
        var (start, hold) = (line.Number("at", 0, 0, 120), line.Optional("length", 0.005f, 120));
        var (gain, fade, pan) = (line.Gain("level"), line.Gain("fade"), line.Number("pan", 0, -1, 1));
        var times = line.Number("times", run.Count, 1, 500);
        var (every, slowing) = (line.Number("every", 0.08f, 0, 60), line.Number("slow", 1, 0.5f, 2));
        var (scatter, jitter) = (line.Number("scatter", 0, 0, 24), line.Number("jitter", 0, 0, 60));
        var spread = line.Number("spread", 0, 0, 1);

        List<Note> notes = [];
        // The gap itself grows: every=0.1 with slow=2 strikes at 0, 0.1, 0.3 and 0.7 s, before
        // jitter.
        for (var i = 0; i < times; i++, start += every, every *= slowing, gain *= fade)
        {
            // Drawn once per strike, so stacked pitches shift together and keep their intervals.
            var detune = MathF.Pow(2, random.Range(-scatter, scatter) / Pitches.Octave);
            var (time, side) = (start + random.Range(0, jitter), pan + random.Range(-spread, spread));
            notes.AddRange(run[i % run.Count].SelectMany(pitch => instrument.Play(pitch.Times(detune), time, hold, gain, side)));
        }
        return notes;
    }
}
