/// <summary>The glass jar of the lose screen, and its movements. Its node's origin is the middle of its foot.</summary>
public sealed class PrizeJar
{
    public const float Height = 4.8f;

    // In the picture, whose origin lies this far above the foot.
    const float Foot = 2.25f, LowestLevel = -2.14f, HighestLevel = 1.2f, MouthY = 2;

    public static readonly Clip Uncork = new Clip("Uncork", 3.1f)
        .MoveX("cork", (0.08, 0), (0.45, 2.45, Ease.Out), (2.65, 2.45), (2.95, 0))
        .MoveY("cork", (0, 0), (0.2, 0.5, Ease.Out), (0.55, -0.25), (1.5, -0.1), (2.6, -0.25), (2.85, 0.55), (3, 0, Ease.In))
        .Turn("cork", (0, 0), (0.45, -32, Ease.Back), (2.65, -24), (2.95, 0))
        .ScaleY("", (0, 0.93), (0.35, 1, Ease.Spring), (2.98, 1), (3.02, 0.95), (3.1, 1));

    public static readonly Clip Rattle = new Clip("Rattle", 1.2f)
        .Turn("", (0, 0), (0.08, 4), (0.18, -4), (0.28, 3), (0.38, -2), (0.5, 0))
        .MoveY("cork", (0, 0), (0.1, 0.16, Ease.Out), (0.2, 0, Ease.In), (0.3, 0.1, Ease.Out), (0.4, 0, Ease.In));

    public static readonly Clip Burst = new Clip("Burst", 0.95f)
        .ScaleY("", (0, 1), (0.25, 0.82), (0.35, 1.14, Ease.Out), (0.8, 1, Ease.Spring))
        .ScaleX("", (0, 1), (0.25, 1.14), (0.35, 0.92, Ease.Out), (0.8, 1, Ease.Spring))
        .MoveY("cork", (0.28, 0), (0.8, 9, Ease.Out)).Turn("cork", (0.28, 0), (0.8, 260, Ease.Linear));

    /// <summary>The moment of <see cref="Burst"/> at which the cork flies.</summary>
    public const double PopTime = 0.28;

    static readonly Clip Shimmer = new Clip("Shimmer", 1.6f, loop: true).Fade("", (0, 1), (0.8, 0.9), (1.6, 1));

    static readonly Clip Drain = new Clip("Drain", 1)
        .Drive("Level", CutOffAbove, (0, HighestLevel), (1, LowestLevel, Ease.Linear))
        .MoveY("surface", (0, HighestLevel), (1, LowestLevel, Ease.Linear))
        .ScaleX("surface", (0, 0.8), (0.06, 0.94, Ease.Linear), (0.16, 1, Ease.Out), (0.86, 1), (1, 0.74, Ease.In))
        .Fade("surface", (0.98, 1), (1, 0)).Fade("Halo", (0, 1), (1, 0.1, Ease.Linear));

    public PrizeJar(Node parent, LoseView view, float y)
    {
        // Behind the jar, and not part of it: the glow is soft and round, and turning or squashing with the jar it would only
        // have all the screen that it spans drawn again.
        parent.AddChild("Halo", 0, y + Foot).AddGlow(Palette.Firefly.Faded(0.8f), 9, 0, -0.4f).Require<SpriteRenderer>().Material = Material.Additive;
        Node = parent.AddChild("Jar", 0, y);
        var picture = Node.AddChild("Picture", 0, Foot);
        AddPart(picture, "back");
        AddPart(picture.AddChild("Level").Add<ClipArea>().Node, "light").Node.Looping(Shimmer);
        AddPart(picture, "surface");
        AddSwarm(picture.AddChild("Swarm", 0, -0.45f), view);
        AddPart(picture, "cork").Node.LocalPosition = new(0, 2.15f, 0);
        AddPart(picture, "glass");

        var label = picture.AddPanel("Label", Panel.Slip, 2.6f, 1.2f, 0, -1.4f).Scaled(0.72f);
        view.PrizePercentage = label.AddText("Percentage", "", TextStyles.Heading.Sized(0.54f) with { Wrap = false }, 0, 0.04f, 2.2f);
        // The glow is found beside the jar, the level and its surface inside it.
        view.PrizeFillAnimation = new BoundClip(Drain, parent);

        Mouth = picture.AddChild("Mouth", 0, MouthY);
        Escapees = Mouth.Add(
            new ParticleEmitter(Firefly with { Burst = 70, Direction = (5, 175), Speed = (4, 16), Drag = 1.5f, Lifetime = (0.8, 1.4) }));
    }

    public Node Node { get; }
    public Node Mouth { get; }

    /// <summary>The fireflies that rush out when the jar is opened.</summary>
    public ParticleEmitter Escapees { get; }

    public static ParticleStyle Firefly => new()
    {
        Sprites = [Ui.Icon("firefly")], Size = (0.4, 0.58), Rotation = (-25, 25), ColorOverLife = [Color.White],
        SizeOverLife = new((0, 0), (0.08, 1, Ease.Out), (0.88, 1), (1, 0)), Attached = true, RealTime = true,
    };

    static void CutOffAbove(Node level, float top) => level.Require<ClipArea>().Box = Box.Between(new(-2, -Foot), new(2, top));

    static void AddSwarm(Node swarm, LoseView view)
    {
        view.BottleFireflies = swarm.Add(
            new ParticleEmitter(Firefly with { Area = new(2.4f, 2.6f), Lifetime = (2.5, 3.5), Speed = (0.4, 1) }));
        swarm.Add(new FireflySwarm(view.BottleFireflies));
        // Never quite 0, at which an emitter would not start.
        view.FireflyEmission = new((0, 0.01), (0.01, 1, Ease.Linear), (1, 8, Ease.Linear));
        view.FireflySize = new((0, 0.4), (1, 0.5, Ease.Linear));
    }

    static SpriteRenderer AddPart(Node parent, string part) => parent.AddSprite(part, Art.Sprite($"ui/jar#{part}"));
}
