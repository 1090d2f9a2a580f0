static partial class SkyRecipe
{
    // Birds start and end this far from the tower, outside the widest view.
    const float FlightReach = 15;

    /// <summary>
    /// At the slowest speed, 0.18, a lifetime of 600 carries a cloud 108 units, so it leaves the
    /// view long before it would expire in it.
    /// </summary>
    static readonly ParticleStyle Clouds = new()
    {
        Sprites = [.. Art.Picture("sky/clouds").Parts.Values.Select(part => part.Sprite)], Material = Materials.Distant,
        Rate = 0.22f, Area = new(0, 22), Lifetime = 600, Direction = 0, Speed = (0.18, 0.4), Size = (0.65, 1.15), ColorOverLife = [Color.White],
        IsSlow = true,
    };

    /// <summary>
    /// A streak covers 4.5 to 6.3 units, its speed times 0.9 seconds. The colours start and end
    /// fully faded, so it neither pops in nor is cut off.
    /// </summary>
    static readonly ParticleStyle ShootingStar = new()
    {
        Sprites = [Art.Sprite("sky/lights#streak")], Material = Materials.Starlight, Burst = 1, Area = new(14, 3), Lifetime = 0.9, Speed = (5, 7),
        Direction = (-160, -140), FaceVelocity = true, Attached = true, ColorOverLife = [Color.White.Faded(0), Color.White, Color.White.Faded(0)],
    };

    /// <summary>
    /// The negative scale flips the wings below the body at 0.22 seconds, just as the body is
    /// lifted highest. First and last keys are equal, so the loop has no jump.
    /// </summary>
    static readonly Clip Flap = new Clip("Flap", 0.55f, loop: true)
        .ScaleY("wings", (0, 1), (0.22, -0.7), (0.55, 1)).MoveY("", (0, -0.02), (0.22, 0.03), (0.55, -0.02));

    /// <summary>
    /// Rises 13 units in a minute and is fully faded at the end, so the return to the start is not
    /// seen.
    /// </summary>
    static readonly Clip BalloonRide = new Clip("BalloonRide", 60)
        .MoveY("", (0, 0), (60, 13, Ease.Linear)).MoveX("", (0, 0), (20, 0.3), (40, -0.1), (60, 0.3)).Fade("", (0, 1), (54, 1), (60, 0));

    /// <summary>
    /// Two flashes: full at once, down to 0.2, full again at 0.2 seconds, then out.
    /// </summary>
    static readonly Clip Strike = new Clip("Strike", 0.7f).Fade("", (0, 1), (0.12, 0.2), (0.2, 1), (0.7, 0));

    static void AddClouds(Node node, Camera camera)
    {
        node.Add(new Wind(node.Add(new ParticleEmitter(Clouds)), camera));
        node.Add<CloudParticles>();
    }

    static void AddShootingStars(Node node) => node.Add(new ParticleSystemTrigger { ParticleSystem = node.Add(new ParticleEmitter(ShootingStar)) });

    static void AddBirds(Node node, string picture) => node.Add(new Birds
    {
        Animations = [Flight(node, picture, 1, 3, 12), Flight(node, picture, -1, 5, 15), Flight(node, picture, 1, 1, 9), Flight(node, picture, -1, 2, 11)],
    });

    /// <summary>
    /// Builds one flock, hidden, and returns the player that carries it across. Scaling by the
    /// heading mirrors the birds and their wedge together, so followers trail behind the leader in
    /// both directions.
    /// </summary>
    static ClipPlayer Flight(Node parent, string picture, int heading, int count, float seconds)
    {
        // Switched off before the birds are added, so their flapping, which plays on enable, waits
        // until the flight is activated.
        var flight = parent.AddChild("Flight");
        (flight.Active, flight.Scale) = (false, new(heading, 1));
        flight.Add<ZFightFix>();
        for (var i = 0; i < count; i++)
        {
            // A wedge: each pair follows the one before, above and below its line.
            var rank = (i + 1) / 2;
            // With five birds the ranks are 0, 1, 1, 2, 2, so the last two sit 1.1 behind the
            // leader, at -0.52 and 0.6.
            var bird = flight.AddChild("Bird", -0.55f * rank, (i % 2 == 0 ? 0.3f : -0.26f) * rank);
            Art.Picture($"sky/{picture}").Root.BuildOn(bird, Materials.Distant);

            // The wedge is kept by living birds, a little out of line.
            bird.Add<PositionNoise>();
            bird.Add(new ClipPlayer { Clip = Flap, PlayOnEnable = true, RandomPhase = true });
        }
        // Heading 1 goes from -15 to 15 and heading -1 the other way; in 12 seconds that is 2.5
        // units a second.
        var way = new Clip("Flight", seconds)
            .MoveX("", (0, -heading * FlightReach), (seconds, heading * FlightReach, Ease.Linear))
            .MoveY("", (0, 0), (seconds / 3, -0.8), (seconds, 0.6));
        return flight.Add(new ClipPlayer { Clip = way });
    }

    static void AddClassicSights(Node world)
    {
        AddAtHour(world, Hours.Day, Art.Sprite("sky/rainbow"), Blend.Alpha, x: 6.4f, y: -5, z: StarsDepth).Add<DisableOnLowPerformance>();
        // At this depth, -5.5, it floats between the mist at -5 and the hills at -6, and so rises
        // from behind the hills.
        var balloon = world.AddSprite("Balloon", Art.Sprite("sky/balloon"), x: 4.3f, y: -7.5f, z: LandDepth - 1.5f).Node;
        var ride = world.Add(new Sequence { RealTime = false }).Add(balloon, BalloonRide);
        world.Add(new SequenceRandomPlay { Sequence = ride, MinTime = 65, MaxTime = 110 });
    }

    static void AddGothicSights(Node world)
    {
        // Half a unit nearer than the moon and still behind the clouds. It rests at opacity 0,
        // where Strike also ends, so it shows only while the storm plays.
        var bolt = world.AddSprite("Bolt", Art.Sprite("sky/bolt"), x: 4.4f, y: 1, z: BodiesDepth - 0.5f);
        (bolt.Material, bolt.Node.Pose) = (Materials.Unlit, Pose.Rest with { Opacity = 0 });
        var storm = world.Add(new Sequence { RealTime = false }).Add(bolt.Node, Strike);
        // Lasts as long as the bolt, and its curve ends at 0 as the bolt's opacity does.
        storm.Add(world, new FWorldTexturesEvent
        {
            Keyframe = Hours.Lightning, Length = storm.Frames(Strike.Length), Curve = new((0, 0), (0.1, 0.55), (1, 0, Ease.Out)),
        });
        // Thunder comes at 0.35 seconds, after the second flash.
        storm.Cue(Strike.Length / 2, world.AddSound("ambience/thunder").Play);
        world.Add(new SequenceRandomPlay { Sequence = storm, MinTime = 18, MaxTime = 40 });
    }
}
