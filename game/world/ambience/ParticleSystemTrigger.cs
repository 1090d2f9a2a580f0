/// <summary>Plays an emitter and a sound now and then.</summary>
public sealed class ParticleSystemTrigger() : RandomTrigger(minTime: 5, maxTime: 10)
{
    public ParticleEmitter? ParticleSystem { get; init; }
    public AudioSource? Audio { get; init; }

    protected override void Trigger()
    {
        ParticleSystem?.Play();
        Audio?.Play();
    }
}
