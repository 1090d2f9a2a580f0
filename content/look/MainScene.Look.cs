public static partial class MainScene
{
    const float SecondsPerKeyframe = 45;

    // Light is soft, so its map is coarse whatever the screen.
    const int LightMapWidth = 128, LightMapHeight = 160;

    /// <summary>
    /// Steps of tone in the grade: so many that the nearest is as good as a blend of the palette's two. The lit shader
    /// knows it too, since a constant costs it less than asking the texture.
    /// </summary>
    public const int GradeWidth = 1024;

    static WorldCustomizer AddDayCycle(Node node)
    {
        node.Add<GlobalsCustomizer>();
        return node.Add(new WorldCustomizer
        {
            DayKeyframes = Settings.Current.World == "Gothic" ? Hours.Gothic : Hours.Classic,
            Curve = new((0.08, 0), (0.92, 1)),
            DayCycleSpeed = 1 / SecondsPerKeyframe,
            LoadingCycleSpeed = 0.12f,
            PaletteTarget = new(Hours.Width, 2),
            GradeTarget = new(GradeWidth, 1) { Smooth = false },
            SkyGradientTarget = new(Hours.Width, 3),
            LightsSkyTarget = new(Hours.Width, 1),
            StarsGradientTarget = new(Hours.Width, 1),
            LightMap = new(LightMapWidth, LightMapHeight) { SpansScreen = true },
            LightDirMap = new(LightMapWidth, LightMapHeight) { SpansScreen = true },
        });
    }

    static LightsPostProcessor AddLightsCamera(GameCamera rig)
    {
        var node = rig.Camera.Node.AddChild("LightsCamera");
        var camera = node.Add(new Camera { Priority = rig.Camera.Priority - 1, LayerMask = Layers.Mask(Layer.Lights), Background = Color.Clear });
        node.Add<DisableOnLowPerformance>();
        node.Add(new CopyCameraAspect { Source = rig.Camera, Target = camera });
        node.Add<LightsCameraCustomizer>();
        return node.Add(new LightsPostProcessor
        {
            BleedMaterial = new(Shaders.Named("bleed"), Blend.Replace), BleedPasses = 1,
            BlurMaterial = new(Shaders.Named("blur"), Blend.Replace), BlurPass = 1,
        });
    }

    static void AddSky(Node node, GameCamera rig)
    {
        SkyRecipe.Build(node, rig, CameraHalfHeight, viewBeyondTower: ViewBeyondInnerWall - 1);
        rig.Camera.Node.Add(new StickerCamera { Shutter = Key.F12 });
        rig.Camera.Node.Add<Screenshooter>();
    }
}
