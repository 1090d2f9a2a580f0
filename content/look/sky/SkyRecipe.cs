/// <summary>Everything behind the tower. Depths count from the sky's own, towards the viewer.</summary>
static partial class SkyRecipe
{
    /// <summary>
    /// A lower number is nearer. The land's four layers take -4 to -7, so birds at -9 pass in front
    /// of all of them.
    /// </summary>
    const float StarsDepth = -1, BodiesDepth = -2, CloudsDepth = -3, LandDepth = -4, BirdsDepth = -9;

    // A layer of the land is a picture this wide, laid end to end.
    const float LandWidth = 12;

    /// <summary>
    /// The copy takes the skybox's name, while the shader cached under "sky" keeps its own.
    /// </summary>
    static readonly Shader SkyShader = Shaders.Named("sky") with { Name = Skybox.ShaderName };
    static readonly Material Opaque = new(Shader.Plain, Blend.Replace);
    static readonly Material Skylight = new(Shaders.Named("skylight"), Blend.Additive);

    /// <summary>
    /// The loop jumps from -180 degrees back to 0, so the rays must look the same after half a
    /// turn.
    /// </summary>
    static readonly Clip Shine = new Clip("Shine", 40, loop: true).Turn("rays", (0, 0), (40, -180, Ease.Linear));

    /// <summary>
    /// The first track lets the sun's bloom swell and sink over 14 seconds. The second ignores its
    /// value: its single key is there to have FollowTheClock called as the clip plays.
    /// </summary>
    static readonly AnimatorGraph Weather = new AnimatorGraph().State("Fair", new Clip("Fair", 14, loop: true)
        .Drive("", static (node, bloom) => Parameters(node)._Sun_bloom_intensity = bloom, (0, 0.62), (7, 0.74), (14, 0.62))
        .Drive("", static (node, _) => FollowTheClock(Parameters(node)), (0, 0)));

    /// <summary>
    /// Builds the sky once for the camera. What hangs on the dome is moved and scaled with the view
    /// by StorybookSky; clouds and birds hang on the root and keep their own places in the world.
    /// The sky component comes before the cover, stars and weather, since they use its painting or
    /// its material.
    /// </summary>
    public static void Build(Node root, GameCamera rig, float halfHeight, float viewBeyondTower)
    {
        var dome = root.AddChild("Dome");
        var cover = dome.AddChild("Cover");
        // Settles the moon, the land and the birds for good, whereas the sights of both worlds are
        // built below and left to their WorldEnabler.
        var gothic = Settings.Current.World == "Gothic";
        var sky = rig.Camera.Node.Add(new StorybookSky(rig)
        {
            Material = SkyMaterial(), Dome = dome, Cover = cover, HalfHeight = halfHeight, ViewBeyondTower = viewBeyondTower,
            Sun = AddBody(dome, "sun"),
            Moon = AddBody(dome, gothic ? "bloodmoon" : "moon"),
            Land = AddLand(dome.AddChild("Land", y: -halfHeight, z: LandDepth), gothic ? "sky/moor" : "sky/valley"),
        });
        sky.Sun.Add(new ClipPlayer { Clip = Shine, PlayOnEnable = true });
        cover.Add(new MeshRenderer { Texture = sky.Painting, Material = Opaque });
        // On the lights layer, so the lights camera draws it. As a child of the cover it is
        // stretched to fill the view too.
        cover.AddChild("Skylight").Add(new MeshRenderer { Material = Skylight }).Node.Layer = Layer.Lights;
        // Drawn with Starlight, but number and brightness are read from the sky's material at
        // every draw.
        dome.AddChild("Stars", z: StarsDepth).Add(new StarField(sky.Material) { Material = Materials.Starlight });

        var weather = root.AddChild("Weather");
        // The animator and the utility must share a node, because the clip's tracks look the
        // utility up on the node they drive.
        weather.Add(new Animator(Weather));
        weather.Add(new scr_skyboxManipulatorUtility { update_GI_realtime = true, SkyboxMaterialReference = sky.Material });

        AddClouds(root.AddChild("Clouds", z: CloudsDepth), rig.Camera);
        AddBirds(root.AddChild("Birds", z: BirdsDepth), gothic ? "bat" : "swallow");
        AddShootingStars(dome.AddChild("ShootingStars", y: 4.5f, z: StarsDepth));
        AddClassicSights(AddWorld(dome, "Classic"));
        AddGothicSights(AddWorld(dome, "Gothic"));
    }

