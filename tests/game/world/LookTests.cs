/*
 * Builds small towers from text maps, puts a look, a light or a prop into a known state, runs
 * frames and reads back weights, textures, meshes or volumes. The live WorldCustomizer is reached
 * through Game.Instance, so a TestGame has to exist before it is read. Where the result shows only
 * in what is drawn, a PaperDevice takes the graphics device's place and records the draw lists.
 * Tests that step the cycle by hand first set its speed to zero, so that game time does not move
 * it as well.
 */
using Moonfable.Engine;

/// <summary>The day cycle, the lights and the small things that make the tower feel alive, in the real game.</summary>
public class LookTests
{
    /// <summary>
    /// The rows run from top to bottom. The hero stands in the third column, directly on a floor
    /// seven blocks wide.
    /// </summary>
    const string Room = """
        .......
        .......
        ..H....
        =======
        """;

    /// <summary>
    /// The whole part of the cycle picks a keyframe and the fraction is the weight of the next one:
    /// 2.5 gives half each to 2 and 3. The cycle wraps after four, so 5.25 counts as 1.25 and gives
    /// 0.75 to keyframe 1 and 0.25 to keyframe 2. Day holds at 1.5 and 2.5 but not at 1.25 or 3.
    /// </summary>
    [Theory]
    [InlineData(2.5, new[] { 0, 0, 0.5f, 0.5f }, true)]
    [InlineData(3.0, new[] { 0, 0, 0, 1f }, false)]
    [InlineData(5.25, new[] { 0, 0.75f, 0.25f, 0 }, false)]
    [InlineData(1.5, new[] { 0, 0.5f, 0.5f, 0 }, true)]
    public void The_cycle_weighs_its_two_neighbouring_keyframes(double cycle, float[] weights, bool day)
    {
        using var game = TestGame.On(Room);
        var look = Game.Instance.CurrentCustomizer;
        // Only the keyframes come from the live look. The cycle is set on a separate customizer,
        // so the game's own one is left as it was.
        var linear = new WorldCustomizer { DayKeyframes = look.DayKeyframes, DayCycle = cycle };

        // Halves and quarters are exact in binary, so the weights are compared without a
        // tolerance.
        Assert.Equal(weights, Enumerable.Range(0, 4).Select(keyframe => linear.KeyframeFactor(keyframe)));
        Assert.Equal(day, linear.IsDay);
    }

    /// <summary>
    /// At a speed of 1 the cycle gains 1 in a second, from 0.2 to 1.2. Before the tutorial is done
    /// it stays at 0.2, whatever its speed.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2)]
    [InlineData(true, 1.2)]
    public void The_cycle_turns_with_game_time_once_the_tutorial_is_done(bool taught, double expected)
    {
        using var game = TestGame.On(Room, save => save.TutorialComplete = taught);
        var look = Game.Instance.CurrentCustomizer;
        (look.DayCycle, look.DayCycleSpeed) = (0.2, 1);

        game.Wait(1);

        Assert.Equal(expected, look.DayCycle, 0.02);
    }

    [Fact]
    public void The_hour_textures_mix_two_keyframes_take_a_custom_look_over_them_and_go_up_again_only_when_changed()
    {
        using var game = TestGame.On(Room, save => save.TutorialComplete = true);
        game.Runtime.Graphics.Device = new PaperDevice();
        var look = Game.Instance.CurrentCustomizer;
        var (palette, dawn, day) = (look.PaletteTarget!, look.DayKeyframes[Hours.Dawn].Palette!, look.DayKeyframes[Hours.Day].Palette!);
        (look.DayCycle, look.DayCycleSpeed) = (Hours.Dawn + 0.5, 0);

        game.Frames();
        // The cycle stands still, so the next frames mix the same colours, and a needless upload
        // would show as a higher version.
        var version = palette.Version;
        game.Frames();

        Assert.Equal(version, palette.Version);
        // The expected mix asks the look for the day's weight instead of assuming one half, so it
        // holds for whatever curve the live look follows between keyframes.
        Assert.Equal(Color.Lerp(dawn[9, 1], day[9, 1], look.KeyframeFactor(Hours.Day)).Packed, palette[9, 1].Packed);

        (look.CustomKeyframe, look.CustomKeyframeAlpha) = (Hours.Lightning, 1);
        game.Frames();

        Assert.True(palette.Version > version);
        // At an alpha of 1 the custom look covers the hours completely, so nothing of the dawn and
        // day mix may remain.
        Assert.Equal(Hours.Lightning.Palette![9, 1].Packed, palette[9, 1].Packed);
    }

