/// <summary>The banner that says that a gift has lent a princess for one run.</summary>
public sealed class CharacterDealMessageView : GuiView
{
    const double LeastSeconds = 4;

    Routine? leaving;

    public new TextRenderer Name { get; set; } = null!;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        var current = SaveGame.Instance.CurrentCharacter;
        Name.Text = Translate("TryOneEscapeWith").Replace("{Name}", Characters.Instance.ByName(current)?.DisplayName ?? current);
        // A routine left from an earlier showing could hide the banner before this one's four
        // seconds are over.
        leaving?.Stop();
        leaving = Start(LeaveOnceSheDigs());
    }

    /// <summary>
    /// After the least time it waits for a started run and a digger whose y is not 0; a missing
    /// game or digger also keeps it waiting.
    /// </summary>
    IEnumerator<Wait> LeaveOnceSheDigs()
    {
        yield return Wait.Seconds(LeastSeconds);
        while (Game.Instance is not { Started: true, Digger.Coord.y: not 0 }) yield return Wait.Frame;
        HideAnimated();
    }
}
