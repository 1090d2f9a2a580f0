/// <summary>
/// The device keeps the screen's picture, and each frame draws again only where something changed. These draw through the
/// real renderer and compare what it kept with a picture drawn whole.
/// </summary>
[Collection(nameof(OffscreenHost))]
public sealed class KeptPictureTests : IDisposable
{
    // A hundred pixels to a unit, on a screen four units wide and two high.
    static readonly PixelSize Screen = new(400, 200);

    static readonly Picture Art = Picture.Parse("kept.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-25 -25 50 50">
          <g id="dot"><circle r="20" fill="#30c0ff"/></g>
          <g id="veil"><rect x="-25" y="-25" width="50" height="50" fill="#ffffff" fill-opacity="0.5"/></g>
        </svg>
        """);

    readonly OffscreenHost host = new();
    readonly Runtime runtime;
    readonly Node moving;
    readonly SpriteRenderer movingDot;
    readonly Node camera;

    public KeptPictureTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        camera = new Node("Camera");
        camera.Add(new Camera { OrthographicSize = 1, Background = Color.Hex(0x202040) });
        // Materials of their own keep each in a draw call of its own.
        new Node("Still").AddSprite("Dot", Art.Parts["dot"].Sprite, x: -1.5f).Material = new Material(Shader.Plain);
        movingDot = new Node("Moving").AddSprite("Dot", Art.Parts["dot"].Sprite, x: 0.5f);
        movingDot.Material = new Material(Shader.Plain);
        moving = movingDot.Node;
    }

    // A sky whose place is worked out anew each frame comes out a float's step to either side of the same pixels, far
    // finer than the rasteriser places a corner: that changes nothing either.
    [Theory]
    [InlineData("nothing")]
    [InlineData("a wobble by a hair")]
    public void A_frame_that_changes_nothing_draws_nothing(string change)
    {
        var sky = Fill(new Node("Screen"), Color.Hex(0x406080), new(1.5f, 1), new(1.25f, -0.5f)).Node;
        Settle();
        var first = host.Device.ReadPixels(host.Device.ScreenTarget!);

        if (change != "nothing") sky.Position += new Vector3(2e-6f, -2e-6f, 0);
        var again = Frame();

        Assert.False(runtime.Graphics.ScreenChanged);
        Assert.Equal(0, host.Device.DrawCalls);
        Assert.Equal(first.Pixels, again.Pixels);
    }

    // Where a sprite has ink is gathered over its rasters at every size, and a frame's damage is found from it. Once noted,
    // the same corners must not count as growth again, or each frame would be drawn whole: these are a strip of hills and
    // a cloud of the start screen, whose corners did.
    [Theory]
    [InlineData(0f, 0.8000001f, 12f, 3.5094528f)]
    [InlineData(-0.75607735f, -0.28515622f, 0.7560773f, 0.42578125f)]
    [InlineData(-1.5339844f, -0.3617187f, 1.507422f, 0.41484374f)]
    public void Ink_grows_only_when_it_reaches_further(float left, float bottom, float right, float top)
    {
        var (inks, sprite) = (new SpriteInks(), Art.Parts["dot"].Sprite);
        var (min, max) = (new Vector2(left, bottom), new Vector2(right, top));

        Assert.False(inks.Note(sprite, min, max));
        Assert.False(inks.Note(sprite, min, max));
        Assert.False(inks.Note(sprite, (min * 3 + max) / 4, max));
        Assert.True(inks.Note(sprite, min - Vector2.UnitX, max));
        Assert.False(inks.Note(sprite, min - Vector2.UnitX, max));
        Assert.Equal(Box.Between(min - Vector2.UnitX, max), inks.Of(sprite));
    }

    // Art that is painted while a frame is drawn may take the place of a stand-in. The items that draw it are drawn again
    // in the next frame; the rest of the screen is kept, as the menus' pop-ins paint new sizes all the time.
    [Fact]
    public void Art_painted_anew_has_only_its_own_items_drawn_again()
    {
        var star = Picture.Parse("star.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20">
              <g id="star"><rect x="-8" y="-8" width="16" height="16" fill="#ffd04a"/></g>
            </svg>
            """).Parts["star"].Sprite;
        Settle();
        new Node("Star").AddSprite("Star", star, x: 1.5f, y: 0.5f).Material = new Material(Shader.Plain);
        Frame();
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);

        var kept = Frame();

        Assert.True(runtime.Graphics.ScreenChanged);
        Assert.Equal((0xff, 0xd0, 0x4a), ColourAt(kept, 350, 150));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 50, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 200, 20));
        Frame();
        Assert.False(runtime.Graphics.ScreenChanged);
    }

    // Art that comes in growing, as a page that pops open, is painted at a new size in frame after frame, and a raster may
    // reach a pixel further than any before. That frame is drawn again whole, over what was cut off; the next one draws
    // only what changed, not the whole screen once more.
    [Fact]
    public void After_ink_has_grown_the_next_frame_draws_only_about_it()
    {
        Settle();
        moving.Scale = new(0.2f);
        var (painted, generation) = (host.Device.RasterCount, host.Device.Generation);
        var grown = Frame();
        Assert.True(host.Device.RasterCount > painted && host.Device.Generation > generation, "The dot drawn smaller grew no ink.");
        Assert.Equal((0x30, 0xc0, 0xff), ColourAt(grown, 250, 100));
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);

        var kept = Frame();

        // Both dots are drawn again about their ink, which they share; the screen between them is kept.
        Assert.Equal((0x30, 0xc0, 0xff), ColourAt(kept, 250, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 150, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 250, 20));
        Frame();
        Assert.False(runtime.Graphics.ScreenChanged);
    }

    // A target that spans the screen is kept as it was last drawn where it changed by a level or two. The screen drawn
    // again whole over grown ink shows all of it as it is now, and what it is compared with next must be that too: else a
    // change back by two levels went unseen, and the screen stayed four levels off.
    [Fact]
    public void A_screen_drawn_again_whole_over_grown_ink_shows_a_target_that_spans_it_as_it_then_was()
    {
        var target = new RenderTarget(32, 16) { SpansScreen = true };
        new Node("Span") { Position = new(0, 0, 1), Scale = new(4, 2) }.Add(new MeshRenderer { Texture = target });
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0x646464)), target);
        Settle();

        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0x666666)), target);
        moving.Scale = new(0.2f);
        var generation = host.Device.Generation;
        Frame();
        Assert.True(host.Device.Generation > generation, "The dot drawn smaller grew no ink.");
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0x626262)), target);
        Frame();
        // A change of a few levels may take a frame or two to show, a band at a time.
        Frame();
        var kept = Frame();

        Assert.Equal(DrawnWhole().Pixels, kept.Pixels);
    }

    // Fireflies, embers and stars change all over the screen at once. Each small change is drawn again about itself, not
    // in a few large rectangles that take in the still picture between them.
    [Fact]
    public void Many_small_changes_far_apart_draw_little_of_what_lies_between()
    {
        moving.Active = false;
        var specks = new List<Node>();
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 8; column++)
            {
                var speck = new Node($"Speck {row} {column}") { Position = new(-1.75f + 0.5f * column, -0.8f + 0.4f * row, 0), Scale = new(0.12f) }
                    .AddSprite("Dot", Art.Parts["dot"].Sprite);
                speck.Material = new Material(Shader.Plain);
                specks.Add(speck.Node);
            }
        Settle();
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        foreach (var speck in specks) speck.Position += new Vector3(0.02f, 0, 0);

        var kept = Frame();

        // Between two neighbours in a row, half a unit apart, lies still picture that no change reaches.
        var between = new List<(int, int, int)>();
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 7; column++)
                between.Add(ColourAt(kept, 50 + 50 * column, 20 + 40 * row));
        Assert.All(between, colour => Assert.Equal((0xff, 0x00, 0xff), colour));
        Assert.Equal((0x30, 0xc0, 0xff), ColourAt(kept, 27, 20));
    }

    // The hour's colours move by a level or two at a time, and each step changes everything that the world paints. Such a
    // gentle step is drawn a band of the screen at a time, so that no frame draws it all; any other change shows at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gentle_change_of_a_texture_is_drawn_a_band_at_a_time(bool gently)
    {
        var hour = PixelTexture.Gradient(1, Color.Hex(0x406080));
        Fill(new Node("Sky") { Position = new(0, 0, 2) }, Color.White, new(6, 3), default).Texture = hour;
        Settle();
        hour[0, 0] = Color.Hex(0x416181);
        hour.Changed(gently);
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);

        var first = Frame();

        var rows = Enumerable.Range(0, Screen.Height).Select(y => ColourAt(first, 5, y) == (0xff, 0x00, 0xff)).ToList();
        var drawn = rows.Count(kept => !kept);
        if (gently) Assert.InRange(drawn, 1, Screen.Height / 4);
        else Assert.Equal(Screen.Height, drawn);
        for (var frame = 0; frame < 5; frame++) Frame();
        var last = host.Photograph(runtime);
        Assert.Equal(DrawnWhole().Pixels, last.Pixels);
        Assert.Equal((0x41, 0x61, 0x81), ColourAt(last, 5, 5));
    }

    [Fact]
    public void The_kept_picture_equals_one_drawn_whole_after_a_move()
    {
        Settle();
        moving.Position += new Vector3(0.37f, -0.2f, 0);

        var kept = Frame();

        Assert.True(runtime.Graphics.ScreenChanged);
        Assert.Equal(DrawnWhole().Pixels, kept.Pixels);
    }

    [Fact]
    public void Only_what_changed_is_drawn_again()
    {
        Settle();
        // Paint over the kept picture behind the renderer's back: what is drawn again shows, what is kept stays painted.
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        moving.Position += new Vector3(0.2f, 0, 0);

        var kept = Frame();

        var (dot, still) = (ColourAt(kept, 280, 100), ColourAt(kept, 50, 100));
        Assert.Equal((0x30, 0xc0, 0xff), dot);
        Assert.Equal((0xff, 0x00, 0xff), still);
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 395, 5));
    }

    // A dot that jumps damages where it was and where it is, two rectangles apart; a rotated one is cut by them across its
    // triangles. Each batch is still one call, the picture is the one drawn whole, and a frame of it makes no garbage.
    [Theory]
    [InlineData(0f)]
    [InlineData(33f)]
    public void What_changed_in_several_places_is_drawn_in_one_call_and_allocates_nothing(float turn)
    {
        moving.Rotation = turn;
        new Node("Veil").AddSprite("Veil", Art.Parts["veil"].Sprite, z: -2).Node.Scale = new(8, 4);
        Settle();
        var kept = default(PixelTexture);
        // The thread's count can jump by what is left of its allocation quantum when the runtime stops every thread for
        // another test's sake, so a frame's garbage is the least that any of these like frames counted.
        var bytes = long.MaxValue;
        for (var jump = 0; jump < 6; jump++)
        {
            moving.Position += new Vector3(jump % 2 == 0 ? 1.2f : -1.2f, 0, 0);
            runtime.Frame(1 / 60.0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Draw(runtime);
            if (jump > 0) bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
            kept = host.Device.ReadPixels(host.Device.ScreenTarget!);
            // The moving dot and the veil over it; the still dot lies outside the damage.
            Assert.Equal(2, host.Device.DrawCalls);
        }

        Assert.Equal(0, bytes);
        Assert.Equal(DrawnWhole().Pixels, kept!.Pixels);
    }

    // A change to what the shader reads, a texture's pixels or the order of two overlapping things changes pixels
    // without moving anything.
    [Theory]
    [InlineData("material value")]
    [InlineData("global value")]
    [InlineData("texture pixels")]
    [InlineData("order")]
    [InlineData("veil over both")]
    public void A_change_that_moves_nothing_is_drawn(string change)
    {
        var shader = new Shader("Tinted", """
            uniform vec4 _Tint;
            uniform vec4 _Glow;
            uniform sampler2D _Ramp;
            vec4 shade(vec4 texel, vec4 tint) { return texel * tint * _Tint + texel.a * _Glow * texture(_Ramp, vec2(0.5)).r; }
            """);
        var material = new Material(shader);
        var ramp = PixelTexture.Gradient(2, new Color(0.5f, 0.5f, 0.5f), new Color(0.5f, 0.5f, 0.5f));
        material.Set("_Tint", Color.White);
        material.Set("_Ramp", ramp);
        runtime.Graphics.Globals.Set("_Glow", new Color(0.2f, 0, 0, 0));
        movingDot.Material = material;
        var over = new Node("Over").AddSprite("Dot", Art.Parts["dot"].Sprite, x: 0.8f, z: -1);
        over.Color = new Color(1, 0.5f, 0.5f, 0.8f);
        Settle();
        var before = Frame();

        switch (change)
        {
            case "material value": material.Set("_Tint", new Color(1, 0.4f, 0.4f)); break;
            case "global value": runtime.Graphics.Globals.Set("_Glow", new Color(0, 0.3f, 0, 0)); break;
            case "texture pixels":
                (ramp[0, 0], ramp[1, 0]) = (Color.White, Color.White);
                ramp.Changed();
                break;
            case "order": over.Node.Position = over.Node.Position with { Z = 1 }; break;
            case "veil over both": new Node("Veil").AddSprite("Veil", Art.Parts["veil"].Sprite, z: -2).Node.Scale = new(8, 4); break;
        }
        var kept = Frame();

        Assert.True(runtime.Graphics.ScreenChanged, $"A change of {change} was not seen");
        Assert.NotEqual(before.Pixels, kept.Pixels);
        Assert.Equal(DrawnWhole().Pixels, kept.Pixels);
    }

    // A dot that creeps a sixth of a pixel a frame, for half a second. At rest, slid by a slow clip or flown as a slow
    // particle, it is set on whole pixels, and the screen changes only in the frames where it reaches the next one; a
    // stepped fade changes it ten times a second. So does the camera that creeps over still dots: the view is set on whole
    // pixels, and a dot that follows it on them stays where it is on the screen. A shader that reads where in the world its
    // pixels lie sees every step. Slid by any other clip it glides between pixels, and every frame is drawn again.
    [Theory]
    [InlineData("placed", false)]
    [InlineData("camera", false)]
    [InlineData("camera followed by the dot", false)]
    [InlineData("camera over art that reads the world", true)]
    [InlineData("slow clip", false)]
    [InlineData("stepped fade", false)]
    [InlineData("slow particle", false)]
    [InlineData("clip", true)]
    public void Slow_motion_changes_the_screen_only_when_it_shows(string how, bool everyFrame)
    {
        const int frames = 30;
        var clip = how switch
        {
            "slow clip" => new Clip("Creep", 1) { IsSlow = true }.MoveX("", (0, 0), (1, 0.1, Ease.Linear)),
            "stepped fade" => new Clip("Fade", 1) { Steps = 10 }.Fade("", (0, 1), (1, 0.5, Ease.Linear)),
            _ => new Clip("Creep", 1).MoveX("", (0, 0), (1, 0.1, Ease.Linear)),
        };
        if (how.EndsWith("world", StringComparison.Ordinal))
            movingDot.Material = new Material(new Shader("Banded", "vec4 shade(vec4 texel, vec4 tint) { return texel * tint * (0.5 + 0.5 * fract(world.y)); }"));
        var player = how is "placed" or "slow particle" || how.StartsWith("camera", StringComparison.Ordinal) ? null : moving.Add(new ClipPlayer { Clip = clip });
        if (how == "slow particle")
        {
            movingDot.Enabled = false;
            var style = new ParticleStyle
            {
                Sprites = [Art.Parts["dot"].Sprite], Burst = 1, Lifetime = 100, Direction = 0, Speed = 0.1f, ColorOverLife = [Color.White], IsSlow = true,
            };
            moving.Add(new ParticleEmitter(style) { PlayOnEnable = true });
        }
        Settle();
        player?.Play();
        Frame();

        var changed = 0;
        for (var i = 0; i < frames; i++)
        {
            if (how == "placed") moving.Position += new Vector3(0.1f / 60, 0, 0);
            if (how.StartsWith("camera", StringComparison.Ordinal)) camera.Position += new Vector3(0, 0.1f / 60, 0);
            if (how.EndsWith("dot", StringComparison.Ordinal)) moving.Position = new(camera.Require<Camera>().ViewOnPixels.Center + new Vector2(0.5f, 0.13f), 0);
            var kept = Frame();
            if (runtime.Graphics.ScreenChanged) changed++;
            if (i % 10 == 9) Assert.Equal(DrawnWhole().Pixels, kept.Pixels);
        }

        if (everyFrame) Assert.Equal(frames, changed);
        else Assert.InRange(changed, 4, 6);
    }

    // A moving camera changes all of the screen every frame, so the screen goes straight to the window; the window's
    // surface keeps nothing, so the first small change after draws the kept picture whole, and the next ones only what
    // they change.
    [Fact]
    public void Frames_drawn_whole_go_straight_to_the_window_and_back_to_the_kept_picture()
    {
        new Node("Backdrop").AddSprite("Veil", Art.Parts["veil"].Sprite, z: 5).Node.Scale = new(10, 5);
        Settle();
        Assert.False(host.Device.DrawsStraight);

        for (var frame = 0; frame < 4; frame++)
        {
            camera.Position += new Vector3(0.05f, 0, 0);
            var straight = Frame();
            Assert.Equal(DrawnWhole().Pixels, straight.Pixels);
        }
        Assert.True(host.Device.DrawsStraight);

        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        moving.Position += new Vector3(0.1f, 0, 0);
        var back = Frame();
        Assert.False(host.Device.DrawsStraight);
        Assert.Equal(DrawnWhole().Pixels, back.Pixels);

        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        moving.Position += new Vector3(0.1f, 0, 0);
        var kept = Frame();
        Assert.False(host.Device.DrawsStraight);
        Assert.Equal((0x30, 0xc0, 0xff), ColourAt(kept, 250, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 395, 5));
    }

    [Fact]
    public void A_global_that_the_shader_does_not_read_changes_nothing()
    {
        Settle();
        runtime.Graphics.Globals.Set("_Unread", 0.5f);

        Frame();

        Assert.False(runtime.Graphics.ScreenChanged);
    }

    [Fact]
    public void A_camera_into_a_target_is_passed_over_while_its_picture_would_be_the_same()
    {
        var target = new RenderTarget(64, 32);
        new Node("Painter").Add(new Camera { OrthographicSize = 1, Background = Color.Black, Target = target, Priority = -1 });
        Settle();
        var version = target.Version;

        Frame();
        Assert.Equal(version, target.Version);

        moving.Position += new Vector3(0.1f, 0, 0);
        Frame();
        Assert.Equal(version + 1, target.Version);
    }

    // Targets that span the screen are read back to be compared; two of different sizes, as the light map and the sky, once
    // took turns to make the buffer they are read into anew.
    [Fact]
    public void Comparing_two_targets_that_span_the_screen_allocates_nothing()
    {
        RenderTarget[] targets = [new(32, 16) { SpansScreen = true }, new(16, 16) { SpansScreen = true }];
        foreach (var (index, target) in targets.Index())
        {
            var fill = new Node("Span").AddChild("Fill", index - 0.5f, 0, 1);
            fill.Scale = new(1, 2);
            fill.Add(new MeshRenderer { Texture = target });
        }
        var shades = new[] { PixelTexture.Gradient(2, Color.Hex(0x204060), Color.Hex(0x406080)), PixelTexture.Gradient(2, Color.Hex(0x604020), Color.Hex(0x806040)) };
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                foreach (var target in targets) runtime.Graphics.Blit(shades[frame % 2], target);
                runtime.Frame(1 / 60.0);
                host.Draw(runtime);
            }
        }
        Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Reading back a target that spans the screen waits for the drawing into it. Each frame reads it before drawing, as the
    // last frame left it, so that none waits for its own passes, even while the target changes in every frame as the hero's
    // light moves; a change shows from the next frame on. After frames drawn whole, as while the camera moves, a change in
    // one place still draws again only about that place, not all of the screen once more.
    [Fact]
    public void A_target_that_spans_the_screen_is_read_as_the_last_frame_left_it_and_compared_after_frames_drawn_whole()
    {
        var target = new RenderTarget(32, 16) { SpansScreen = true };
        var span = camera.AddChild("Span", 0, 0, 1);
        span.Scale = new(4, 2);
        span.Add(new MeshRenderer { Texture = target });
        var (dark, light) = (PixelTexture.Gradient(2, Color.Hex(0x204060), Color.Hex(0x406080)), PixelTexture.Gradient(32, Color.Hex(0xa0c0e0), Color.Hex(0x80a0c0)));
        runtime.Graphics.Blit(dark, target);
        Settle();
        // Fewer frames drawn whole in a row than go straight to the window.
        moving.Position += new Vector3(0.05f, 0, 0);
        Frame();

        // The target is drawn into in the frame, as the light map is by its camera.
        var shades = new Queue<PixelTexture>([dark, light]);
        new Node("Painter").Add(new Painter(() => shades.TryDequeue(out var shade) ? shade : null, target));
        var reads = 0;
        for (var frame = 0; frame < 2; frame++)
        {
            runtime.Graphics.RedrawScreen();
            Frame();
            reads += host.Device.ReadBacks;
            Assert.Equal(0, host.Device.ReadBacksOfDrawn);
        }
        Assert.Equal(1, reads);
        var cornered = PixelTexture.Gradient(32, Color.Hex(0xa0c0e0), Color.Hex(0x80a0c0));
        for (var x = 0; x < 4; x++) cornered[x, 0] = Color.Hex(0x204060);
        shades.Enqueue(cornered);
        Frame();
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        var kept = Frame();

        Assert.Equal(0, host.Device.ReadBacksOfDrawn);
        Assert.True(runtime.Graphics.ScreenChanged);
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 395, 195));
        Assert.Equal(ColourAt(DrawnWhole(), 20, 20), ColourAt(kept, 20, 20));
    }

    // A step of the hour's colours changes the sky's painting and the light map all over by a few levels at once. Blocks that
    // changed so little are drawn again a band of the target's rows in each frame, all within two frames, so that no frame
    // draws the screen whole for it; a larger change shows everywhere in the same frame.
    [Theory]
    [InlineData(4, false)]
    [InlineData(24, true)]
    public void A_small_change_all_over_a_target_that_spans_the_screen_is_drawn_a_band_at_a_time(int levels, bool atOnce)
    {
        var target = new RenderTarget(32, 24) { SpansScreen = true };
        var span = camera.AddChild("Span", 0, 0, 1);
        span.Scale = new(4, 2);
        span.Add(new MeshRenderer { Texture = target });
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0x606060)), target);
        Settle();
        Frame();

        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex((uint)(0x606060 + levels * 0x010101))), target);
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        var first = Frame();

        var drawn = Enumerable.Range(0, Screen.Height).Count(y => ColourAt(first, 5, y) != (0xff, 0x00, 0xff));
        if (atOnce) Assert.Equal(Screen.Height, drawn);
        else Assert.InRange(drawn, 1, Screen.Height / 2);
        Frame();
        var last = Frame();
        Assert.Equal(DrawnWhole().Pixels, last.Pixels);
    }

    // A part of a cut-out figure is painted in the frame of the whole figure: a small part that moves damages only the
    // pixels about its own ink, not all of that frame.
    [Fact]
    public void A_small_part_in_a_large_frame_draws_again_only_about_its_ink()
    {
        var figure = Picture.Parse("figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
              <g id="speck"><circle cx="80" r="8" fill="#ffd04a"/></g>
            </svg>
            """);
        var speck = new Node("Figure") { Position = new(-1, 0, -1) }.AddSprite("Speck", figure.Parts["speck"].Sprite);
        speck.Material = new Material(Shader.Plain);
        Settle();
        runtime.Graphics.Blit(PixelTexture.Gradient(1, Color.Hex(0xff00ff)), host.Device.ScreenTarget!);
        speck.Node.Position += new Vector3(0.05f, 0, 0);

        var kept = Frame();

        Assert.Equal((0xff, 0xd0, 0x4a), ColourAt(kept, 185, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 40, 100));
        Assert.Equal((0xff, 0x00, 0xff), ColourAt(kept, 160, 150));
    }

    // A screen with a sky of its own, drawn by a camera of its own over the world: while it hides the world whole, what
    // moves behind it is neither drawn nor looked at; once it lets the world through, the picture is the one drawn whole.
    [Theory]
    [InlineData("faded", false)]
    [InlineData("tilted", false)]
    [InlineData("clear picture", false)]
    [InlineData("target", false)]
    [InlineData("opaque target", true)]
    [InlineData("two opaque halves", true)]
    [InlineData("one opaque sky", true)]
    public void A_screen_that_hides_the_world_whole_leaves_out_what_moves_behind_it(string sky, bool hides)
    {
        var screenLayer = Layers.Named("Screen");
        camera.Require<Camera>().LayerMask = Layers.Mask(Layers.Default);
        new Node("ScreenCamera").Add(new Camera { OrthographicSize = 1, Priority = 10, LayerMask = Layers.Mask(screenLayer) });
        var screen = new Node("Screen") { Layer = screenLayer };
        var color = Color.Hex(0x406080);
        switch (sky)
        {
            case "faded": Fill(screen, color.Faded(0.9f), new(6, 3), default); break;
            case "tilted": Fill(screen, color, new(6, 3), default).Node.Rotation = 30; break;
            case "clear picture": Fill(screen, Color.White, new(6, 3), default).Texture = PixelTexture.Gradient(2, color, color.Faded(0.5f)); break;
            case "two opaque halves":
                Fill(screen, color, new(6, 1.6f), new(0, 0.7f));
                var lower = Fill(screen, Color.White, new(1.5f, 6), new(0, -0.75f));
                (lower.Texture, lower.Node.Rotation) = (PixelTexture.Gradient(4, color, Color.Hex(0x804060)), 90);
                break;
            case "one opaque sky": Fill(screen, color, new(6, 3), default); break;
            case "target" or "opaque target":
                var target = new RenderTarget(8, 4) { IsOpaque = sky == "opaque target" };
                runtime.Graphics.Blit(PixelTexture.Gradient(2, color, Color.Hex(0x804060)), target);
                Fill(screen, Color.White, new(6, 3), default).Texture = target;
                break;
        }
        // The screen's own ornament, drawn over its sky.
        screen.AddSprite("Ornament", Art.Parts["dot"].Sprite, x: -1.5f, z: -1);
        Settle();

        moving.Position += new Vector3(0.3f, 0, 0);
        var kept = Frame();

        Assert.Equal(!hides, runtime.Graphics.ScreenChanged);
        Assert.Equal(DrawnWhole().Pixels, kept.Pixels);

        // The screen goes, and the world that moved behind it shows as it is now.
        screen.Active = false;
        var shown = Frame();
        Assert.True(runtime.Graphics.ScreenChanged);
        Assert.Equal(DrawnWhole().Pixels, shown.Pixels);
        Assert.Equal((0x30, 0xc0, 0xff), ColourAt(shown, 280, 100));
    }

    // Blits what it is given into a target as its camera draws, before the screen's lists are drawn.
    sealed class Painter(Func<PixelTexture?> next, RenderTarget target) : Component, ICameraEffect
    {
        protected override void OnCreated() => Node.Add(new Camera { Priority = -1, Target = new RenderTarget(1, 1) });

        public void BeforeDraw()
        {
            if (next() is { } shade) Runtime.Graphics.Blit(shade, target);
        }

        public void AfterDraw() { }
    }

    // While a page fades in or out over the world, each frame changes every pixel. The world beneath is not drawn again for
    // it: only what changes in the world is drawn, onto a picture of the world kept apart, and the page over that. While the
    // camera moves, the world is drawn whole anyway, and nothing is kept apart; once it stops, the world is kept apart again.
    // Each frame shows the page blended over the world as it is, and once the page is gone, or still, the picture is the one
    // drawn whole.
    [Theory]
    [InlineData("fades out", false)]
    [InlineData("stays", false)]
    [InlineData("fades out", true)]
    public void A_page_that_fades_over_the_world_is_drawn_over_a_picture_of_it(string end, bool cameraMoves)
    {
        var page = Pages();
        var (shade, ground, dot) = (Color.Hex(0xe0a040), Color.Hex(0x202040), Color.Hex(0x30c0ff));
        var fill = Fill(page, shade.Faded(0), new(6, 3), default);
        // A ground that fills the view changes every pixel as the camera moves.
        if (cameraMoves) Fill(new Node("Ground"), ground, new(8, 3), default);
        Settle();

        // Each step: the page's opacity, where the camera is, whether the dot has moved, and the calls that the frame costs
        // once it begins to keep the world apart: only the page's, while the world stands still.
        (float Opacity, float Camera, bool Moved, int? Calls)[] steps = (end, cameraMoves) switch
        {
            (_, true) =>
            [
                (0.2f, 0, false, null), (0.4f, 0.5f, true, null), (0.5f, 0, true, null), (0.6f, 0, true, null), (0.5f, 0, true, 1),
                (0.3f, 0, false, null), (0.2f, 0, false, 1), (0.1f, 0.5f, false, null),
            ],
            ("stays", _) => [(0.25f, 0, false, null), (0.5f, 0, false, 1), (0.75f, 0, true, null)],
            _ => [(0.2f, 0, false, null), (0.5f, 0, false, 1), (0.8f, 0, true, null), (0.6f, 0, true, 1), (0.3f, 0, true, 1)],
        };
        var origin = camera.Position;
        foreach (var (opacity, at, moved, calls) in steps)
        {
            fill.Color = shade.Faded(opacity);
            camera.Position = origin + new Vector3(at, 0, 0);
            moving.Position = new(moved ? 0.8f : 0.5f, 0, 0);
            var frame = Frame();

            Assert.True(runtime.Graphics.ScreenChanged);
            Near(Blend(ground, shade, opacity), ColourAt(frame, 200, 20));
            if (at != 0) continue;
            Near(Blend(dot, shade, opacity), ColourAt(frame, 50, 100));
            Near(Blend(moved ? dot : ground, shade, opacity), ColourAt(frame, 295, 100));
            if (calls is { } only) Assert.Equal(only, host.Device.DrawCalls);
        }

        if (end == "fades out") fill.Color = shade.Faded(0);
        var settled = Frame();
        Assert.Equal(DrawnWhole().Pixels, settled.Pixels);
        moving.Position += new Vector3(0.2f, 0, 0);
        var after = Frame();
        Assert.Equal(DrawnWhole().Pixels, after.Pixels);
    }

    // A page that gives way to another fades out as the other fades in over it: both change in each frame, and the world
    // beneath them is not drawn again for either. Over a page that hides the world whole, that page is what is kept.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Pages_that_fade_over_others_are_drawn_over_a_picture_of_what_lies_beneath(bool lowerFades, int calls)
    {
        var pages = Pages();
        var (going, coming, ground) = (Color.Hex(0x603080), Color.Hex(0xe0a040), Color.Hex(0x202040));
        var (lower, upper) = (Fill(pages, going.Faded(lowerFades ? 0.9f : 1), new(6, 3), default), Fill(pages, coming.Faded(0), new(6, 3), default));
        // Each in a call of its own.
        lower.Material = new Material(Shader.Plain);
        Settle();

        for (var step = 1; step <= 4; step++)
        {
            var (fading, rising) = (lowerFades ? 0.9f - step * 0.2f : 1, step * 0.2f);
            (lower.Color, upper.Color) = (going.Faded(fading), coming.Faded(rising));
            var frame = Frame();

            Near(Blend(Color.Lerp(ground, going, fading), coming, rising), ColourAt(frame, 200, 20));
            if (step > 1) Assert.Equal(calls, host.Device.DrawCalls);
        }
        upper.Color = coming.Faded(0);
        var settled = Frame();
        Assert.Equal(DrawnWhole().Pixels, settled.Pixels);
    }

    // A camera of its own for pages over the world, and the node to put them on.
    Node Pages()
    {
        var pageLayer = Layers.Named("Page");
        camera.Require<Camera>().LayerMask = Layers.Mask(Layers.Default);
        new Node("PageCamera").Add(new Camera { OrthographicSize = 1, Priority = 10, LayerMask = Layers.Mask(pageLayer) });
        return new Node("Page") { Layer = pageLayer };
    }

    static (int Red, int Green, int Blue) Blend(Color under, Color over, float opacity)
    {
        static int Level(float under, float over, float opacity) => (int)MathF.Round(255 * (under + (over - under) * opacity));
        return (Level(under.R, over.R, opacity), Level(under.G, over.G, opacity), Level(under.B, over.B, opacity));
    }

    // Within a level or two of a channel, as blending rounds.
    static void Near((int Red, int Green, int Blue) expected, (int Red, int Green, int Blue) actual)
    {
        var off = Math.Max(Math.Abs(expected.Red - actual.Red), Math.Max(Math.Abs(expected.Green - actual.Green), Math.Abs(expected.Blue - actual.Blue)));
        Assert.True(off <= 2, $"Expected about {expected}, found {actual}.");
    }

    static MeshRenderer Fill(Node screen, Color color, Vector2 size, Vector2 at)
    {
        var fill = screen.AddChild("Sky", at.X, at.Y, 1);
        fill.Scale = size;
        return fill.Add(new MeshRenderer { Color = color });
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }

    // The first frame paints the art, and the next is drawn whole for it.
    void Settle()
    {
        Frame();
        Frame();
    }

    PixelTexture Frame()
    {
        runtime.Frame(1 / 60.0);
        return host.Photograph(runtime);
    }

    static (int Red, int Green, int Blue) ColourAt(PixelTexture picture, int x, int y)
    {
        var pixel = (y * picture.Width + x) * 4;
        return (picture.Pixels[pixel], picture.Pixels[pixel + 1], picture.Pixels[pixel + 2]);
    }

    // The same frame again, with nothing kept.
    PixelTexture DrawnWhole()
    {
        runtime.Graphics.RedrawScreen();
        return host.Photograph(runtime);
    }
}
