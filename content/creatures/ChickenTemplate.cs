/// <summary>
/// Builds the companion from a creature body, whose animator the walker and the Chicken component
/// share; AddBody must run first, since it also adds the Breakable required later.
/// </summary>
public static class ChickenTemplate
{
    /// <summary>
    /// Both the jump velocity and the walker's MinFallVelocity, so changing it moves both.
    /// </summary>
    const float HopSpeed = 7;

    public static readonly Template Template = new("Chicken", Build);

    static void Build(Node node)
    {
        var animator = node.AddBody("chicken", ChickenMoves.Graph, "chicken/defeat");
        ChickenMoves.Cluck.AddTo(animator, "chicken/cluck");

        // A little quicker than the hero, so that it catches up.
        node.Add(new Walker { MoveSpeed = 6, Acceleration = 45, MinFallVelocity = HopSpeed, Animator = animator });
        node.Add(new Chicken { Mesh = animator.Node, Animator = animator, JumpVelocity = HopSpeed, FallingLoop = node.AddSound("chicken/fall") });
        node.Require<Breakable>().BreakParticles!.Node.AddEffect("Feathers", CreatureEffects.Feathers, z: 0);
        node.AddSound("chicken/appear").PlayOnEnable = true;
    }
}
