/*
 * Builds the hero's scene for each princess and registers it with the list of characters. AddTo
 * calls Of, which creates a bare model under the root and passes both to Build. Build adds the
 * body and movement, then AddBreakable, AddDigger and AddLook. These look up parts of the model by
 * their PrincessRig names and hang effects, sounds and gear on them. AddLook has to follow
 * AddDigger, because HeroLook reads the state of the finished Digger.
 */
using static HeroEffects;

/// <summary>The playable hero, as any of the princesses.</summary>
public static class HeroTemplate
{
    // The run controller enlarges the hero by a tenth; this makes her one cell tall again.
    const float Height = 1 / 1.1f;
    /// <summary>
    /// The root is at her middle and the model stands on its origin, so the model is lowered by
    /// half her height, about 0.45.
    /// </summary>
    const float Feet = -Height / 2;
    const float InFront = Depth.Hero - 0.1f;

    // The hammer's head, from her grip.
    static readonly Vector3 HammerHead = new(Vectors.AtAngle(Stance.Rest.Hammer) * 0.46f, -0.1f);

    /// <summary>
    /// The empty name means the node that carries the player, so the clip fits any piece of gear.
    /// Height is greatest when width is least, which makes the bubble wobble.
    /// </summary>
    static readonly Clip Shimmer = new Clip("Shimmer", 1.4f, loop: true)
        .ScaleX("", (0, 1), (0.7, 1.05), (1.4, 1)).ScaleY("", (0, 1.05), (0.7, 1), (1.4, 1.05));

    static readonly Clip Hover = new Clip("Hover", 1.6f, loop: true)
        .MoveY("", (0, 0), (0.8, 0.07), (1.6, 0)).Turn("", (0, -15), (0.8, 15), (1.6, -15));

    /// <summary>Adds the catalogue of characters and a scene for each.</summary>
    public static void AddTo(Catalog catalog)
    {
        foreach (var princess in Princesses.All) catalog.Add(new SceneRecipe(Of(princess)));
        // The same ReferenceName names the scene above and the character here, so the two must
        // change together.
        Character[] characters = [.. Princesses.All.Select(princess => new Character(princess.Name, princess.ReferenceName))];
        catalog.AddResource(Characters.ResourceName, new Characters(Princesses.Default.Name, characters));
    }

    public static Template Of(Princess princess)
    {
        // The ending makes its own copy of the model, which is to have none of the hero's gear.
        var model = new Template("Model", node =>
        {
            // The figure must be the first child of this node, since Facing turns the animator's
            // first child. Anything added before it would be mirrored in its place.
            princess.AddFigure(node);
            node.Add(new Animator(PrincessGraphs.Hero));
        });
        // The model is created anew for each hero, and the gear goes onto that copy, so the model
        // template itself stays bare.
        return new Template(princess.ReferenceName, root => Build(root, model.Create(root)));
    }

    static void Build(Node root, Node model)
    {
        root.Layer = Layer.Digger;
        model.LocalPosition = new(0, Feet, Depth.Hero);
        // Her picture is about 1.1 units tall, so it comes out at about 1 here, slightly taller
        // than the collider.
        model.Scale = new(Height);
        // Centred on the root, the collider reaches down to Feet, just where the model stands. If
        // only one of the two changed, she would float or sink.
        root.Add(new BoxCollider { Size = new(0.55f, Height), MeetsTriggers = true });
        // She reaches full speed in 9 / 90 = 0.1 s.
        root.Add(new Walker { MoveSpeed = 9, Acceleration = 90, MinFallVelocity = -6, MaxFallVelocity = -15 });
        root.AddLight(Color.Hex(0xffd8a0, 0.3f), range: 3, updateRate: 1);
        AddBreakable(root, model);
        var hero = AddDigger(root, model);
        AddLook(root, model, hero);
    }

    static void AddBreakable(Node root, Node model)
    {
        // These are the pieces that come apart when she dies, each with its own body. The figure
        // and the hammer weigh 1, the crown and the shoes 0.65. Gear that hangs from a piece goes
        // along with it.
        foreach (var piece in (string[])[PrincessRig.Figure, PrincessRig.Hammer, PrincessRig.Crown, PrincessRig.FrontShoe, PrincessRig.BackShoe])
            model[piece].Add(new RigidBody { Mass = piece is PrincessRig.Figure or PrincessRig.Hammer ? 1 : 0.65f });
        root.Add(new Breakable
        {
            BreakAudio = root.AddSound("hero/death"),
            BreakParticles = AddBurst(root, "Stars", Stars),
            FlashOnBreak = [model[PrincessRig.Head].Require<Renderer>(), model[PrincessRig.Skirt].Require<Renderer>()],
            FlashRamp = Materials.FlashRamp,
            FlashFrames = 4,
        });
    }

