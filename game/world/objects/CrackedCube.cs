/// <summary>A floor that gives way a moment after it is first stepped on.</summary>
public sealed class CrackedCube : WorldObject
{
    /// <summary>
    /// Set when the countdown starts. A stepper that stands still reports at every step, and
    /// without this each report would start another countdown.
    /// </summary>
    bool breaking;

    /// <summary>Game seconds.</summary>
    public float BreakDelay { get; set; } = 0.5f;

    public ClipPlayer? CrackingAnimation { get; set; }
    public AudioSource? CrackingAudio { get; set; }
    public ParticleEmitter? CrackingParticles { get; set; }

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (!breaking && Node.ActiveInHierarchy) Start(AutoBreakRoutine(stepper));
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        CrackingAudio?.Stop();
        base.OnHit(direction, hitter, medium);
    }

    IEnumerator<Wait> AutoBreakRoutine(WorldObject stepper)
    {
        breaking = true;
        CrackingAnimation?.Play();
        CrackingAudio?.Play();
        CrackingParticles?.Play();
        yield return Wait.Seconds(BreakDelay);
        CrackingAudio?.Stop();
        // Goes past OnHit, so no coins are paid. If a hit broke the floor during the delay, Break
        // finds it broken and does nothing.
        Breakable?.Break(default, stepper);
    }
}
