/// <summary>A boar that sleeps until the hero has passed it, then comes down the tower after her.</summary>
public static class WildPig
{
    /// <summary>
    /// The base of all poses with open eyes. One built on Posture.Rest instead would leave the lid
    /// showing.
    /// </summary>
    static readonly Posture Awake = Posture.Rest.Fade("lid", 0);

    /// <summary>
    /// Built on Rest, so that the lid shows, with the eye and the far legs faded out.
    /// </summary>
    static readonly Posture Curled = Posture.Rest.Fade("eye", 0).Move("body", 0, -0.12f).Turn("head", -8).Scale("mane", 1, 0.6f).Turn("tail", 70)
        .Turn("legFront", 80).Move("legFront", 0, -0.14f).Turn("legBack", 80).Move("legBack", 0, -0.14f)
        .Fade("legFrontFar", 0).Fade("legBackFar", 0).Turn("ear", 45);

    static readonly Posture Startled = Legs(Awake, 40, -40).Move(Side.Figure, 0, 0.2f).Scale("mane", 1.1f, 1.5f).Turn("head", 16);

    /// <summary>
    /// Stand is set because the shared clips start from it or return to it; left at Rest, the lid
    /// would show in the wind-up, the blow and the reel.
    /// </summary>
    static readonly EnemyMoves Moves = new()
    {
        Stand = Awake,
        Run = Posture.Loop("Run", 0.3f,
            Legs(Awake, 45, -45).Move(Side.Figure, 0, 0.07f).Turn("body", 5).Turn("tail", 40).Turn("ear", 25),
            Legs(Awake, -30, 30).Turn("body", -5).Turn("head", -6).Scale("mane", 1, 1.12f)),
        WindUp = Legs(Awake, 30, 10).Move("body", -0.14f, 0).Turn("body", -9).Turn("head", -24).Scale("mane", 1.1f, 1.55f).Turn("tail", -25),
        Strike = Legs(Awake, 55, -35).Move(Side.Figure, 0, 0.06f).Move("body", 0.26f, 0).Move("legFront", 0.26f, 0.08f)
            .Move("legFrontFar", 0.26f, 0.1f).Move("legBack", 0.2f, 0).Move("legBackFar", 0.2f, 0).Turn("body", 14).Turn("head", 28),
        WindUpSeconds = 0.8f,
    };

    /// <summary>
    /// Unlike the other walkers it does not stop at edges, which lets it drop down the tower. The
    /// snoring is added as a variant because it needs the finished enemy and its animator.
    /// </summary>
    public static readonly Template Template = new EnemyRecipe("wild-pig", "boar", Moves) { Graph = BuildGraph(), Blinks = false }.Walking(
        "WildPig", speed: 2.2f, node => new EnemyFollow
        {
            WorldObjectType = WorldObjectType.WildPig,
            Coins = 15,
            RunAudio = node.AddNearbySound("boar/run"),
            FallingAudio = node.AddNearbySound("boar/fall"),
            PrepareAttackAudio = node.AddNearbySound("pig/prepare"),
        }, stopsAtEdges: false).Variant("WildPig", AddSnoring);

    /// <summary>
    /// The far legs turn 0.7 times as much as the near ones: 45 gives 31.5, so the pairs do not
    /// cover each other.
    /// </summary>
    static Posture Legs(Posture posture, float front, float back) =>
        posture.Turn("legFront", front).Turn("legFrontFar", front * 0.7f).Turn("legBack", back).Turn("legBackFar", back * 0.7f);

    static void AddSnoring(Node node) => node.Add(new Sleeper(node.Require<Enemy>().Animator!)
    {
        Snores = node.AddEffect("Snores", CreatureEffects.Snores, 0.4f, 0.05f),
        SnoreAudio = node.AddNearbySound("boar/snore"),
        WakeAudio = node.AddNearbySound("boar/wake"),
    });

    /// <summary>
    /// Passing the sleeping clip as idle also makes the shared graph leave out its links from Idle
    /// to Run, so a direction alone does not set it running: it has to go through Wake.
    /// </summary>
    static AnimatorGraph BuildGraph()
    {
        var graph = Moves.BuildGraph(Posture.Loop("Sleep", 2.6f, Curled, Curled.Scale("body", 1.03f, 1.09f).Turn("ear", 25)))
            .State("Wake", Posture.Once("Wake", (0, Curled), (0.12, Startled, Ease.Out), (0.26, Awake, Ease.In)))
            .Go("Idle", "Wake", when: animator => !animator.GetBool("asleep"), blend: 0);
        var fall = Posture.Loop("Fall", 0.2f, Startled.Turn("body", -16), Legs(Startled, -10, 10).Turn("body", -20));
        foreach (var side in Side.Both)
        {
            // Once Wake has played its 0.26 seconds, Heads picks the side. A direction of 0 counts
            // as right, so exactly one side always fits and it cannot be stuck in Wake.
            side.AddStates(graph, fall)
                .Go("Wake", side["Run"], when: EnemyMoves.Heads(side), atEnd: true)
                .Go(side["Run"], side["Fall"], when: animator => animator.GetBool("falling"))
                .Go(side["Fall"], side["Run"], when: animator => !animator.GetBool("falling"));
        }
        return graph;
    }
}
