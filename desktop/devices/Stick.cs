namespace Moonfable.Desktop;

/// <summary>Reads an analogue stick as at most one direction, which holds until the stick has clearly left it.</summary>
public sealed class Stick
{
    const float Pushed = 0.55f;
    const float Released = 0.35f;

    // How much further the other axis must be pushed to take over, so that a diagonal does not chatter.
    const float TakeOver = 0.25f;

    public PadButton? Direction { get; private set; }

    /// <summary>From -1 to 1 on each axis, with y upward.</summary>
    public Vector2 Tilt
    {
        get;
        set
        {
            field = value;
            var strongest = MathF.Abs(value.X) > MathF.Abs(value.Y)
                ? value.X < 0 ? PadButton.Left : PadButton.Right
                : value.Y < 0 ? PadButton.Down : PadButton.Up;
            if (Direction is { } held && Along(held) > Released && Along(strongest) < MathF.Max(Pushed, Along(held) + TakeOver)) return;
            Direction = Along(strongest) >= Pushed ? strongest : null;
        }
    }

    float Along(PadButton direction) => direction switch
    {
        PadButton.Left => -Tilt.X,
        PadButton.Right => Tilt.X,
        PadButton.Down => -Tilt.Y,
        _ => Tilt.Y,
    };
}