    // A step of the day's turn is too small to see, and the screen may take it a band at a time; a jump of the hour or a
    // lightning flash laid over it must show at once.
    [Fact]
    public void The_hours_step_gently_but_jump_and_flash_at_once()
    {
        using var game = TestGame.On(Room, save => save.TutorialComplete = true);
        game.Runtime.Graphics.Device = new PaperDevice();
        var look = Game.Instance.CurrentCustomizer;
        var (palette, grade) = (look.PaletteTarget!, look.GradeTarget!);
        (look.DayCycle, look.DayCycleSpeed) = (Hours.Dawn + 0.5, 0);
        game.Frames();

        // The grade that is drawn out of the palette changes as it does.
        (int Sharp, int Gentle) ChangesAfter(Action change)
        {
            // Both counters are read before the change, so the differences below belong to this
            // change and its single frame.
            var (before, graded) = (palette.Changes, grade.Changes);
            change();
            game.Frames(1);
            var changes = (palette.Changes.Sharp - before.Sharp, palette.Changes.Gentle - before.Gentle);
            Assert.Equal(changes, (grade.Changes.Sharp - graded.Sharp, grade.Changes.Gentle - graded.Gentle));
            return changes;
        }

        // A step of 1/128 is gentle and one of 0.3 is sharp. Lightning is sharp both when it is
        // laid on and when it is taken off. The last small step must be gentle again, which shows
        // that the flash leaves nothing behind that would sharpen later steps.
        Assert.Equal((0, 1), ChangesAfter(() => look.DayCycle += 1.0 / 128));
        Assert.Equal((1, 0), ChangesAfter(() => look.DayCycle += 0.3));
        Assert.Equal((1, 0), ChangesAfter(() => (look.CustomKeyframe, look.CustomKeyframeAlpha) = (Hours.Lightning, 1)));
        Assert.Equal((1, 0), ChangesAfter(() => look.CustomKeyframeAlpha = 0));
        Assert.Equal((0, 1), ChangesAfter(() => look.DayCycle += 1.0 / 128));
    }

    // A linear read holds at the end texels' middles and blends between them; the grade's texels are such reads at even steps.
    [Fact]
    public void The_grade_holds_a_linear_read_of_the_palette_at_each_of_its_tones_and_changes_only_when_they_do()
    {
        var palette = PixelTexture.Gradients(2, [Color.Black, Color.White], [Color.White, Color.White]);
        var grade = new PixelTexture(5, 1);

        WorldCustomizer.Grade(palette, grade, gently: true);
        // The same tones come out a second time, so this call must count no change, although it
        // does not ask to be gentle.
        WorldCustomizer.Grade(palette, grade);

        // The palette is two texels wide, so their middles lie at 0.25 and 0.75. Reads at 0, 0.25,
        // 0.5, 0.75 and 1 of its black to white row therefore give 0, 0, one half, 255 and 255,
        // and half of 255 rounds to 128.
        Assert.Equal([0, 0, 128, 255, 255], Enumerable.Range(0, grade.Width).Select(x => (int)grade.Pixels[x * 4]));
        Assert.Equal((0, 1), grade.Changes);
    }

    [Fact]
    public void A_light_in_the_open_is_a_round_fan_without_a_ray_and_one_among_blocks_traces_their_corners()
    {
        using var game = TestGame.On(Room);
        // The room is only seven blocks wide, so a light at 40 with a range of 3.5 has no block
        // within reach.
        var open = Light(game, new Vector3(40, 0, 0));
        var inside = Light(game, game.Hero.Position + new Vector3(0, 0.2f, 0));
        var (fan, round) = (open.mesh.Vertices.Length, inside.mesh.Vertices.ToArray());

        Assert.Equal((17, 0), (fan, open.raysCasted));
        // Beyond the first 8, rays must come in fours, and the next check asks for at least one
        // such group: 12 or 16 rays pass, 8 or 14 do not.
        Assert.Equal(0, (inside.raysCasted - 8) % 4);
        Assert.True(inside.raysCasted > 8);
        // Vertices are measured from the light, so their length is their distance from it.
        Assert.All(round, vertex => Assert.True(vertex.Position.Length() <= inside.maxRange + 1e-3f));
        // The light hangs 0.2 above the hero's position and could reach 3.5 down, but the floor
        // has to stop it within one unit.
        Assert.InRange(round.Min(vertex => vertex.Position.Y), -1, -0.5f);
    }

