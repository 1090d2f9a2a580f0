/*
 * Simulates and draws a list of short-lived particles whose look and motion come from a
 * replaceable style. Begin throws the burst and sets how long the steady flow lasts; each late
 * frame then runs Simulate, which ages and moves the particles, drops the dead and emits what the
 * flow owes. Draw turns the survivors into draw items. Play, Stop, Clear and EmitBursts walk the
 * node tree, while Emit and Simulate touch this emitter alone.
 */
using System.Runtime.InteropServices;

namespace Moonfable.Engine;

public struct Particle
{
    /// <summary>In the world, or in the emitter's space for an attached style.</summary>
    public Vector2 Position;

    public Vector2 Velocity;
    public float RemainingLifetime;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    /// <summary>
    /// An index drawn at emission. Draw wraps it by the current array's length, since Style may
    /// have been replaced by one with fewer sprites; Tint works alike.
    /// </summary>
    public int Sprite;
    public int Tint;
}

/// <summary>Throws and draws particles. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    List<Particle>? particles;
    /// <summary>
    /// Seconds of steady flow left; infinite under the style's default duration, and zero once
    /// stopped.
    /// </summary>
    float remainingDuration;
    /// <summary>
    /// The fraction of a particle that the flow has earned but not yet thrown, carried to the next
    /// step.
    /// </summary>
    float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlayOnEnable { get; set; }

    /// <summary>Switches this emitter's steady flow without stopping it.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>It or an emitter below it still flows, or has live particles.</summary>
    public bool IsPlaying => AnyPlays(Node);

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Box LocalBounds => new(default, Style.Area / 2);

    // Made with the emitter, so that its first burst, which may come long into play, allocates nothing.
    protected internal override void OnCreated() => particles ??= new(Math.Max(Style.Burst, 1));

    public void Play() => ForEach(Node, static emitter => emitter.Begin());

    /// <summary>Live particles fly on.</summary>
    public void Stop() => ForEach(Node, static emitter => emitter.remainingDuration = 0);

    public void Clear() => ForEach(Node, static emitter => emitter.particles?.Clear());

    /// <summary>Throws the burst of this emitter and of each one below it, without starting their flow.</summary>
    public void EmitBursts() => ForEach(Node, static emitter => emitter.Emit(emitter.Style.Burst));

    public void Emit(int count)
    {
        if (count <= 0 || !IsLive) return;
        particles ??= new(count);
        var random = Runtime.CosmeticRandom;
        // An attached particle stays in the emitter's space and gets its transform when drawn. Any
        // other has the node's place, turn and scale worked in here, once, so later moves of the
        // node leave it behind.
        var space = Style.Attached ? Matrix3x2.Identity : Node.WorldMatrix;
        var scale = Style.Attached ? 1 : Node.WorldScale.Y;
        // At the limit the rest of the count is dropped, not postponed.
        for (; count > 0 && particles.Count < Style.Limit; count--)
        {
            var lifetime = Style.Lifetime.Draw(random);
            particles.Add(new Particle
            {
                Position = Vector2.Transform(Style.Area * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f), space),
                Velocity = Vector2.TransformNormal(Vectors.AtAngle(Style.Direction.Draw(random)) * Style.Speed.Draw(random), space),
                Lifetime = lifetime, RemainingLifetime = lifetime, Size = Style.Size.Draw(random) * scale,
                Rotation = Style.Rotation.Draw(random), Spin = Style.Spin.Draw(random),
                Sprite = random.Range(0, Style.Sprites.Length), Tint = random.Range(0, Style.Tints.Length),
            });
        }
    }

    /// <summary>Advances this emitter alone, as to fill a sky before it is first seen.</summary>
    public void Simulate(float seconds)
    {
        // The span looks straight into the list's storage, so nothing may be added until the loop
        // and the trimming are done; Emit therefore comes last.
        var live = Particles;
        var kept = 0;
        foreach (ref var particle in live)
        {
            if ((particle.RemainingLifetime -= seconds) <= 0) continue;
            // The floor of zero keeps a long step from reversing the flight: a drag of 3 over 0.5
            // seconds would give a factor of -0.5.
            particle.Velocity *= MathF.Max(0, 1 - Style.Drag * seconds);
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors slide down over the dead in their old order. If the second of three dies,
            // the third moves to index 1 and the one leftover at the end is cut off below.
            live[kept++] = particle;
        }
        particles?.RemoveRange(kept, live.Length - kept);

        // Only the part of the step within the duration counts: at a rate of 30, a step of 0.1
        // with 0.05 seconds left earns 1.5, so one is thrown and 0.5 kept.
        if (Emitting) owed += Style.Rate * MathF.Min(seconds, remainingDuration);
        remainingDuration = MathF.Max(0, remainingDuration - seconds);
        Emit((int)owed);
        // Whole particles are written off even if the limit kept them from appearing, so no
        // backlog bursts out later.
        owed %= 1;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnDisabled()
    {
        particles?.Clear();
        remainingDuration = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (remainingDuration > 0 || particles is { Count: > 0 }) Simulate(Style.RealTime ? Clock.RealDelta : Clock.Delta);
    }

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        foreach (ref readonly var particle in Particles)
        {
            var age = 1 - particle.RemainingLifetime / particle.Lifetime;
            var size = particle.Size * (Style.SizeOverLife?.Evaluate(age) ?? 1);
            var heading = Style.FaceVelocity ? new Vector3(particle.Velocity, 0).Angle : 0;
            // The sprite's right side, turned and scaled; the matrix takes its perpendicular as
            // the up side. A velocity of (0, 2) gives a heading of 90 degrees.
            var axis = Vectors.AtAngle(particle.Rotation + heading) * size;
            var place = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            list.Add(item with
            {
                Graphic = Style.Sprites[particle.Sprite % Style.Sprites.Length],
                Transform = Style.Attached ? place * item.Transform : place,
                Color = item.Color * Style.Tints[particle.Tint % Style.Tints.Length] * Color.Along(Style.ColorOverLife, age),
                Material = Style.Material ?? item.Material,
                IsMoving = !Style.IsSlow,
            });
        }
    }

    /// <summary>
    /// Depth first, beginning with the node itself, so other emitters on the same node are reached
    /// as well.
    /// </summary>
    static void ForEach(Node node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter emitter) action(emitter);
        foreach (var child in node.Children) ForEach(child, action);
    }

    static bool AnyPlays(Node node)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter emitter && (emitter.remainingDuration > 0 || !emitter.Particles.IsEmpty)) return true;
        foreach (var child in node.Children)
            if (AnyPlays(child)) return true;
        return false;
    }

    void Begin()
    {
        // Without a rate the duration stays zero; otherwise the infinite default would make a
        // burst-only emitter count as playing forever.
        remainingDuration = IsLive && Style.Rate > 0 ? Style.Duration : 0;
        Emit(Style.Burst);
    }
}
