/// <summary>A screen that celebrates one princess, on a tile borrowed from the selection grid.</summary>
public abstract class CharacterStageView : GuiView
{
    /// <summary>Her sisters, in the background. The sequences bring them on.</summary>
    public Node BackCharacters { get; set; } = null!;

    public TextRenderer CharacterName { get; set; } = null!;

    /// <summary>An unseen tile that marks where hers lands. Hers copies its pose, so the sequences move her through it.</summary>
    public CharacterSelectItem SelectTarget { get; set; } = null!;

    public GuiButton PlayButton { get; set; } = null!;

    /// <summary>The name of the princess who is shown.</summary>
    public string Shown { get; protected set; } = "";

    /// <summary>Hers, while it is borrowed.</summary>
    public CharacterSelectItem? Tile { get; private set; }

    public override bool OnMenuButton()
    {
        PlayButton.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    public override void HideAnimated()
    {
        if (Tile is not null) Gui.Views.CharacterSelect.ExpectTileBack();
        base.HideAnimated();
    }

    public override void Hide()
    {
        base.Hide();
        GiveTileBack();
    }

    protected static string Announce(string term, Character character) => Translate(term).Replace("{Character}", character.DisplayName);

    protected override void OnStarted() => BackCharacters.Active = SelectTarget.Node.Active = false;

    protected override void OnLateFrame() => Tile?.Node.Pose = SelectTarget.Node.Pose;

    protected void BorrowTile()
    {
        GiveTileBack();
        var grid = Gui.Views.CharacterSelect;
        if ((Tile = grid.GetCharacterSelectItem(Shown)) is null) return;

        // The mark is measured at rest, whatever a sequence is doing to it.
        var mark = SelectTarget.Node;
        (var pose, mark.Pose) = (mark.Pose, Pose.Rest);
        grid.Lend(Tile, SelectTarget.SelectButton.Node);
        Tile.Node.Pose = mark.Pose = pose;
    }

    protected void GiveTileBack()
    {
        if (Tile is not { } tile) return;
        (Tile, tile.Node.Pose) = (null, Pose.Rest);
        Gui.Views.CharacterSelect.TakeBack(tile);
    }
}
