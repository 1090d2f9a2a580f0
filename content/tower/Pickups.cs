/// <summary>The tower's coins are fireflies.</summary>
public static class Pickups
{
    public const int FireflyCoins = 20;

    static readonly Clip Hover = new Clip("Hover", 1.8f, loop: true)
        .MoveY("", (0, -0.05), (0.9, 0.07), (1.8, -0.05))
        .Turn("", (0, 0), (0.45, 7), (1.35, -7), (1.8, 0))
        .Scale("halo", (0, 1.15), (0.9, 1.5), (1.8, 1.15))
        .Drive("wings", static (wings, beats) => wings.Scale = new(1 - 0.45f * MathF.Abs(float.SinPi(beats)), 1), (0, 0), (1.8, 12, Ease.Linear));

    /// <summary>The one that the world scatters, and pools by this name.</summary>
    public static readonly Template ScatteredFirefly = new("CoinCube", BuildFirefly);

    /// <summary>The one that layouts place. Under a name of its own it ends with its section, instead of swelling the pool.</summary>
    public static readonly Template Firefly = new("Firefly", BuildFirefly);

    static void BuildFirefly(Node node)
    {
        node.Layer = Layer.Coin;
        var look = node.AddChild("Look", z: Depth.Pickups);
        Art.Picture("tower/firefly").Root.BuildOn(look, Materials.Unlit);
        look["halo"].Require<Renderer>().Material = Materials.Glow;
        look["halo"].LocalPosition = new(0, 0, Depth.BackGlow - Depth.Pickups);
        look.Add(new ClipPlayer { Clip = Hover, PlayOnEnable = true, RandomPhase = true });
        var light = node.AddLight(Color.Hex(0xc8f040, 0.26f), range: 1.7f);
        node.Add(new BoxCollider { Size = new(0.6f), IsTrigger = true });
        node.Add(new Coin { Coins = FireflyCoins, WorldObjectType = WorldObjectType.Coin });
        node.Add(new Breakable
        {
            BreakAudio = node.AddSound("item/coin"), BreakParticles = node.AddDebris(Debris.Ring, Debris.Twinkles), DisableOnBreak = [look, light],
        });
    }
}
