/*
 * Plays the game to a chosen place and photographs it under different light. Begin starts a game
 * from a level, world, device and window size, and digs down into the tower unless the level is
 * the first; BombShots starts from it too. At then sets the hour, and SaveHours runs one take
 * through all of Times for a montage. At and Map reach the game through Game.Instance and not
 * through the take they are given, so the pictures of one take must be finished before Begin is
 * called for the next.
 */
using Moonfable.Desktop;

/// <summary>Real play at each hour of both worlds, on a weak device and on a strong one, and the light maps behind it.</summary>
sealed class LookShots : ShotScript
{
    static readonly (string Name, double Cycle)[] Times = [("night", 0.2), ("dawn", Hours.Dawn), ("day", Hours.Day), ("dusk", Hours.Dusk)];

    public override void Take(Studio studio)
    {
        var take = Begin(studio, level: 3);
        foreach (var (name, cycle) in Times) At(take, cycle).Save($"look-{name}");
        SaveHours(studio, "look-gothic", Begin(studio, level: 5, world: "Gothic"), columns: 4);
        SaveHours(studio, "look-roof", Begin(studio, level: 1, size: new(960, 540)), columns: 2);

        // Photographed at once, before the second device's game replaces this one as the current
        // game.
        var weak = At(Begin(studio, level: 3, device: new() { MemoryMegabytes = 2000 }), Hours.Night).Photograph();
        take = At(Begin(studio, level: 3, device: new() { RenderTargetCount = 2 }), Hours.Night);
        // The plain picture must be taken before the maps, since each Map call leaves its screen
        // hanging before the camera.
        studio.Save("look-devices", Montage.Of(4, [weak, take.Photograph(), Map<DebugLightMap>(take), Map<DebugLightDirMap>(take)]));
    }

    internal static Take Begin(Studio studio, int level, string world = "Classic", DeviceFacts? device = null, PixelSize? size = null)
    {
        var take = studio.Empty(new RuntimeOptions { Seed = 4, Device = device ?? new() }, size);
        var game = new GameDriver(take.Runtime, new() { Settings = new() { World = world }, Save = saved => saved.WorldLevel = level }).UntilReady();
        game.Wait(2.5);
        // Level 1 stays where the game opens, with the run not started, which gives the roof
        // pictures.
        if (level == 1) return take;
        game.Game.StartRun();
        // Digs until she is at row 5 of section 1 or beyond. The limit of 30 blows, about 10.5
        // seconds, keeps a blocked hero from looping forever, so arrival is not guaranteed.
        for (var blow = 0; blow < 30 && game.Hero.Coord is { Section: 0 } or { Section: 1, y: < 5 }; blow++) game.Press(Key.Down).Wait(0.35);
        return take.Wait(0.5);
    }

    /// <summary>
    /// Three frames pass after the change so that the new hour is drawn before a picture is taken.
    /// </summary>
    static Take At(Take take, double cycle) => take.Do(() => Game.Instance.CurrentCustomizer.DayCycle = cycle).Frames(3);

    static void SaveHours(Studio studio, string name, Take take, int columns) =>
        studio.Save(name, Montage.Of(columns, [.. Times.Select(time => At(take, time.Cycle).Photograph())]));

    static PixelTexture Map<T>(Take take) where T : DebugLightMap, new()
    {
        var camera = Game.Instance.GameCamera.Camera;
        var screen = camera.Node.AddChild("Map", z: -100);
        screen.Scale = camera.View.Size;
        // Forces alpha to 1, so the map's own alpha cannot let the scene behind show through.
        screen.Add(new MeshRenderer { Material = new(new("Opaque", "vec4 shade(vec4 texel, vec4 tint) { return vec4(texel.rgb, 1.0); }")) });
        screen.Add<T>();
        return take.Frames(1).Photograph();
    }
}
