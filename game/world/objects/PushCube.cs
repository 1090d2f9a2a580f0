using System.Diagnostics.CodeAnalysis;

/// <summary>The wheelbarrow. Hit from the side, it rolls on until something stops it, running over whatever it can in its pusher's name.</summary>
public sealed class PushCube : WorldObject
{
    /// <summary>Whoever pushed it last.</summary>
    public WorldObject? RedirectCoins { get; private set; }

    public AudioSource? HitAudio { get; set; }
    public AudioSource? StopAudio { get; set; }

    public static bool ShouldHit([NotNullWhen(true)] WorldObject? wo) => wo is Coin or PushCube or Digger or { IsEnemy: true };

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (direction.Is(Vector3.Left) || direction.Is(Vector3.Right))
        {
            RedirectCoins = hitter;
            if (Neighbour(direction) is not { } obstacle || RunOver(obstacle, direction))
            {
                Walker?.Move(direction);
                HitAudio?.Play();
                return;
            }
        }
        base.OnHit(direction, hitter, medium);
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject blocker)
    {
        if (RunOver(blocker, direction)) Walker?.Move(direction);
        else StopAudio?.Play();
        return false;
    }

    public override void OnGrounded()
    {
        if (Neighbour(Coord.Down) is { } below) RunOver(below, Vector3.Down);
    }

    public override void IncrementCoins(WorldObject? source, int coins) => RedirectCoins?.IncrementCoins(source, coins);

    public override void Disarm() => Breakable?.Break(Vector3.Up, null);

    // True when the way is clear afterwards. A victim that broke while the cube was settling must not pay a second time.
    bool RunOver(WorldObject victim, Vector3 direction)
    {
        if (ShouldHit(victim) && !victim.Broken) victim.OnHit(direction, RedirectCoins ?? this, this);
        return victim.Broken;
    }
}
