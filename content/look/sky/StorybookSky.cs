/// <summary>On the game camera: keeps the sky's cut-outs before it, moves the sun and the moon, and paints the soft sky behind them.</summary>
sealed class StorybookSky(GameCamera rig) : Skybox, ICameraEffect
{
    // The soft sky has no edges, so a small picture of it is enough.
    const int PaintingSide = 128;

    // Repaintings of the soft sky a second, on the beat of the stars' twinkle. Its clouds drift a few pixels a second and
    // its colours turn over minutes, so a step between two paintings is a level or two of a channel; between them the sky
    // and all over it stay drawn.
    const double PaintingsPerSecond = StarField.TwinkleSteps;

    // How far the land has risen, in the sky's units, when the hero reaches the foot of the tower.
    const float LandRise = 1.3f;
    const float LandRisePerSecond = 0.08f;

    static readonly Color Moonlight = Color.Hex(0xb8b4ff, 0.6f);

    // Without a foot in the world, the tower's column reaches down past anything the camera will see.
    const float Bottomless = -1e6f;

    float lightSide;
    float descent;
    double paintedStep = double.NaN;
    (PixelTexture? Texture, int Version) paintedGradient;

    /// <summary>Scaled with the view, which in its units is always twice <see cref="HalfHeight"/> high.</summary>
    public required Node Dome { get; init; }

    public required float HalfHeight { get; init; }

    /// <summary>How much sky the camera's least width leaves on each side of the tower.</summary>
    public required float ViewBeyondTower { get; init; }

    /// <summary>Holds the unit squares that must fill the view.</summary>
    public required Node Cover { get; init; }

    public required Node Sun { get; init; }
    public required Node Moon { get; init; }

    /// <summary>Its children are the layers of the land, the farthest first.</summary>
    public required Node Land { get; init; }

    public RenderTarget Painting { get; } = new(PaintingSide, PaintingSide) { SpansScreen = true };

    /// <summary>On the ground under the tower, once the world has a bottom.</summary>
    public TowerFoot? Foot { get; set; }

    // After everything that moves the camera.
    protected override int Order => 100;

    ShaderProperties Globals => Runtime.Graphics.Globals;
    float TowerHalfWidth => rig.MinWidthSize - ViewBeyondTower;

    public override void RefreshEnvironmentLighting() => Globals.Set("_LightSide", lightSide);

    public void BeforeDraw()
    {
        var (gradient, step) = (Game.Instance.CurrentCustomizer.SkyGradientTarget!, Math.Floor(Clock.RealTime * PaintingsPerSecond));
        if (paintedGradient == (gradient, gradient.Version) && step == paintedStep) return;
        (paintedStep, paintedGradient) = (step, (gradient, gradient.Version));
        Runtime.Graphics.Blit(gradient, Painting, Material);
    }

    public void AfterDraw() { }

    protected override void OnStarted() => descent = Descent();

    protected override void OnLateFrame()
    {
        // On the view's pixels: following the camera exactly, the land would shake by a pixel as it glides.
        var view = rig.Camera.ViewOnPixels;
        var zoom = view.Extents.Y / HalfHeight;
        (Dome.Position, Dome.Scale) = (new(view.Center, Dome.Position.Z), new(zoom));

        // A little over, since the picture is shifted to whole pixels.
        Cover.Scale = view.Size / zoom * 1.005f;
        Globals.Set("_Aspect", rig.Camera.Aspect);
        Globals.Set("_TowerHalfWidth", TowerHalfWidth);
        var foot = Foot is { IsDestroyed: false } ? Foot : null;
        Globals.Set("_TowerRoof", foot?.Roof?.Position.Y ?? 0);
        Globals.Set("_TowerFoot", foot?.Node.Position.Y ?? Bottomless);
        MoveSunAndMoon(new Vector2(MathF.Min((TowerHalfWidth + view.Extents.X) / 2, view.Extents.X * 0.87f) / zoom, HalfHeight));
        RaiseLand();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Runtime.Graphics.Device?.Release(Painting);
    }

    static float Descent() => Math.Clamp((SaveGame.Instance.WorldLevel - 1f) / (Levels.All.Count - 1), 0, 1);

    void MoveSunAndMoon(Vector2 reach)
    {
        var time = Material.GetFloat("_Day_cycle_time");
        var (sun, moon) = (SkyPath.Sun.At(time), SkyPath.Moon.At(time));
        var height = Math.Clamp(sun.Place.Y + 0.45f, 0, 1);
        var sunlight = Color.Lerp(Material.GetColor("_Sun_dawn_color"), Material.GetColor("_Sun_zenith_color"), height)
            .Faded(sun.Opacity * Material.GetFloat("_Sun_brightness"));
        Sun.Scale = new(2 * HalfHeight * Material.GetFloat("_Sun_size"));
        Show(Sun, sun.Place * reach, sunlight, "_SunPlace");
        Show(Moon, moon.Place * reach, Color.White.Faded(moon.Opacity), "_MoonPlace");
        Material.Set("_SunGlow", sunlight);
        Material.Set("_MoonGlow", Moonlight.Faded(moon.Opacity));
        // The sky's light on the tower's flanks turns with the hours' steps, as their colours do, so that between steps the
        // light map stands still; the sun and the moon glide.
        var look = Game.Instance.CurrentCustomizer;
        var shown = (float)(look.ShownCycle % look.DayKeyframes.Length);
        var (sunThen, moonThen) = (SkyPath.Sun.At(shown), SkyPath.Moon.At(shown));
        lightSide = Math.Clamp(sunThen.Place.X * sunThen.Opacity + moonThen.Place.X * moonThen.Opacity, -1, 1);
    }

    void Show(Node body, Vector2 place, Color tint, string placeProperty)
    {
        (body.Pose, body.Tint) = (Pose.Rest with { Offset = place }, tint);
        Material.Set(placeProperty, new Vector4(place / (2 * HalfHeight), 0, 0));
    }

    void RaiseLand()
    {
        descent = Smoothing.MoveTowards(descent, Descent(), LandRisePerSecond * Clock.RealDelta);
        var layers = Land.Children;
        for (var i = 0; i < layers.Length; i++)
            layers[i].LocalPosition = layers[i].LocalPosition with { Y = descent * LandRise * (0.6f + 0.4f * (i + 1) / layers.Length) };
    }
}
