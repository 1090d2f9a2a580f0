/// <summary>The flap at the top of the wheel: each peg bends it aside, and it snaps back with a click.</summary>
public sealed class WheelPointer(Node wheel, int pegs, ClipPlayer snap, AudioSource click) : Component
{
    public const float BendDegrees = 30;

    // Of the way from one peg to the next: the part in which the peg pushes, and how far past the top it lets go.
    const float PushShare = 0.2f, ReleaseShare = 0.08f;

    int passed;

    // The wheel turns clockwise, and rests with the pointer halfway between two pegs.
    float PegsPassed => -wheel.Rotation / 360 * pegs + 0.5f - ReleaseShare;

    protected override void OnEnabled() => passed = (int)MathF.Floor(PegsPassed);

    protected override void OnFrame()
    {
        var count = (int)MathF.Floor(PegsPassed);
        Node.Rotation = BendDegrees * MathF.Max(0, (PegsPassed - count - (1 - PushShare)) / PushShare);
        if (count > passed)
        {
            snap.Play();
            click.Play();
        }
        passed = count;
    }
}
