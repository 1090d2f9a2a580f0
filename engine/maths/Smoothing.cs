/*
 * Moves values towards a target a frame at a time, either with a spring whose velocity the caller
 * keeps between calls or by a limited linear step.
 */
namespace Moonfable.Engine;

public static class Smoothing
{
    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float delta)
    {
        if (delta <= 0) return current;
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var gap = current - target;
        // Shortening the gap makes the spring pull as if the target were nearer, which limits the
        // speed over long distances.
        if (gap.Length() > maxSpeed * smoothTime) gap = gap.Normalized * (maxSpeed * smoothTime);

        var decay = MathF.Exp(-stiffness * delta);
        var drift = (velocity + stiffness * gap) * delta;
        var next = current - gap + (gap + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        // A positive product means the step went past the target, so it lands there and stops
        // instead of swinging back.
        if (Vector3.Dot(target - current, next - target) <= 0) return next;
        velocity = default;
        return target;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float delta)
    {
        // The number travels as X with Y and Z at zero, so both overloads share one formula.
        var motion = new Vector3(velocity, 0, 0);
        var next = Damp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref motion, smoothTime, maxSpeed, delta);
        velocity = motion.X;
        return next.X;
    }

    public static float MoveTowards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(maxChange, target - current);
}
