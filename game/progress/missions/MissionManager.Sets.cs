/*
 * Fills the table of missions that MissionManager works through, once, from its constructor. Each
 * call in AddMissionSets wraps three pairs of type and count in new statuses and appends them to
 * missionDef as one set. The place in that list is the mission level less one, so the order of the
 * lines is the order of play.
 */
using static MissionType;

// One line for each mission level.
public sealed partial class MissionManager
{
    /// <summary>
    /// A saved game holds only the level and three flags by position. Moving a line, or a mission
    /// within its line, changes what existing saves refer to; new sets belong at the end.
    /// </summary>
    void AddMissionSets()
    {
        AddMissionSet(BreakFloor, 10, KillEnemy, 5, PassLevel, 1);
        AddMissionSet(HitBackFireball, 1, BreakFireballCube, 5, PassLevel, 2);
        AddMissionSet(BreakWheelbarrows, 3, StepOnEnemy, 5, KillAllEnemiesInLevel, 1);
        AddMissionSet(KillEnemiesWithBombs, 2, KillFirefly, 15, PassLevelNoCoins, 1);
        AddMissionSet(NearMissDragonFire, 1, BreakFloor, 50, Pacifist, 1);
        AddMissionSet(RunOverEnemy, 1, KillEnemy, 25, PassLevel, 4);
        AddMissionSet(HitFallingWildPig, 1, StepOnEnemy, 15, ChickenPassLevel, 1);
        AddMissionSet(ScarePidgeon, 5, HitBackThwomp, 1, KillWhileFalling, 15);
        AddMissionSet(BreakSpikeFromAbove, 1, KillFromBelow, 5, PassLevel, 5);
        AddMissionSet(MakeTwoCombo, 3, BreakFloor, 100, Pacifist, 2);
        AddMissionSet(BreakCrabFromAbove, 1, KillEnemy, 50, PassLevel, 6);
        AddMissionSet(DragonKillPigeon, 1, KillWhileFalling, 30, ChickenPassLevel, 2);
        AddMissionSet(KillEnemyWithGiftBox, 1, HitBackFireball, 5, PassLevel, 7);
        AddMissionSet(HitFallingWildPig, 3, HitBackThwomp, 5, PassLevel, 8);
        AddMissionSet(KillEnemiesWithBombs, 20, KillAllEnemiesInLevel, 2, PassLevel, 9);
        AddMissionSet(MakeThreeCombo, 3, KillEnemy, 100, ChickenPassLevel, 6);
        AddMissionSet(RunOverEnemy, 5, StepOnEnemy, 40, Pacifist, 3);
        AddMissionSet(PassLevelNoCoins, 5, BreakSpike, 50, PassLevel, 11);
        AddMissionSet(KillAllEnemiesInLevel, 4, MakeThreeCombo, 5, EscapeTower, 1);
        // This is level 20. Once it is done the level becomes 21, and CurrentMissionSet is null.
        AddMissionSet(Pacifist, 4, HitBackFireball, 20, EscapeTowerWithChicken, 1);
    }

    void AddMissionSet(MissionType type0, int count0, MissionType type1, int count1, MissionType type2, int count2) =>
        missionDef.Add(new MissionSet([new(new(type0, count0)), new(new(type1, count1)), new(new(type2, count2))]));
}
