namespace Moonfable.Engine;

/// <summary>Shorthands for recipes.</summary>
public static class NodeDrawing
{
    /// <summary>Adds a child that shows a sprite.</summary>
    public static SpriteRenderer AddSprite(this Node parent, string name, Sprite sprite, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z).Add(new SpriteRenderer { Sprite = sprite });

    /// <summary>Adds a child that holds a picture as a cut-out figure, one node for each part.</summary>
    public static Node AddFigure(this Node parent, string name, Picture picture, float x = 0, float y = 0, float z = 0)
    {
        var figure = parent.AddChild(name, x, y, z);
        picture.Root.BuildOn(figure);
        return figure;
    }
}
