/// <summary>Snores for as long as an animator stays in its first state, in which the creature sleeps.</summary>
public sealed class Sleeper(Animator animator) : Component
{
    public required ParticleEmitter Snores { get; init; }
    public AudioSource? SnoreAudio { get; init; }
    public AudioSource? WakeAudio { get; init; }

    protected override void OnEnabled()
    {
        Snores.Play();
        SnoreAudio?.Play();
    }

    protected override void OnFrame()
    {
        if (animator.Enabled && animator.State == animator.Graph.States[0].Name) return;
        Snores.Stop();
        SnoreAudio?.Stop();
        if (animator.Enabled) WakeAudio?.Play();
        Enabled = false;
    }
}
