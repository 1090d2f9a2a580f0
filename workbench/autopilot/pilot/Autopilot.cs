/// <summary>
/// Plays the game in a runtime: it looks at the game as a player looks at the screen, and does nothing but press keys.
/// Call <see cref="Act"/> before each frame. It leaves the runtime's generators alone, so a seed still gives one run.
/// </summary>
public sealed class Autopilot
{
    readonly Fingers fingers;
    readonly MenuPilot menus;
    readonly HeroPilot steering;

    public Autopilot(Runtime runtime, Temper temper)
    {
        var whims = new Rng(~runtime.Options.Seed);
        fingers = new(runtime);
        menus = new(fingers);
        steering = new(fingers, temper, whims);
    }

    public void Act()
    {
        fingers.Update();
        if (fingers.Busy || !Gui.Instance.Ready || menus.TryAnswer()) return;
        if (Game.Instance is { Ready: true, Digger: { IsDead: false, Node.ActiveInHierarchy: true } hero }) steering.Steer(hero);
    }
}
