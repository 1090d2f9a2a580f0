/// <summary>Flutters along its row with half its egg still on, and spits fire at whatever is one step ahead and below.</summary>
public static class BabyDragon
{
    static readonly Posture WingsUp = Posture.Rest.Turn("wing", -18).Turn("wingFar", -8).Move("body", 0, -0.04f).Turn("tail", -10)
        .Move("helmet", 0, 0.025f);

    static readonly Posture WingsDown = Posture.Rest.Turn("wing", 55).Turn("wingFar", 70).Move("body", 0, 0.04f).Turn("tail", 12)
        .Turn("legFront", -18).Turn("legBack", -24).Turn("head", -3);

    static readonly EnemyMoves Moves = new()
    {
        Run = Posture.Loop("Run", 0.33f, WingsUp, WingsDown),
        WindUp = WingsUp.Turn("body", 16).Move("body", -0.08f, 0.06f).Turn("head", 20).Scale("head", 1.2f, 1.2f).Turn("arm", 50).Turn("tail", -25),
        Strike = WingsDown.Turn("body", -20).Move("body", 0.06f, -0.04f).Turn("head", -16).Turn("jaw", -40).Move("helmet", -0.05f, 0.1f),
        // A quick spit: she is safe under it, and walking into the cell ahead of its nose is the mistake that it punishes.
        WindUpSeconds = 0.3f,
        StrikeSeconds = 0.18f,
    };

    public static readonly Template Template = new EnemyRecipe("baby-dragon", "babydragon", Moves) { AddBlow = AddSpit }.Build(
        "BabyDragon", node => new EnemyFire
        {
            Coins = 20,
            Flyer = node.Add(new Flyer { MoveSpeed = 1.4f, Acceleration = 20 }),
            FlyAudio = node.AddNearbySound("babydragon/fly"),
            PrepareAttackAudio = node.AddNearbySound("babydragon/prepare"),
        });

    static ParticleEmitter AddSpit(Node side) => side.AddFire("Spit", CreatureEffects.Spit, FireColors.Warm, 0.45f, -0.25f);
}
