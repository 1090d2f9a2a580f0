/// <summary>Walks back and forth, and attacks what it walks into.</summary>
public sealed class EnemyPatrol : PacingEnemy
{
    const float SteppedOnPauseSeconds = 0.6f;

    public AudioSource? RunAudio { get; set; }

    public override bool OnMoveTo(Vector3 direction, WorldObject other)
    {
        if (ShouldAttack(other)) Attack(direction, other);
        else Direction = -direction;
        return false;
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        RunAudio?.Stop();
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        // A stepper that is moving sideways neither hurts it nor is hurt. One without a walker
        // counts as standing still.
        if (stepper.Walker is { Velocity.X: not 0 }) return;
        base.OnSteppedOn(stepper);
        if (IsHitBySteppedOn) return;
        Animator?.SetTrigger("steppedOn");
        Walker!.Stop();
        // OnStep skips Pace until the time is up. The walker has to be stopped by hand first, as
        // nothing else here steers it during the pause.
        PauseFor(SteppedOnPauseSeconds);
    }

    protected override void Pace()
    {
        if (!Attacking) WalkOn();
        // Runs during an attack too, so the footsteps end when the walker comes to rest.
        SetPlaying(RunAudio, Walker!.Velocity.X != 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        RunAudio?.Stop();
    }
}
