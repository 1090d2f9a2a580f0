/// <summary>Sits about until a noise nearby scares it off for good.</summary>
public sealed class Pigeon : WorldObject
{
    const float HearingDistance = 2;

    bool awake;

    public AudioSource? FlyAway { get; set; }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        if (hitter is Dragon) MissionManager.Instance.UpdateProgress(MissionType.DragonKillPigeon);
    }

    public override void RemoveCoord()
    {
        if (World.Instance.GetTile(Coord) == this) base.RemoveCoord();
    }

    /// <summary>Nobody can stand on a pigeon.</summary>
    public override void OnSteppedOn(WorldObject stepper) => OnNoise(new Noise(Position));

    protected override void OnEnabled()
    {
        if (Game.HasInstance) Game.Instance.OnNoise += OnNoise;
    }

    protected override void OnDisabled()
    {
        if (Game.HasInstance) Game.Instance.OnNoise -= OnNoise;
    }

    void OnNoise(Noise noise)
    {
        if (awake || Vector3.Distance(noise.Position, Position) >= HearingDistance) return;
        awake = true;
        FlyAway?.Play();
        Animator?.SetBool("awake", true);

        // Left in the grid, it would be an unseen obstacle.
        RemoveCoord();
        MissionManager.Instance.UpdateProgress(MissionType.ScarePidgeon);
    }
}
