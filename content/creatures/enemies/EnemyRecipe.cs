/// <summary>Builds what every enemy has round the rules of its kind.</summary>
/// <param name="Picture">Under <c>art/creatures/</c>.</param>
/// <param name="Voice">The folder of its sounds.</param>
public sealed record EnemyRecipe(string Picture, string Voice, EnemyMoves Moves)
{
    const float Acceleration = 9;

    static readonly Clip AlertPulse = new Clip("Alert", 0.24f, loop: true).Scale("", (0, 1), (0.12, 1.25), (0.24, 1));

    /// <summary>
    /// Built once for the recipe and handed to each enemy made from it. A kind with extra states
    /// passes in a graph that it has extended.
    /// </summary>
    public AnimatorGraph Graph { get; init; } = Moves.BuildGraph();
    public bool Blinks { get; init; } = true;

    /// <summary>Adds the effect of its blow, as seen when it faces right.</summary>
    public Func<Node, ParticleEmitter> AddBlow { get; init; } = side => side.AddEffect("Slash", CreatureEffects.Slash, 0.7f, -0.1f);

    /// <param name="speed">Cells a second.</param>
    public Template Walking(string name, float speed, Func<Node, Enemy> kind, bool stopsAtEdges = true) => Build(name, node =>
    {
        // Added before the enemy itself, so that Build finds a Walker to give the animator to.
        node.Add(new Walker { MoveSpeed = speed, Acceleration = Acceleration, StopBeforeFall = stopsAtEdges });
        return kind(node);
    });

    /// <summary>
    /// The function runs for each enemy that is made, while the recipe's moves and graph are shared
    /// between them. The kind's own function sets its rules and sounds, and what follows fills in
    /// the common parts, overwriting any of these that the kind has set.
    /// </summary>
    public Template Build(string name, Func<Node, Enemy> kind) => new(name, node =>
    {
        var animator = node.AddBody(Picture, Graph, $"{Voice}/defeat", Blinks);
        var enemy = node.Add(kind(node));
        enemy.Animator = animator;
        // Kinds that call Build directly, such as the flying dragon, may have no Walker.
        enemy.Walker?.Animator = animator;
        // The hit falls when the attack clip reaches its Strike pose, 0.22 seconds in unless the
        // kind changes it, so picture and damage keep together.
        enemy.AttackHitDelay = Moves.StrikeSeconds;
        enemy.AttackAudio = node.AddNearbySound($"{Voice}/attack");
        enemy.FallBackAudio = node.AddNearbySound("creature/hit");
        enemy.ParticlesHitRight = AddBlow(AddSide(node, Side.Right));
        enemy.ParticlesHitLeft = AddBlow(AddSide(node, Side.Left));
        enemy.LowCoinsHitEffect = node.AddEffect("Stars", CreatureEffects.Stars);
        enemy.HighCoinsHitEffect = node.AddEffect("RichStars", CreatureEffects.Stars with { Burst = 12 });
        enemy.EnableOnAttack.Add(AddAlert(node));
        node.Add(new CoinGlow { Activate = node.AddHalo("CoinGlow", Palette.Firefly.Faded(0.35f), new(1.9f)).Node });
    });

    /// <summary>
    /// AddBlow describes the effect facing right only; a scale of -1 across mirrors it for the
    /// left, along with its offset.
    /// </summary>
    static Node AddSide(Node node, Side side)
    {
        var mirror = node.AddChild(side.Name);
        mirror.Scale = new(side.Sign, 1);
        return mirror;
    }

    static SpriteRenderer AddAlert(Node node)
    {
        var alert = node.AddSprite("Alert", CreatureEffects.Sprite("alert"), y: 0.82f, z: Depth.Fire);
        alert.Material = Materials.Unlit;
        alert.Node.Add(new ClipPlayer { Clip = AlertPulse, PlayOnEnable = true });
        return alert;
    }
}
