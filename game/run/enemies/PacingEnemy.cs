/// <summary>An enemy that goes to and fro along its row. Each sets off its own way, after a moment of its own.</summary>
public abstract class PacingEnemy : Enemy
{
    const float LongestStartDelay = 0.5f;

    double startTime;

    /// <summary>Left or right.</summary>
    public Vector3 Direction { get; set; }

    public override void StoppedBeforeFall() => Direction = -Direction;

    protected override void OnStarted()
    {
        base.OnStarted();
        Direction = Random.Range(0, 2) == 0 ? Vector3.Left : Vector3.Right;
        Walker?.Animator = Animator;
        PauseFor(Random.Range(0, LongestStartDelay));
    }

    protected override void OnStep()
    {
        if (Clock.Time >= startTime) Pace();
    }

    protected abstract void Pace();

    bool Stays(WorldObject? other) => other is { Walker: null, IsEnemy: false, IsCompanion: false, Broken: false } && !ShouldAttack(other);

    protected void PauseFor(float seconds) => startTime = Clock.Time + seconds;

    /// <summary>
    /// It already turns its face while it brakes before something that it will not attack. Shut in between two things that
    /// stay put, it stands facing its way instead of turning about in every frame, until a side opens.
    /// </summary>
    protected void WalkOn()
    {
        if (Stays(Neighbour(Vector3.Left)) && Stays(Neighbour(Vector3.Right)))
        {
            Walker!.Stop();
            Face(Direction.X);
            return;
        }
        Walker!.Move(Direction);
        var turnsAbout = Walker.IsBraking && !FallingBack && !ShouldAttack(Neighbour(Direction));
        Face(turnsAbout ? -Direction.X : Direction.X);
    }
}
