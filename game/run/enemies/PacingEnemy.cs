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

    protected void PauseFor(float seconds) => startTime = Clock.Time + seconds;

    /// <summary>It already turns its face while it brakes before something that it will not attack.</summary>
    protected void WalkOn()
    {
        Walker!.Move(Direction);
        var turnsAbout = Walker.IsBraking && !FallingBack && !ShouldAttack(Neighbour(Direction));
        Face(turnsAbout ? -Direction.X : Direction.X);
    }
}
