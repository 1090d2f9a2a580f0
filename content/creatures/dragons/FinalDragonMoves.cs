/// <summary>The old king's clips. He faces left, so a counter-clockwise turn bows him toward the hero.</summary>
public static class FinalDragonMoves
{
    /// <summary>The glow in his jaws that tells a fireball from a bite.</summary>
    public const string Heat = "Heat";

    /// <summary>The flash of a blow on his belly.</summary>
    public const string Flash = "Flash";

    /// <summary>Seconds from the last blow until he vanishes in smoke and comes out of it tiny.</summary>
    public const float ShrinkTime = 2;

    const string Root = "dragon";
    /// <summary>
    /// Tiny uses it for both axes; Fleeing negates the width, which mirrors him so that he flies
    /// off facing the other way.
    /// </summary>
    const float TinySize = 0.22f;

    /// <summary>
    /// The lid, the glow and the flash would show at full opacity if left out, so the awake
    /// postures start from here. Being static, it must also stay above all that derive from it.
    /// </summary>
    static readonly Posture Sitting = Posture.Rest.Fade("lid", 0).Fade(Heat, 0).Fade(Flash, 0).Turn("head", 8);
    /// <summary>
    /// Eye and lid are separate parts, so one has to be hidden whenever the other is shown.
    /// </summary>
    static readonly Posture EyesShut = Sitting.Fade("lid", 1).Fade("eye", 0).Turn("brow", -14);

    static readonly Posture Dozing = EyesShut.Turn("neck", 14).Turn("head", 14).Turn("crown", 14).Turn("wing", -16).Scale("wing", 0.7f, 0.8f)
        .Scale("wingFar", 0.7f, 0.7f).Turn("arm", 14).Turn("ear", -20).Turn("tailTip", -25);

    static readonly Posture Roaring = Sitting.Turn("body", -5).Turn("neck", -6).Turn("head", -22).Turn("jaw", 36).Scale("wing", 1.12f, 1.1f)
        .Turn("wing", 10).Turn("wingFar", 18).Turn("arm", -55).Turn("ear", 18).Move("crown", 0, 0.2f).Turn("tailTip", 22);

    /// <summary>
    /// The glow is at full strength here and only here, well before the ball leaves, which gives
    /// the hero time to read the attack.
    /// </summary>
    static readonly Posture Gulping = Sitting.Turn("body", -7).Turn("neck", -14).Turn("head", -4).Turn("jaw", 7).Scale("belly", 1.16f, 1.02f)
        .Turn("wing", 12).Turn("arm", -25).Turn("ear", 22).Fade(Heat, 1);

    static readonly Posture Spitting = Sitting.Move(Root, 0.5f, 0).Turn("body", 12).Turn("neck", 50).Turn("head", -34).Turn("jaw", 30)
        .Scale("belly", 0.94f, 1).Turn("wing", -16).Turn("tail", 10).Move("crown", 0.05f, 0.14f).Fade(Heat, 0.7f);

    static readonly Posture Gaping = Sitting.Turn("neck", 4).Turn("head", -8).Turn("jaw", 50).Move("neck", 0, 0.2f).Turn("brow", 10)
        .Turn("arm", -70).Turn("ear", 25).Turn("wing", 14);

    /// <summary>
    /// The jaw isn't named, so it is shut. The Bite clip opens it to 40 for the key just before
    /// this one.
    /// </summary>
    static readonly Posture Biting = Sitting.Move(Root, 0.45f, 0).Turn("body", 19).Turn("neck", 56).Turn("head", -26).Turn("wing", -24)
        .Turn("tail", 16).Move("crown", 0, 0.22f);

    static readonly Posture Smarting = EyesShut.Move(Root, 0.3f, 0).Turn("body", -10).Turn("neck", 20).Turn("head", -34).Turn("jaw", 30)
        .Scale("belly", 0.8f, 1.04f).Move("crown", 0, 0.6f).Turn("crown", -25).Turn("arm", -80).Turn("legFar", -25).Turn("wing", 18);