    static Digger AddDigger(Node root, Node model)
    {
        var stomp = AddBurst(root, "Stomp", Dust with { Burst = 14, Area = new(2.2f, 0), Speed = (2, 5), Size = (0.35, 0.7) }, y: Feet);
        stomp.Node.Add(new ParticleEmitter(Shockwave));
        var armorBreak = AddBurst(root, "ArmorBreak", Shards);
        armorBreak.Node.Add(new ParticleEmitter(Shockwave));
        // The footsteps play from the start but at volume 0, so they are heard only once their
        // volume is raised.
        var footsteps = root.AddSound("hero/footsteps");
        (footsteps.Volume, footsteps.PlayOnEnable) = (0, true);
        // Starts silent too. The controller added below takes charge of its volume, with a target
        // of 0 until it is changed.
        var hum = root.AddSound("hero/armorloop");
        hum.Volume = 0;
        // Just above the ground and in front of her, so that the glints of the boots are not
        // hidden by her shoes. The trail uses the same place at another depth.
        var soles = new Vector3(0, Feet + 0.06f, InFront);

        // Both hit delays are the clips' impact time, so that the blow lands when the hammer is
        // seen to strike. Each set of sparks sits on the side that was hit and is turned to fly
        // back from it: those on the left go right, and those above go down.
        return root.Add(new Digger
        {
            Animator = model.Require<Animator>(),
            HitDelay = PrincessClips.ImpactTime,
            DownHitDelay = PrincessClips.ImpactTime,
            DustParticles = AddBurst(root, "Dust", Dust, y: Feet),
            DragParticles = AddFlow(root, "Trail", Trail, soles with { Z = Depth.Creatures }),
            UnbreakHitLeft = AddBurst(root, "SparksLeft", Sparks, x: -0.55f, turn: -90),
            UnbreakHitRight = AddBurst(root, "SparksRight", Sparks, x: 0.55f, turn: 90),
            UnbreakHitDown = AddBurst(root, "SparksDown", Sparks, y: Feet),
            UnbreakHitUp = AddBurst(root, "SparksUp", Sparks, y: 0.55f, turn: 180),
            HitSidesParticles = stomp,
            HitDistanceParticles = AddBurst(root, "FireBurst", FireBurst),
            ArmorBreakParticles = armorBreak,
            HardBootsLoopParticles = [AddFlow(root, "HardBootGlints", Glints, soles)],
            HitSidesLoopParticles = [AddFlow(root, "HeavyBootGlints", Glints with { Tints = [Palette.Gold] }, soles)],
            FireHammerParticles = [AddFlow(model[PrincessRig.Hammer], "HammerFlames", Flames, HammerHead)],
            ArmorParticles = [AddFlow(root, "ArmorGlints", Glints with { Area = new(1.1f), Rate = 6 }, new(0, 0.05f, InFront))],
            MoveAudio = root.AddSound("hero/land"),
            SideMoveAudio = footsteps,
            HitUnbreakableAudio = root.AddSound("hero/clank"),
            SwingAudio = root.AddSound("hero/swing"),
            SaveMeAudio = root.AddSound("hero/revive"),
            HammerFallAudio = root.AddSound("hero/stomp"),
            ArmorBreakAudio = root.AddSound("hero/armorbreak"),
            FireHammerAudio = root.AddSound("hero/firehammer"),
            BombAudio = root.AddSound("hero/bomb"),
            ArmorLoopAudio = root.Add(new AudioSourceController { Audio = hum, TargetVolume = 0 }),
        });
    }

    static void AddLook(Node root, Node model, Digger hero)
    {
        // The bubble hangs from the root and not from the model, so it does not turn or move with
        // her poses. The magnet hangs from the figure and does.
        var bubble = Floating(PrincessRig.AddGear(root, "bubble", y: 0.03f, z: InFront), Shimmer);
        bubble.Require<Renderer>().Material = Materials.Unlit;
        root.Add(new HeroLook(hero, model)
        {
            Bubble = bubble,
            Magnet = Floating(PrincessRig.AddGear(model[PrincessRig.Figure], "magnet", -0.42f, 1.02f, PrincessRig.JustBehind), Hover),
            HeavyBoots = Pair("heavyBoot"),
            HardBoots = Pair("hardBoot"),
            Efforts = [root.AddSound("hero/effort"), root.AddSound("hero/effort2"), root.AddSound("hero/effort3")],
            Hurt = root.AddSound("hero/hurt"),
            ParachuteOpens = root.AddSound("hero/parachute"),
        });

        // One boot goes on each shoe node, so the boots follow her steps without any code of their
        // own.
        Node[] Pair(string boot) => [PrincessRig.AddGear(model[PrincessRig.BackShoe], boot), PrincessRig.AddGear(model[PrincessRig.FrontShoe], boot)];
    }

    /// <summary>
    /// Returns the gear itself, reached through the new player, so that the call can stand inside
    /// an initialiser.
    /// </summary>
    static Node Floating(Node gear, Clip motion) => gear.Add(new ClipPlayer { Clip = motion, PlayOnEnable = true }).Node;
}
