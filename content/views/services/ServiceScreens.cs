/*
 * Builds the leaderboard and the achievements page, two full screens with the same frame: a night
 * backdrop, a titled card and a footer with the back button. The templates create a fixed set of
 * rows or tiles with their figures blank or locked, and collect them in the view's lists in order
 * of place or type. AddRow and AddTile make one entry each, placed by the constants at the top of
 * the class. AddFooter adds its own entrance and returns the button, which the template must pass
 * on to its view.
 */
using Achievements;

/// <summary>The game services' leaderboard and achievements, in the game's own style.</summary>
public static class ServiceScreens
{
    const float CardWidth = 8.4f;
    const int ShownPlaces = 8;
    const float RowHeight = 0.8f, FirstRowY = 3.05f;
    const int TileColumns = 4;
    const float TileWidth = 1.95f, TileHeight = 1.5f, FirstTileY = 2.4f, IconY = 0.42f;

    // The words on a tile keep this far from its edges.
    const float TilePadding = 0.1f;

    public static readonly Template Leaderboard = Ui.View<LeaderboardView>("Leaderboard", ViewDepth.OverFullscreen, (root, view) =>
    {
        root.AddBackdrop(Scenery.Night, moon: false);
        var card = root.AddCard("Card", CardWidth, 9.2f, 0, 0.55f, "LeaderboardTitle");
        // The well follows the rows: 8 of them at 0.8, plus a margin of 0.3, make it 6.7 high, and
        // its centre is halfway between the first and the last row, at 0.25.
        card.AddPanel("Well", Panel.Well, CardWidth - 0.8f, ShownPlaces * RowHeight + 0.3f, 0, FirstRowY - (ShownPlaces - 1) * RowHeight / 2);
        for (var place = 0; place < ShownPlaces; place++) view.Rows.Add(AddRow(card, place));
        view.EmptyNote = card.AddChild("Empty", 0, 0.4f);
        view.EmptyNote.AddIcon("moon", 1.2f, 0, 0.9f).Looping(UiClips.Bob);
        view.EmptyNote.AddLabel("LeaderboardEmpty", TextStyles.Body, 0, -0.5f, 6, 1.1f);
        card.AddLabel("LeaderboardNote", TextStyles.Caption, 0, -3.75f, CardWidth - 1, 0.6f);
        view.BackButton = AddFooter(root);
        root.AddEntrance(UiClips.Pop, card).AddPageSounds();
    });

    public static readonly Template Achievements = Ui.View<AchievementsView>("Achievements", ViewDepth.OverFullscreen, (root, view) =>
    {
        root.AddBackdrop(Scenery.Night, moon: false);
        var card = root.AddCard("Card", CardWidth, 9.3f, 0, 0.6f, "AchievementsTitle");
        view.CountText = card.AddText("Count", "", TextStyles.Heading.Sized(0.28f), 0, 3.5f, 6, 0.4f);
        // Size serves as the count, so the types have to run from 0 without gaps. A tile's index
        // in view.Tiles is then its type's number.
        for (var type = (AchievementType)0; type < AchievementType.Size; type++)
        {
            // Fills the rows from left to right, centred on the card. Type 6 gets column 2 and row
            // 1, so x is 0.5 * 1.95 = 0.975 and y is 2.4 - 1.5 = 0.9.
            var (column, row) = ((int)type % TileColumns, (int)type / TileColumns);
            view.Tiles.Add(AddTile(card, type, (column - (TileColumns - 1) / 2f) * TileWidth, FirstTileY - row * TileHeight));
        }

        // Tile by tile the words read as one set, whichever is the longest.
        Ui.InOneSize([.. view.Tiles.Select(tile => tile.Title)]);
        // The rules get a size of their own, apart from the titles. This has to wait until the
        // tiles are filled, since the size is read from each text's layout.
        Ui.InOneSize([.. view.Tiles.Select(tile => tile.Rule)]);
        view.BackButton = AddFooter(root);
        root.AddEntrance(UiClips.Pop, card).AddPageSounds();
    });

