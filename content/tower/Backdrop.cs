/// <summary>The tower's back wall, and what hangs on it.</summary>
public static class Backdrop
{
    static readonly Template Wall = new("Wall", node =>
    {
        node.LocalPosition = new(0, 0, Depth.Backdrop);
        foreach (var (name, part) in Art.Picture("tower/backwall").Parts) node.AddSprite(name, part.Sprite);
        node.Add<RandomChild>();
    });

    public static Background AddTo(Node section) => section.Add(new Background { Wall = Wall, PoolSize = 240 });
}
