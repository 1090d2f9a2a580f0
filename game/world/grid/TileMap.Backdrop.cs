public sealed partial class TileMap
{
    /// <summary>The backdrop piece behind each cell.</summary>
    public Node?[,] BackgroundMatrix { get; private set; } = new Node?[0, 0];

    /// <summary>The bottom-right cell of the last backdrop feature, here or above.</summary>
    public Coord LastFeature { get; private set; } = Coord.None;

    /// <summary>
    /// Keeps SetupBackground from laying pieces twice until FreeBackground clears it.
    /// </summary>
    public bool HasBackground { get; private set; }

    public void SetupBackground()
    {
        if (TileMatrix.Length == 0 || Background is null || HasBackground) return;
        HasBackground = true;
        Background.Init();
        Background.WarmUp(unknownKeysOnly: true);
        // Continues from the section above as it stands now; with none linked, as for the first
        // section, it starts from Coord.None.
        LastFeature = PreviousMap?.LastFeature ?? Coord.None;
        for (var row = Index == 0 ? 1 : 0; row < Rows; row++)
            for (var (column, last) = OpenSpan(row); column <= last; column++)
                LastFeature = Background.Setup(new Coord(Index, column, row), LastFeature);
    }

    public void FreeBackground()
    {
        if (TileMatrix.Length == 0 || Background is null) return;
        HasBackground = false;
        // Undress switches the node off first; otherwise this only warns, and the pieces are still
        // freed.
        if (Node.Active) Log.Warning("Releasing active object", this);
        // Covers the whole grid, so Background.Free is also called for cells outside the open
        // span.
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                Background.Free(new Coord(Index, column, row));
    }
}
