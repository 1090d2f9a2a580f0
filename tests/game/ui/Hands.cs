public enum Controls { Keyboard, Pad, Mouse, Television }

/// <summary>A player who has only one kind of controls, at the real game.</summary>
sealed class Hands : IDisposable
{
    const int PadId = 7;
    const int MostFocusMoves = 12;

    readonly Controls controls;

    public Hands(Controls controls, GameSetup? setup = null)
    {
        this.controls = controls;
        Game = TestGame.Boot(setup, new RuntimeOptions { Device = new DeviceFacts { IsTelevision = controls == Controls.Television } });
        if (controls == Controls.Pad) Game.Send(new InputEvent.PadConnected(new Controller(PadId, "Pad")));
        Game.UntilReady().Wait(3);
    }

    public TestGame Game { get; }

    public void Move(Key direction)
    {
        if (controls != Controls.Mouse) Press(direction);
        else Game.Swipe(direction switch { Key.Left => Vector3.Left, Key.Right => Vector3.Right, Key.Up => Vector3.Up, _ => Vector3.Down });
        Game.Wait(0.7);
    }

    /// <summary>
    /// Clicks the button, or steers the focus to it and selects it. Where the keys move the princess, one who has a keyboard
    /// has its mouse too. Then whatever shows must be well laid out.
    /// </summary>
    public void Use(GuiButton button)
    {
        WaitToSettle();
        if (controls == Controls.Mouse || (controls == Controls.Keyboard && !Gui.Instance.DirectionsSteerFocus)) Game.Click(button);
        else
        {
            SteerTo(button);
            Press(Key.Enter);
        }
        Game.Wait(0.6);
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>Clicks or selects the button twice in quick succession, as a player does by habit.</summary>
    public void UseTwice(GuiButton button)
    {
        WaitToSettle();
        if (controls != Controls.Mouse) SteerTo(button);
        foreach (var _ in (int[])[1, 2])
        {
            if (controls == Controls.Mouse) Game.Click(button);
            else Press(Key.Enter);
            Game.Wait(0.3);
        }
    }

    /// <summary>For the buttons of a run, which take no focus but have a key of their own.</summary>
    public void Use(GuiButton button, Key shortcut)
    {
        if (controls == Controls.Mouse) Game.Click(button);
        else Press(shortcut);
        Game.Wait(0.6);
    }

    public void Dispose() => Game.Dispose();

    // A player takes in a screen that has just opened before she answers it.
    void WaitToSettle() => Game.Until(() => !Gui.Instance.Settling);

    void SteerTo(GuiButton button)
    {
        for (var moves = 0; Gui.Instance.FocusView is var focus && focus != button; moves++)
        {
            Assert.True(moves < MostFocusMoves, $"The focus cannot get from {focus} to {button}.");
            var way = button.Position - focus!.Position;
            var across = way.X < 0 ? Key.Left : Key.Right;
            Press(MathF.Abs(way.Y) < 0.5f ? across : way.Y < 0 ? Key.Down : Key.Up);
            Game.Wait(0.3);
        }
    }

    void Press(Key key)
    {
        foreach (var down in (bool[])[true, false])
            Game.Send(controls == Controls.Pad ? new InputEvent.PadChanged(PadId, ButtonFor(key), down) : new InputEvent.KeyChanged(key, down));
    }

    static PadButton ButtonFor(Key key) => key switch
    {
        Key.Enter => PadButton.South,
        Key.Escape => PadButton.Start,
        _ => Enum.Parse<PadButton>(key.ToString()),
    };
}
