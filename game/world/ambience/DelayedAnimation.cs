/// <summary>Plays an animation once, a moment after the hero has entered its object's section.</summary>
public sealed class DelayedAnimation : Component
{
    const float LongestDelaySeconds = 1.5f;

    Routine? routine;

    public required ClipPlayer Animation { get; init; }

    /// <summary>Hidden until the animation begins.</summary>
    public required Node FlashSkewer { get; init; }

    public required WorldObject WO { get; init; }
    public AudioSource? Clip { get; init; }

    protected override void OnCreated() => FlashSkewer.Active = false;

    protected override void OnStep()
    {
        if (routine is null && Game.HasInstance && Game.Instance.Digger?.Coord.Section == WO.Coord.Section) routine = Start(PlayOnce());
    }

    IEnumerator<Wait> PlayOnce()
    {
        yield return Wait.Seconds(Runtime.CosmeticRandom.Range(0, LongestDelaySeconds));
        FlashSkewer.Active = true;
        Animation.Play();
        Clip?.Play();
        while (Animation.IsPlaying) yield return Wait.Frame;
    }
}
