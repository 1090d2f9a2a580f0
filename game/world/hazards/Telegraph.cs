/// <summary>How a hazard shows what it is about to do: it sleeps, wakes and trembles, strikes, and goes back to sleep.</summary>
public sealed class Telegraph : Component
{
    public required Node Asleep { get; init; }
    public required Node Awake { get; init; }
    public required ClipPlayer Tremble { get; init; }
    public AudioSource? WarningAudio { get; init; }
    public AudioSource? StrikeAudio { get; init; }
    public AudioSource? ImpactAudio { get; init; }
    public ParticleEmitter? WarningParticles { get; init; }

    /// <summary>Throws upward; it is turned against the direction of each impact.</summary>
    public ParticleEmitter? ImpactParticles { get; init; }

    public void Warn()
    {
        Show(awake: true);
        Tremble.Play();
        WarningAudio?.Play();
        WarningParticles?.Play();
    }

    public void Strike()
    {
        Tremble.Stop();
        StrikeAudio?.Play();
    }

    /// <summary>Something at <paramref name="position"/> has run into the side of its cell.</summary>
    public void Impact(Vector3 position, Vector3 direction)
    {
        ImpactAudio?.Play();
        if (ImpactParticles is null) return;
        ImpactParticles.Position = (position + direction / 2) with { Z = ImpactParticles.Position.Z };
        ImpactParticles.Node.Rotation = direction.Angle + 90;
        ImpactParticles.Play();
    }

    public void Rest()
    {
        Tremble.Stop();
        Show(awake: false);
    }

    void Show(bool awake) => (Awake.Active, Asleep.Active) = (awake, !awake);
}
