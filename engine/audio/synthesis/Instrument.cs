namespace Moonfable.Engine.Synthesis;

/// <summary>Timbres that sound together for each note played.</summary>
sealed class Instrument(params Instrument.Layer[] layers)
{
    public static readonly Glide Unison = new(1);

    /// <summary>A layer's pitch is a ratio to the played note when it follows it, and otherwise in hertz.</summary>
    public sealed record Layer(Timbre Timbre, Glide Pitch, bool FollowsNote = true, float Gain = 1, float Delay = 0, float Pan = 0);

    public IEnumerable<Note> Play(Glide pitch, float start, float? hold, float gain, float pan) => layers.Select(layer => new Note(
        layer.Timbre, layer.FollowsNote ? pitch : Unison, layer.Pitch, start + layer.Delay, layer.Timbre.Envelope.Duration(hold),
        gain * layer.Gain, Math.Clamp(pan + layer.Pan, -1, 1)));
}
