/// <summary>
/// Builds two panels about items: a card at the bottom that describes one, and the show when one is
/// received. The first stacks a sprite for each known item and leaves title and description empty
/// for the view. The second has two sequences that differ only in name and in where the prize
/// flies; Shine and FlyTo share their timing, so halo and prize stay in step.
/// </summary>
public static class ItemPanels
{
    const float ShowSeconds = 1.25f;
    /// <summary>
    /// Leaves 0.4 of the 1.25 seconds for the flight.
    /// </summary>
    const float LeaveAt = 0.85f;

    /// <summary>
    /// Each name is both the node's name under IconParent and the key of its sprite.
    /// </summary>
    static readonly string[] ItemNames =
        ["Armor", "BombX1", "BombX3", "Chicken", "CoinMagnet", "FireWeapon", "Fortune", "HardBoots", "HeavyBoots", "Parachute"];

    /// <summary>
    /// The halo shrinks from 0.75 to 0.95, around the moment when the prize leaves.
    /// </summary>
    static readonly Clip Shine = new Clip("Shine", ShowSeconds).Scale("", (0, 0), (0.3, 1, Ease.Back), (LeaveAt - 0.1, 1), (LeaveAt + 0.1, 0, Ease.In));

    public static readonly Template Store = Ui.View<InGameStoreItemView>("InGameStoreItemView", ViewDepth.Hud, (root, view) =>
    {
        root.Align(HorizontalAlignment.Center, VerticalAlignment.Bottom);
        var card = root.AddCard("Card", 8.2f, 2.6f, 0, -4.35f);
        card.AddPanel("Niche", Panel.Well, 1.7f, 1.7f, -2.8f, 0.06f);
        view.IconParent = card.AddChild("Icons", -2.8f, 0.06f).Scaled(1.5f).Looping(UiClips.Sway);
        foreach (var item in ItemNames) view.IconParent.AddSprite(item, Items.Sprite(item));
        view.Title = card.AddText("Title", "", TextStyles.Heading.Sized(0.42f).LeftAligned() with { Color = Palette.Coral }, 1, 0.62f, 5.3f, 0.5f);
        view.Description = card.AddText("Description", "", TextStyles.Body.Sized(0.28f).LeftAligned(), 1, -0.3f, 5.3f, 0.95f);
        root.AddEntrance(UiClips.FromBelow, card).AddSequence(GuiView.Intro).Sound("ui/swish");
    });

    public static readonly Template Received = Ui.View<ItemGetView>("ItemGet", ViewDepth.Banner, (root, view) =>
    {
        var stage = root.AddChild("Stage", 0, 2.4f);
        var halo = stage.AddChild("Halo");
        halo.AddRays(Palette.Gold, 6);
        halo.AddGlow(Palette.Cream.Faded(0.8f), 4);
        var sparks = stage.AddSparkBurst(2.2f);
        var prize = stage.AddChild("Prize");
        // The size sits on an inner node because FlyTo sets the scale of the prize itself; the two
        // multiply, so the icon ends at 2.2 × 0.3 = 0.66.
        view.IconTemplate = prize.AddChild("IconPlace").Scaled(2.2f);

        // The prize flies off to where it is kept: under the coins, or on the bomb button.
        foreach (var (name, home) in new[] { (GuiView.Intro, new Vector2(0, 2)), (ItemGetView.IntroBomb, new Vector2(3.35f, -7.1f)) })
            root.AddSequence(name).Add(halo, Shine).Add(prize, FlyTo(home)).Cue(0.05, sparks.Play).Sound("ui/reward");
    });

    /// <summary>
    /// Home is relative to the stage, at height 2.4: -7.1 ends at -4.7, the height of the bomb
    /// button's corner in Hud, so move both together. X runs evenly while Y speeds up, which bends
    /// the path.
    /// </summary>
    static Clip FlyTo(Vector2 home) => new Clip("Fly", ShowSeconds)
        .Scale("", (0, 0), (0.5, 1, Ease.Spring), (LeaveAt, 1), (ShowSeconds, 0.3, Ease.In))
        .MoveX("", (LeaveAt, 0), (ShowSeconds, home.X)).MoveY("", (LeaveAt, 0), (ShowSeconds, home.Y, Ease.In))
        .Fade("", (ShowSeconds - 0.08, 1), (ShowSeconds, 0));
}
