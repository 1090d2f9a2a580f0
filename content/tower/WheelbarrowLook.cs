/// <summary>Turns a wheelbarrow the way it rolls, lifts its handles, spins its wheel and lets it rumble.</summary>
public sealed class WheelbarrowLook(Walker walker, AudioSource rumble) : Component
{
    const float DegreesPerUnit = 200;
    const float TiltDegrees = 9;

    Node Wheel => field ??= Node["wheel"];

    protected override void OnFrame()
    {
        if (walker.Velocity.X == 0 && !rumble.IsPlaying) return;
        var pace = MathF.Abs(walker.Velocity.X) / walker.MoveSpeed;
        if (!walker.Direction.IsNearZero) Node.Scale = new(walker.Direction.X, 1);
        Node.Rotation = -TiltDegrees * pace * Node.Scale.X;
        Wheel.Rotation -= DegreesPerUnit * MathF.Abs(walker.Velocity.X) * Clock.Delta;
        rumble.Volume = pace;
        if (pace == 0) rumble.Stop();
        else if (!rumble.IsPlaying) rumble.Play();
    }

    protected override void OnDisabled() => rumble.Stop();
}
