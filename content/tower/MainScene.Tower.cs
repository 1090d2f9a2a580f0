public static partial class MainScene
{
    // At 3:4 this shows a cell 72 pixels wide in a window 960 high.
    const float CameraHalfHeight = 6.67f;

    // The wall, and the head of a dragon that clings to it.
    const float ViewBeyondInnerWall = 2.5f;

    /// <summary>
    /// Builds the whole scene below the root. The camera comes early because the game, the lights,
    /// the sky and the firefly transition are all given it.
    /// </summary>
    static void AddTower(Node root)
    {
        var pool = root.AddChild("Pool");
        // The node for pooled objects is a switched-off child of the pool.
        pool.Add(new Pool { PooledObjects = new Node("PooledObjects", pool) { Active = false } });
        root.AddChild("GameInput").Add<GameInput>();
        var camera = AddGameCamera(root.AddChild("GameCamera"));
        // The initializer also adds the day cycle, the lights and the items to the scene, so they
        // exist before the Game component joins its node. Only the exact world name "Gothic" gets
        // the pale fire; any other name gets the ordinary one.
        root.AddChild("Game").Add(new Game
        {
            GameCamera = camera,
            ObjectOnFireParticles = Settings.Current.World == "Gothic" ? Debris.OnGhostFire : Debris.OnFire,
            CurrentWorld = Settings.Current.World,
            CurrentCustomizer = AddDayCycle(root.AddChild("DayCycle")),
            LightsPostProcessor = AddLightsCamera(camera),
            Items = Items.AddTo(root.AddChild("Items")),
            ChickenTemplate = ChickenTemplate.Template,
        });
        root.AddChild("World").Add(new World
        {
            BorderTemplates = [Blocks.Wall, Blocks.Bars],
            FloorTemplates = [Blocks.Floor, Blocks.Steel],
            Templates = [Blocks.Floor, Blocks.Steel, Blocks.CrackedFloor, Blocks.Wheelbarrow, Pickups.ScatteredFirefly, GiftBox.Cube],
            LevelDefs = Levels.All,
            EnemyDefs = Levels.Enemies,
            LoadingSections = Layouts.LoadingSections,
            LoadingPoolSize = 4,
        });
        AddSky(root.AddChild("Sky", z: Depth.Sky), camera);
        // Hung from the camera's node, so that the swarm's place is relative to the view and not
        // to the tower.
        AddFirefliesTransition(camera.Node.AddChild("FireflysTransition"));
        AddMusic(root.AddChild("Music"));
    }

    static GameCamera AddGameCamera(Node rig)
    {
        var shake = rig.AddChild("Shake");
        // Each swing is weaker than the one before, from 0.22 down to 0.03 in height, and both
        // tracks end at 0, so no offset is left behind. The sideways swings peak at other times,
        // which keeps the jolt off a straight line. The clip moves the Shake node, a sibling of
        // the camera.
        var tremor = new Clip("Shake", 0.4f)
            .MoveY("", (0, 0), (0.04, -0.22), (0.1, 0.16), (0.17, -0.11), (0.25, 0.06), (0.32, -0.03), (0.4, 0))
            .MoveX("", (0, 0), (0.06, 0.1), (0.14, -0.08), (0.22, 0.05), (0.3, -0.02), (0.4, 0));
        rig.Add(new CameraWidth { Margin = ViewBeyondInnerWall });
        return rig.Add(new GameCamera
        {
            Camera = rig.AddChild("Camera").Add(new Camera
            {
                OrthographicSize = CameraHalfHeight, Background = Palette.Plum, LayerMask = Layer.WorldMask, DefaultMaterial = Materials.Lit,
            }),
            DefaultSize = CameraHalfHeight,
            SmoothTime = 0.16f,
            MaxSpeed = 50,
            Offset = -1.4f,
            MaxOffsetPosition = 4.5f,
            ShakeReference = shake,
            ShakeAnimation = shake.Add(new ClipPlayer { Clip = tremor }),
            ScreenFlash = AddScreenFlash(rig.AddChild("ScreenFlash", z: Depth.Glow - 1)),
        });
    }

    // Far wider than any view, so that it covers the screen however the camera shakes.
    static ScreenFlash AddScreenFlash(Node node)
    {
        // The view is only 2 × 6.67 = 13.34 units high.
        node.Scale = new(80, 80);
        var veil = node.Add(new MeshRenderer { Material = Materials.Unlit });
        return node.Add(new ScreenFlash { Veil = veil, Lifetime = 0.3f, Colors = [Palette.Cream.Faded(0.75f), Palette.Coral.Faded(0)] });
    }

    static void AddFirefliesTransition(Node node)
    {
        // About 70 + 90 × 0.5 = 115 halos. The negative gravity draws them upwards, and their
        // colour starts transparent so that none pops into view.
        var halos = new ParticleStyle
        {
            Sprites = [Debris.Piece("glow")], Material = Materials.Glow, Burst = 70, Rate = 90, Duration = 0.5f, Area = new(22, 20),
            Lifetime = (0.8, 1.7), Speed = (1, 5), Direction = (55, 125), Size = (0.4, 1.8), Gravity = -3, Attached = true,
            Tints = [Palette.Firefly, Palette.Gold], ColorOverLife = [Color.White.Faded(0), Color.White, Color.White.Faded(0.6f), Color.White.Faded(0)],
        };
        // The fireflies keep the area, lifetime, speed and fade of the halos, and number about 40
        // + 40 × 0.5 = 60. The swarm stays switched off here, as AddDebris leaves it.
        var swarm = node.AddDebris(halos, halos with
        {
            Sprites = [Art.Sprite("tower/firefly")],
            Material = Materials.Unlit,
            Burst = 40,
            Rate = 40,
            Size = (0.5, 1.1),
            Rotation = (-20, 20),
            Tints = [Color.White],
        });
        // Replaces the whole position, including the depth that AddDebris chose, to bring the
        // swarm to the depth of glows.
        swarm.Node.LocalPosition = new(0, -2, Depth.Glow);
        node.Add(new FireflysTransitionManager { FireflysTransitionSplash = swarm });
    }

    static void AddMusic(Node node)
    {
        // The tunes grow darker with depth: four stores share each, from level 2 on.
        var stores = Enumerable.Range(0, Levels.All.Count - 1).Select(store => $"music/store{store / 4 + 1}");
        string[] clips = ["gust", "chimes", "bell", "musicbox", "drip", "creak", "owl", "bird", "roar"];
        // With twelve levels there are eleven entries, one sound each: levels 2 to 5 get store1, 6
        // to 9 store2, and 10 to 12 store3. The query runs once, as StoreMusic is filled.
        node.Add(new Music
        {
            StoreMusic = [.. stores.Select(node.AddSound)],
            StoreMusicOut = node.AddSound("music/storeout"),
            AmbientDay = node.AddSound("ambience/day"),
            AmbientNight = node.AddSound("ambience/night"),
            AmbientClips = [.. clips.Select(clip => node.AddSound($"ambience/{clip}"))],
        });
    }
}