    /// <summary>
    /// The head and crown are enlarged against the shrunken body: the head comes out at 0.22 × 1.5
    /// = 0.33 of its full size.
    /// </summary>
    static readonly Posture Tiny = Sitting.Scale(Root, TinySize, TinySize).Scale("head", 1.5f, 1.5f).Scale("crown", 2, 2).Turn("crown", -14)
        .Turn("brow", -22);

    /// <summary>
    /// Two postures over 3.6 seconds give keys at 0, 1.8 and 3.6, the last being the first again.
    /// </summary>
    static readonly Clip Doze = Posture.Loop("Doze", 3.6f, Dozing, Dozing.Scale("belly", 1.07f, 1.01f).Turn("neck", 9).Turn("jaw", 7));

    static readonly Clip Idle = Posture.Loop("Idle", 2.2f,
        Sitting.Turn("tailTip", 14),
        Sitting.Scale("belly", 1.04f, 1).Turn("neck", -3).Turn("head", 12).Turn("wing", 5).Turn("wingFar", -4).Turn("arm", -8).Turn("tailTip", -12));

    /// <summary>
    /// Starts from Dozing to carry on from the Doze state. He hops at 0.45 and lands squashed at
    /// 0.62; sound and shake come at 0.6 to meet the landing, so move them together with that key.
    /// </summary>
    static readonly Clip Intro = Posture.Once("Intro",
            (0, Dozing), (0.15, Dozing.Fade("lid", 0).Fade("eye", 1)), (0.45, Gaping.Move(Root, 0, 0.6f), Ease.Out),
            (0.62, Sitting.Stretch(Root, 0.9f), Ease.In), (0.85, Roaring, Ease.Back), (1.05, Roaring.Turn("head", -15)), (1.25, Roaring),
            (1.45, Roaring.Turn("head", -15)), (1.9, Sitting))
        .Event(0.6f, nameof(FinalDragon.IntroAudioEvent)).Event(0.6f, nameof(Quake.ShakeCamera));

    /// <summary>
    /// AttackEvent shares its time, 0.88, with the Spitting key. If one moves without the other,
    /// the attack no longer matches the lunge.
    /// </summary>
    static readonly Clip Spit = Posture.Once("Spit",
            (0, Sitting), (0.5, Gulping), (0.7, Gulping.Turn("neck", -18)), (0.88, Spitting, Ease.In), (1.05, Spitting.Move(Root, 0.65f, 0), Ease.Out),
            (1.42, Sitting))
        .Event(0, nameof(FinalDragon.AttackStartEvent)).Event(0.88f, nameof(FinalDragon.AttackEvent));

    /// <summary>
    /// The jaws go from 40 degrees to shut between 0.9 and 0.95, and the bite event falls on the
    /// moment they close.
    /// </summary>
    static readonly Clip Bite = Posture.Once("Bite",
            (0, Sitting), (0.3, Gaping, Ease.Back), (0.75, Gaping.Turn("neck", -8)), (0.9, Biting.Turn("jaw", 40), Ease.In), (0.95, Biting, Ease.In),
            (1.1, Biting), (1.42, Sitting))
        .Event(0.95f, nameof(FinalDragon.BiteAttackEvent));

    /// <summary>
    /// The flash holds until 0.1 and is gone by 0.5, because Smarting inherits opacity 0 for it
    /// from Sitting. The crown is thrown up 0.6 and is back in place by then too.
    /// </summary>
    static readonly Clip Hit = Posture.Once("Hit",
            (0, Sitting.Fade(Flash, 1)), (0.1, Smarting.Fade(Flash, 1), Ease.Out), (0.5, Smarting.Move("crown", 0, 0).Turn("head", -24)),
            (0.75, Reeling(1)), (1, Reeling(-1)), (1.4, Sitting))
        .Event(0, nameof(Quake.ShakeCamera));

