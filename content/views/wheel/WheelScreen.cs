/// <summary>
/// Builds the prize wheel's page as a template: the scenery, the machine, a note beneath it and the
/// buttons, and hands the nodes, texts, buttons and sounds to the WheelView that will run them.
/// View calls AddMachine for the wheel, and that calls BuildSlot for each kind of prize. The clips
/// are shared constants, and the sequences at the end of View tie them to the view's own names for
/// its moments, such as Idle, Tap and Reward. Those sequences refer to nodes made earlier, so they
/// must come last.
/// </summary>
public static class WheelScreen
{
    const float WheelY = 0.8f, NoteY = -3.25f, ButtonY = -5.05f;
    const float PrizeRadius = 1.95f;

    /// <summary>
    /// BuildSlot looks its prize up here without a fallback, so a prize that is added to
    /// WheelView.Prizes needs a colour too, or building the page throws.
    /// </summary>
    static readonly Dictionary<string, Color> WedgeColors = new()
    {
        ["Chicken"] = Color.Hex(0x7a62c8), ["Armor"] = Palette.Cream, ["HardBoots"] = Color.Hex(0x7fe6d6),
        ["FireWeapon"] = Color.Hex(0xffe9a0), ["BombX3"] = Color.Hex(0xffb3c0),
    };

    /// <summary>
    /// Starts at the full bend because WheelPointer drops its own node back to zero in the frame
    /// when a peg lets go; the flap thus springs back from where it was.
    /// </summary>
    static readonly Clip Snap = new Clip("Snap", 0.3f).Turn("", (0, WheelPointer.BendDegrees), (0.3, 0, Ease.Spring));
    /// <summary>
    /// The two tracks are opposites, each lit while the other is dark, and they end on the values
    /// they began with, so the loop has no jump. They find the lamps by node name under the rim.
    /// </summary>
    static readonly Clip Chase = new Clip("Chase", 0.8f, loop: true)
        .Fade("odd-lamps", (0, 1), (0.3, 1), (0.4, 0), (0.7, 0), (0.8, 1)).Fade("even-lamps", (0, 0), (0.3, 0), (0.4, 1), (0.7, 1), (0.8, 0));

    static readonly Clip Blink = new Clip("Blink", 0.5f, loop: true).Fade("", (0, 1), (0.25, 0.25), (0.5, 1));
    /// <summary>
    /// Two pulses end at 0.6 s of 1.4, so when looped the button rests for 0.8 s between pairs.
    /// </summary>
    static readonly Clip Beckon = new Clip("Beckon", 1.4f).Scale("", (0, 1), (0.15, 1.12), (0.3, 1), (0.45, 1.12), (0.6, 1));
    static readonly Clip Heave = new Clip("Heave", 0.45f).Scale("", (0, 1), (0.08, 0.95, Ease.Out), (0.45, 1, Ease.Spring));

    /// <summary>
    /// RollIn ends at 0 degrees, so going on to Still, which moves nothing, leaves no jump. The
    /// trigger works from any state, without a blend.
    /// </summary>
    static readonly AnimatorGraph Axle = new AnimatorGraph()
        .State("Still", new Clip("Still", 1, loop: true))
        .State("RollIn", new Clip("RollIn", 0.9f).Turn("", (0, 120), (0.9, 0, Ease.Back)))
        .Go(AnimatorGraph.Any, "RollIn", WheelView.StartTrigger, blend: 0).Go("RollIn", "Still", atEnd: true);

