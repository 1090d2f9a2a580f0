/// <summary>Plays the end of the tower, from the final dragon's defeat to the screen from which the player starts again.</summary>
public sealed class Ending : Component
{
    const float ChickenGoneX = 100;

    public required Sequence EndingSequence { get; init; }

    /// <summary>What sinks besides the sections above this one.</summary>
    public List<Node?> TowerSinks { get; } = [];

    /// <summary>Units sunk, over seconds.</summary>
    public required Curve SinkCurve { get; init; }

    /// <summary>Holds the copy of the hero's model that acts in the sequence.</summary>
    public required Node CharacterOutro { get; init; }

    static Digger Hero => Game.Instance.Digger!;

    public void DoEnding()
    {
        LeaderManager.instance.UploadScoreOnLeaderBoard();
        Start(EndingRoutine());
    }

    /// <summary>Called by the ending's animation.</summary>
    public void SinkTower() => Start(SinkTowerRoutine());

    public void SwapCharacter()
    {
        CharacterOutro.DestroyChildren();
        var copy = Hero.Animator!.Node.Template!.Create();
        while (copy.Children is [var part, ..]) part.SetParent(CharacterOutro, keepWorldPlacement: false);
        copy.DestroyNow();
    }

    protected override void OnStarted() => CharacterOutro.Active = false;

    IEnumerator<Wait> EndingRoutine()
    {
        SwapCharacter();
        Start(EscapeChickenRoutine());
        Gui.Views.InGameStatsView.HideAnimated();
        Game.Instance.HideInGameButtons();
        Hero.Armor = false;

        // From the dragon's last breath on, so that a fireball still in the air cannot take the victory from her.
        Hero.Invulnerability = true;
        yield return Wait.Frame;

        GameInput.Instance.Enabled = false;
        Hero.Node.Active = false;
        CharacterOutro.Active = true;
        // The rescue and its achievements are kept before the sequence, which a crash may cut short. The level stays the deepest
        // until the sequence is over, since the sky and the dragon show it.
        SaveGame.Instance.Save();
        EndingSequence.Play();
        while (EndingSequence.IsPlaying) yield return Wait.Frame;

        SaveGame.Instance.WorldLevel = 1;
        SaveGame.Instance.Save();
        yield return Wait.For(Celebrate(Gui.Views.CharacterFree));

        SaveGame.Instance.CurrentCharacter = Characters.Instance.ChooseNewCharacter();
        SaveGame.Instance.Save();
        GameInput.Instance.Enabled = true;
        Gui.Views.CharacterFree.HideAnimated();
        Gui.Views.LoseView.ShowAnimated();
    }

    static IEnumerator<Wait> Celebrate(CharacterFreeView screen)
    {
        var done = false;
        screen.ShowAnimated();
        screen.PlayButton.Click = OnFreeViewPlay;
        while (!done) yield return Wait.Frame;

        void OnFreeViewPlay() => done = true;
    }

    IEnumerator<Wait> EscapeChickenRoutine()
    {
        if (Game.Instance.Chicken is not { IsDestroyed: false, Broken: false, Walker: { } walker, Animator: { } animator } chicken) yield break;
        chicken.DisableWithComponents();
        animator.SetFloat("velocity", 1);
        animator.SetBool("moving", true);
        animator.SetBool("falling", false);
        animator.SetTrigger("move");
        while (chicken.Exists() && animator.Position.X < ChickenGoneX)
        {
            animator.Position += Vector3.Right * walker.MoveSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        if (chicken.Exists()) chicken.Node.Active = false;
    }

    IEnumerator<Wait> SinkTowerRoutine()
    {
        var sinking = TowerSinks.OfType<Node>().ToList();
        foreach (var section in World.Instance.Sections.OfType<TileMap>())
        {
            section.DontDestroy = true;
            if (!Node.IsWithin(section.Node)) sinking.Add(section.Node);
        }

        var (start, sunk) = (Clock.Time, SinkCurve.Evaluate(0));
        while (Clock.Time - start < SinkCurve.Duration)
        {
            yield return Wait.Frame;
            var depth = SinkCurve.Evaluate((float)(Clock.Time - start));
            foreach (var node in sinking) node.Position += Vector3.Down * (depth - sunk);
            sunk = depth;
        }

        foreach (var node in sinking)
            foreach (var child in node.Children) child.Active = false;
    }
}
