/// <summary>Turns the hero's figure to one side when she enters the state that carries it.</summary>
public sealed class Facing(float side) : StateBehaviour
{
    public static readonly Facing Left = new(-1);
    public static readonly Facing Right = new(1);

    /// <summary>The figure is the first child of the animator's node.</summary>
    public override void OnStateEnter(Animator animator)
    {
        var figure = animator.Node.Children[0];
        figure.Scale = new(MathF.Abs(figure.Scale.X) * side, figure.Scale.Y);
    }
}