    [Fact]
    public void Breaking_the_floor_lets_a_torch_shine_through()
    {
        using var game = TestGame.On("""
            .......
            .......
            ...H...
            =======
            .......
            .......
            =======
            """);
        // The position is worked out once, so the torch stays where it was lit when the hero moves
        // on.
        var torch = Light(game, game.Hero.Position + new Vector3(0, 0.3f, 0));
        // How far below the torch its lowest vertex lies. It reads the mesh anew at each call, so
        // the same function serves before and after the floor breaks.
        float Reach() => -torch.mesh.Vertices.ToArray().Min(vertex => vertex.Position.Y);
        var before = Reach();

        game.Press(Key.Down).Wait(0.6);
        // Gives the torch as many frames as its update rate, so that its turn to trace the blocks
        // again has come.
        game.Frames(torch.UpdateRate);

        Assert.True(before < 1, $"The floor let the light through before it broke: {before}");
        Assert.True(Reach() > 2, $"The light fell {Reach()} units through the broken floor.");
    }

    [Fact]
    public void A_sound_fades_with_the_heros_height_above_or_below_it()
    {
        using var game = TestGame.On(Room);
        var source = new Node("speaker").Add(new AudioSource());
        var fade = source.Node.Add<VolumeByDistance>();
        var hero = game.Hero.Position.Y;

        float VolumeAt(float heroAbove)
        {
            // A positive heroAbove puts the source below the hero, a negative one above.
            source.Node.Position = new(0, hero - heroAbove, 0);
            game.Frames();
            return source.Volume;
        }

        // The fade is lopsided. With the hero 5.25 above the source half the volume is left and at
        // 10.5 none, but with the hero 5.5 below it the sound is already gone. At 0.3 and 0.4 it
        // is still full, so the fade does not begin at once.
        Assert.Equal([1, 0.5f, 0, 1, 0], new[] { 0.3f, 5.25f, 10.5f, -0.4f, -5.5f }.Select(VolumeAt), new FloatTolerance(1e-3f));
    }

