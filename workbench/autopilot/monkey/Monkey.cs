/// <summary>Does at random whatever a player, or her computer, can do to a game.</summary>
sealed class Monkey
{
    const int Pads = 3, Fingers = 3;
    /// <summary>
    /// The chance that Tap leaves a key, button or mouse press down, for a later trick or Leave to
    /// release.
    /// </summary>
    const float HoldChance = 0.15f;

    /// <summary>
    /// The enum gives each key one entry and the extras add more: Down has four and Enter three, so
    /// a pick favours the keys that work menus.
    /// </summary>
    static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Down, Key.Down, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Enter, Key.Escape];
    static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    /// <summary>
    /// The last one turns the clock back.
    /// </summary>
    static readonly TimeSpan[] ClockChanges = [TimeSpan.FromMinutes(11), TimeSpan.FromHours(25), TimeSpan.FromDays(8), TimeSpan.FromHours(-2)];

    readonly Runtime runtime;
    readonly Rng whims;
    readonly (Action Do, float Weight)[] tricks;
    /// <summary>
    /// Tells which fingers are down, so that a finger on the screen gets a move or an end and not a
    /// second beginning.
    /// </summary>
    readonly bool[] touching = new bool[Fingers];

    /// <param name="hasTouchScreen">The first touch ends the mouse's part in the game's screens for good.</param>
    public Monkey(Runtime runtime, Rng whims, bool hasTouchScreen)
    {
        (this.runtime, this.whims) = (runtime, whims);
        // Weights count against their sum, 112.1 with a touch screen and 82.1 without. A key press
        // thus has about 27 or 37 chances in 100, and a clock change about one in 1,100 or one in
        // 800. Weight 0 keeps Touch out.
        tricks =
        [
            (PressKey, 30), (ClickButton, 20), (() => Click(AnyPoint()), 5), (Drag, 10), (PressPadButton, 8), (Touch, hasTouchScreen ? 30 : 0),
            (() => Send(new InputEvent.WheelTurned(whims.Range(-5f, 5f))), 2), (() => Send(new InputEvent.MouseMoved(AnyPoint())), 3),
            (PlugOrUnplugPad, 1), (Resize, 1), (() => runtime.SetPaused(Maybe()), 1), (() => runtime.SetFocused(Maybe()), 1),
            (() => runtime.Clock.SetWallTime(runtime.Clock.GetUtcNow() + whims.Pick(ClockChanges)), 0.1f),
        ];
    }

    public void PlayTrick() => whims.Choose(tricks, trick => trick.Weight).Do();

    /// <summary>Lets go of everything, and brings the game to the front.</summary>
    public void Leave()
    {
        // Held keys and buttons are not recorded, so each one is released; fingers are recorded,
        // and only those still down are cancelled. Window size and wall clock stay as the tricks
        // left them.
        foreach (var key in Enum.GetValues<Key>()) Send(new InputEvent.KeyChanged(key, false));
        for (var pad = 0; pad < Pads; pad++)
            foreach (var button in PadButtons) Send(new InputEvent.PadChanged(pad, button, false));
        for (var finger = 0; finger < Fingers; finger++)
            if (touching[finger]) Touch(finger, TouchPhase.Cancelled, default);
        Send(new InputEvent.MouseChanged(new(-1), false));
        runtime.SetPaused(false);
        runtime.SetFocused(true);
    }

    bool Maybe(float chance = 0.5f) => whims.Value() < chance;

    void Send(InputEvent happening) => runtime.Input.Send(happening);

    // A drag may end outside the window.
    Vector2 AnyPoint() => runtime.Screen.Size * new Vector2(whims.Range(-0.05f, 1.05f), whims.Range(-0.05f, 1.05f));

    Vector2 AnyButton()
    {
        // Only buttons that the GUI would let a touch reach count; if there are none, any point
        // will do.
        var buttons = Gui.Views.All.SelectMany(view => view.Node.GetAllBelow<GuiButton>()).Where(Gui.Instance.CanTouch).ToList();
        return buttons.Count == 0 ? AnyPoint() : Gui.Instance.GuiCamera.WorldToScreen(new(whims.Pick(buttons).ColliderBounds.Center, 0));
    }

    void Tap(Func<bool, InputEvent> change)
    {
        Send(change(true));
        if (!Maybe(HoldChance)) Send(change(false));
    }

    void PressKey()
    {
        var key = whims.Pick(Keys);
        Tap(down => new InputEvent.KeyChanged(key, down));
    }

    void PressPadButton()
    {
        var (pad, button) = (whims.Range(0, Pads), whims.Pick(PadButtons));
        Tap(down => new InputEvent.PadChanged(pad, button, down));
    }

    void ClickButton() => Click(AnyButton());

    void Click(Vector2 point) => Tap(down => new InputEvent.MouseChanged(point, down));

    void Drag()
    {
        var to = AnyPoint();
        // Half the drags start on a button, and half are never released here, which leaves the
        // mouse down.
        Send(new InputEvent.MouseChanged(Maybe() ? AnyButton() : AnyPoint(), true));
        Send(new InputEvent.MouseMoved(to));
        if (Maybe()) Send(new InputEvent.MouseChanged(to, false));
    }

    void Touch()
    {
        var finger = whims.Range(0, Fingers);
        if (touching[finger])
        {
            // Ended is listed twice, so a finger that is down lifts normally in half the cases,
            // moves in a quarter and is cancelled in a quarter.
            Touch(finger, whims.Pick([TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Ended, TouchPhase.Cancelled]), AnyPoint());
            return;
        }

        var point = Maybe() ? AnyButton() : AnyPoint();
        Touch(finger, TouchPhase.Began, point);
        if (Maybe()) Touch(finger, TouchPhase.Ended, point);
    }

    void Touch(int finger, TouchPhase phase, Vector2 point)
    {
        // Updated with each event sent, including those from Leave, so the record matches what the
        // game was told.
        touching[finger] = phase is TouchPhase.Began or TouchPhase.Moved;
        Send(new InputEvent.Touched(new(finger, phase, point)));
    }

    void PlugOrUnplugPad()
    {
        var pad = whims.Range(0, Pads);
        // Nothing records which pads are plugged in: one may be connected twice, or have its
        // buttons pressed while unplugged.
        Send(Maybe(0.35f) ? new InputEvent.PadConnected(new(pad, "Pad")) : new InputEvent.PadDisconnected(pad));
    }

    void Resize() => runtime.Screen.Resize(whims.Range(200, 3000), whims.Range(200, 2000));
}
