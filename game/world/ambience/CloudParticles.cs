/// <summary>Keeps its emitter's clouds about the view: those left behind above come again below, and those blown past it end.</summary>
public sealed class CloudParticles : Component
{
    /// <summary>How far outside the view a cloud may be, in units.</summary>
    public float Margin { get; init; } = 4;

    ParticleEmitter Emitter => field ??= Node.Require<ParticleEmitter>();

    protected override void OnFrame()
    {
        var view = Game.Instance.GameCamera.Camera.View;
        var (right, top, bottom) = (view.Max.X, view.Max.Y, view.Min.Y);
        foreach (ref var cloud in Emitter.Particles)
        {
            if (cloud.Position.X > right + Margin) cloud.RemainingLifetime = 0;
            else if (cloud.Position.Y > top + Margin) cloud.Position.Y = bottom - (cloud.Position.Y - top);
        }
    }
}
