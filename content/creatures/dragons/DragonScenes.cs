/// <summary>The tower dragon's scene, and its twin's for the gothic world.</summary>
public static class DragonScenes
{
    // Until the rules put it on the roof; a run that resumes lower down has no roof.
    const float OutOfSight = 1000;

    // From the top left corner of the tower's first section to the figure's origin.
    static readonly Vector2 Bed = new(8, 2.6f);

    public static void AddTo(Catalog catalog)
    {
        catalog.Add(Scene("Dragon", "tower-dragon", FireColors.Warm));
        catalog.Add(Scene("DragonHalloween", "gothic-dragon", FireColors.Ghostly));
    }

    static SceneRecipe Scene(string name, string picture, FireColors fire) => new(new Template(name, root => Build(root, picture, fire)));

    static void Build(Node root, string picture, FireColors fire)
    {
        root.LocalPosition = Vector3.Up * OutOfSight;
        var node = root.AddChild("Dragon", Bed.X, Bed.Y);
        var model = node.AddChild("Model", z: Depth.Dragon);
        var figure = model.AddFigure(Side.Figure, Art.Picture("creatures/" + picture));
        var animator = model.Add(new Animator(TowerDragonMoves.Graph));
        model.Add<DragonPerch>();
        TowerDragonMoves.InhaleSound.AddTo(animator, "dragon/inhale");
        AddHeat(figure, fire);

        var head = figure["head"];
        node.Add(new Sleeper(animator) { Snores = head.AddEffect("Snores", CreatureEffects.Snores with { Size = 1.8, Speed = 0.6 }, 0.8f, 0.8f) });
        node.Add(new Dragon
        {
            IsTrigger = true,
            Animator = animator,
            Renderer = figure["body"].Require<Renderer>(),
            FireDelay = 0.03f,
            FireEffect = root.AddFire("Fire", CreatureEffects.Flames, fire),
            FireExplosionEffect = root.AddFire("Blast", CreatureEffects.Splash, fire),
            SleepParticles = [head.AddEffect("Nostril", CreatureEffects.Smoke, 1, 0.38f)],
            Sleeps = node.AddSound("dragon/sleep"),
            Wakes = node.AddSound("dragon/wake"),
            Flyby = node.AddSound("dragon/flyby"),
            Land = node.AddSound("dragon/land"),
            Fire = node.AddSound("dragon/fire"),
            Launch = node.AddSound("dragon/launch"),
        });
    }

    // The row that is about to burn glows, and embers stream along it into the dragon's jaws.
    static void AddHeat(Node figure, FireColors fire)
    {
        var heat = figure.AddChild(TowerDragonMoves.Heat);
        heat.AddHalo("Jaws", fire.Heart, new(2.2f), -0.6f, -0.1f);
        heat.AddHalo("Row", fire.Body.Faded(0.6f), new(11, 1.5f), 2.5f);
        heat.AddEffect("Embers", CreatureEffects.Sparks with
        {
            Burst = 0,
            Rate = 40,
            Area = new(5, 0.8f),
            Direction = 180,
            Speed = (3, 5),
            Drag = 0,
            Gravity = 0,
            Lifetime = 0.35,
            Attached = true,
            Tints = [fire.Heart, fire.Body],
        }, 3).PlayOnEnable = true;
    }
}
