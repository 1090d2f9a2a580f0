/// <summary>Plays the fight with the final dragon, for tests and pictures.</summary>
public static class Finale
{
    /// <summary>The real end section in place of level 1, with the hero beside its way in.</summary>
    public static GameSetup Setup { get; } = new() { FirstLevel = EndWithHero() };

    public static FinalDragon Dragon(this GameDriver game) => game.Section.Node.GetBelow<FinalDragon>()!;

    /// <summary>Steps into the shaft and falls to the ground floor.</summary>
    public static GameDriver EnterArena(this GameDriver game)
    {
        game.UntilReady().Game.StartRun();
        return game.Wait(0.5).Press(Key.Right).Until(() => game.Hero.Coord.y == game.Section.Rows - 2 && game.Hero.Walker.IsGrounded);
    }

    public static GameDriver UntilFireballIsNear(this GameDriver game) => game.Until(() => game.Hero.Neighbour(Coord.Right) is DragonFireball);

    /// <summary>Swings at each fireball as it reaches her, until he has so few hit points left.</summary>
    public static GameDriver FightUntil(this GameDriver game, int hitPoints)
    {
        var dragon = game.Dragon();
        while (true)
        {
            game.Until(() => dragon.HitPoints <= hitPoints || game.Hero.Neighbour(Coord.Right) is DragonFireball);
            if (dragon.HitPoints <= hitPoints) return game;
            game.Wait(0.1).Press(Key.Right).Wait(0.25);
        }
    }

    static Layout EndWithHero()
    {
        var path = Layouts.Connections.Single(layout => layout.Flags.HasFlag(LayoutFlags.End)).Path;
        return Layout.Parse("Finale.txt", Files.Content.Read(path).Replace("#.........#\n#XX.", "#.H.......#\n#XX."));
    }
}
