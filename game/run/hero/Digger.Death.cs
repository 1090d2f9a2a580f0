public sealed partial class Digger
{
    const double DeathRealSeconds = 1.6;

    // A continue disarms the row below her, her own, and so many above.
    const int DisarmedRowsAbove = 19;

    ActionType outcome;

    /// <summary>What became of the continue offer.</summary>
    public enum ActionType { Wait = 0, Success = 1, Failure = 2 }

    /// <summary>A blow has reached her, and this dealt it. Whether it hurts is not settled yet.</summary>
    public event Action<WorldObject?>? Struck;

    public bool IsDead { get; private set; }

    /// <summary>She is dead, and whether the run goes on is not settled yet.</summary>
    public bool WaitingSave { get; private set; }

    /// <summary>The physics time of her last continue.</summary>
    public double SavedTime { get; private set; }

    /// <summary>The cell in which she last died.</summary>
    public Coord SavedCoord { get; private set; }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (IsDead) return;
        Struck?.Invoke(hitter);
        if (Ignores(direction)) return;
        if (Armor) BreakArmor(direction, hitter);
        else if (hitter != hittingWo) Start(DieRoutine(direction));
    }

    /// <summary>Brings her back where she died, on a floor and with nothing near that could kill her again.</summary>
    public void SaveMe()
    {
        SavedTime = Clock.FixedTime;
        SaveGame.Instance.SaveMeCount++;
        Breakable?.Unbreak();
        IsDead = false;
        Position = World.GetPositionFromCoord(SavedCoord);
        SaveMeAudio?.Play();
        for (var offset = 1; offset >= -DisarmedRowsAbove; offset--)
            DisarmRow(World.NormalizeCoord(SavedCoord with { x = 0, y = SavedCoord.y + offset }));
        EnsureFloor();
        MakeRoom(SavedCoord);
        MoveCoord(SavedCoord);
        Start(Game.FadeTime(1, 1, 0.1f));
    }

    public static bool FloorCube(Coord coord) => World.GetTile(coord) is { } tile && World.FloorIds.Contains(tile.TemplateId);

    static void DisarmRow(Coord start)
    {
        if (World.GetSection(start.Section) is not { } section) return;
        for (var column = 0; column < section.Columns; column++) section.GetTile(start with { x = column })?.Disarm();
    }

    static void MakeRoom(Coord cell)
    {
        if (World.GetTile(cell) is not { } tile) return;
        if (tile.Breakable is { } breakable)
        {
            breakable.Break(default, null);
            return;
        }
        tile.RemoveCoord();
        tile.Node.Active = false;
    }

    void EnsureFloor()
    {
        var below = (SavedCoord + Coord.Down).Normalize();
        if (FloorCube(below) || FloorCube(below + Coord.Down)) return;
        MakeRoom(below);
        if (World.GetSection(below.Section) is { IsLoadingSection: false } section) section.InstantiateFromTemplate("Cube", below);
    }

    bool Ignores(Vector3 blow) =>
        Invulnerability
        || Clock.FixedTime - SavedTime < GameVars.SaveInvulnerabilityTime.TotalSeconds
        || (HardBoots && blow.Is(Vector3.Up))
        || (BackShield is { Active: true } && blow.Is(LookDirection));

    void BreakArmor(Vector3 direction, WorldObject? hitter)
    {
        Armor = false;
        SaveGame.Instance.SetItemActive("Armor", false);
        ArmorBreakParticles?.Play();
        ArmorBreakAudio?.Play();
        hitter?.OnHit(-direction, this, null);
    }

    IEnumerator<Wait> DieRoutine(Vector3 direction)
    {
        Collapse(direction);
        // Until a continue is bought, quitting must not resume the lost run.
        (var level, SaveGame.Instance.WorldLevel) = (SaveGame.Instance.WorldLevel, 1);
        yield return Wait.RealSeconds(DeathRealSeconds);
        if (IsDead) yield return Wait.For(OfferContinue(level));
        WaitingSave = false;
        if (IsDead) yield return Wait.For(EndRun());
    }

    IEnumerator<Wait> OfferContinue(int level)
    {
        outcome = ActionType.Wait;
        if (Gui.Views.SaveMeView is not { CanSave: true } offer) yield break;
        yield return Wait.For(offer.ShowRoutine(OnDeathSaved, OnDeathNotSaved));
        yield return Wait.Until(() => outcome != ActionType.Wait);
        if (outcome == ActionType.Failure) yield break;

        SaveGame.Instance.WorldLevel = level;
        SaveMe();
        Game.ShowInGameButtons();
    }

    void OnDeathSaved() => outcome = ActionType.Success;

    void OnDeathNotSaved() => outcome = ActionType.Failure;

    void Collapse(Vector3 direction)
    {
        Breakable?.Break(direction, null);
        (IsDead, WaitingSave, queued, SavedCoord) = (true, true, null, Coord);
        ShowPowerUps();
        ShowMotion();
        Start(Game.FadeTime(0.1f, 0.8f, 0.01f));
        Game.GameCamera.ScreenFlash.Play();
        Game.HideInGameButtons();
    }

    IEnumerator<Wait> EndRun()
    {
        Game.FixCurrentCharacter();
        // What the run earned must outlive a crash before the screens that follow.
        SaveGame.Instance.Save();
        Game.ResetFadeTime();
        Game.AudioMixer.SetParameter(Game.WorldVolume, AudioMixer.Silent);
        if (Gui.Views.LoseMissionsView is { ShouldShow: true } news) yield return Wait.For(news.ShowAnimatedRoutine());
        if (Coins > 0 && SaveGame.Instance.TutorialComplete) Gui.Views.LoseView.ShowAnimated();
        else Game.Restart();
    }
}
