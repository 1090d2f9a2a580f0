/// <summary>The companion's clips, and the graph that its walker drives.</summary>
public static class ChickenMoves
{
    /// <summary>
    /// Static members are set in the order of the text, so postures must stand before the clips
    /// built from them, and Graph after the clips and Cluck.
    /// </summary>
    static readonly Posture Rest = Posture.Rest;
    static readonly Posture Pecking = Rest.Turn("body", -34).Turn("head", -48).Turn("tail", -15);
    static readonly Posture WingUp = Rest.Turn("wing", -85).Scale("wing", 1.4f, 1.4f).Turn("legFront", 30).Turn("legBack", -20).Turn("head", 14);
    static readonly Posture WingDown = WingUp.Turn("wing", 20).Turn("legFront", -20).Turn("legBack", 30).Move("body", 0, 0.04f).Turn("tail", 20);

    static readonly Clip Idle = Posture.Loop("Idle", 1.4f, Rest, Rest.Stretch("body", 0.95f).Turn("head", -4).Turn("tail", 6));
    static readonly Clip Fall = Posture.Loop("Fall", 0.14f, WingUp, WingDown);
    static readonly Clip Run = EnemyMoves.Gait(0.26f, Stride, Rest.Turn("body", -12).Move(Side.Figure, 0, 0.06f).Turn("wing", -45));

    /// <summary>
    /// Three strikes, at 0.2, 0.38 and 0.56: the body stays down between them and only the head
    /// lifts.
    /// </summary>
    static readonly Clip Peck = Posture.Once("Peck",
        (0, Rest), (0.2, Pecking), (0.3, Pecking.Turn("head", -20)), (0.38, Pecking, Ease.In), (0.48, Pecking.Turn("head", -20)),
        (0.56, Pecking, Ease.In), (0.85, Rest));

    /// <summary>
    /// Two wing beats, with the downstrokes at 0.22 and 0.42 and the whole figure raised between
    /// them.
    /// </summary>
    static readonly Clip Flap = Posture.Once("Flap",
        (0, Rest), (0.12, WingUp.Stretch("body", 1.12f)), (0.22, WingDown), (0.32, WingUp.Move(Side.Figure, 0, 0.12f)), (0.42, WingDown),
        (0.52, WingUp), (0.75, Rest));

    /// <summary>
    /// One object serves the Peck and Flap states of both sides, and the template ties it to its
    /// audio.
    /// </summary>
    public static StateSound Cluck { get; } = new("Cluck");
    public static AnimatorGraph Graph { get; } = BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        // The states of both sides are added before any transition, because the second loop also
        // leads from one side to the other.
        foreach (var side in Side.Both)
            side.AddStates(graph, Idle, Run, Fall).State(side["Peck"], side.Facing(Peck), Cluck).State(side["Flap"], side.Facing(Flap), Cluck);
        foreach (var side in Side.Both)
        {
            // Running starts when velocity times Sign is positive: -3 on a side of Sign -1 gives
            // 3. The opposite side's Run is among the sources, so the chicken can turn without
            // stopping, but neither Fall is, so a fall first ends in Idle.
            graph.Go(side["Idle", "Run", "Peck", "Flap"], side["Fall"], when: animator => animator.GetBool("falling"))
                .Go(side["Fall"], side["Idle"], when: animator => !animator.GetBool("falling"))
                .Go($"{side["Idle", "Peck", "Flap"]}|{side.Opposite["Idle", "Run", "Peck", "Flap"]}", side["Run"],
                    when: animator => animator.GetFloat("velocity") * side.Sign > 0)
                .Go(side["Run"], side["Idle"], when: animator => !animator.GetBool("moving"))
                .Go(side["Idle"], side["Peck"], "idle1")
                .Go(side["Idle"], side["Flap"], "idle2")
                .Go(side["Peck", "Flap"], side["Idle"], atEnd: true);
        }
        return graph;
    }

    /// <summary>
    /// The legs swing in opposition: lead 1 turns them to 45 and -45, lead -1 swaps them, and 0
    /// brings them together.
    /// </summary>
    static Posture Stride(float lead) =>
        Rest.Turn("legFront", 45 * lead).Turn("legBack", -45 * lead).Turn("body", -12).Move("head", 0.03f * lead, 0).Turn("plume", 14);
}
