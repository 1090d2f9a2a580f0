/// <summary>The dasher: the slowest thing in the tower until it lowers its lance. Its armour takes two blows.</summary>
public static class SnailKnight
{
    /// <summary>
    /// The spear is carried at 38 to 46 degrees and stands at 42. WindUp and Strike give it no
    /// turn, which brings it down level for the charge.
    /// </summary>
    static readonly EnemyMoves Moves = new()
    {
        Run = Posture.Loop("Run", 0.9f,
            Posture.Rest.Scale("body", 1.07f, 0.95f).Turn("eye", 10).Turn("spear", 38).Turn("shell", 5),
            Posture.Rest.Scale("body", 0.94f, 1.04f).Turn("eye", -8).Turn("spear", 46).Turn("shell", -5)),
        Stand = Posture.Rest.Turn("spear", 42),
        WindUp = Posture.Rest.Scale("body", 0.8f, 1.05f).Move("body", -0.14f, 0).Turn("body", 7).Turn("head", -16).Turn("eye", -22).Turn("shell", 50),
        Strike = Posture.Rest.Scale("body", 1.25f, 0.86f).Turn("head", -12).Turn("eye", 62).Move("spear", 0.1f, 0),
        WindUpSeconds = 0.7f,
    };

    /// <summary>
    /// DashDelay is taken from the wind-up's length, so the dash is due just as the Brace clip has
    /// played out, after 0.7 seconds.
    /// </summary>
    public static readonly Template Template = new EnemyRecipe("snail-knight", "dasher", Moves) { Graph = BuildGraph(), AddBlow = AddSkid }.Walking(
        "SnailKnight", speed: 0.7f, node => new EnemyDash
        {
            Coins = 20,
            HitResistance = 2,
            DashDelay = Moves.WindUpSeconds,
            DashTime = 0.4f,
            PrepareAttackAudio = node.AddNearbySound("dasher/prepare"),
        });

    static ParticleEmitter AddSkid(Node side) => side.AddEffect("Skid", CreatureEffects.Skid, -0.4f, -0.4f);

    /// <summary>
    /// Keeps the common states and adds Brace and Charge for each side, driven by the flags
    /// "bracing" and "dashing" instead of the attack triggers.
    /// </summary>
    static AnimatorGraph BuildGraph()
    {
        var graph = Moves.BuildGraph();
        // One pose held while the shell spins a full turn every 0.16 seconds, or 2.5 turns in a
        // dash of 0.4. Linear easing keeps the speed even where the loop closes.
        var charge = Posture.Loop("Charge", 0.16f, Moves.Strike).Turn("shell", (0, 0), (0.16, -360, Ease.Linear));
        foreach (var side in Side.Both)
        {
            // Charge can also be entered straight from Run, in case Brace was not reached. The way
            // back needs both flags off, so passing from bracing to dashing does not drop it into
            // Run.
            side.AddStates(graph, Moves.Prepare("Brace"), charge)
                .Go(side["Run"], side["Brace"], when: animator => animator.GetBool("bracing"))
                .Go(side["Run", "Brace"], side["Charge"], when: animator => animator.GetBool("dashing"), blend: 0.05f)
                .Go(side["Brace", "Charge"], side["Run"], when: animator => !animator.GetBool("bracing") && !animator.GetBool("dashing"), blend: 0.2f);
        }
        return graph;
    }
}
