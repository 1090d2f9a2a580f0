/// <summary>Keeps an emitter's particles wandering about inside the area that they appear in.</summary>
public sealed class FireflySwarm(ParticleEmitter emitter) : Component
{
    protected override void OnFrame()
    {
        var room = emitter.Style.Area / 2;
        foreach (ref var fly in emitter.Particles)
        {
            // Each one circles at a pace of its own, which its lifetime stands for.
            var radiansPerSecond = 2.5f * MathF.Sin(fly.Lifetime * 40 + fly.RemainingLifetime);
            fly.Velocity = Vector2.TransformNormal(fly.Velocity, Matrix3x2.CreateRotation(radiansPerSecond * Clock.RealDelta));
            for (var axis = 0; axis < 2; axis++)
                if (MathF.Abs(fly.Position[axis]) > room[axis]) fly.Velocity[axis] = MathF.CopySign(fly.Velocity[axis], -fly.Position[axis]);
        }
    }
}
