/// <summary>What can happen in a run that a mission may count. The names are also those of terms and icons.</summary>
public enum MissionType
{
    None = 0,

    /// <summary>A level finished without a kill.</summary>
    Pacifist = 1,
    KillEnemy = 2,
    StepOnEnemy = 3,
    HitBackFireball = 4,

    /// <summary>The dragon's fire reached the row that the hero had only just left.</summary>
    NearMissDragonFire = 5,
    HitFallingWildPig = 6,
    RunOverEnemy = 7,

    /// <summary>One enemy killed another.</summary>
    LetThemDoTheWork = 8,
    KillEnemyWithSpike = 9,
    KillEnemyWithFireball = 10,
    ChickenPassLevel = 11,
    PassLevel = 12,
    ScarePidgeon = 13,
    HitBackThwomp = 14,
    BreakFloor = 15,
    BreakFireballCube = 16,
    KillFromBelow = 17,
    BreakSpikeFromAbove = 18,
    BreakCrabFromAbove = 19,
    KillWhileFalling = 20,
    KillAllEnemiesInLevel = 21,
    DragonKillPigeon = 22,
    PassLevelNoCoins = 23,
    MakeTwoCombo = 24,
    MakeThreeCombo = 25,
    EscapeTower = 26,
    EscapeTowerWithChicken = 27,
    BreakSpike = 28,
    KillEnemyWithGiftBox = 29,
    KillFirefly = 30,
    BreakWheelbarrows = 31,
    KillEnemiesWithBombs = 32,
}
