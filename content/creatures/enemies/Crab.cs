/// <summary>Slow, but its spiked shell hurts whoever lands on it.</summary>
public static class Crab
{
    /// <summary>
    /// Static fields are set in the order they are written, and Template calls BuildGraph, which
    /// reads Moves, so Moves has to stay above it.
    /// </summary>
    static readonly EnemyMoves Moves = new()
    {
        Run = EnemyMoves.Gait(0.54f, Stride, Posture.Rest.Move("body", 0, 0.03f).Turn("pincer", -18)),
        WindUp = Posture.Rest.Turn("body", 12).Move("body", -0.06f, 0.04f).Turn("arm", 26).Scale("arm", 1.35f, 1.35f).Turn("pincer", 38)
            .Turn("armBack", 20).Turn("legFront", 14),
        Strike = Posture.Rest.Turn("body", -10).Move("body", 0.14f, 0).Turn("arm", -52).Move("arm", 0.02f, 0.08f).Scale("arm", 1.4f, 1.4f)
            .Turn("pincer", -24).Turn("legBack", -16).Move("legFront", 0.12f, 0).Move("legBack", 0.1f, 0),
    };

    /// <summary>
    /// Landing on it is no hit; the graph answers with the bristling shell instead.
    /// </summary>
    public static readonly Template Template = new EnemyRecipe("crab", "crab", Moves) { Graph = BuildGraph() }.Walking(
        "Crab", speed: 1, node => new EnemyPatrol
        {
            WorldObjectType = WorldObjectType.Crab,
            Coins = 15,
            IsHitBySteppedOn = false,
            RunAudio = node.AddNearbySound("crab/run"),
            PrepareAttackAudio = node.AddNearbySound("crab/prepare"),
        });

    /// <summary>
    /// Gait calls this with 1 and -1, so each angle swings to both sides of rest: the legs go from
    /// 18 to -18.
    /// </summary>
    static Posture Stride(float lead) => Posture.Rest.Turn("legFront", 18 * lead).Turn("legBack", 18 * lead).Turn("body", -4 * lead)
        .Turn("arm", 8 * lead).Turn("armBack", 10 * lead).Turn("shell", 3 * lead);

    static AnimatorGraph BuildGraph()
    {
        var bristling = Posture.Rest.Scale("shell", 1.05f, 1.45f).Turn("arm", -20).Turn("armBack", 20);
        // A squash to 0.7, spikes up by 0.1 seconds, held until 0.4 and down again at 0.6.
        var bristle = Posture.Once("Bristle", (0, Posture.Rest.Stretch("body", 0.7f)), (0.1, bristling, Ease.Back), (0.4, bristling), (0.6, Posture.Rest));
        var graph = Moves.BuildGraph();
        // Bristle can start only from Run or from itself, so a second landing begins it afresh,
        // while one during a wind-up or a blow does not break into the attack through these links.
        foreach (var side in Side.Both)
            side.AddStates(graph, bristle).Go(side["Run", "Bristle"], side["Bristle"], "steppedOn", blend: 0).Go(side["Bristle"], side["Run"], atEnd: true);
        return graph;
    }
}
