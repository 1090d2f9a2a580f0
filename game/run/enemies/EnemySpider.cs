/*
 * Crawls cell by cell over block faces, one timed move after another. OnStep has ChooseMove look
 * at the neighbouring cells when no move is under way, and Advance carries the current one on.
 * Move takes the target cell at once and records the rest in crawl, while Up and Direction take
 * their new values when the move ends. Clearing crawl then lets the next step choose again.
 * Nothing happens until Initialize has run.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Clings to the faces of blocks, and crawls along them and round their edges.</summary>
public sealed class EnemySpider : Enemy
{
    const float SamePoint = 0.1f;

    Crawl? crawl;
    bool initialized;

    public AudioSource? RunAudio { get; set; }

    /// <summary>Cells a second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>Along the face that it clings to.</summary>
    public Vector3 Direction { get; set; } = Vector3.Right;

    /// <summary>Away from the face that it clings to.</summary>
    public Vector3 Up { get; set; } = Vector3.Up;

    /// <summary><see cref="Direction"/> as the spider itself sees it: left or right.</summary>
    public Vector3 LocalDirection => new(Direction.X * Up.Y - Direction.Y * Up.X, Vector3.Dot(Direction, Up), 0);

    public override bool ShouldAttack([NotNullWhen(true)] WorldObject? other) => other is not Enemy && base.ShouldAttack(other);

    public override void Initialize()
    {
        if (Random.Range(0, 2) == 0) Direction = -Direction;
        initialized = true;
    }

    protected override void OnStep()
    {
        if (!initialized) return;
        SetPlaying(RunAudio, !Attacking);
        if (Attacking) return;
        if (World.GetSection(Coord.Section) is null)
        {
            Node.Active = false;
            return;
        }

        if (crawl is null) ChooseMove();
        // Still null when ChooseMove began an attack or merely turned about.
        if (crawl is not { } move) return;
        Face(LocalDirection.X);
        Advance(move);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        RunAudio?.Stop();
        // The grid cell was already changed when the move began, so the body is put there to
        // match.
        if (crawl is { } move) Position = move.To;
        crawl = null;
    }

    static float TiltOf(Vector3 up) => up.Angle - 90;

    /// <summary>
    /// In order: nothing to cling to, so it drops or rights itself in place; something ahead; the
    /// surface goes on; the surface ends. In the last case, heading right on top of a block, it
    /// moves one right and one down, then faces down with its back to the right. That path is a
    /// quarter circle of radius 1, hence a length of pi/2.
    /// </summary>
    void ChooseMove()
    {
        if (Neighbour(-Up) is null) Move(Neighbour(Vector3.Down) is null ? Vector3.Down : default, Vector3.Up, Vector3.Right, 1);
        else if (Neighbour(Direction) is { } ahead) Meet(ahead);
        else if (Neighbour(Direction - Up) is not null) Move(Direction, Up, Direction, 1);
        else Move(Direction - Up, Direction, -Up, MathF.PI / 2);
    }

    void Meet(WorldObject ahead)
    {
        // An inner corner is turned in place: walking right into a wall, it ends with its back to
        // the left and heads up.
        if (ShouldAttack(ahead)) Attack(Direction, ahead, TriggerFor(LocalDirection.X > 0));
        else Move(default, -Direction, Up, MathF.PI / 4);
    }

    // It holds the new cell from the start of the move.
    void Move(Vector3 offset, Vector3 targetUp, Vector3 targetDirection, float distance)
    {
        var target = World.NormalizeCoord(Coord + offset);
        if (!World.IsCoordValid(target))
        {
            Direction = -Direction;
            return;
        }

        // At a speed of 5, a straight cell takes 0.2 seconds.
        crawl = new(Position, World.GetPositionFromCoord(target), targetUp, targetDirection, Clock.Time, distance / Speed);
        if (target != Coord) MoveCoord(target);
    }

    void Advance(in Crawl move)
    {
        var progress = MathF.Min(1, (float)(Clock.Time - move.StartTime + Clock.FixedDelta) / move.Seconds);
        // The remainder picks the shorter way round: a difference of -270 degrees becomes a turn
        // of 90.
        var tilt = TiltOf(Up) + progress * float.Ieee754Remainder(TiltOf(move.Up) - TiltOf(Up), 360);
        var block = move.From - Up;
        // It rounds an edge if it clings to the same block before and after but on another face.
        // In an inner corner the block changes, so the plain Lerp holds its place while it tilts.
        var roundsAnEdge = !Up.Is(move.Up) && Vector3.Distance(block, move.To - move.Up) < SamePoint;
        Position = roundsAnEdge ? block + new Vector3(Vectors.AtAngle(tilt + 90), 0) : Vector3.Lerp(move.From, move.To, progress);
        Node.Rotation = tilt;
        if (progress == 1) (Position, Up, Direction, crawl) = (move.To, move.Up, move.Direction, null);
    }

    readonly record struct Crawl(Vector3 From, Vector3 To, Vector3 Up, Vector3 Direction, double StartTime, float Seconds);
}
