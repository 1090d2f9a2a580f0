/// <summary>Takes the coins beside and above each cell that the hero enters.</summary>
public sealed class CoinMagnet : Component
{
    static readonly Vector3[] Reach = [Vector3.Right, Vector3.Left, Vector3.Up];

    Coord lastCoord = Coord.None;

    WorldObject Wo => field ??= Node.Require<WorldObject>();

    protected override void OnFrame()
    {
        if (Wo.Coord == lastCoord) return;
        foreach (var direction in Reach) (Wo.Neighbour(direction) as Coin)?.OnHit(direction, Wo, null);
        lastCoord = Wo.Coord;
    }
}
