/// <summary>A trap's burning arrow. The hero's hammer sends it back, even just after it has struck.</summary>
public sealed class Fireball : WorldObject
{
    const float RemovalSeconds = 0.7f;

    WorldObject? source;
    /// <summary>
    /// Set from the moment the arrow is spent until it is pooled or parried, so that a second
    /// impact starts no second removal.
    /// </summary>
    Routine? removal;

    public AudioSource? HitAudio { get; set; }
    public AudioSource? ParryAudio { get; set; }

    /// <summary>The arrow starts out in its source's cell without taking it.</summary>
    public void Fire(WorldObject source, Vector3 direction, float speed)
    {
        Node.Active = true;
        Node.Rotation = direction.Angle - 90;
        this.source = source;
        Coord = source.Coord;
        Projectile!.Move(Vector3.Zero, direction * speed);
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        wo.OnHit(direction, this, null);
        // Asked after the hit, because only then is it known whether the victim broke. A PushCube
        // is set alight even if it holds.
        if (wo.Broken || wo is PushCube) wo.Breakable?.LightFire();
        Remove();
        return false;
    }

    public override void OnSteppedOn(WorldObject stepper) => Remove();

    public override void Disarm()
    {
        base.Disarm();
        Remove();
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is Digger hero) Parry(direction, hero);
        else base.OnHit(direction, hitter, medium);
    }

    /// <summary>
    /// A fired arrow carries its source's Coord without being in the grid, so clearing that cell
    /// unchecked would erase the trap or the hero from it.
    /// </summary>
    public override void RemoveCoord()
    {
        if (World.Instance.GetTile(Coord) == this) base.RemoveCoord();
    }

    void Parry(Vector3 direction, Digger hero)
    {
        // The pending removal has to end first, or it would switch off or destroy the arrow in its
        // new flight.
        removal?.Stop();
        removal = null;
        Breakable?.Unbreak();
        RemoveCoord();
        Position = World.Instance.GetPositionFromCoord(hero.Coord) + direction;
        // The hero becomes the source, so the returned arrow is destroyed when spent and does not
        // go back to the trap's pool.
        Fire(hero, direction, Projectile!.MoveSpeed);
        ParryAudio?.Play();
        if (direction.X != 0) MissionManager.Instance.UpdateProgress(MissionType.HitBackFireball);
    }

    // The source runs the removal, which must go on after the arrow is switched off.
    void Remove()
    {
        // With the source gone or inactive, the arrow has to run the routine itself.
        var owner = source.Exists() && source.Node.ActiveInHierarchy ? source : this;
        removal ??= owner.Start(DestroyRoutine());
    }

    IEnumerator<Wait> DestroyRoutine()
    {
        Breakable?.Break(Vector3.Zero, null);
        HitAudio?.Play();
        yield return Wait.Seconds(RemovalSeconds);
        if (IsDestroyed) yield break;

        removal = null;
        if (source is not ArrowSource trap || Breakable is null)
        {
            Node.Destroy();
            yield break;
        }
        // Switched off and made whole before it is pooled, so that the trap's next shot only has
        // to call Fire.
        Node.Active = false;
        Breakable.Unbreak();
        trap.Pool(this);
    }
}
