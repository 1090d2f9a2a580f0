// An animated figure tumbles apart: each piece with a rigid body flies off by itself.
public sealed partial class Breakable
{
    /// <summary>A piece of this name is flung twice as hard, and whirls.</summary>
    public const string WeaponJoint = "Joitn_Weapon_root";

    const float WeakestImpulse = 2, StrongestImpulse = 3;
    const float PieceSpinRadians = 0.5f, WeaponSpinRadians = 5;
    const float LostDistance = 1000;

    /// <summary>
    /// Kept so that DisableRagdoll can end the watch before it switches off a piece of a figure
    /// that is whole again.
    /// </summary>
    Routine? distanceWatch;

    public void EnableRagdoll(Node? root, Vector3 direction, Animator? controller)
    {
        controller?.Enabled = false;
        Collider?.Enabled = false;
        if (!root.Exists()) return;
        var pieces = root.GetAllBelow<RigidBody>();
        foreach (var piece in pieces)
        {
            SetLoose(piece, true);
            piece.Node.Layer = Layer.Ragdoll;
            piece.Velocity = default;
            Fling(piece, direction, PieceSpinRadians);
            // The second impulse adds to the first, so two draws of 2 to 3 make 4 to 6, while Spin
            // is assigned and the wider range of 5 radians either way replaces the first.
            if (piece.Name == WeaponJoint) Fling(piece, direction, WeaponSpinRadians);
        }
        // Only the first piece is watched, and only if it is active.
        if (pieces is [{ Node.ActiveInHierarchy: true } first, ..]) distanceWatch = Start(SwitchOffWhenLost(first.Node));
    }

    public void DisableRagdoll(Node root, Animator? controller)
    {
        Node.Active = true;
        controller?.Enabled = true;
        Collider?.Enabled = true;
        distanceWatch?.Stop();
        // Inactive pieces are included because the distance watch may have switched one off, and
        // it must become kinematic again too.
        foreach (var piece in root.GetAllBelow<RigidBody>(includeInactive: true)) SetLoose(piece, false);
    }

    static void SetLoose(RigidBody piece, bool loose)
    {
        piece.Node.Get<BoxCollider>()?.Enabled = loose;
        piece.IsKinematic = !loose;
    }

    static IEnumerator<Wait> SwitchOffWhenLost(Node piece)
    {
        for (var start = piece.Position; Vector3.Distance(start, piece.Position) < LostDistance;) yield return Wait.Frame;
        piece.Active = false;
    }

    void Fling(RigidBody piece, Vector3 direction, float spinRadians)
    {
        var random = Runtime.CosmeticRandom;
        // A zero direction still throws the piece up and back. A blow to the right gives (1, 1)
        // plus 4 back, scaled by 2 to 3.
        piece.AddImpulse(random.Range(WeakestImpulse, StrongestImpulse) * (direction + Vector3.Up + 4 * Vector3.Back));
        piece.Spin = float.RadiansToDegrees(spinRadians * random.Range(-1f, 1f));
    }
}
