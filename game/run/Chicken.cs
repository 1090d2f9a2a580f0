/// <summary>The companion. It follows the hero's path a column at a time, and nothing that she does can harm it.</summary>
public sealed class Chicken : WorldObject
{
    const string ItemName = "Chicken";
    const float LongestStepSeconds = 0.5f;
    const int LeftBehindRows = 20;
    const float DropInHeight = 0.5f;
    const float ShortestIdleSeconds = 2;
    const float LongestIdleSeconds = 10;

    // The hero's cells in the order she entered them.
    readonly List<Coord> queue = [];
    Coord lastMoveCoord;
    double lastMoveTime;
    bool active;

    /// <summary>The body that tumbles apart when it dies.</summary>
    public required Node Mesh { get; init; }

    /// <summary>The hop rises only when the walker's <see cref="Walker.MinFallVelocity"/> is at least this.</summary>
    public float JumpVelocity { get; set; } = 5;

    public AudioSource? FallingLoop { get; set; }

    public override bool IsCompanion => true;

    static World World => World.Instance;
    static Digger Hero => Game.Instance.Digger!;
    Coord LastCoord => queue[^1];

    public override void Initialize()
    {
        active = TryPlace(Coord.Left) || TryPlace(Coord.Right) || TryPlace(Coord.Up);
        base.Initialize();
        Start(IdleAnimations());
    }

    /// <summary>Takes it out of the game, and off the grid at once, where the hero could otherwise still strike it.</summary>
    public void Dismiss()
    {
        RemoveCoord();
        Node.Destroy();
    }

    public void MoveSide(Vector3 direction)
    {
        Walker!.Move(direction);
        (lastMoveCoord, lastMoveTime) = (Coord, Clock.Time);
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (stepper is Digger) RemoveCoord();
    }

    // It steps off the grid whenever the hero needs its cell, so it is often not there to be removed.
    public override void RemoveCoord()
    {
        if (World.GetTile(Coord) == this) base.RemoveCoord();
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is Digger)
        {
            if (direction.Is(Vector3.Up) && Walker!.IsGrounded) Walker.Jump(JumpVelocity);
            return;
        }

        base.OnHit(direction, hitter, medium);
        Breakable!.EnableRagdoll(Mesh, direction, null);
        SaveGame.Instance.SetItemActive(ItemName, false);
    }

    protected override void OnStep()
    {
        if (!active || !Game.Instance.Digger.Exists()) return;
        if (World.GetSection(Coord.Section) is not { } section || IsLeftBehind())
        {
            Breakable!.Break(Vector3.Zero, null);
            return;
        }

        Follow(section);
        if (section.IsLoadingSection && Hero.Position.Y < Position.Y && !OnScreen) DropIntoView();
        if (Walker!.IsGrounded) FallingLoop?.Stop();
        else if (FallingLoop is { IsPlaying: false }) FallingLoop.Play();
        if (Walker.IsGrounded && Hero.Coord == World.NormalizeCoord(Coord + Coord.Down)) RemoveCoord();
    }

    protected override void OnDisabled()
    {
        FallingLoop?.Stop();
        Log.Info("Chicken disable");
    }

    bool TryPlace(Coord offset)
    {
        var cell = World.NormalizeCoord(Hero.Coord + offset);
        if (!World.IsCoordValid(cell) || World.GetTile(cell) is not null) return false;
        Position = World.GetPositionFromCoord(cell);
        MoveCoord(cell);
        queue.Add(Hero.Coord);
        return true;
    }

    bool IsLeftBehind() => Game.Instance.Ready && Walker!.IsGrounded && (Hero.Coord - Coord).y > LeftBehindRows;

    void Follow(TileMap section)
    {
        if (Hero.Coord != LastCoord) queue.Add(Hero.Coord);
        if (Coord.x != lastMoveCoord.x || Clock.Time - lastMoveTime > LongestStepSeconds) Walker!.Stop();
        if (Walker!.Moving || queue.Count < 2) return;

        var step = Math.Sign(queue[0].x - Coord.x);
        queue.RemoveAt(0);
        if (step > 0 && section.IsEnd && Coord == Hero.Coord && CanStepLeft()) step = -1;
        if (step != 0) MoveSide(Vector3.Right * step);
    }

    // Before the final dragon it keeps behind the hero.
    bool CanStepLeft() => CanMoveTo(Coord + Coord.Left, World.GetTile(Coord + Coord.Left));

    void DropIntoView()
    {
        var place = Position with { Y = Game.Instance.GameCamera.Camera.View.Max.Y + DropInHeight };
        var cell = World.GetCoordFromPosition(place);
        if (!World.IsCoordValid(cell) || World.GetTile(cell) is not null) return;
        Position = place;
        MoveCoord(cell);
    }

    IEnumerator<Wait> IdleAnimations()
    {
        while (!Broken)
        {
            yield return Wait.Seconds(Random.Range(ShortestIdleSeconds, LongestIdleSeconds));
            Animator?.SetTrigger(Random.Range(0, 2) == 0 ? "idle1" : "idle2");
        }
    }
}