    static readonly Clip BellyBounce = Posture.Once("BellyBounce",
        (0, Sitting), (0.06, Sitting.Scale("belly", 0.82f, 1.05f).Turn("head", 22).Turn("brow", -16), Ease.Out), (0.6, Sitting, Ease.Spring));

    /// <summary>
    /// ShrinkTime must stay between 1.65 and 2.7, or its two keys fall out of order with their
    /// neighbours. The 26 flight keys run from 3.3 to 3.3 + 0.11 × 25 = 6.05, which is the clip's
    /// length. At the last one he is 15.5 across and about 10.5 up, and faded out.
    /// </summary>
    static readonly Clip Defeat = Posture.Once("Defeat",
    [
        (0, Sitting.Fade(Flash, 1)), (0.12, Smarting.Fade(Flash, 1), Ease.Out), (0.6, Smarting.Turn("head", -44).Turn("jaw", 44)), (0.95, Reeling(1)), (1.3, Reeling(-1)),
        (1.65, Reeling(1)), (ShrinkTime, Smarting.Scale(Root, 1.12f, 1.08f)), (ShrinkTime + 0.2, Tiny, Ease.In),
        (2.9, Tiny.Turn("head", 24)), (3.1, Tiny.Turn("head", -14).Turn("jaw", 30).Move(Root, 0, 0.25f), Ease.Out),
        .. Enumerable.Range(0, 26).Select(Fleeing),
    ]);

    /// <summary>
    /// Must stay above Graph, whose initialiser reads it. It holds only a node name; the audio
    /// source under that name is added by AddFinalDragon.
    /// </summary>
    public static StateSound DefeatSound { get; } = new("DefeatSound");

    /// <summary>
    /// Doze has to be the first state, since Sleeper takes the first one for sleep. The hit
    /// transition leaves Defeat out of its list, so a late blow can't interrupt the ending, while
    /// attacks start only from Idle or BellyBounce.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State("Doze", Doze).State("Intro", Intro).State("Idle", Idle).State("Spit", Spit).State("Bite", Bite).State("Hit", Hit)
        .State("BellyBounce", BellyBounce).State("Defeat", Defeat, DefeatSound)
        .Go(AnimatorGraph.Any, "Defeat", when: animator => animator.GetBool("dead"))
        .Go("Doze|Intro|Idle|Spit|Bite|Hit|BellyBounce", "Hit", "hit", blend: 0.04f)
        .Go("Doze", "Intro", "start")
        .Go("Idle|BellyBounce", "Bite", "attack_bite")
        .Go("Idle|BellyBounce", "Spit", "attack")
        .Go("Idle|BellyBounce", "BellyBounce", "bellybounce", blend: 0.02f)
        .Go("Intro|Spit|Bite|Hit|BellyBounce", "Idle", atEnd: true);

    /// <summary>
    /// Called with 1 and -1 for the two ends of a sway. The head turns against the neck by the same
    /// 14 degrees, so it doesn't swing with it.
    /// </summary>
    static Posture Reeling(float way) =>
        EyesShut.Turn("body", 5 * way).Turn("neck", 14 * way).Turn("head", -14 * way).Turn("jaw", 14).Turn("crown", 16 * way).Turn("wing", -14);

    // Half a wing beat of his flight out through the gate and up into the sky.
    static PostureKey Fleeing(int beat) => new(
        3.3 + 0.11 * beat,
        Tiny.Scale(Root, -TinySize, TinySize).Move(Root, 0.62f * beat, 0.4f + 0.016f * beat * beat + beat % 2 * 0.12f).Turn(Root, -20)
            .Scale("wing", 1.3f, beat % 2 == 0 ? 1.3f : -0.5f).Fade(Root, beat < 25 ? 1 : 0),
        Ease.Linear);
}