    [Fact]
    public void A_fader_pauses_its_silent_source_and_resumes_it_when_its_target_rises()
    {
        using var game = TestGame.On(Room);
        // The clip loops, so it cannot stop by running out, and a source that no longer plays must
        // have been paused.
        var source = new Node("hum").Add(new AudioSource { Clip = Sounds.Clip("hero/armorloop"), Loop = true });
        var fader = source.Node.Add(new AudioSourceController { TargetVolume = 0 });
        source.Play();

        game.Wait(0.5);
        Assert.Equal((0f, false), (source.Volume, source.IsPlaying));

        fader.TargetVolume = 1;
        // Two frames are enough to resume, well before the volume has risen fully. Half a second
        // later it must have landed exactly on its target.
        game.Frames(2);
        Assert.True(source.IsPlaying);
        game.Wait(0.5);
        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void A_cloud_left_above_the_view_comes_again_below_it_and_one_blown_past_it_ends()
    {
        using var game = TestGame.On(Room);
        var view = Game.Instance.GameCamera.Camera.View;
        var node = new Node("clouds");
        var emitter = node.Add(new ParticleEmitter(new ParticleStyle { Sprites = [] }) { Emitting = false });
        node.Add<CloudParticles>();
        emitter.Emit(2);
        Vector2[] places = [new(view.Center.X, view.Max.Y + 5), new(view.Max.X + 5, view.Center.Y)];
        // Without speed and with plenty of life left, neither particle would move or end in this
        // frame by itself, so what changes is the work of CloudParticles.
        for (var i = 0; i < 2; i++) emitter.Particles[i] = emitter.Particles[i] with { Position = places[i], Velocity = default, RemainingLifetime = 100, Lifetime = 100 };

        game.Frames();

        var clouds = emitter.Particles.ToArray();
        // The overshoot is kept: 5 above the top edge becomes 5 below the bottom one.
        Assert.Equal(view.Min.Y - 5, clouds[0].Position.Y, 0.1f);
        // The second cloud may already have been removed or only have run out of life; both count
        // as ended.
        Assert.True(clouds.Length == 1 || clouds[1].RemainingLifetime <= 0);
    }

    [Fact]
    public void The_sun_and_the_moon_never_share_the_sky_and_each_keeps_its_hours()
    {
        using var game = TestGame.On(Room, save => save.TutorialComplete = true);
        var look = Game.Instance.CurrentCustomizer;
        var dome = game.Runtime.Scenes.FindAll<WorldEnabler>()[0].Node.Parent!;
        var (sun, moon) = (dome["sun"], dome["moon"]);
        look.DayCycleSpeed = 0;

        var up = new Dictionary<double, string>();
        // 80 steps of 0.05 run from 0 to 3.95, one whole turn through the four keyframes.
        for (var step = 0; step < 80; step++)
        {
            look.DayCycle = step * 0.05;
            game.Frames(2);
            Assert.False(sun.Tint.A > 0 && moon.Tint.A > 0, $"The sun and the moon both show at {look.DayCycle:0.00}.");
            // Products such as 3 * 0.05 are not exact, so the keys are rounded to let the lookups
            // below find them.
            up[Math.Round(look.DayCycle, 2)] = sun.Tint.A > 0 ? "sun" : moon.Tint.A > 0 ? "moon" : "";
        }

        Assert.Equal(["moon", "sun", "sun", "sun"], [up[0.2], up[Hours.Dawn], up[Hours.Day], up[Hours.Dusk]]);
    }

    [Fact]
    public void No_bird_flies_at_night_and_one_in_flight_is_not_sent_again()
    {
        using var game = TestGame.On(Room);
        var look = Game.Instance.CurrentCustomizer;
        var birds = game.Runtime.Scenes.FindAll<Birds>().Single();
        var flights = birds.Animations;

        look.DayCycle = Hours.Night;
        game.Wait(4);
        Assert.DoesNotContain(flights, flight => flight.IsPlaying || flight.Node.Active);

        look.DayCycle = Hours.Day;
        game.Until(() => flights.Any(flight => flight.IsPlaying), 20);
        var first = flights.First(flight => flight.IsPlaying);
        // Follows one flight for up to 100 frames or until it ends. Its time has to grow with each
        // frame, since a fresh start would set it back.
        for (var frame = 0; frame < 100 && first.IsPlaying; frame++)
        {
            var time = first.Time;
            game.Frames();
            Assert.True(first.Time > time || !first.IsPlaying, "A bird in flight was sent off again.");
        }
    }

    [Fact]
    public void A_steel_block_winks_once_soon_after_the_hero_comes_into_its_section()
    {
        using var game = TestGame.On("""
            .......
            ..H....
            ==X====
            """);
        var glint = game.At(2, 2)!.Node["Glint"].Require<ClipPlayer>();
        var plays = 0;
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            var was = glint.IsPlaying;
            game.Frames();
            // Counts only the change from still to playing, so a wink that lasts many frames
            // counts once.
            if (glint.IsPlaying && !was) plays++;
            // Frame 130 is the deadline for the first wink. The rest of the 300 frames make sure
            // that no second one follows.
            if (frame == 2 * 60 + 10) Assert.Equal(1, plays);
        }
        Assert.Equal(1, plays);
    }

