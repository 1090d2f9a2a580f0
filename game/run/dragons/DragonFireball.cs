/// <summary>The final dragon's shot. It keeps its height for most of the way and drops at the end; a side blow sends it back.</summary>
public sealed class DragonFireball : WorldObject
{
    const float ReturnHeadStart = 2;
    const float ReturnDistance = 10;
    const float ReturnRise = 2;

    // Long enough for its last sparks and its sound.
    const float LingerSeconds = 2;

    double startTime;
    Vector3 start;
    Vector3 target;

    /// <summary>Seconds.</summary>
    public float TravelTime { get; set; } = 2;

    public required ParticleEmitter Particles { get; init; }
    public required AudioSource HitAudio { get; init; }
    public required AudioSource LaunchAudio { get; init; }
    public bool Moving { get; private set; }

    static World World => World.Instance;

    public void Fire(Vector3 position, Vector3 destination)
    {
        if (Broken) return;
        (Position, start, target, startTime, Moving) = (position, position, destination, Clock.FixedTime, true);
        Particles.Play();
        LaunchAudio.Play();
    }

    public void Stop()
    {
        Particles.Stop();
        Moving = false;
        Breakable!.Break(Vector3.Zero, null);
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (direction.Is(Vector3.Up) || hitter is null) Stop();
        else Fire(hitter.Position + ReturnHeadStart * direction, hitter.Position + new Vector3(ReturnDistance * direction.X, ReturnRise, 0));
    }

    public override void RemoveCoord()
    {
        if (World.GetTile(Coord) == this) base.RemoveCoord();
    }

    protected override void OnStep()
    {
        if (!Moving) return;
        var time = (float)(Clock.FixedTime - startTime) / TravelTime;
        var drop = Math.Clamp(Tween.QuintEaseIn(time, 0, 1, 1), 0, 1);
        Position = new(float.Lerp(start.X, target.X, Math.Clamp(time, 0, 1)), float.Lerp(start.Y, target.Y, drop), 0);

        // A swing begun in time always connects: the ball does not burst on her, or on the floor, while the hammer is on its way.
        if (Game.Instance.Digger?.HittingWo == this) return;
        Enter(World.GetCoordFromPosition(Position));
        if (Moving && time >= 1) Stop();
    }

    protected override void OnDisabled()
    {
        if (Broken && Node.ActiveInHierarchy) Start(Vanish());
    }

    void Enter(Coord cell)
    {
        if (!World.IsCoordValid(cell)) return;
        var tile = World.GetTile(cell);
        if (tile is null) MoveCoord(cell);

        // One that is sent back flies through the next one.
        if (tile is null or DragonFireball) return;
        tile.OnHit(Vector3.Down, this, null);
        HitAudio.Play();
        if (!tile.Broken) Stop();
    }

    IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }
}
