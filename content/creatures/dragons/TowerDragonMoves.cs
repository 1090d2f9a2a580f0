/// <summary>
/// The tower dragon's clips. It is drawn clinging to the left wall; asleep and in flight it is the same figure tipped
/// forward. An attack is fly in, land, inhale, breathe, leave: five and a half seconds, of which three are warning.
/// </summary>
public static class TowerDragonMoves
{
    /// <summary>The heat that builds in its jaws and along the row before the fire.</summary>
    public const string Heat = "Heat";

    const string Root = "dragon";
    /// <summary>
    /// A full beat, up and down; Flight sets a key at each half, 0.2 seconds apart.
    /// </summary>
    const float WingBeatSeconds = 0.4f;

    /// <summary>
    /// The base of the other postures, directly or through Standing and Flying. It hides the lid
    /// and the heat, which would otherwise show, and as a static field it must come before them.
    /// </summary>
    static readonly Posture Clinging = Posture.Rest.Fade("lid", 0).Fade(Heat, 0).Turn("neck", -12).Turn("head", 12).Turn("wing", 22).Scale("wing", 0.62f, 0.9f)
        .Scale("wingFar", 0.7f, 0.9f);

    /// <summary>
    /// Tips the whole figure forward by 90 degrees, then swings neck and head back up. These turns
    /// replace the -12 and 12 of Clinging and are not added to them.
    /// </summary>
    static readonly Posture Standing = Clinging.Turn(Root, -90).Turn("neck", 62).Turn("head", 26).Turn("tail", -6).Turn("tailMiddle", -14);

    static readonly Posture Sleeping = Standing.Move(Root, 0, -0.3f).Fade("lid", 1).Fade("eye", 0).Turn("brow", 16).Turn("neck", -20)
        .Turn("head", 102).Turn("wing", 52).Scale("wing", 0.6f, 0.75f).Turn("wingFar", 62).Turn("arm", 62).Turn("armFar", 50).Turn("leg", 55)
        .Turn("tail", -4).Turn("tailMiddle", -42).Turn("tailTip", -40).Turn("ear", 20);

    static readonly Posture Roaring = Standing.Turn(Root, -68).Move(Root, 0, 0.25f).Turn("neck", 34).Turn("head", 62).Turn("jaw", -38)
        .Turn("wing", 16).Scale("wing", 1.1f, 1.1f).Scale("wingFar", 1.1f, 1.1f).Turn("tail", -30).Turn("ear", -18).Turn("arm", 30);

    static readonly Posture Flying = Clinging.Turn(Root, -55).Turn("neck", 14).Turn("head", 32).Turn("arm", -35).Turn("armFar", -35)
        .Turn("leg", -50).Turn("tail", -14).Turn("wing", 0);

    /// <summary>
    /// Swings the body from -55 up to 10 degrees to brake. It is both the last key of FlyIn and the
    /// first of Land, with the same offset, so the two clips meet without a jump.
    /// </summary>
    static readonly Posture Braking = Flying.Turn(Root, 10).Turn("head", -16).Turn("arm", 15).Turn("armFar", 10).Turn("leg", 25).Turn("tail", 12);

    /// <summary>
    /// The heat reaches full strength here and drops to 0.6 in Breathing.
    /// </summary>
    static readonly Posture Inhaling = Clinging.Turn("neck", 2).Turn("head", 16).Turn("jaw", -14).Scale("body", 1.2f, 1.04f).Turn("wing", -14)
        .Scale("wing", 0.9f, 1).Turn("ear", -22).Turn("tailMiddle", -22).Turn("tailTip", -30).Fade(Heat, 1);

    static readonly Posture Breathing = Clinging.Turn("neck", -20).Turn("head", 34).Turn("jaw", -42).Scale("body", 0.92f, 1).Turn("wing", -22)
        .Scale("wing", 1.05f, 1.05f).Turn("brow", -8).Turn("ear", 14).Turn("tailMiddle", 10).Fade(Heat, 0.6f);

    static readonly Clip Sleep = Posture.Loop("Sleep", 3.6f,
            Sleeping, Sleeping.Scale("body", 1.1f, 1.02f).Turn("wing", 46).Turn("head", 106).Turn("jaw", -6).Turn("tailTip", -60))
        .Event(0, nameof(Dragon.DragonSleepStart));

    /// <summary>
    /// Ends in Flying, where TakeOff begins. The shake at 0.6 goes with the roar at 0.62, and the
    /// launch event with the crouch at 1.9.
    /// </summary>
    static readonly Clip Wake = Posture.Once("Wake",
            (0, Sleeping), (0.15, Sleeping.Fade("lid", 0).Fade("eye", 1).Turn("ear", -20), Ease.Out), (0.4, Standing, Ease.Out),
            (0.62, Roaring, Ease.Back), (0.9, Roaring.Turn("head", 70)), (1.2, Roaring.Turn("head", 58)), (1.5, Roaring.Turn("head", 68)),
            (1.9, Standing.Move(Root, 0, -0.15f).Scale("wing", 1, 1)), (2.05, Flying, Ease.Out))
        .Event(0.6f, nameof(Dragon.ShakeEvent)).Event(1.9f, nameof(Dragon.LaunchEvent));

    static readonly Clip TakeOff = Flight("TakeOff", (0, Flying), (1.6, Flying.Move(Root, 9, 13), Ease.In));

    /// <summary>
    /// Hides the whole figure while it waits for a landing trigger. One posture is enough: Loop
    /// repeats it as the closing key.
    /// </summary>
    static readonly Clip Away = Posture.Loop("Away", 1, Posture.Rest.Fade(Side.Figure, 0));