    public static readonly Template View = Ui.View<WheelView>("WheelView", ViewDepth.Fullscreen, (root, view) =>
    {
        root.AddBackdrop(Scenery.Lagoon, moon: false);
        var machine = root.AddChild("Machine", 0, WheelY);
        machine.AddRays(Palette.Cream.Faded(0.3f), 15);
        // The entrance plays on the machine and Heave on this child, so a tap during the entrance
        // does not set two clips on one node.
        var body = machine.AddChild("Body");
        AddMachine(body, view);
        var ribbon = root.AddRibbon("WheelTitle", 7.4f, 0, 5.3f).Scaled(0.85f);

        var note = root.AddPanel("Note", Panel.Slip, 7.8f, 1.8f, 0, NoteY);
        var hint = note.AddLabel("WheelHint", TextStyles.Heading.Sized(0.38f), 0, 0.04f, 7).Node;
        view.TitleText = note.AddText("Title", "", TextStyles.Title.Sized(0.48f) with { Wrap = false }, 0, 0.88f, 7);
        view.DescriptionText = note.AddText("Description", "", TextStyles.Body.Sized(0.29f), 0, -0.13f, 7.1f, 0.85f);

        var controls = root.AddChild("Controls", 0, ButtonY);
        view.SpinButton = controls.AddButton("WheelSpin", Hue.Gold, 0, 0, 4, "restart");
        // The restart button stands where the spin button does, so the two should not be shown
        // together; Reward reveals this group.
        view.Buttons = controls.AddChild("Buttons");
        view.RestartButton = view.Buttons.AddButton("WheelGo", Hue.Gold, 0, 0, 4.6f, "play");
        (view.Loop, view.Spin) = (root.AddSound("music/wheel"), root.AddSound("ui/wheelspin"));

        root.AddEntrance(UiClips.Pop, machine).AddEntrance(UiClips.FromAbove, ribbon, 0.1)
            .AddEntrance(UiClips.FromBelow, note, 0.1).AddEntrance(UiClips.FromBelow, controls, 0.16).AddPageSounds();
        // The hint shares the note with the title and description, so Intro turns it on and Reward
        // turns it off.
        root.AddSequence(GuiView.Intro).Switch(hint, true);
        root.AddSequence(WheelView.Idle).Add(view.SpinButton.Node, Beckon).Loop = true;
        root.AddSequence(WheelView.Tap).Add(body, Heave).Sound("ui/swish");
        // The confetti starts at 0.8 + 1.95 = 2.75, the height of the prize that has stopped under
        // the pointer.
        root.AddSequence(WheelView.Reward).Switch(hint, false).Sound("ui/reward").Cue(0, root.AddConfetti(0, WheelY + PrizeRadius).Play)
            .Add(note, UiClips.Bump).Add(view.TitleText.Node, UiClips.Stamp).Reveal(view.Buttons, UiClips.Pop.In, 0.25);
    });

    static void AddMachine(Node body, WheelView view)
    {
        AddPart(body, "stand");
        var rim = AddPart(body, "rim");
        AddPart(rim, "odd-lamps");
        AddPart(rim, "even-lamps");
        rim.Looping(Chase);

        // The roll-in turns the axle and the wheel is its child, so the animator never overwrites
        // the rotation of the wheel itself.
        view.WheelAnimator = body.AddChild("Axle").Add(new Animator(Axle) { RealTime = true });
        view.Wheel = view.WheelAnimator.Node.AddChild("Wheel");
        view.ItemsParent = view.Wheel.AddChild("Slots");
        // One slot for each kind, even if Prizes lists a kind more than once; the pointer below is
        // given the full count, repeats included, as its number of pegs.
        foreach (var prize in WheelView.Prizes.Distinct()) new Template($"{prize}Slot", slot => BuildSlot(slot, prize)).Create(view.ItemsParent);
        AddPart(view.Wheel, "pegs");
        AddPart(body, "hub");

        // Two nodes, since WheelPointer sets the pivot's rotation in every frame and would
        // overwrite the snap if the clip played there too.
        var pivot = body.AddChild("Pointer", 0, 3.45f, -1);
        var snap = AddPart(pivot, "pointer").Add(new ClipPlayer { Clip = Snap, RealTime = true });
        pivot.Add(new WheelPointer(view.Wheel, WheelView.Prizes.Count, snap, pivot.AddSound("ui/peg")));
    }

    /// <summary>
    /// The slot's origin is the wheel's centre, with the prize PrizeRadius above it, so turning the
    /// slot carries wedge and prize round together.
    /// </summary>
    static void BuildSlot(Node slot, string prize)
    {
        var icon = Items.Sprite(prize);
        AddPart(slot, "wedge").Tinted(WedgeColors[prize]);
        var unlit = slot.AddSprite("Prize", icon, 0, PrizeRadius).Node.Scaled(1.25f);

        var light = AddPart(slot, "wedge").Tinted(Palette.Gold).Looping(Blink);
        var lit = slot.AddChild("Won", 0, PrizeRadius - 0.1f, -0.5f);
        lit.AddRays(Color.White, 5);
        lit.AddSprite("Prize", icon).Node.Scaled(1.75f).Looping(UiClips.Breathe);
        lit.AddSparkles(2.2f, 2);

        // Both looks are built in advance: Off holds the plain prize, On the blinking gold wedge
        // and the larger prize with its rays.
        var item = slot.Add(new WheelViewItem { NextRunItem = prize, Egg = prize == "Chicken", Up = unlit, Off = [unlit], On = [light, lit] });
        slot.Add(new WheelViewSlot { Content = unlit, Item = item });
    }

    /// <summary>
    /// The part's name is both the node's name, by which clips find it, and the end of the sprite's
    /// path: "hub" gives "ui/wheel#hub".
    /// </summary>
    static Node AddPart(Node parent, string part) => parent.AddSprite(part, Art.Sprite($"ui/wheel#{part}")).Node;
}
