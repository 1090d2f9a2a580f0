/// <summary>Steers an attached emitter's particles down through an opening, below which they fade away.</summary>
public sealed class FireflyFunnel(ParticleEmitter emitter, Node opening) : Component
{
    const float Speed = 6.5f;
    const float TurnsPerSecond = 4.5f;
    const float SecondsInside = 0.3f;

    protected override void OnFrame()
    {
        var target = emitter.Node.ToLocal(opening.Position).XY;
        // Capped at 1, so a long frame turns a fly fully and no further: 0.5 seconds would give
        // 2.25.
        var pull = MathF.Min(1, TurnsPerSecond * Clock.RealDelta);
        foreach (ref var fly in emitter.Particles)
        {
            var above = fly.Position.Y - target.Y;
            // The drop counts as 1 at least, so the way points down even below the opening and
            // can't be zero. The sideways gap counts double.
            var way = new Vector3(2 * (target.X - fly.Position.X), -MathF.Max(above, 1), 0).Normalized.XY;
            fly.Velocity = Vector2.Lerp(fly.Velocity, way * Speed, pull);
            if (above < 0) fly.RemainingLifetime = MathF.Min(fly.RemainingLifetime, SecondsInside);
        }
    }
}
