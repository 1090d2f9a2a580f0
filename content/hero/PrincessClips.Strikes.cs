public static partial class PrincessClips
{
    /// <summary>Seconds from the start of a strike to its impact; the hero's hit delay.</summary>
    public const float ImpactTime = 0.13f;

    public static readonly Clip HitSide = Strike("HitSide", Raised, SideImpact);
    public static readonly Clip HitDown = Strike("HitDown", Leaping, DownImpact);
    public static readonly Clip HitUp = Strike("HitUp", Crouched, UpImpact);
    public static readonly Clip WallHitDown = Rebuff("WallHitDown", Leaping, DownImpact, ImpactTime);
    public static readonly Clip WallHitUp = Rebuff("WallHitUp", Crouched, UpImpact, ImpactTime);

    /// <summary>A bump into a wall rings at once, so there is next to no wind-up.</summary>
    public static readonly Clip WallHitSide = Rebuff("WallHitSide", Rest with { Hammer = 85 }, SideImpact with { X = -0.06f, Hammer = 35 }, 0.04);

    /// <summary>In the air a blow downward lands without delay.</summary>
    public static readonly Clip AirHitDown = Once("AirHitDown",
        (0, Leaping with { Y = 0 }), (0.05, DownImpact, Ease.Out), (0.2, DownImpact with { Smear = 0, Wind = 70 }));

    static Stance Raised => new()
    {
        Mood = Mood.Fierce, X = -0.07f, Stretch = 1.06f, Lean = 16, Head = -8, Arm = 115, Hammer = 140, Reach = 0.2f,
        FreeArm = 35, Wind = -8, Stride = 14,
    };

    static Stance Leaping => Raised with { Y = 0.16f, Stretch = 1.1f, Hammer = 135, Stride = -24, Flare = 0.92f };

    static Stance Crouched =>
        new() { Mood = Mood.Fierce, Stretch = 0.82f, Lean = -12, Head = 16, Arm = -55, Hammer = -18, FreeArm = -40, Flare = 1.12f };

    static Stance SideImpact => new()
    {
        Mood = Mood.Fierce, X = 0.04f, Stretch = 0.92f, Lean = -17, Head = 8, Arm = -8, Hammer = 12, FreeArm = -60, Wind = 48, Flare = 1.1f,
        Stride = -32, Crown = 0.03f, Smear = 1,
    };

    static Stance DownImpact => SideImpact with { X = -0.24f, Y = 0.1f, Lean = -26, Head = -4, Arm = -35, Hammer = -58, Wind = 70, Crown = 0.05f };

    static Stance UpImpact => new()
    {
        Mood = Mood.Fierce, X = -0.12f, Y = 0.06f, Stretch = 1.1f, Lean = 22, Head = 12, Arm = 45, Hammer = 86, FreeArm = -30, Wind = -12,
        Stride = 22, Smear = -1,
    };

    static Clip Strike(string name, Stance windUp, Stance impact) => Once(name,
    [
        .. Swing(windUp, impact, ImpactTime),
        (ImpactTime + 0.08, impact with { Smear = 0, Hammer = impact.Hammer - 7 * impact.Smear, Wind = impact.Wind + 16 }, Ease.Out),
        (ImpactTime + 0.19, Rebound),
        (ImpactTime + 0.27, Rest),
    ]);

    // The hammer bounces off, and the shock runs up her arms.
    static Clip Rebuff(string name, Stance windUp, Stance impact, double impactTime)
    {
        var jarred = new Stance
        {
            Mood = Mood.Wince, X = -0.12f, Lean = 12, Head = 6, Arm = 5, Hammer = impact.Smear > 0 ? 75 : 20, FreeArm = -70, Wind = 25, Crown = 0.1f,
        };
        return Once(name,
        [
            .. Swing(windUp, impact with { Mood = Mood.Wince }, impactTime),
            (impactTime + 0.08, jarred, Ease.Out),
            (impactTime + 0.13, jarred with { X = -0.07f, Head = -6, Hammer = jarred.Hammer - 12 }),
            (impactTime + 0.18, jarred with { X = -0.1f, Head = 4, Crown = 0 }),
            (impactTime + 0.34, Rest),
        ]);
    }

    // Most of the time goes to the wind-up and its hold; the blow itself takes three or four frames.
    static StanceKey[] Swing(Stance windUp, Stance impact, double impactTime) =>
    [
        (0, Rest with { Mood = Mood.Fierce }),
        (impactTime * 0.5, windUp, Ease.Out),
        (impactTime * 0.68, windUp with { Hammer = windUp.Hammer + 8 * impact.Smear }),
        (impactTime, impact, Ease.In),
    ];
}
