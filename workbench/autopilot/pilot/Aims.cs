/// <summary>
/// What the missions still to be done ask of the way she plays, as a player reads them off the mission list. Missions that
/// ask for levels of a kind (without a coin, without a kill) have the levels from now until they are done, and the missions
/// that want kills have the rest of the run.
/// </summary>
sealed class Aims
{
    static readonly MissionType[] Kills =
    [
        MissionType.KillEnemy, MissionType.StepOnEnemy, MissionType.KillAllEnemiesInLevel, MissionType.MakeTwoCombo,
        MissionType.MakeThreeCombo, MissionType.KillWhileFalling, MissionType.KillFromBelow, MissionType.KillEnemiesWithBombs,
    ];

    readonly HashSet<MissionType> wanted = [];

    /// <summary>She leaves the fireflies alone, until she has taken one on this level anyway.</summary>
    public bool SparesCoins => wanted.Contains(MissionType.PassLevelNoCoins) && Game.Instance.CoinsGrabbed == 0;

    /// <summary>She leaves the enemies alone, and fights only what stands in her way.</summary>
    public bool SparesEnemies => wanted.Contains(MissionType.Pacifist);

    /// <summary>She goes after enemies.</summary>
    public bool Hunts => !SparesEnemies && Kills.Any(wanted.Contains);

    /// <summary>She knocks back crushers' heads.</summary>
    public bool BatsCrushers => wanted.Contains(MissionType.HitBackThwomp);

    /// <summary>She sends arrows back where they came from.</summary>
    public bool BatsArrows => wanted.Contains(MissionType.HitBackFireball);

    public bool Bombs => !SparesEnemies && wanted.Contains(MissionType.KillEnemiesWithBombs);

    /// <summary>She swings up at a boar that comes down on her, instead of keeping out of its way: it counts as hit while
    /// falling, and as killed from below.</summary>
    public bool BatsBoars => wanted.Contains(MissionType.HitFallingWildPig) || (!SparesEnemies && wanted.Contains(MissionType.KillFromBelow));

    /// <summary>She swings up at a spider that crawls along the ceiling over her head.</summary>
    public bool StrikesFromBelow => !SparesEnemies && wanted.Contains(MissionType.KillFromBelow);

    /// <summary>She rolls a wheelbarrow into the enemies along its way: each it runs over is hers, and three at a go make a combo.</summary>
    public bool Rams => !SparesEnemies && (wanted.Contains(MissionType.RunOverEnemy) || wanted.Contains(MissionType.MakeThreeCombo));

    /// <summary>She lets a gift fall on an enemy.</summary>
    public bool DropsGifts => wanted.Contains(MissionType.KillEnemyWithGiftBox);

    public bool Chicken => wanted.Contains(MissionType.ChickenPassLevel) || wanted.Contains(MissionType.EscapeTowerWithChicken);

    /// <summary>True for a ware that her missions call for, false for one that works against them, else none.</summary>
    public bool? Wants(string? ware) => ware switch
    {
        // A magnet pulls fireflies to her, and heavy boots break what she lands beside.
        "CoinMagnet" or "HeavyBoots" when SparesCoins => false,
        "BombX1" or "BombX3" when Bombs => true,
        "Chicken" when Chicken => true,
        _ => null,
    };

    /// <summary>A gift shows the ware inside it, unless it is a princess: one that works against her missions is left shut.</summary>
    public bool Refuses(GiftCube gift) => gift.Gift is { Type: not GiftType.Character } inside && Wants(inside.Name) == false;

    /// <summary>Reads the missions again. Without <paramref name="playsForMissions"/> she wants nothing of them.</summary>
    public void Read(bool playsForMissions)
    {
        wanted.Clear();
        if (!playsForMissions || !MissionManager.HasInstance || MissionManager.Instance.CurrentMissionSet is not { } set) return;
        foreach (var status in set.Missions.Where(status => !status.Completed)) wanted.Add(status.Mission.Type);
    }
}
