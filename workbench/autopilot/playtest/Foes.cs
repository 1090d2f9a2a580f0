/// <summary>Names the kinds of thing that can hurt the hero.</summary>
static class Foes
{
    public static string? KindOf(WorldObject? tile) => tile switch
    {
        Enemy or Spike => tile.Name,
        ArrowSource or Fireball => "Arrows",
        ThwompCube or Thwomp => "Crusher",
        SmashCube => "Smasher",
        FallingSpikeCube => "SpikeCube",
        SquashFollowCube => "Follower",
        Dragon => "TowerDragon",
        FinalDragonHitBox or DragonFireball => "FinalDragon",
        _ => null,
    };
}
