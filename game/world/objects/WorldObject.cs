/// <summary>
/// Anything that occupies a cell. Its parts are the components on its node. Sections are prepared while they are hidden,
/// so <see cref="Flip"/> and <see cref="Initialize"/> come before the creation hook.
/// </summary>
public class WorldObject : Component
{
    const float ScreenMargin = 0.4f;

    public Coord Coord { get; set; }

    public Walker? Walker { get => field ??= Node.Get<Walker>(); set; }
    public Projectile? Projectile { get => field ??= Node.Get<Projectile>(); set; }
    public Breakable? Breakable { get => field ??= Node.Get<Breakable>(); set; }
    public BoxCollider? Collider { get => field ??= Node.Get<BoxCollider>(); set; }
    public Animator? Animator { get; set; }
    public TileParts[] TileParts { get; set; } = [];

    /// <summary>Turned left to right when the section is mirrored.</summary>
    public Node? FlipContent { get; set; }

    /// <summary>Tells walls, floors and matching materials apart. Unless set, the name of its template.</summary>
    public string TemplateId { get => field ??= Name; set; }

    /// <summary>What breaking it pays; also the purse of the hero and of an enemy.</summary>
    public int Coins { get; set; }

    /// <summary>Solid ground, which also stops fire.</summary>
    public bool Hermetic { get; set; }

    /// <summary>A walker on it can neither stop nor turn.</summary>
    public bool Slippery { get; set; }

    /// <summary>It is left out when the grid is built.</summary>
    public bool IsTrigger { get; set; }

    public bool Disarmed { get; set; }
    public WorldObjectType WorldObjectType { get; set; }

    /// <summary>It forms the tower's outer face on that side.</summary>
    public bool Outleft { get; set; }

    /// <inheritdoc cref="Outleft"/>
    public bool Outright { get; set; }

    public virtual bool IsEnemy => false;

    /// <summary>It follows the hero, who may walk through it.</summary>
    public virtual bool IsCompanion => false;

    public bool Broken => Breakable is { Broken: true };

    /// <summary>The collider's box, or a cell for an object without one.</summary>
    public Box Bounds => new(Position.XY + (Collider?.Center ?? default), (Collider?.Size ?? Vector2.One) * Node.WorldScale / 2);

    public bool OnScreen
    {
        get
        {
            var view = Game.Instance.GameCamera.Camera.View;
            return MathF.Abs(Position.Y - view.Center.Y) < view.Extents.Y + ScreenMargin;
        }
    }

    /// <summary>The object in the cell at an offset from this one's.</summary>
    public WorldObject? Neighbour(Coord offset) => World.Instance.GetTile(Coord + offset);

    /// <summary>Something stands or lands on this object. One that stands still says so at every step.</summary>
    public virtual void OnSteppedOn(WorldObject stepper) { }

    /// <summary>This object has landed.</summary>
    public virtual void OnGrounded() { }

    /// <param name="direction">The way the blow travels.</param>
    /// <param name="medium">What the blow passed through, such as a pushed cube.</param>
    public virtual void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Breakable is null) return;
        Breakable.Break(direction, hitter);
        if (Coins > 0) hitter?.IncrementCoins(this, Coins);
    }

    public virtual bool BreakableBy(WorldObject? hitter) => Breakable is not null;

    /// <summary>Called once, when the whole level has been placed.</summary>
    public virtual void Initialize() => Walker?.Initialize();

    /// <summary>The section was mirrored; this object's cell and place already follow.</summary>
    public virtual void Flip() { }

    public virtual bool CanMoveTo(Coord coord, WorldObject? tile) => tile is null;

    public virtual void MoveCoord(Coord coord)
    {
        var world = World.Instance;
        world.Move(this, coord);
        Coord = coord;
        if (Node.GetAbove<TileMap>() is not { } home || home.Index == coord.Section) return;
        if (!world.IsCoordValid(coord)) Log.Error("Trying to move to a Section that doesn't exist", this);
        // Loading sections are pooled, and must not take passengers back with them.
        else if (world.GetSection(coord.Section) is { IsLoadingSection: false } section) Node.SetParent(section.Node);
    }

    /// <summary>This object's move was blocked. True lets a projectile pass.</summary>
    public virtual bool OnMoveTo(Vector3 direction, WorldObject blocker) => false;

    public virtual void StoppedBeforeFall() { }

    public virtual void IncrementCoins(WorldObject? source, int coins) => Coins += coins;

    public virtual void RemoveCoord()
    {
        if (World.Instance.GetSection(Coord.Section) is not { } section) return;
        if (section.GetTile(Coord) == this) section.Remove(Coord);
        else Log.Error("Trying to remove WorldObject not in the matrix", this);
    }

    /// <summary>Makes a hazard harmless.</summary>
    public virtual void Disarm() => Disarmed = true;

    public void DisableWithComponents() => SwitchWithComponents(false);

    public void EnableWithComponents() => SwitchWithComponents(true);

    void SwitchWithComponents(bool on)
    {
        Enabled = on;
        Walker?.Enabled = on;
        Projectile?.Enabled = on;
    }
}
