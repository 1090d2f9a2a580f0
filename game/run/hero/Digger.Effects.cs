// What she looks and sounds like.
public sealed partial class Digger
{
    const float DragSpeed = 2;
    const float ClangSeconds = 0.3f;

    /// <summary>On landing.</summary>
    public required ParticleEmitter DustParticles { get; init; }

    /// <summary>On landing in heavy boots.</summary>
    public required ParticleEmitter HitSidesParticles { get; init; }

    public ParticleEmitter? UnbreakHitLeft { get; init; }
    public ParticleEmitter? UnbreakHitRight { get; init; }
    public ParticleEmitter? UnbreakHitDown { get; init; }
    public ParticleEmitter? UnbreakHitUp { get; init; }

    /// <summary>Flows while she runs.</summary>
    public ParticleEmitter? DragParticles { get; init; }

    /// <summary>The fire hammer's burst, drawn pointing right.</summary>
    public ParticleEmitter? HitDistanceParticles { get; init; }

    public ParticleEmitter? ArmorBreakParticles { get; init; }
    public ParticleEmitter[] HardBootsLoopParticles { get; init; } = [];
    public ParticleEmitter[] HitSidesLoopParticles { get; init; } = [];
    public ParticleEmitter[] FireHammerParticles { get; init; } = [];
    public ParticleEmitter[] ArmorParticles { get; init; } = [];

    /// <summary>On landing.</summary>
    public required AudioSource MoveAudio { get; init; }

    /// <summary>A loop of footsteps, which is always playing and is turned up as she runs.</summary>
    public required AudioSource SideMoveAudio { get; init; }

    public required AudioSource HitUnbreakableAudio { get; init; }
    public required AudioSourceController ArmorLoopAudio { get; init; }
    public AudioSource? SwingAudio { get; init; }
    public AudioSource? SaveMeAudio { get; init; }
    public AudioSource? HammerFallAudio { get; init; }
    public AudioSource? ArmorBreakAudio { get; init; }
    public AudioSource? FireHammerAudio { get; init; }
    public AudioSource? BombAudio { get; init; }

    /// <summary>
    /// Spaces out repeated clangs: 0.2 seconds into the sound the answer is no, at 0.4 it is yes,
    /// though the sound still plays.
    /// </summary>
    bool MayClang => !HitUnbreakableAudio.IsPlaying || HitUnbreakableAudio.Time > ClangSeconds;

    /// <param name="clear">Switching off also takes the live particles away.</param>
    public static void UpdateParticleEmission(ParticleEmitter[] effects, bool emit, bool clear = false)
    {
        // Without clear, switching off just stops new particles and leaves the live ones to run
        // out. An empty array does nothing.
        foreach (var effect in effects)
        {
            effect.Emitting = emit;
            if (clear && !emit) effect.Clear();
        }
    }

    /// <summary>
    /// Works everything out afresh from the current state, so it has to be called after that state
    /// changes; Collapse sets IsDead first, which turns all of these off.
    /// </summary>
    void ShowPowerUps()
    {
        UpdateParticleEmission(HitSidesLoopParticles, !IsDead && HitSidesWhenLanding);
        UpdateParticleEmission(HardBootsLoopParticles, !IsDead && HardBoots);
        UpdateParticleEmission(ArmorParticles, !IsDead && Armor, clear: true);
        // With air control the hammer's fire shows only while she is on the ground.
        UpdateParticleEmission(FireHammerParticles, !IsDead && HitDistance >= 1 && (!Walker.AirControl || Walker.IsGrounded));
        ArmorLoopAudio.TargetVolume = !IsDead && Armor ? 1 : 0;
    }

    void ShowMotion()
    {
        // Death counts as standing still, which ends both the drag particles and the footsteps
        // whatever the walker still reports.
        var speed = IsDead ? 0 : MathF.Abs(Walker.Velocity.X);
        DragParticles?.Emitting = speed > DragSpeed;
        // Speed serves as the volume unscaled: 0.5 gives 0.5, and in the air it is 0.
        SideMoveAudio.Volume = Walker.IsGrounded ? speed : 0;
        Animator?.SetFloat("parachute", Walker.AirControl ? 1 : 0);
        Animator?.SetBool("hammerfall", HitSidesWhenLanding);
    }

    void ShowFireBurst(Coord cell, Vector3 direction)
    {
        // With a hit distance below 1, no emitter or a cell outside the world, neither the burst
        // nor its sound plays.
        if (HitDistance < 1 || HitDistanceParticles is not { } burst || !World.IsCoordValid(cell)) return;
        // The emitter keeps its own Z, so it moves to the cell without changing depth.
        burst.Position = World.GetPositionFromCoord(cell) with { Z = burst.Position.Z };
        // Drawn pointing right, the burst needs no more than the blow's own angle.
        burst.Node.Rotation = direction.Angle;
        burst.Play();
        FireHammerAudio?.Play();
    }

    /// <summary>
    /// Does not ask MayClang itself, so a caller that wants the sounds spaced must do so first.
    /// Without sparks the sound plays alone.
    /// </summary>
    void Clang(ParticleEmitter? sparks)
    {
        HitUnbreakableAudio.Play();
        sparks?.Play();
    }
}
