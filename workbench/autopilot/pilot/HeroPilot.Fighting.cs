// Blows that are not for digging.
sealed partial class HeroPilot
{
    // As far from the final dragon as his fireballs need to come down to her.
    const int DuelColumn = 3;
    const int FoesWorthABomb = 2, BombReach = 3;

    bool IsInTheDuel => World.Instance.GetSection(Hero.Coord.Section) is { IsEnd: true } end && Hero.Coord.y == end.Rows - 2;

    void Duel()
    {
        if (sight[sight.HeroColumn + 1, 0] is DragonFireball) Press(Key.Right, careless ? Reaction : Anticipation);
        else if (sight.HeroColumn != DuelColumn) Press(Toward(DuelColumn - sight.HeroColumn), Rhythm);
    }

    bool TryFight() => TryBomb() || TryFight(side: -1) || TryFight(side: 1) || TryFightOverhead();

    bool TryFight(int side) => sight[sight.HeroColumn + side, 0] switch
    {
        Fireball arrow when Dangers.HeadingOf(arrow) == -side && !careless => Press(Toward(side), justLanded ? Reaction : Anticipation),
        (Enemy or SquashFollowCube) when !careless => Press(Toward(side), Reaction),
        _ => false,
    };

    bool TryFightOverhead() => !careless && sight[sight.HeroColumn, -1] is Enemy && Press(Key.Up, Reaction);

    bool TryBomb()
    {
        var foes = 0;
        for (var column = sight.HeroColumn - BombReach; column <= sight.HeroColumn + BombReach && Hero.Bombs > 0; column++)
            for (var row = -1; row <= 0; row++)
                if (sight[column, row] is Enemy or ArrowSource or SquashFollowCube or Spike) foes++;
        return foes >= FoesWorthABomb && Press(Key.Space, Reaction);
    }
}
