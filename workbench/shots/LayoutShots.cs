/// <summary>
/// Each drawable layout as the hero meets it in the tower, three copies running, each varied and mirrored as play draws them.
/// Set MOONFABLE_SHOT_LAYOUTS to names joined by commas for only those.
/// </summary>
sealed class LayoutShots : ShotScript
{
    // A level of each width that opens with a store. Every level may hold every kind of enemy, so that each layout can be drawn.
    static readonly Dictionary<int, int> LevelOfWidth = new() { [5] = 1, [7] = 3, [9] = 9 };

    static readonly int AllKinds = Enum.GetValues<EnemyTag>().Length;

    public override void Take(Studio studio)
    {
        var chosen = Environment.GetEnvironmentVariable("MOONFABLE_SHOT_LAYOUTS")?.Split(',') ?? [];
        var layouts = Layouts.Drawable.Where(layout => layout.Weight > 0 && !layout.Path.Contains("/Testing/"))
            .Where(layout => chosen.Length == 0 || chosen.Contains(layout.Name));
        foreach (var layout in layouts) Shoot(studio, layout);
    }

    static void Shoot(Studio studio, Layout layout)
    {
        var level = LevelOfWidth[layout.Width];
        var take = studio.Empty(new RuntimeOptions { Seed = (ulong)layout.Name.Length });
        var game = new GameDriver(take.Runtime, new GameSetup { Save = saved => saved.WorldLevel = level });
        var world = game.World;
        world.LevelDefs = [.. world.LevelDefs.Select((def, index) => def with { SectionCount = index == level - 1 ? 3 : def.SectionCount, EnemyCount = AllKinds })];
        var drawable = Layouts.ListOf(Layouts.Drawable.Where(other => other.Width != layout.Width).Append(layout));
        world.Generator = new RunGenerator(world.LevelDefs, [], drawable, Layouts.ListOf(Layouts.Connections));
        game.UntilReady();
        game.Hero.Invulnerability = true;
        var start = game.Hero.Coord.Section;
        game.DigUntil(() => game.Hero.Coord.Section >= start + 1 && game.Hero.Coord.y >= 2).Wait(0.5);
        take.Save($"layouts/{layout.Width}/{layout.Name}");
    }
}
