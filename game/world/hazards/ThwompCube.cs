/// <summary>The block of the extending crusher: on its beat it trembles, shoots out its <see cref="Thwomp"/> and folds it back.</summary>
public sealed class ThwompCube : WorldObject
{
    Thwomp? thwomp;
    Routine? shot;

    /// <summary>As placed; it is mirrored with the section.</summary>
    public Vector3 Direction { get; set; } = Vector3.Down;

    /// <summary>Seconds between beats; longer than a whole shot.</summary>
    public float Period { get; set; } = 1.5f;

    public float Offset { get; set; }
    public int MaxLength { get; set; } = 5;
    public float AccelerationMagnitude { get; set; } = 160;
    public float ShakeTime { get; set; } = 0.5f;
    public float AfterShakeTime { get; set; } = 0.1f;

    /// <summary>The least seconds from the shot to the retreat.</summary>
    public float RetreatDelay { get; set; } = 0.5f;

    public required Template ThwompTemplate { get; set; }
    public AudioSource? TrembleSound { get; set; }
    public AudioSource? SwingSound { get; set; }
    public AudioSource? ImpactSound { get; set; }
    public AudioSource? FoldSound { get; set; }

    /// <summary>The tremble before a shot, and the dust of its impact.</summary>
    public Telegraph? ShakeAnimation { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (thwomp is not null) return;
        if (World.Instance.GetSection(Coord.Section) is { Flipped: true }) Direction = Direction with { X = -Direction.X };
        thwomp = ThwompTemplate.Create(Node).Require<Thwomp>();
        (thwomp.Coord, thwomp.Source, thwomp.MaxLength) = (Coord, this, MaxLength);
        thwomp.Initialize();
        thwomp.Node.Rotation = Direction.Angle + 90;
    }

    /// <summary>Cuts a shot short.</summary>
    public void Retreat()
    {
        shot?.Stop();
        shot = Start(RetreatRoutine());
    }

    public override void Disarm()
    {
        base.Disarm();
        shot?.Stop();
        thwomp?.Disarm();
        ShakeAnimation?.Rest();
    }

    protected override void OnStep()
    {
        if (Broken || Disarmed || thwomp is null) return;
        if (BeatAt(Clock.FixedTime) > BeatAt(Clock.FixedTime - Clock.FixedDelta) && shot is not { IsRunning: true }) shot = Start(FireRoutine());
    }

    double BeatAt(double time) => Math.Floor((time - Offset) / Period);

    IEnumerator<Wait> FireRoutine()
    {
        TrembleSound?.Play();
        ShakeAnimation?.Warn();
        yield return Wait.Seconds(ShakeTime + AfterShakeTime);
        yield return Wait.Step;

        ShakeAnimation?.Strike();
        thwomp!.Fire(Direction, AccelerationMagnitude);
        SwingSound?.Play();
        var firedAt = Clock.FixedTime;
        do yield return Wait.Step;
        while (thwomp.Moving);

        SwingSound?.Stop();
        ImpactSound?.Play();
        ShakeAnimation?.Impact(thwomp.Position, Direction);
        while (Clock.FixedTime - firedAt < RetreatDelay) yield return Wait.Step;
        yield return Wait.For(RetreatRoutine());
    }

    IEnumerator<Wait> RetreatRoutine()
    {
        FoldSound?.Play();
        thwomp!.Retreat(-Direction, AccelerationMagnitude);
        do
        {
            yield return Wait.Step;

            // A head that armour turns round is stopped, in the same step, by the hero that it ran into.
            if (!thwomp.Moving && thwomp.Extended) thwomp.Retreat(-Direction, AccelerationMagnitude);
        }
        while (thwomp.Moving || thwomp.Extended);
        ShakeAnimation?.Rest();
    }
}
