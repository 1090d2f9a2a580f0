/// <summary>Hangs until someone passes below it, trembles, and drops through them.</summary>
public sealed class FallingSpikeCube : WorldObject
{
    bool falling;

    /// <summary>It watches one row fewer than this, and falls by itself when all of them are empty.</summary>
    public int MaxRange { get; set; } = 25;

    public float FallAccelerationMagnitude { get; set; } = 25;
    public float FallDelay { get; set; } = 0.6f;
    public Telegraph? Telegraph { get; set; }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (wo is Digger or Enemy or Chicken)
        {
            wo.OnHit(direction, this, null);

            // Breaking has taken the victim out of the grid. One who survives keeps her cell.
            if (wo.Broken) return true;
        }
        Breakable!.Break(direction, null);
        return false;
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        Projectile!.Stop();
    }

    protected override void OnStep()
    {
        if (!Broken && !falling && ShouldFall()) Start(TrembleAndFallRoutine());
    }

    bool ShouldFall()
    {
        for (var rows = 1; rows < MaxRange; rows++)
            if (Neighbour(new(0, rows)) is { } below) return below is Digger or Enemy;
        return true;
    }

    IEnumerator<Wait> TrembleAndFallRoutine()
    {
        falling = true;
        Telegraph?.Warn();
        yield return Wait.Seconds(FallDelay);
        if (Broken) yield break;
        Telegraph?.Strike();
        Projectile!.Move(FallAccelerationMagnitude * Vector3.Down, Vector3.Zero);
    }
}
