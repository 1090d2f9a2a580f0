/// <summary>Its object is there only when it stands on something that cannot be dug away.</summary>
public sealed class ActiveOnlyOnUnbreakable : CubeRandomizer
{
    public override void Randomize(TileMap section)
    {
        var below = Node.Require<WorldObject>().Coord + Coord.Down;
        if (!section.Contains(below)) Log.Error("Last row active on unbreakable", this);
        Node.Active = section.Contains(below) && section.GetTile(below) is { Breakable: null };
    }
}
