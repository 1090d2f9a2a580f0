/// <summary>Fades a source toward a volume, and pauses it while it is silent.</summary>
public sealed class AudioSourceController : Component
{
    /// <summary>Unless set, the source on its own node.</summary>
    public AudioSource Audio { get => field ??= Node.Require<AudioSource>(); init; }

    /// <summary>Game seconds for the whole range.</summary>
    public float FadeInTime { get; set; } = 0.3f;

    /// <inheritdoc cref="FadeInTime"/>
    public float FadeOutTime { get; set; } = 0.3f;

    public float TargetVolume { get; set; } = 1;

    protected override void OnFrame()
    {
        Audio.Volume = Smoothing.MoveTowards(Audio.Volume, TargetVolume, Clock.Delta / (Audio.Volume > TargetVolume ? FadeOutTime : FadeInTime));
        if (Audio.Volume == 0) Audio.Pause();
        else if (!Audio.IsPlaying) Audio.Play();
    }

    protected override void OnDisabled() => Audio.Volume = TargetVolume;
}
