/// <summary>The tower's guard. It marches up and down, and draws its spear well back before it thrusts.</summary>
public static class WarriorPig
{
    /// <summary>
    /// The thrust is the difference between two poses: from WindUp to Strike the arm comes forward
    /// from -0.42 to -0.1 and the body from -0.06 to 0.14, within the usual 0.22 seconds. Altering
    /// one pose changes the reach of the blow that is seen.
    /// </summary>
    static readonly EnemyMoves Moves = new()
    {
        Run = EnemyMoves.Gait(0.64f, Stride, Posture.Rest.Move("body", 0, 0.05f).Move("helmet", 0, -0.015f).Turn("plume", 8).Turn("ear", 14)),
        WindUp = Posture.Rest.Turn("body", 14).Move("body", -0.06f, 0).Turn("head", -12).Move("arm", -0.42f, 0.04f).Turn("spear", -96)
            .Turn("legFront", 28).Turn("plume", -18).Move("helmet", 0.02f, -0.03f),
        Strike = Posture.Rest.Turn("body", -18).Move("body", 0.14f, 0).Turn("head", 14).Move("arm", -0.1f, 0.06f).Turn("spear", -72)
            .Turn("legBack", -40).Move("legFront", 0.14f, 0).Turn("plume", 25).Move("helmet", -0.04f, 0.06f),
        WindUpSeconds = 0.6f,
    };

    /// <summary>
    /// It needs no states of its own, so it takes the graph that the recipe builds from Moves, and
    /// by default it stops at edges.
    /// </summary>
    public static readonly Template Template = new EnemyRecipe("warrior-pig", "pig", Moves).Walking(
        "WarriorPig", speed: 1.3f, node => new EnemyPatrol
        {
            WorldObjectType = WorldObjectType.WarriorPig,
            Coins = 10,
            RunAudio = node.AddNearbySound("pig/run"),
            PrepareAttackAudio = node.AddNearbySound("pig/prepare"),
            AfterAttackAudio = node.AddNearbySound("pig/strike"),
        });

    /// <summary>
    /// At 1 the legs are at 34 and -34, at -1 the other way round, so they trade places. Helmet and
    /// arm turn against the body to soften its rocking.
    /// </summary>
    static Posture Stride(float lead) => Posture.Rest.Turn("legFront", 34 * lead).Turn("legBack", -34 * lead).Turn("body", 3 * lead)
        .Turn("arm", -7 * lead).Turn("spear", 4 * lead).Turn("tail", 16 * lead).Turn("helmet", -3 * lead).Move("shield", 0.03f * lead, 0);
}
