/// <summary>A trigger volume in which a hero who stands idle is shown the move that fits her spot. Leaving it completes the tutorial.</summary>
public sealed class Tutorial : Component
{
    public const string SwipeUp = "SwipeUp";
    public const string SwipeDown = "SwipeDown";
    public const string SwipeRight = "SwipeRight";
    public const string SwipeLeft = "SwipeLeft";

    // A player who acts within this time is not shown the lesson.
    const float PatienceSeconds = 1;

    static GuiView View => Gui.Views.TutorialView;

    /// <summary>Whether walking that way, breaking what is in the way, leads to a hole or a floor that can be broken.</summary>
    public static bool PathDown(WorldObject walker, Coord step)
    {
        var world = World.Instance;
        for (var cell = walker.Coord + step; world.IsCoordValid(cell) && CanPass(cell); cell += step)
            if (CanPass((cell + Coord.Down).Normalize())) return true;
        return false;

        bool CanPass(Coord cell) => world.GetTile(cell) is not { } tile || tile.BreakableBy(walker);
    }

    public static IEnumerator<Wait> TutorialSequence(float wait, string name)
    {
        if (!View.IsPlayingSequence(name)) View.StopCurrentSequence();
        var (hero, clock) = (Game.Instance.Digger!, Runtime.Current.Clock);
        var (cell, began) = (hero.Coord, clock.RealTime);
        while (clock.RealTime - began < wait && hero.Coord == cell) yield return Wait.Frame;
        if (hero.Coord == cell && !View.IsPlayingSequence(name)) View.Play(name);
    }

    protected override void OnContactBegan(BoxCollider other)
    {
        if (IsHero(other)) Start(TutorialRoutine());
    }

    protected override void OnContactEnded(BoxCollider other)
    {
        if (!IsHero(other)) return;
        SaveGame.Instance.TutorialComplete = true;
        Game.Instance.ShowInGameButtons();
    }

    static bool IsHero(BoxCollider collider) => collider == Game.Instance.Digger?.Collider;

    static string? LessonFor(Digger hero)
    {
        if (World.Instance.GetTile(hero.Coord + Coord.Up) is Coin) return SwipeUp;
        if (World.Instance.GetTile(hero.Coord + Coord.Down)?.BreakableBy(hero) == true) return SwipeDown;
        if (PathDown(hero, Coord.Right)) return SwipeRight;
        return PathDown(hero, Coord.Left) ? SwipeLeft : null;
    }

    static IEnumerator<Wait> TutorialRoutine()
    {
        while (!Gui.Instance.Ready || Game.Instance is not { Ready: true, Digger.Node.ActiveInHierarchy: true }) yield return Wait.Frame;
        View.ShowAnimated();
        var hero = Game.Instance.Digger;
        while (!SaveGame.Instance.TutorialComplete && hero.Exists())
        {
            if (!hero.Walker.IsGrounded) View.StopCurrentSequence();
            else if (LessonFor(hero) is { } lesson) yield return Wait.For(TutorialSequence(lesson == SwipeUp ? 0 : PatienceSeconds, lesson));
            yield return Wait.Frame;
        }
        GameTime.NormalSpeed(SlowMoPriority.Game);
        View.HideAnimated();
    }
}
