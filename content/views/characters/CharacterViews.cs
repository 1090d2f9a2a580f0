/// <summary>
/// Builds two templates: the full screen with a tile for each princess, and the banner that comes
/// in from the top with a name on it. AddGrid makes the scroll area, lays out the tiles in rows of
/// four and gives the view its scroll and the tiles' parent. The tiles' looks come from AddTile,
/// while the materials for the locked, unlocked and free states are made here and handed to the
/// view.
/// </summary>
public static class CharacterViews
{
    const int Columns = 4;
    const float ColumnPitch = 2.16f, RowPitch = 3;
    const float GridHeight = 9.5f;

    public static readonly Template Select = Ui.View<CharacterSelectView>("CharacterSelect", ViewDepth.Fullscreen, (root, view) =>
    {
        var backdrop = root.AddBackdrop(Scenery.Night, moon: false);
        var header = root.AddChild("Header", 0, 5.25f).Scaled(0.85f);
        header.AddRibbon("CharactersTitle", 4.8f);

        var footer = root.AddChild("Footer", 0, -5.2f);
        var tally = footer.AddPanel("Tally", Panel.Pill, 3.1f, 0.9f, 2.7f);
        tally.AddIcon("crown", 0.66f, -1.02f, 0.03f);
        view.OwnedText = tally.AddText("Owned", "", TextStyles.Number.Sized(0.36f), 0.38f, 0, 1.95f);
        view.BackButton = footer.AddBlankButton<GuiButton>("BackButton", Hue.Teal, 2, 1, -3.22f, 0, "ui/back");
        view.BackButton.Face.AddIcon("back", 0.72f);

        AddGrid(root, view);
        view.Surroundings = [backdrop, header, footer];
        (view.LockedMaterial, view.UnlockedMaterial) = (CharacterTile.Stone(0x4a4078, 0x655a9a, 0x7d72b0), new Material(Shader.Plain));
        view.FreeMaterial = CharacterTile.Stone(0xe09a2e, 0xffd04a, 0xfff0a8);

        var music = root.AddSound("music/characters");
        // Starts silent: the sound's volume and the controller's target are both 0 until something
        // raises them.
        music.Volume = 0;
        view.Loop = root.Add(new AudioSourceController { Audio = music, TargetVolume = 0 });
        root.AddEntrance(UiClips.FromAbove, header).AddEntrance(UiClips.FromBelow, footer, 0.1).AddPageSounds();
    });

    public static readonly Template Deal = Ui.View<CharacterDealMessageView>("CharacterDealMessage", ViewDepth.Banner, (root, view) =>
    {
        root.Align(HorizontalAlignment.Center, VerticalAlignment.Top);
        // Below the HUD's third counter.
        var banner = root.AddChild("Banner", 0, 2.95f).Scaled(0.85f);
        banner.AddPanel("Paper", Panel.Slip, 7.6f, 1.5f);
        banner.AddLabel("CharacterDealTitle", TextStyles.Title.Sized(0.44f), 0, 0.74f, 6);
        banner.AddIcon("crown", 0.8f, -3.05f, -0.05f).Looping(UiClips.Sway);
        view.Name = banner.AddText("Name", "", TextStyles.Body with { Wrap = false }, 0.45f, -0.1f, 5.9f);
        banner.AddSparkles(7, 0.8f, 0, 0.8f);
        root.AddEntrance(UiClips.FromAbove, banner).AddSequence(GuiView.Intro).Sound("ui/reward");
    });

    static void AddGrid(Node root, CharacterSelectView view)
    {
        // Rounds up, so that a part row gets its full height: 9 princesses make 3 rows, 8 make 2.
        var rows = (Princesses.All.Count + Columns - 1) / Columns;
        var scroll = view.GuiScroll = root.AddScroll("Scroll", Ui.Width + 1, GridHeight, rows * RowPitch, 0, 0);
        (view.CharactersParent, scroll.MaxOffset) = (scroll.Content, 0.4f);
        foreach (var (index, princess) in Princesses.All.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Centres the columns about 0, from -3.24 to 3.24, and counts down from the content's
            // top: the first row lies at -1.7, the second at -4.7.
            var tile = scroll.Content.AddTile(princess, (column - (Columns - 1) / 2f) * ColumnPitch, -0.2f - (row + 0.5f) * RowPitch);
            // The delay grows along both axes, so the tiles pop in as a diagonal wave: row 1,
            // column 2 starts at 0.13 seconds.
            root.AddEntrance(UiClips.Pop, tile.Node, 0.04 + 0.03 * (row + column));
        }
    }
}
