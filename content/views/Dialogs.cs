/// <summary>
/// Builds the templates for the small cards that interrupt the game, and the frame around
/// cutscenes. Each template hands Ui.View a callback that builds nodes under the root and stores on
/// the view the controls that its code needs. The two confirmations and the offline notice get
/// their dimmer, card, texts and entrance from AddNotice and add only their buttons. The others lay
/// out their own cards, and the cutscene frame consists of two letterbox bars and a skip control.
/// </summary>
public static class Dialogs
{
    const float CardWidth = 7.6f;
    /// <summary>
    /// Leaves 0.65 on either side of the text in a card 7.6 wide.
    /// </summary>
    const float TextWidth = 6.3f;
    /// <summary>
    /// The part of a bar that is in view; AddLetterbox draws twice as much.
    /// </summary>
    const float LetterboxHeight = 1.1f;

    public static readonly Template ConfirmExit = Ui.View<ConfirmExitView>("ConfirmExit", ViewDepth.Dialog, (root, view) =>
    {
        var card = AddNotice(root, "Exit", "moon");
        view.YesButton = card.AddButton("Yes", Hue.Coral, -1.65f, -1.8f);
        view.NoButton = card.AddButton("No", Hue.Teal, 1.65f, -1.8f).WithSound("ui/back");
    });

    /// <summary>
    /// Has the same button places as ConfirmExit, so a change to one layout needs the same change
    /// in the other.
    /// </summary>
    public static readonly Template ConfirmReset = Ui.View<ConfirmResetView>("ConfirmReset", ViewDepth.Dialog, (root, view) =>
    {
        var card = AddNotice(root, "Reset", "warning");
        view.YesButton = card.AddButton("Yes", Hue.Coral, -1.65f, -1.8f);
        view.NoButton = card.AddButton("No", Hue.Teal, 1.65f, -1.8f).WithSound("ui/back");
    });

    public static readonly Template ServicesDisabled = Ui.View<GameCenterDisabledView>("GameCenterDisabled", ViewDepth.Dialog, (root, view) =>
    {
        var card = AddNotice(root, "Offline", "cloud");
        // Finds the icon by the name that was passed to AddNotice, so the two must match. As a
        // child of the cloud, the slash sways with it.
        card["cloud"].AddIcon("slash", 0.85f);
        view.BackButton = card.AddButton("OK", Hue.Teal, 0, -1.8f).WithSound("ui/back");
    });

    public static readonly Template Notice = Ui.View<NoticeView>("Notice", ViewDepth.Dialog, (root, view) =>
    {
        root.AddDimmer();
        // Taller than the other notices: a promo code's gifts take a line each.
        var card = root.AddCard("Card", CardWidth, 7.6f, titleTerm: "NoticeTitle");
        // Title and body are handed over as renderers so that the view can set their text; the
        // body starts empty.
        view.TitleText = card["Ribbon"]["Title"].Require<TextRenderer>();
        // All three icons share one spot and none is switched off here, so the view has to choose
        // between them by name.
        foreach (var icon in (ReadOnlySpan<string>)["gift", "warning", "cloud"])
            view.Icons[icon] = card.AddIcon(icon, 1.3f, 0, 2.2f).Looping(UiClips.Sway);
        view.Icons["cloud"].AddIcon("slash", 0.85f);
        view.BodyText = card.AddText("Text", "", TextStyles.Body, 0, 0.05f, TextWidth, 2.7f);
        view.OkButton = card.AddButton("OK", Hue.Teal, 0, -2.5f).WithSound("ui/back");
        root.AddEntrance(UiClips.Pop, card).AddPageSounds();
    });

