/// <summary>Either its object is there or another one is.</summary>
public sealed class CubeRandomizeAlt : CubeRandomizer
{
    public Node? Alternative { get; init; }

    /// <summary>One time in three, neither is.</summary>
    public bool InactiveAlternative { get; init; }

    public override void Randomize(TileMap section)
    {
        if (Alternative is null)
        {
            Log.Error("CubeRandomizeAlt without alternative", this);
            return;
        }
        var choice = Random.Range(0, InactiveAlternative ? 3 : 2);
        (Node.Active, Alternative.Active) = (choice == 0, choice == 1);
    }
}
