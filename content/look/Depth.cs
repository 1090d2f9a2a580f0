/// <summary>
/// The paper layers of the world, from back to front. The rules keep every world object at depth 0, so these go on
/// its visible children. Things that share a material share a depth, and so a draw call.
/// </summary>
public static class Depth
{
    public const float Sky = 50;
    public const float BehindTower = 10;
    public const float Backdrop = 6;
    public const float Decor = 5;
    public const float BackGlow = 4;
    public const float BehindBlocks = 1;
    public const float Blocks = 0;
    public const float Ornaments = -0.2f;
    public const float Pickups = -0.5f;
    public const float Creatures = -1;
    public const float Hero = -1.5f;
    public const float Dragon = -2;
    public const float Debris = -4;
    public const float Fire = -5;
    public const float Glow = -6;
}
