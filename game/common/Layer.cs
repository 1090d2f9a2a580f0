/// <summary>
/// Looks up the game's layers by name and combines them into masks, such as WorldMask, which leaves
/// out Lights.
/// </summary>
public static class Layer
{
    public static readonly int Digger = Layers.Named("Digger");
    public static readonly int Cube = Layers.Named("Cube");
    public static readonly int Enemy = Layers.Named("Enemy");
    public static readonly int Coin = Layers.Named("Coin");
    public static readonly int Lights = Layers.Named("Lights");
    public static readonly int Ragdoll = Layers.Named("Ragdoll");

    /// <summary>
    /// The masks must stay below the layers: static fields are set in the order of their lines, and
    /// a mask placed earlier would be made from 0.
    /// </summary>
    public static readonly int DiggerMask = Layers.Mask(Digger);
    public static readonly int CubeMask = Layers.Mask(Cube);
    public static readonly int EnemyMask = Layers.Mask(Enemy);
    public static readonly int CoinMask = Layers.Mask(Coin);

    /// <summary>What the game camera draws.</summary>
    public static readonly int WorldMask = Layers.Mask(Layers.Default) | DiggerMask | CubeMask | EnemyMask | CoinMask | Layers.Mask(Ragdoll);
}
