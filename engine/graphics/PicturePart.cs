namespace Moonfable.Engine;

/// <summary>A named group of a <see cref="Picture"/>.</summary>
public sealed class PicturePart
{
    readonly bool startsActive;

    // In drawing order: a Sprite for each run of loose shapes, a PicturePart for each named group.
    readonly IReadOnlyList<object> layers;

    internal PicturePart(string name, Sprite sprite, bool startsActive, IReadOnlyList<object> layers) =>
        (Name, Sprite, this.startsActive, this.layers) = (name, sprite, startsActive, layers);

    public string Name { get; }

    /// <summary>The part and everything in it as one piece.</summary>
    public Sprite Sprite { get; }

    /// <summary>The pieces that <see cref="BuildOn"/> draws.</summary>
    public IEnumerable<Sprite> Pieces => layers.SelectMany(layer => layer is PicturePart part ? part.Pieces : [(Sprite)layer]);

    /// <summary>Builds a cut-out figure: this part's pivot lies at the node, and each part in it becomes a node of its name.</summary>
    public void BuildOn(Node node, Material? material = null)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is PicturePart part)
            {
                var offset = part.Sprite.Pivot - Sprite.Pivot;
                var child = node.AddChild(part.Name, offset.X, offset.Y);
                child.Active = part.startsActive;
                part.BuildOn(child, material);
            }
            else
            {
                (i == 0 ? node : node.AddChild("Layer")).Add(new SpriteRenderer { Sprite = (Sprite)layers[i], Material = material });
            }
        }
    }
}