    static scr_skyboxManipulatorUtility Parameters(Node node) => node.Require<scr_skyboxManipulatorUtility>();

    static void FollowTheClock(scr_skyboxManipulatorUtility sky)
    {
        var look = Game.Instance.CurrentCustomizer;
        // Wraps the running cycle into one day: with four keyframes, 5.25 becomes 1.25.
        // StorybookSky reads this property from the material to place the sun and the moon.
        sky._Day_cycle_time = (float)(look.DayCycle % look.DayKeyframes.Length);
        // Adding up small steps, rather than multiplying speed by time, keeps the clouds from
        // leaping when the speed changes.
        sky._Clouds_position += sky._Clouds_speed * Runtime.Current.Clock.Delta;
    }

    /// <summary>
    /// These values are also read back in C#: the sun's size, colours and brightness by
    /// StorybookSky, the stars' two by StarField. The bloom's intensity is left out, since Weather
    /// drives it.
    /// </summary>
    static Material SkyMaterial()
    {
        var material = new Material(SkyShader, Blend.Replace);
        material.Set("_Sky_top_tint", Color.White);
        material.Set("_Sky_bottom_tint", Color.White);
        material.Set("_Clouds_gradient_shift", 0.1f);
        material.Set("_Clouds_tiling", 4);
        material.Set("_Clouds_separation", 0.15f);
        material.Set("_Clouds_speed", 0.006f);
        // A share of the view's height: StorybookSky scales the sun to 2 * HalfHeight * 0.078.
        material.Set("_Sun_size", 0.078f);
        material.Set("_Sun_brightness", 1);
        material.Set("_Sun_zenith_color", Color.Hex(0xfffbe0));
        material.Set("_Sun_dawn_color", Color.Hex(0xffe8b8));
        material.Set("_Sun_bloom_size", 0.09f);
        material.Set("_Stars_intensity", 1);
        material.Set("_Stars_Tiling", 1);
        return material;
    }

    /// <summary>
    /// Only builds the picture at its depth; StorybookSky sets its place and tint in every late
    /// frame. The sun's picture needs a part named "rays" for Shine to turn.
    /// </summary>
    static Node AddBody(Node dome, string picture)
    {
        // It creeps over the sky far slower than a pixel a frame, so it is drawn on whole pixels, as at rest.
        var body = dome.AddChild(picture, z: BodiesDepth);
        body.SlidesOnPixels = true;
        Art.Picture($"sky/{picture}").Root.BuildOn(body, Materials.Unlit);
        return body;
    }

    /// <summary>
    /// The order of names matters: farthest first, as RaiseLand counts on. With four layers it
    /// lifts them by 0.7, 0.8, 0.9 and 1 of the full rise, so nearer land moves more.
    /// </summary>
    static Node AddLand(Node land, string picture)
    {
        var depth = 0f;
        foreach (var name in (string[])["peaks", "mist", "hills", "woods"])
        {
            var layer = land.AddChild(name, z: depth--);
            // Four tiles, at -24, -12, 0 and 12, make a strip 48 units wide.
            for (var tile = -2; tile < 2; tile++)
            {
                layer.AddSprite("Tile", Art.Sprite($"{picture}#{name}"), x: tile * LandWidth).Material = Materials.Distant;
                // The lit windows lie just before their hills, and behind the woods, which are a
                // whole unit nearer.
                if (name == "hills") AddAtHour(layer, Hours.Night, Art.Sprite($"{picture}#windows"), Blend.Alpha, tile * LandWidth, z: -0.1f);
            }
        }
        return land;
    }

    static Node AddWorld(Node dome, string name) => dome.AddChild(name).Add<WorldEnabler>().Node;

    /// <summary>
    /// Places a sprite whose opacity DayCycleAlpha ties to the given keyframe. Returns the node, so
    /// that a caller can add to it, as the rainbow does.
    /// </summary>
    static Node AddAtHour(Node parent, int hour, Sprite sprite, Blend blend, float x = 0, float y = 0, float z = 0)
    {
        var shown = parent.AddSprite(sprite.Name, sprite, x, y, z);
        shown.Material = new Material(Shaders.Named("tinted"), blend);
        return shown.Node.Add(new DayCycleAlpha { Renderer = shown, Keyframe = hour }).Node;
    }
}
