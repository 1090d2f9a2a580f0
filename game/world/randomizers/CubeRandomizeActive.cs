/// <summary>Its object is there only some of the time.</summary>
public sealed class CubeRandomizeActive : CubeRandomizer
{
    public float Likelihood { get; init; } = 0.5f;

    public override void Randomize(TileMap section)
    {
        Node.Active = Random.Value() <= Likelihood;
        if (Node.Active) return;
        if (Node.Get<WorldObject>() is { } tile) tile.RemoveCoord();
        else Log.Error("CubeRandomizeActive without WorldObject", this);
    }
}
