/*
 * Builds animation clips from whole poses instead of one curve at a time. Each change returns a
 * new Posture over an immutable map from part and trait to value, so poses can safely be derived
 * from shared ones. Once and Loop time the poses and hand them to Join, which writes one curve for
 * each part and trait that any of them names.
 */
using System.Collections.Immutable;

/// <summary>One drawing of a cut-out creature: how its parts depart from rest. A clip is a row of postures.</summary>
public sealed class Posture
{
    public static readonly Posture Rest = new([]);

    readonly ImmutableDictionary<(string Part, Trait Trait), float> values;

    Posture(ImmutableDictionary<(string, Trait), float> values) => this.values = values;

    /// <summary>
    /// A new trait needs its own arm in Join, where the last arm takes whatever is left as a fade,
    /// and a rest value in ValueOf.
    /// </summary>
    enum Trait { X, Y, Turn, Width, Height, Opacity }

    /// <summary>Counter-clockwise.</summary>
    public Posture Turn(string part, float degrees) => With(part, Trait.Turn, degrees);

    public Posture Move(string part, float x, float y) => With(part, Trait.X, x).With(part, Trait.Y, y);

    public Posture Scale(string part, float x, float y) => With(part, Trait.Width, x).With(part, Trait.Height, y);

    /// <summary>Changes the part's height and keeps its bulk.</summary>
    public Posture Stretch(string part, float height) => Scale(part, 1 / height, height);

    public Posture Fade(string part, float opacity) => With(part, Trait.Opacity, opacity);

    /// <summary>
    /// The last key sets the length, so it must be the latest, and an empty list throws.
    /// </summary>
    public static Clip Once(string name, params PostureKey[] keys) => Join(new Clip(name, (float)keys[^1].Time), keys);

    /// <summary>Passes through the postures at an even pace and comes back to the first.</summary>
    public static Clip Loop(string name, float seconds, params Posture[] postures) => Join(
        new Clip(name, seconds, loop: true),
        [.. postures.Append(postures[0]).Select((posture, i) => new PostureKey(seconds * i / postures.Length, posture))]);

    static Clip Join(Clip clip, PostureKey[] keys)
    {
        foreach (var (part, trait) in keys.SelectMany(key => key.Posture.values.Keys).Distinct().Order())
        {
            // Every posture adds a key, even where it doesn't name the trait: the part then
            // returns to rest at that moment.
            CurveKey[] curve = [.. keys.Select(key => new CurveKey((float)key.Time, key.Posture.ValueOf(part, trait), key.Ease))];
            _ = trait switch
            {
                Trait.X => clip.MoveX(part, curve),
                Trait.Y => clip.MoveY(part, curve),
                Trait.Turn => clip.Turn(part, curve),
                Trait.Width => clip.ScaleX(part, curve),
                Trait.Height => clip.ScaleY(part, curve),
                _ => clip.Fade(part, curve),
            };
        }
        return clip;
    }

    /// <summary>
    /// Scale and opacity rest at 1; with 0, a part that a posture leaves out would vanish.
    /// </summary>
    float ValueOf(string part, Trait trait) => values.GetValueOrDefault((part, trait), trait is Trait.X or Trait.Y or Trait.Turn ? 0 : 1);

    /// <summary>
    /// Replaces and never adds: turning a part by 8 and then by 14 leaves it at 14.
    /// </summary>
    Posture With(string part, Trait trait, float value) => new(values.SetItem((part, trait), value));
}
