using System.Globalization;

/// <summary>The game services' board of best scores, drawn in the game's own style.</summary>
public sealed class LeaderboardView : Dialog
{
    public GuiButton BackButton { get; set; } = null!;

    /// <summary>One per place, from the top.</summary>
    public List<LeaderboardRow> Rows { get; set; } = [];

    public Node EmptyNote { get; set; } = null!;

    protected override GuiButton CancelButton => BackButton;

    /// <param name="scores">Best first.</param>
    /// <param name="player">The signed-in player, whose row stands out.</param>
    public void Present(IReadOnlyList<(string Player, long Score)> scores, string player)
    {
        ShowAnimated();
        for (var place = 0; place < Rows.Count; place++)
        {
            var row = Rows[place];
            row.Node.Active = place < scores.Count;
            if (place >= scores.Count) continue;
            var (name, score) = scores[place];
            row.Fill(place + 1, name, score.ToString("N0", CultureInfo.InvariantCulture), name == player);
        }
        EmptyNote.Active = scores.Count == 0;
    }

    protected override void OnStarted() => BackButton.Click = HideAnimated;
}

/// <summary>A place on the leaderboard.</summary>
public sealed class LeaderboardRow : Component
{
    // Names come from the cloud folder, which anybody who shares it may write.
    const int LongestName = 20;

    public TextRenderer Place { get; set; } = null!;
    public TextRenderer PlayerName { get; set; } = null!;
    public TextRenderer Score { get; set; } = null!;

    /// <summary>Lights the signed-in player's own row.</summary>
    public Node Highlight { get; set; } = null!;

    public void Fill(int place, string name, string score, bool mine)
    {
        (Place.Text, PlayerName.Text, Score.Text) = ($"{place}", name.Length > LongestName ? $"{name[..(LongestName - 3)]}..." : name, score);
        Highlight.Active = mine;
    }
}
