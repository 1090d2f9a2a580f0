/// <summary>
/// Builds the offer card: a countdown dial with a beating heart, three option buttons, a purse with
/// a count of hearts, and a dismiss button under the card. AddCountdown and AddOption fill in
/// fields of the view and its buttons, and AddLook gives an option one of its two looks. Which of
/// them show, and how the timer runs, is left to the view.
/// </summary>
public static class ContinueOffer
{
    const float OptionHeight = 1.4f;
    const float OptionsY = -2.05f;

    // A ring that empties clockwise from the top, and reddens as it does.
    static readonly Shader Ring = new("TimerRing", """
        uniform float _CutVal;
        float within(float edge, float distance) { return 1.0 - smoothstep(edge - fwidth(distance), edge + fwidth(distance), distance); }
        vec4 shade(vec4 texel, vec4 tint) {
            const float turn = 6.2831853, radius = 0.86;
            vec2 point = uv * 2.0 - 1.0;
            float offRing = abs(length(point) - radius);
            float toEnds = min(distance(point, vec2(0.0, radius)), distance(point, radius * vec2(-sin(_CutVal * turn), cos(_CutVal * turn))));
            float share = fract(atan(-point.x, point.y) / turn);
            float lit = max(step(share, _CutVal) * within(0.075, offRing), within(0.075, toEnds) * step(0.001, _CutVal));
            vec3 left = mix(vec3(1.0, 0.6, 0.25), vec3(0.25, 0.82, 0.75), smoothstep(0.48, 0.52, _CutVal));
            return vec4(mix(vec3(0.165, 0.106, 0.239), left, lit), 1.0) * within(0.115, offRing) * tint;
        }
        """);

    // In step with the heartbeat's sound.
    static readonly Clip Beat = new Clip("Beat", 1, loop: true)
        .Scale("", (0, 1), (0.06, 1.1, Ease.Out), (0.2, 1), (0.28, 1.07, Ease.Out), (0.6, 1));

    static readonly Clip Flutter = new Clip("Flutter", 1, loop: true).Turn("", (0, -6), (0.3, 14), (1, -6));

    public static readonly Template View = Ui.View<SaveMeView>("SaveMeView", ViewDepth.Offer, (root, view) =>
    {
        root.AddDimmer(0.6f);
        var card = root.AddCard("Card", 7.9f, 7.4f, 0, 0.35f, "SaveMeTitle");
        AddCountdown(card.AddChild("Countdown", 0, 0.95f), view);
        // Left spans -3.335 to -0.185 and Right mirrors it, while Center reaches from -2.1 to 2.1
        // across both. So there is room for the pair or for Center alone.
        view.SaveMeLeft = AddOption(card, "Left", Hue.Teal, 3.15f, -1.76f);
        view.SaveMeRight = AddOption(card, "Right", Hue.Gold, 3.15f, 1.76f);
        view.SaveMeCenter = AddOption(card, "Center", Hue.Gold, 4.2f, 0);

        var purse = view.SaveMeCoinsContainer = card.AddPanel("Purse", Panel.Slip, 5.2f, 1.2f, 0, -3.65f).Scaled(0.75f);
        purse.AddLabel("SaveMePurse", TextStyles.Body.Sized(0.36f), -1.1f, 0.04f, 2.4f);
        purse.AddIcon("heart", 0.72f, 0.65f, 0.04f);
        view.SaveMeCoinsText = purse.AddText("Hearts", "", TextStyles.Heading with { Wrap = false }, 1.7f, 0.04f, 1.25f);

        view.DismissButton = root.AddButton("SaveMeDismiss", Hue.Lilac, 0, -4.85f, 3.4f).WithSound("ui/back");
        root.AddEntrance(UiClips.Pop, card).AddEntrance(UiClips.FromBelow, view.DismissButton.Node, 0.1).AddPageSounds();
    });

    static void AddCountdown(Node dial, SaveMeView view)
    {
        // The wing is mirrored by its parent's scale, so one clip turns both wings in opposite
        // directions.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shoulder = dial.AddChild("Shoulder", side * 1.7f, -0.1f);
            shoulder.Scale = new(side, 1);
            shoulder.AddSprite("Wing", Art.Sprite("ui/rewards#wing")).Node.Add(Playing(Flutter));
        }
        dial.AddIcon("dot", 6.6f).Tinted(Color.Hex(0xffe3c4));
        view.Timer = dial.AddFill("Timer", Color.White, 3.7f, 3.7f);
        // The ring reads _CutVal as the share that is left: 1 is a full teal ring, 0.25 lights the
        // upper left quarter in orange, and 0 leaves it dark.
        view.Timer.Material = new Material(Ring);

        var heart = dial.AddSprite("Heart", Art.Sprite("ui/rewards#heart"), 0, -0.1f).Node.Scaled(0.88f);
        heart.Add(Playing(Beat));
        // Starts when the node is enabled, just as the beat clip does, which keeps the two in
        // step.
        heart.AddSound("ui/heartbeat").PlayOnEnable = true;
        view.TimerText = heart.AddText("Seconds", "", TextStyles.Number.Sized(0.95f), 0, 0.05f);
        view.TimerTick = dial.AddSound("ui/tick");
    }

    static SaveMeButton AddOption(Node card, string name, Hue hue, float width, float x)
    {
        // Both looks are laid over each other on one face. The hearts' text is kept on the button
        // so that it can be changed; the ad's text isn't, and keeps its caption.
        var button = card.AddBlankButton<SaveMeButton>(name, hue, width, OptionHeight, x, OptionsY, "ui/confirm");
        (button.AdContainer, _) = AddLook(button.Face, "SaveMeAd", "ad", width);
        (button.HeartsContainer, button.HeartsText) = AddLook(button.Face, "SaveMeHearts", "heart", width);
        return button;
    }

    static (Node Look, TextRenderer Text) AddLook(Node face, string term, string icon, float width)
    {
        var look = face.AddChild(icon);
        // Leaves room for the icon on the right: at a width of 3.15 the text is 1.7 wide and ends
        // at 0.4, and the icon starts at about 0.45.
        var textWidth = width - 1.45f;
        look.AddIcon(icon, 0.86f, width / 2 - 0.7f);
        return (look, look.AddLabel(term, TextStyles.Button, -0.45f, 0, textWidth));
    }

    /// <summary>
    /// Makes a new player at each call, as each node needs its own; the clip itself is shared.
    /// </summary>
    static ClipPlayer Playing(Clip clip) => new() { Clip = clip, PlayOnEnable = true, RealTime = true };
}