    /// <summary>
    /// The offsets are for the side that faces right; Side.Facing mirrors the figure for the other,
    /// so one path serves both.
    /// </summary>
    static readonly Clip FlyIn = Flight("FlyIn",
            (0, Flying.Move(Root, -12, 5)), (0.85, Flying.Move(Root, -2, -0.4f), Ease.Out), (1.2, Braking.Move(Root, -0.5f, 0.2f), Ease.Linear))
        .Event(0.5f, nameof(Dragon.CanAbortAttack));

    /// <summary>
    /// Claws meet the wall at 0.08, and the landing and shake events share that time. The event at
    /// 0.5 is the last chance to abort, 0.1 seconds before Inhale takes over.
    /// </summary>
    static readonly Clip Land = Posture.Once("Land",
            (0, Braking.Move(Root, -0.5f, 0.2f)), (0.08, Clinging.Move(Root, 0.08f, -0.16f).Turn("neck", 4).Scale("wing", 1, 1), Ease.In),
            (0.4, Clinging, Ease.Back), (0.6, Clinging.Turn("head", 6).Turn("brow", -8)))
        .Event(0.08f, nameof(Dragon.LandEvent)).Event(0.08f, nameof(Dragon.ShakeEvent)).Event(0.5f, nameof(Dragon.CanAbortAttack));

    // Nothing aborts after this point, so that a hero who leaves the row late sees the fire just miss her.
    static readonly Clip Inhale = Posture.Once("Inhale",
        (0, Clinging), (0.8, Inhaling), (0.9, Inhaling.Turn("head", 20)), (1, Inhaling), (1.1, Inhaling.Turn("neck", 10)),
        (1.2, Breathing, Ease.In));

    /// <summary>
    /// Opens on the posture that Inhale ends with, so that the cut between them, which has no
    /// blend, doesn't show. The attack event comes at 0, after 1.2 + 0.6 + 1.2 = 3 seconds of
    /// flying in, landing and inhaling.
    /// </summary>
    static readonly Clip Breathe = Posture.Once("Breathe",
            (0, Breathing), (0.15, Breathing.Turn("head", 38)), (0.3, Breathing), (0.45, Breathing.Turn("head", 37)), (0.6, Breathing),
            (0.95, Clinging), (1.2, Clinging.Move(Root, 0.06f, -0.2f)))
        .Event(0, nameof(Dragon.AttackEvent)).Event(0.02f, nameof(Dragon.ShakeEvent));

    /// <summary>
    /// Serves both a finished attack and an abort. An abort can come in mid-flight, far from the
    /// first key, which is why its transition has a longer blend.
    /// </summary>
    static readonly Clip Leave = Flight("Leave",
            (0, Clinging), (0.25, Braking.Turn(Root, 24).Move(Root, -1, 0.6f), Ease.Out), (0.8, Braking.Turn(Root, 40).Move(Root, -12, 7), Ease.In))
        .Event(0, nameof(Dragon.LaunchEvent));

    public static StateSound InhaleSound { get; } = new("InhaleSound");
    /// <summary>
    /// Must stay below the clips and InhaleSound, because BuildGraph reads them while the static
    /// fields are being filled.
    /// </summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        // Sleep is added first because Sleeper takes the first state for sleep. Nothing leads back
        // to it: from Away on, the dragon goes round between flying in and leaving.
        var graph = new AnimatorGraph().State("Sleep", Sleep).State("Wake", Wake).State("TakeOff", TakeOff).State("Away", Away)
            .Go("Sleep", "Wake", when: animator => animator.GetBool("awake"))
            .Go("Wake", "TakeOff", atEnd: true)
            .Go("TakeOff", "Away", atEnd: true, blend: 0);
        // For Right the names become FlyIn_Right, Land_Right and so on, and the trigger is
        // landingLeft. Abort is accepted from FlyIn and Land only. The calls add to the one graph
        // in place, so their results can be dropped.
        foreach (var side in Side.Both)
        {
            // It faces away from the side of the tower that it lands on.
            side.AddStates(graph, Land, Breathe, Leave)
                .State(side["FlyIn"], side.Facing(FlyIn), new DragonPerch.Arrival())
                .State(side["Inhale"], side.Facing(Inhale), InhaleSound)
                .Go("Away", side["FlyIn"], $"landing{side.Opposite.Name}", blend: 0)
                .Go(side["FlyIn", "Land"], side["Leave"], "abort", blend: 0.35f)
                .Go(side["FlyIn"], side["Land"], atEnd: true)
                .Go(side["Land"], side["Inhale"], atEnd: true)
                .Go(side["Inhale"], side["Breathe"], atEnd: true, blend: 0)
                .Go(side["Breathe"], side["Leave"], atEnd: true)
                .Go(side["Leave"], "Away", atEnd: true, blend: 0);
        }
        return graph;
    }

    /// <summary>
    /// Lays wing beats and a swaying tail over a path of postures, so that the path itself needs
    /// keys only where the body changes course.
    /// </summary>
    static Clip Flight(string name, params PostureKey[] path)
    {
        // Rounds up so that the beats cover the whole path: 1.2 seconds gives 6 half beats and,
        // with the one at 0, 7 keys.
        var halfBeats = (int)Math.Ceiling(path[^1].Time / WingBeatSeconds * 2);
        // Even keys are up and odd ones down. The negative widths flip the wing over, which reads
        // as the other half of the stroke.
        CurveKey[] Beats(float up, float down) =>
            [.. Enumerable.Range(0, halfBeats + 1).Select(i => new CurveKey(i * WingBeatSeconds / 2, i % 2 == 0 ? up : down))];

        return Posture.Once(name, path).ScaleX("wing", Beats(1.15f, -0.45f)).ScaleX("wingFar", Beats(1.3f, -0.8f))
            .Turn("tailMiddle", Beats(-12, 10)).Turn("tailTip", Beats(18, -16));
    }
}