    public static readonly Template RateUs = Ui.View<RateUsView>("RateUs", ViewDepth.Offer, (root, view) =>
    {
        root.AddDimmer();
        var card = root.AddCard("Card", CardWidth, 7.6f, titleTerm: "RateTitle");
        root.AddEntrance(UiClips.Pop, card).AddPageSounds();
        // Five stars in an arc around the middle one. For i = 0 the size is 1.35, the height 2.15
        // and the delay 0.16; for i = 2 they are 1.05, 1.91 and 0.24, turned by -16 degrees. The
        // delays grow with i, so the stars appear from left to right.
        for (var i = -2; i <= 2; i++)
        {
            var star = card.AddIcon("star", 1.35f - 0.15f * Math.Abs(i), i * 1.2f, 2.15f - 0.06f * i * i);
            star.Rotation = -8 * i;
            root.AddSequence(GuiView.Intro).Reveal(star, UiClips.Pop.In, 0.16 + 0.04 * i);
        }
        card.AddLabel("RateText", TextStyles.Body, 0, 0.7f, TextWidth, 1);
        view.YesButton = card.AddButton("RateYes", Hue.Gold, 0, -0.75f, TextWidth, "heart").WithSound("ui/confirm");
        view.NeverButton = card.AddButton("RateNever", Hue.Lilac, -1.65f, -2.45f);
        view.LaterButton = card.AddButton("RateLater", Hue.Teal, 1.65f, -2.45f);
    });

    /// <summary>
    /// Has neither a dimmer nor a button, and its card sits below the middle.
    /// </summary>
    public static readonly Template ThankYou = Ui.View<ThankYouView>("ThankYou", ViewDepth.Offer, (root, _) =>
    {
        var card = root.AddCard("Card", CardWidth, 2.7f, 0, -2.4f, "ThankYouTitle");
        card.AddIcon("heart", 1.2f, -2.6f, -0.2f).Looping(UiClips.Breathe);
        var note = card.AddLabel("ThankYouText", TextStyles.Body.LeftAligned(), 0.75f, -0.2f, 4.9f, 1.1f);
        var confetti = card.AddConfetti(0, 1.3f);
        // Moves the confetti one unit along the depth axis, out of the card's plane.
        confetti.Node.LocalPosition += Vector3.Forward;
        root.AddEntrance(UiClips.Pop, card).AddSequence(GuiView.Intro).Sound("ui/reward").Cue(0.1, confetti.Play).Type(note, 0.25, 0.9);
    });

    public static readonly Template Cutscene = Ui.View<CutsceneFrame>("CutsceneFrame", ViewDepth.Offer, (root, view) =>
    {
        AddLetterbox(root, edge: 1, UiClips.FromAbove);
        AddLetterbox(root, edge: 0, UiClips.FromBelow);
        // The anchor is the bottom right corner, so negative x and positive y bring the controls
        // into the screen.
        var corner = root.AddAnchor("Corner", 1, 0).AddChild("Controls");
        view.SkipButton = corner.AddIconButton("skip", Hue.Lilac, -1.05f, 1.05f, 1.2f);
        view.SkipText = corner.AddLabel("SkipHint", TextStyles.Light.Sized(0.3f) with { Align = TextAlign.Right }, -4.5f, 0.55f, 5).Node;
        root.AddEntrance(UiClips.FromBelow, corner, 0.1);
    });

    /// <summary>A card with the terms "…Title" and "…Text", and room for a row of buttons.</summary>
    static Node AddNotice(Node root, string topic, string icon)
    {
        root.AddDimmer();
        // The topic is the stem of both terms: "Exit" gives "ExitTitle" and "ExitText".
        var card = root.AddCard("Card", CardWidth, 6.2f, titleTerm: $"{topic}Title");
        card.AddIcon(icon, 1.4f, 0, 1.45f).Looping(UiClips.Sway);
        card.AddLabel($"{topic}Text", TextStyles.Body, 0, 0, TextWidth, 1);
        // Callers add their buttons after this, yet those pop in too, since they are children of
        // the card.
        root.AddEntrance(UiClips.Pop, card).AddPageSounds();
        return card;
    }

    /// <summary>
    /// The bar is centred on the screen's edge, so half of its 2.2 is in view. The trim is 0.08
    /// taller, which leaves a gold line of 0.04 along the inner side.
    /// </summary>
    static void AddLetterbox(Node root, float edge, Entrance entrance)
    {
        var bar = root.AddAnchor("Edge", y: edge).AddChild("Bar");
        bar.AddFill("Trim", Palette.Gold, Ui.Everywhere, 2 * LetterboxHeight + 0.08f);
        bar.AddFill("Shade", Palette.Plum, Ui.Everywhere, 2 * LetterboxHeight);
        root.AddEntrance(entrance, bar);
    }
}
