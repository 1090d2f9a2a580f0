/// <summary>The old king's hall on the ground floor.</summary>
public static class Lair
{
    static readonly ParticleStyle Coals = CreatureEffects.Flames with
    {
        Burst = 0,
        Rate = 16,
        Area = new(0.4f, 0),
        Direction = (80, 100),
        Speed = (0.5, 1.1),
        Gravity = -2.5f,
        Size = (0.4, 0.65),
    };

    public static Sprite Sprite(string name) => Art.Sprite("creatures/lair#" + name);

    /// <param name="hall">In the middle of the floor.</param>
    public static void Build(Node hall)
    {
        hall.AddSprite("Window", Sprite("window"), 0, 3.6f, Depth.Decor);
        hall.AddSprite("Hoard", Sprite("hoard"), 2.6f, 0, Depth.Decor - 0.2f);
        foreach (var side in Side.Both) hall.AddSprite("Banner", Sprite("banner"), 3 * side.Sign, 8.2f, Depth.Decor);
        AddBrazier(hall, -3.6f);
    }

    /// <summary>While the hero is in the hall, the camera shows all of it rather than the ground under her.</summary>
    public static void AddCameraTarget(Node stage)
    {
        var frame = stage.AddChild("Hall", 0.7f, 4);
        frame.Add(new CameraTarget { Frame = frame.Add(new BoxCollider { Size = new(13, 11), IsTrigger = true }) });
    }

    static void AddBrazier(Node hall, float x)
    {
        var brazier = hall.AddSprite("Brazier", Sprite("brazier"), x, 0, Depth.Decor - 0.2f).Node;
        var fire = brazier.AddFire("Fire", Coals, FireColors.Warm, y: 1.35f);
        fire.Node.LocalPosition = fire.Node.LocalPosition with { Z = -0.5f };
        foreach (var emitter in fire.Node.GetAllBelow<ParticleEmitter>()) emitter.PlayOnEnable = true;
    }
}