    [Fact]
    public void F12_photographs_the_tower_into_a_file_named_by_the_local_time()
    {
        var sevenMarch = new DateTimeOffset(2024, 3, 7, 9, 5, 41, TimeSpan.Zero);
        using var game = TestGame.Boot(options: new RuntimeOptions { Seed = 1, StartTime = sevenMarch });
        using var folder = new TemporaryFolder();
        game.UntilReady();
        var device = new PaperDevice();
        game.Runtime.Graphics.Device = device;
        game.Runtime.Scenes.Find<StickerCamera>()!.Folder = folder.Path;
        // Starting up has already moved the clock on, so the expected name is built from the time
        // just before the key press and not from StartTime.
        var taken = game.Runtime.Clock.Now;

        game.Press(Key.F12);

        var name = $"Screenshot {taken.Year}-{taken.Month}-{taken.Day} {taken.Hour}.{taken.Minute}.{taken.Second}.png";
        Assert.Equal([name], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        // The name above comes from the same clock as the file's, so this pins the date and hour
        // to the start time, and shows that numbers take no leading zeros.
        Assert.StartsWith("Screenshot 2024-3-7 9.", name, StringComparison.Ordinal);
        Assert.Equal((game.Runtime.Screen.Width, game.Runtime.Screen.Height), (device.Read!.Width, device.Read.Height));
    }

    // A torch's pool flickers and a chandelier's sways a few steps a second, all on one beat, so that the light map stands
    // still between beats; a light that is carried faster follows at once.
    [Fact]
    public void A_lights_flicker_and_slow_drift_show_on_the_beat_and_a_fast_move_at_once()
    {
        using var game = TestGame.On(Room);
        var device = new PaperDevice();
        game.Runtime.Graphics.Device = device;
        var node = new Node("Torch") { Position = game.Hero.Position + new Vector3(0, 0.4f, 0), Layer = Layer.Lights };
        node.Add(new LightCircle { maxRange = 2.5f, staticMask = Layer.CubeMask, Beats = 10, Material = new Material(Shader.Plain) });
        var clock = game.Runtime.Clock;
        double Beat() => Math.Floor(clock.RealTime * 10);
        DrawItem Shown()
        {
            device.Lit.Clear();
            var beat = Beat();
            game.Frames();
            game.Runtime.Graphics.DrawCameras();
            // A frame that crossed into the next beat would make the comparison meaningless, so
            // the helper checks that it did not.
            Assert.Equal(beat, Beat());
            // The light is told from others in the map by its alpha, which is one over its range:
            // 1 / 2.5 = 0.4.
            return Assert.Single(device.Lit, item => MathF.Abs(item.Color.A - 1 / 2.5f) < 1e-4f);
        }
        // Runs on until a beat has just begun, so that the three looks that follow fit into it.
        for (var beat = Beat(); Beat() == beat;) game.Frames();
        var first = Shown();
        var place = first.Transform.Translation;

        node.Tint = Color.White.Faded(0.5f);
        node.Position += new Vector3(0.02f, 0, 0);
        var drifted = Shown();
        node.Position += new Vector3(1, 0, 0);
        var carried = Shown();
        for (var beat = Beat(); Beat() == beat;) game.Frames();
        var next = Shown();

        Assert.Equal((first.Color, place), (drifted.Color, drifted.Transform.Translation));
        // The fast move shows within the beat, but the halved tint still waits for the next one.
        // The place is off by 1.02 because the jump brings the held back drift of 0.02 with it.
        Assert.Equal(first.Color, carried.Color);
        Assert.Equal(place.X + 1.02f, carried.Transform.Translation.X, 1e-4f);
        Assert.Equal(first.Color.R * 0.5f, next.Color.R, 1e-4f);
        Assert.Equal(place.X + 1.02f, next.Transform.Translation.X, 1e-4f);
    }

    // The moon glides across the sky, but its light on the tower's flanks, drawn into the light map, turns with the hours'
    // steps as their colours do.
    [Fact]
    public void The_skys_light_on_the_flanks_turns_only_with_the_hours_steps()
    {
        using var game = TestGame.On(Room, save => save.TutorialComplete = true);
        var look = Game.Instance.CurrentCustomizer;
        (look.DayCycle, look.DayCycleSpeed) = (Hours.Night + 0.3, 0.2f);
        var frames = new List<(double Shown, float Side)>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            frames.Add((look.ShownCycle, game.Runtime.Graphics.Globals.GetFloat("_LightSide")));
        }

        var steps = frames.Zip(frames.Skip(1)).Where(pair => pair.First.Shown != pair.Second.Shown).Count();
        // 60 frames make 59 neighbouring pairs. Fewer than 5 steps would mean that the hours
        // hardly move, more than 40 that they are not stepped.
        Assert.InRange(steps, 5, 40);
        Assert.All(frames.Zip(frames.Skip(1)).Where(pair => pair.First.Shown == pair.Second.Shown), pair => Assert.Equal(pair.First.Side, pair.Second.Side));
        // Without this, a side that never turned would pass the check above.
        Assert.NotEqual(frames[0].Side, frames[^1].Side);
    }