    /// <summary>
    /// The place counts from 0, while the node's name counts from 1. The columns fit closely: the
    /// name ends at x = 1.7, just where the score's area begins, so widening one cuts into the
    /// other.
    /// </summary>
    static LeaderboardRow AddRow(Node card, int place)
    {
        var node = card.AddChild($"Place{place + 1}", 0, FirstRowY - place * RowHeight);
        var row = node.Add<LeaderboardRow>();
        row.Highlight = node.AddTag(Hue.Gold, CardWidth - 1.1f, RowHeight - 0.1f);
        var medal = place < 3 ? node.AddIcon("medal", 0.62f, -3.2f).Tinted(MedalTints[place]) : null;
        row.Place = node.AddText("Number", "", TextStyles.Heading.Sized(0.3f) with { Color = place < 3 ? Palette.Plum : TextStyles.Caption.Color }, -3.2f, medal is null ? 0 : -0.02f, 0.6f);
        row.PlayerName = node.AddText("Player", "", TextStyles.Body.LeftAligned() with { Wrap = false }, -0.45f, 0, 4.3f);
        row.Score = node.AddText("Score", "", TextStyles.Heading.Sized(0.3f) with { Align = TextAlign.Right, Wrap = false }, 2.65f, 0, 1.9f);
        return row;
    }

    /// <summary>
    /// One tint for each place that gets a medal. AddRow picks from it when place &lt; 3, so that
    /// limit and this length have to change together.
    /// </summary>
    static readonly Color[] MedalTints = [Palette.Gold, Color.Hex(0xd8dcef), Palette.Floor];

    /// <summary>
    /// Builds the unlocked and the locked look on the same spot, with the words outside both, so
    /// that title and rule stay when the look changes.
    /// </summary>
    static AchievementTile AddTile(Node card, AchievementType type, float x, float y)
    {
        var node = card.AddChild(type.ToString(), x, y);
        var tile = node.Add(new AchievementTile { Type = type });
        tile.UnlockedLook = node.AddChild("Unlocked");
        tile.UnlockedLook.AddPanel("Plate", Panel.Plain, TileWidth - 0.1f, TileHeight - 0.1f).Tinted(Palette.Gold.Faded(0.38f));
        tile.UnlockedLook.AddGlow(Palette.Gold.Faded(0.7f), 1, 0, IconY);
        tile.UnlockedLook.AddIcon(IconOf(type), 0.52f, 0, IconY);
        tile.LockedLook = node.AddChild("Locked");
        tile.LockedLook.AddPanel("Hollow", Panel.Well, TileWidth - 0.08f, TileHeight - 0.08f);
        tile.LockedLook.AddIcon(IconOf(type), 0.5f, 0, IconY).Tinted(Palette.Wall.Faded(0.55f));
        tile.LockedLook.AddIcon("lock", 0.3f, 0.22f, IconY - 0.14f);

        // A long title takes both lines of its box, a short one sits in its middle.
        var wordsWidth = TileWidth - 2 * TilePadding;
        tile.Title = node.AddLabel($"Achievement{type}", TextStyles.Heading.Sized(0.17f), 0, -0.14f, wordsWidth, 0.4f);
        // Without a height the rule keeps to one line and shrinks to the width, while the title
        // above may wrap within its 0.4. A new type needs both terms translated.
        tile.Rule = node.AddLabel($"Achievement{type}Rule", TextStyles.Caption.Sized(0.14f), 0, -0.54f, wordsWidth);
        tile.Unlocked = false;
        return tile;
    }

    /// <summary>
    /// The first two cases compare the enum's numbers and are tried in order, so the icon depends
    /// on where a type is declared: those up to Dame get the crown, and those after it up to
    /// BestScore1000 the medal. Moving or inserting a type can change its icon.
    /// </summary>
    static string IconOf(AchievementType type) => type switch
    {
        <= AchievementType.Dame => "crown",
        <= AchievementType.BestScore1000 => "medal",
        AchievementType.ChickenRun => "heart",
        _ => "star",
    };

    static GuiButton AddFooter(Node root)
    {
        // Both cards end at y = -4.05, so one footer position, with the button at -5.05, suits the
        // two screens.
        var footer = root.AddChild("Footer");
        var back = footer.AddIconButton("back", Hue.Teal, -3.1f, -5.05f).WithSound("ui/back");
        root.AddEntrance(UiClips.FromBelow, footer, 0.06);
        return back;
    }
}
