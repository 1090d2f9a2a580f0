/// <summary>Bombs for the bomb button. They go to the hero who is playing now.</summary>
public sealed class BombDef : ItemDef
{
    public required int Count { get; init; }

    public override void Activate(Digger hero) => Game.Instance.Digger?.Bombs += Count;

    public override bool Equals(ItemDef other) => base.Equals(other) && ((BombDef)other).Count == Count;
}