    [Fact]
    public void Two_bleeds_and_a_blur_go_to_the_spare_target_and_back_and_over_again()
    {
        using var game = TestGame.On(Room);
        var device = new PaperDevice();
        game.Runtime.Graphics.Device = device;
        var (bleed, blur) = (new Material(Shader.Plain), new Material(Shader.Plain));
        var passes = new Node("Lights").Add(new LightsPostProcessor { BleedMaterial = bleed, BlurMaterial = blur, BleedPasses = 2, BlurPass = 1 });
        var map = new RenderTarget(16, 16);

        passes.PostProcess(map, bleeds: 2, blurs: 1);

        var spare = device.Blits[0].To;
        Assert.NotSame(map, spare);
        // The passes go from map to spare, back to map and to spare again. Three is an odd number,
        // so the result ends in the spare target and a fourth copy must bring it home. Its
        // material is not prescribed: anything but the bleed and the blur is read as null.
        Assert.Equal([(map, spare, bleed), (spare, map, bleed), (map, spare, blur), (spare, map, null)],
            device.Blits.Select(blit => (blit.From, blit.To, blit.Material == bleed || blit.Material == blur ? blit.Material : null)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_switched_on_renderer_joins_the_lights_pass_and_it_leaves_when_switched_off(bool shows, bool joins)
    {
        using var game = TestGame.On(Room);
        // The node starts inactive, so that both components are in place before switching it on
        // lets the light join.
        var node = new Node("Glow") { Active = false };
        node.Add(new SpriteRenderer { Enabled = shows });
        var shining = node.Add(new RenderOnLights { Material = new Material(Shader.Plain) });
        var joined = Game.Instance.LightsPostProcessor.RenderOnLights;

        node.Active = true;
        Assert.Equal(joins, joined.Contains(shining));

        node.Active = false;
        Assert.DoesNotContain(shining, joined);
    }

    // Draws nothing, and hands back blank pictures of the right size.
    sealed class PaperDevice : IGraphicsDevice
    {
        public RenderTarget? Read { get; private set; }

        /// <summary>Each copy of a texture into a target, with the material it went through.</summary>
        public List<(Texture? From, RenderTarget? To, Material? Material)> Blits { get; } = [];

        /// <summary>What was drawn into the light map in the latest frame.</summary>
        public List<DrawItem> Lit { get; } = [];

        public void Draw(DrawList list, Graphics graphics)
        {
            // The null check keeps a list without a target from matching a light map that does not
            // exist yet. Items pile up until a test clears them.
            if (list.Target is not null && list.Target == Game.Instance.CurrentCustomizer.LightMap) Lit.AddRange(list.Items.ToArray());
            // A list that holds nothing but the shared quad is taken for a copy from one texture
            // to a target.
            if (list.Items is [{ Graphic: Mesh quad } only] && quad == Mesh.Quad) Blits.Add((only.Texture, list.Target, only.Material));
        }

        public void Release(Texture texture) { }

        public PixelTexture ReadPixels(RenderTarget target)
        {
            Read = target;
            return new PixelTexture(target.Width, target.Height);
        }

        /// <summary>
        /// Just the first bytes of a PNG, which is enough because only the file's name is checked.
        /// </summary>
        public byte[] EncodePng(PixelTexture image) => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    }

    static LightCircle Light(TestGame game, Vector3 at)
    {
        var node = new Node("Light") { Position = at, Layer = Layer.Lights };
        var light = node.Add(new LightCircle { maxRange = 3.5f, staticMask = Layer.CubeMask, UpdateRate = 1 });
        // The light needs a frame to build its mesh and count its rays, so callers can read both
        // at once.
        game.Frames();
        return light;
    }

    sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;
        /// <summary>
        /// Values within the tolerance are equal and so must share a hash code; one constant for
        /// all is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
