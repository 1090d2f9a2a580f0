/// <summary>The part of the tower that is on the screen. Columns are the section's; rows count downward from the hero's.</summary>
sealed class Sight
{
    public const int Columns = Layout.StandardColumns;
    public const int RowsAbove = 5, RowsBelow = 8;

    readonly WorldObject?[,] tiles = new WorldObject?[Columns, RowsAbove + 1 + RowsBelow];

    public Digger Hero { get; private set; } = null!;
    public int HeroColumn => Hero.Coord.x;

    /// <summary>The hero and her companion are left out, as they stand in nobody's way.</summary>
    public WorldObject? this[int column, int row] => Shows(column, row) ? tiles[column, row + RowsAbove] : null;

    public static bool Shows(int column, int row) => column is >= 0 and < Columns && row is >= -RowsAbove and <= RowsBelow;

    public void Look(Digger hero)
    {
        Hero = hero;
        for (var column = 0; column < Columns; column++)
            for (var row = -RowsAbove; row <= RowsBelow; row++)
                tiles[column, row + RowsAbove] = hero.Neighbour(new(column - HeroColumn, row)) is { IsCompanion: false } tile && tile != hero ? tile : null;
    }

    /// <summary>It is in the way only for the moment.</summary>
    public static bool IsPassing(WorldObject tile) => tile is SmashCube or MovingCube or Fireball || IsCrusherArm(tile);

    public static bool IsCrusherArm(WorldObject tile) => tile is Thwomp || (tile.Breakable is null && tile.Node.Parent?.Get<Thwomp>() is not null);

    /// <summary>A fall ends on it.</summary>
    public static bool IsFooting(WorldObject? tile) =>
        tile is not (null or Coin or Enemy or Pigeon or Spike) && (tile is MovingCube || !IsPassing(tile));
}
