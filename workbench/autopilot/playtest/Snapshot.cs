/// <summary>The state of the current runtime's game in words, for the report of a fault.</summary>
static class Snapshot
{
    public static string Place() => Hero is { } hero && World.Instance.GetSection(hero.Coord.Section) is { } section
        ? $"level {section.Level + 1}, layout {section.Name}{(section.Flipped ? " (mirrored)" : "")}, column {hero.Coord.x}, row {hero.Coord.y}"
        : "outside the tower";

    /// <summary>The screens that show, and the hero's surroundings.</summary>
    public static string Picture()
    {
        var screens = Gui.Views.All.Where(view => view.Visible).Select(view => view.Name);
        var state = $"screens: {string.Join(", ", screens)}; focus: {Gui.Instance.FocusView}; time scale: {Runtime.Current.Clock.TimeScale}";
        if (Hero is not { } hero) return state;
        // Offsets begin at minus her column, so each line starts at column 0 wherever she stands.
        // The tiles come from her neighbours and not from Sight, which leaves out the hero and her
        // companion.
        var rows = Enumerable.Range(-Sight.RowsAbove, Sight.RowsAbove + 1 + Sight.RowsBelow).Select(row =>
            string.Concat(Enumerable.Range(-hero.Coord.x, Sight.Columns).Select(column => SignOf(hero.Neighbour(new(column, row))))));
        return string.Join('\n', [state, .. rows]);
    }

    /// <summary>
    /// A fault may be logged before there is a game or a world, so both are checked before the
    /// instance is touched. Place then answers with its fallback, and Picture with the screens
    /// alone.
    /// </summary>
    static Digger? Hero => Game.HasInstance && World.HasInstance ? Game.Instance.Digger : null;

    /// <summary>
    /// What has no case of its own is looked up by its template's name in the legend, and a
    /// question mark stands for a tile that is not found there.
    /// </summary>
    static char SignOf(WorldObject? tile) => tile switch
    {
        null => '.',
        Digger => 'H',
        Coin => '*',
        _ => Legend.ByName.Values.FirstOrDefault(thing => thing.Template?.Name == tile.Name)?.Sign ?? '?',
    };
}
