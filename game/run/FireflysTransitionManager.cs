/// <summary>The swarm of fireflies that sweeps over the screen as a tower appears.</summary>
public sealed class FireflysTransitionManager : SingletonComponent<FireflysTransitionManager>
{
    public ParticleEmitter? FireflysTransitionSplash { get; init; }

    public void ShowTransitionSplash()
    {
        if (FireflysTransitionSplash is not { } swarm) return;
        swarm.Node.Active = true;
        swarm.Play();
        Start(DisableAfterPlay(swarm));
    }

    static IEnumerator<Wait> DisableAfterPlay(ParticleEmitter swarm)
    {
        while (swarm.IsPlaying) yield return Wait.Frame;
        swarm.Node.Active = false;
    }
}
