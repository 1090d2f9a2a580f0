/// <summary>The princess. She walks one column for each command, and swings her hammer at whatever is in the way.</summary>
public sealed partial class Digger : WorldObject
{
    // A side command that has not carried her into the next column by then is given up.
    const double LongestStepSeconds = 0.5;

    // A vertical command that came during a swing is kept for this long.
    const double QueueSeconds = 0.3;

    Coord lastMoveCoord;
    double lastMoveTime;
    Vector3? queued;
    double queueTime;
    bool runStarted;

    public new Walker Walker
    {
        get => base.Walker!;
        set => base.Walker = value;
    }

    public int Bombs { get; set; }

    /// <summary>Blows from below do not hurt.</summary>
    public bool HardBoots { get; set; }

    /// <summary>Heavy boots: landing hits both side neighbours.</summary>
    public bool HitSidesWhenLanding { get; set; }

    /// <summary>The cells that the hammer reaches beyond the neighbouring one; above 0 it is on fire.</summary>
    public int HitDistance { get; set; }

    public CoinMagnet? CoinMagnet { get; set; }

    /// <summary>While it is switched on, blows from behind do not hurt.</summary>
    public Node? BackShield { get; set; }

    /// <summary>Takes one blow for her.</summary>
    public bool Armor { get; set; }

    public bool Invulnerability { get; set; }

    /// <summary>The names of the items that she starts every run with.</summary>
    public IReadOnlyList<string> BuiltInItems { get; set; } = [];

    /// <summary>Her last side command; forward after a vertical swing.</summary>
    public Vector3 LookDirection { get; set; }

    /// <summary>Game seconds since her first command.</summary>
    public float SecondsSinceRunStart { get; private set; }

    static World World => World.Instance;
    static Game Game => Game.Instance;

    /// <summary>Puts her at the start of the first section that is not filler.</summary>
    public override void Initialize()
    {
        var section = World.Sections.FirstOrDefault(IsStartSection);
        if (section is null) Log.Error("Digger.Initialize: was called without sections", this);
        else if (section.StartPosition is not { } start) Log.Error("Digger.Initialize: first section doesn't have a start position", this);
        else PlaceAt(start.Position, section.GetCoordFromLocalPosition(section.Node.ToLocal(start.Position)));
        base.Initialize();
        foreach (var name in BuiltInItems) Game.GetItem(name)?.Activate(this);
    }

    /// <summary>Takes the place of another hero.</summary>
    public void Initialize(Vector3 position, Coord coord)
    {
        if (position == default && coord == Coord.None)
        {
            Initialize();
            return;
        }
        PlaceAt(position, coord);
        base.Initialize();
    }

    public void MoveLeft() => MoveSide(Vector3.Left);
    public void MoveRight() => MoveSide(Vector3.Right);
    public void MoveDown() => SwingOrQueue(Vector3.Down);
    public void MoveUp() => SwingOrQueue(Vector3.Up);

    public void MoveSide(Vector3 direction)
    {
        if (IsDead) return;
        LookDirection = direction;
        if (TryAirAttack(direction) || !ClearTheWay(direction)) return;
        Walker.Move(direction);
        (lastMoveCoord, lastMoveTime) = (Coord, Clock.Time);
        // The walker first moves in the next physics step; her pose answers the key in this very frame.
        if (Walker.IsGrounded && Walker.Direction.Is(direction) && Neighbour(direction) is null) Animator?.SetBool("moving", true);
    }

    public override bool CanMoveTo(Coord coord, WorldObject? tile) => tile is null or { IsCompanion: true };

    // The companion makes way whenever she enters its cell, walking, falling or drifting.
    public override void MoveCoord(Coord coord)
    {
        if (World.IsCoordValid(coord) && World.GetTile(coord) is { IsCompanion: true } companion) companion.RemoveCoord();
        base.MoveCoord(coord);
    }

    public override void IncrementCoins(WorldObject? source, int coins) => Coins += source is Enemy ? coins * Math.Max(1, Game.Combo) : coins;

    /// <summary>Writes what she carries into the saved game, in memory.</summary>
    public void SaveProgress()
    {
        var saved = SaveGame.Instance;
        (saved.DiggerCoins, saved.DiggerBombs) = (Coins, Bombs);
        foreach (var item in Game.Items) saved.SetItemActive(item.Name, item.IsActive(this));
        if (MissionManager.Instance.CurrentMissionSet?.Missions is [var first, var second, var third])
            (saved.Mission1Progress, saved.Mission2Progress, saved.Mission3Progress) = (first.Progress, second.Progress, third.Progress);
    }

    protected override void OnStarted() => Walker.Animator = Animator;

    protected override void OnFrame()
    {
        if (IsDead) return;
        if (Game.Ready && !GameTime.Paused) Obey(GameInput.Instance);
        if (runStarted) SecondsSinceRunStart += Clock.Delta;
    }

    protected override void OnStep()
    {
        ShowPowerUps();
        if (IsDead) return;
        ReplayQueued();
        if (Coord.x != lastMoveCoord.x || Clock.Time - lastMoveTime > LongestStepSeconds || TryAirAttack(Walker.Direction)) Walker.Stop();
        ShowMotion();
    }

    static bool IsStartSection(TileMap? section) => section is { IsLoadingSection: false };

    void PlaceAt(Vector3 position, Coord coord)
    {
        Position = position;
        MoveCoord(coord);
    }

    void Obey(GameInput input)
    {
        runStarted |= input.Left || input.Right || input.Down || input.Up;
        if (input.Left) MoveLeft();
        if (input.Right) MoveRight();
        if (input.Down) MoveDown();
        if (input.Up) MoveUp();
    }

    void SwingOrQueue(Vector3 direction)
    {
        if (IsDead) return;
        if (hitting) (queued, queueTime) = (direction, Clock.Time);
        else Start(HitUpDownRoutine(direction, direction.Is(Vector3.Down) ? DownHitDelay : HitDelay));
    }

    void ReplayQueued()
    {
        if (Walker.Moving || hitting || queued is not { } direction) return;
        queued = null;
        if (Clock.Time - queueTime < QueueSeconds) SwingOrQueue(direction);
    }

    // Swings at the first thing within reach that would break. True when she should walk as well, if only to bump into a wall.
    bool ClearTheWay(Vector3 direction)
    {
        for (var steps = 1; steps <= HitDistance + 1; steps++)
        {
            if (Neighbour(steps * direction) is not { } tile) continue;
            if (tile.IsCompanion && steps == 1)
            {
                tile.RemoveCoord();
                return true;
            }
            if (!tile.BreakableBy(this)) return true;
            Start(HitRoutine(direction, tile));
            return tile.Broken && Neighbour(direction + Vector3.Down) is { Hermetic: true } && Neighbour(direction + Vector3.Up)?.Walker is null;
        }
        return true;
    }
}
