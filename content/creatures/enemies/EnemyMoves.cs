/// <summary>
/// What an enemy looks like at work, and the graph that the attack routine expects of it: a wind-up that the player has
/// time to read, a trembling hold in the wait state, the blow, and the way back to running.
/// </summary>
public sealed record EnemyMoves
{
    const float TurnSeconds = 0.14f;
    const double RecoverySeconds = 0.45;

    public required Clip Run { get; init; }
    public required Posture WindUp { get; init; }
    public required Posture Strike { get; init; }
    public Posture Stand { get; init; } = Posture.Rest;
    public float WindUpSeconds { get; init; } = 0.55f;

    /// <summary>From the end of the hold to the blow.</summary>
    public float StrikeSeconds { get; init; } = 0.22f;

    Posture Trembling => WindUp.Move(Side.Figure, 0.025f, 0);

    /// <param name="idle">What it does until it first gets a direction.</param>
    public AnimatorGraph BuildGraph(Clip? idle = null)
    {
        var graph = new AnimatorGraph().State("Idle", idle ?? Posture.Loop("Idle", 1.2f, Stand, Stand.Stretch("body", 0.95f)));
        foreach (var side in Side.Both)
            side.AddStates(graph, Run, Prepare(), Attack(), Reel()).State(side["Wait"], side.Facing(Hold("Wait")), new EnemyAttackWait());
        foreach (var side in Side.Both)
        {
            graph.Go(AnimatorGraph.Any, side["Reel"], "cancelAttack", Heads(side), blend: 0.03f)
                .Go(AnimatorGraph.Any, side["Prepare"], $"attack{side.Name}Prepare")
                .Go(side["Prepare"], side["Wait"], atEnd: true, blend: 0)
                .Go(side["Wait"], side["Attack"], "attack", blend: 0)
                .Go(side["Attack", "Reel"], side["Run"], atEnd: true)
                .Go(side.Opposite["Run"], side["Run"], when: Heads(side), blend: TurnSeconds);
            if (idle is null) graph.Go("Idle", side["Run"], when: animator => animator.GetFloat("direction") * side.Sign > 0);
        }
        return graph;
    }

    public static Func<Animator, bool> Heads(Side side) => animator => animator.GetFloat("direction") < 0 == side.Sign < 0;

    /// <summary>Two strides of a gait: the legs trade places, and the body is highest as they pass.</summary>
    public static Clip Gait(float seconds, Func<float, Posture> stride, Posture passing) =>
        Posture.Loop("Run", seconds, stride(1), passing, stride(-1), passing);

    public Clip Prepare(string name = "Prepare") => Posture.Once(name,
        (0, Stand), (0.07, Stand.Stretch("body", 1.14f), Ease.Out), (WindUpSeconds * 0.6, WindUp, Ease.Back),
        (WindUpSeconds * 0.7, Trembling), (WindUpSeconds * 0.8, WindUp), (WindUpSeconds * 0.9, Trembling), (WindUpSeconds, WindUp));

    public Clip Hold(string name) => Posture.Loop(name, 0.11f, WindUp, Trembling);

    Clip Attack() => Posture.Once("Attack",
        (0, WindUp), (StrikeSeconds - 0.08, WindUp.Stretch("body", 0.85f)), (StrikeSeconds, Strike, Ease.In),
        (StrikeSeconds + 0.15, Strike), (StrikeSeconds + RecoverySeconds, Stand));

    Clip Reel() => Posture.Once("Reel",
        (0, Stand), (0.08, Stand.Turn("body", 20).Stretch("body", 0.85f).Turn("head", 18).Move("helmet", -0.04f, 0.16f), Ease.Out),
        (0.45, Stand, Ease.Spring));
}
