namespace Moonfable.Desktop;

/// <summary>For each sprite drawn at its own frame: where in that frame, in its units, any of its rasters had ink.</summary>
sealed class SpriteInks
{
    // Corners as they were noted, not a centre and extents: corners worked out again from those can be a rounding error off,
    // and the ink would then seem to grow each time it is noted, and each frame be drawn whole for it.
    readonly Dictionary<Sprite, (Vector2 Min, Vector2 Max)> inks = new(ReferenceEqualityComparer.Instance);

    public Box? Of(Sprite sprite) => inks.TryGetValue(sprite, out var ink) ? Box.Between(ink.Min, ink.Max) : null;

    /// <returns>Whether the sprite's ink now reaches further than it did.</returns>
    public bool Note(Sprite sprite, Vector2 min, Vector2 max)
    {
        if (!inks.TryGetValue(sprite, out var known))
        {
            inks[sprite] = (min, max);
            return false;
        }
        if (known.Min.X <= min.X && known.Min.Y <= min.Y && known.Max.X >= max.X && known.Max.Y >= max.Y) return false;
        inks[sprite] = (Vector2.Min(min, known.Min), Vector2.Max(max, known.Max));
        return true;
    }
}
