using Achievements;

/// <summary>The game services' achievements, unlocked and still to come, drawn in the game's own style.</summary>
public sealed class AchievementsView : Dialog
{
    public GuiButton BackButton { get; set; } = null!;

    /// <summary>One per <see cref="AchievementType"/>, in its order.</summary>
    public List<AchievementTile> Tiles { get; set; } = [];

    public TextRenderer CountText { get; set; } = null!;

    protected override GuiButton CancelButton => BackButton;

    public IEnumerable<AchievementType> ShownUnlocked => Tiles.Where(tile => tile.Unlocked).Select(tile => tile.Type);

    /// <param name="unlocked">The platform identifiers of the unlocked achievements.</param>
    public void Present(IReadOnlySet<string> unlocked)
    {
        ShowAnimated();
        var ids = AndroidAchievements.achievementIds;
        foreach (var tile in Tiles) tile.Unlocked = ids.TryGetValue(tile.Type, out var id) && unlocked.Contains(id);
        CountText.Text = Translate("AchievementsCount").Replace("{n}", $"{Tiles.Count(tile => tile.Unlocked)}").Replace("{Total}", $"{Tiles.Count}");
    }

    protected override void OnStarted() => BackButton.Click = HideAnimated;
}

/// <summary>One achievement: a medal, bright once unlocked, and a lock over a dim one until then.</summary>
public sealed class AchievementTile : Component
{
    public AchievementType Type { get; set; }
    public Node UnlockedLook { get; set; } = null!;
    public Node LockedLook { get; set; } = null!;
    public TextRenderer Title { get; set; } = null!;
    public TextRenderer Rule { get; set; } = null!;

    public bool Unlocked
    {
        get => UnlockedLook.Active;
        set => (UnlockedLook.Active, LockedLook.Active) = (value, !value);
    }
}
