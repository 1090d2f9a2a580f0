/// <summary>The prize wheel: one spin for a head start. Opening it, not spinning it, starts its cool-down.</summary>
public sealed class WheelView : GuiView
{
    public const string Idle = "Idle";
    public const string Tap = "Tap";
    public const string Reward = "Reward";
    public const string StartTrigger = "start";

    const double IdleSeconds = 3;
    const float FullTurn = 360;

    /// <summary>The slots, counter-clockwise.</summary>
    public static readonly IReadOnlyList<string> Prizes =
        ["Chicken", "Armor", "Chicken", "HardBoots", "Chicken", "FireWeapon", "Chicken", "BombX3"];

    readonly List<WheelViewItem> currentItems = [];
    List<WheelViewItem> templateItems = [];
    Routine? idleRoutine, spinRoutine;
    GuiButton? defaultButton;

    public Node Wheel { get; set; } = null!;

    /// <summary>Holds one slot of each kind, to be copied.</summary>
    public Node ItemsParent { get; set; } = null!;

    public TextRenderer TitleText { get; set; } = null!;
    public TextRenderer DescriptionText { get; set; } = null!;

    /// <summary>Degrees a second. With <see cref="SpinTime"/> it sets the number of whole turns.</summary>
    public float StartSpeed { get; set; } = 200;

    /// <summary>Game seconds.</summary>
    public float SpinTime { get; set; } = 8;

    public GuiButton SpinButton { get; set; } = null!;
    public GuiButton RestartButton { get; set; } = null!;
    public Node Buttons { get; set; } = null!;
    public Animator WheelAnimator { get; set; } = null!;
    public AudioSource? Loop { get; set; }
    public AudioSource Spin { get; set; } = null!;

    public IReadOnlyList<WheelViewItem> CurrentItems => currentItems;

    /// <summary>
    /// Opens the wheel for a spin that has come due, once game time runs. It spins in game time, so over a pause screen it would
    /// never stop, nor leave its back key anything to press. A restart in the meantime waits for its tower, and then the spin shows
    /// only if <paramref name="stillDue"/> says so.
    /// </summary>
    public static void ShowWhenTimeRuns(Func<bool> stillDue) => Game.Instance.Start(WaitForTimeThenShow(stillDue));

    static IEnumerator<Wait> WaitForTimeThenShow(Func<bool> stillDue)
    {
        while (GameTime.Paused || !Game.Instance.Ready) yield return Wait.Frame;
        if (stillDue()) Gui.Views.WheelView.ShowAnimated();
    }

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        SaveGame.Instance.NextLuckyTime = Clock.Now + GameVars.LuckyTimeCooldown;
        SaveGame.Instance.Save();

        MakeDefault(SpinButton);
        WheelAnimator.SetTrigger(StartTrigger);
        (Buttons.Active, SpinButton.Node.Active, TitleText.Text, DescriptionText.Text) = (false, true, "", "");
        PrepareWheel();
        Loop?.Play();
        idleRoutine = Start(IdleRoutine());
    }

    // A restart hides every view, and must not leave this one spinning or playing its tune unseen.
    public override void Hide()
    {
        base.Hide();
        Loop?.Stop();
        spinRoutine?.Stop();
    }

    public override void HideAnimated()
    {
        idleRoutine?.Stop();
        base.HideAnimated();
    }

    public void PrepareWheel()
    {
        foreach (var slot in currentItems) slot.Node.DestroyNow();
        currentItems.Clear();
        foreach (var (index, prize) in Prizes.Index())
        {
            if (templateItems.Find(template => template.NextRunItem == prize)?.Node is not { } original)
            {
                Log.Error($"Can't find template for {prize}");
                continue;
            }
            var slot = original.Template!.Create(original.Parent).Require<WheelViewItem>();
            slot.TurnOff();
            slot.Node.Rotation = index * FullTurn / Prizes.Count;
            currentItems.Add(slot);
        }
    }

    public IEnumerator<Wait> IdleRoutine()
    {
        yield return Wait.Seconds(IdleSeconds);
        Play(Idle);
    }

    public IEnumerator<Wait> SpinWheel()
    {
        idleRoutine?.Stop();
        if (IsPlayingSequence(Idle)) StopCurrentSequence();
        PlaySingle(Tap);
        Game.Instance.ResetFadeTime();
        // The prize is drawn from the moment of the tap, on a generator of its own, so that the run's draws stay as its seed set them.
        var winner = new Rng((ulong)(Clock.RealTime * 1000)).Pick(currentItems);
        var (start, from) = (Clock.FixedTime, Wheel.Rotation % FullTurn);
        var sweep = ClockwiseToTop(winner) + MathF.Round(StartSpeed * SpinTime / FullTurn) * FullTurn;
        Loop?.Stop();
        Spin.Play();

        while (Clock.FixedTime - start < SpinTime)
        {
            Wheel.Rotation = from - Tween.CubicEaseOut((float)(Clock.FixedTime - start), 0, sweep, SpinTime);
            yield return Wait.Step;
        }
        Wheel.Rotation = from - sweep;
        Award(winner);
    }

    public override bool OnMenuButton()
    {
        if (Visible && !Hiding) defaultButton?.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    protected override void OnStarted()
    {
        templateItems = ItemsParent.GetAllBelow<WheelViewItem>(includeInactive: true);
        foreach (var template in templateItems) template.Node.Active = false;
        SpinButton.Click = () =>
        {
            (defaultButton, SpinButton.Node.Active) = (null, false);
            spinRoutine = Start(SpinWheel());
        };
        RestartButton.Click = () =>
        {
            HideAnimated();
            Game.Instance.StartRun();
        };
    }

    // In degrees. The wheel's own rotation counts, but not the sway that its animator adds.
    float ClockwiseToTop(WheelViewItem slot)
    {
        var fromTop = slot.Up.LocalPosition.Angle + slot.Node.Rotation + Wheel.Rotation - Vector3.Up.Angle;
        return (fromTop % FullTurn + FullTurn) % FullTurn;
    }

    void Award(WheelViewItem winner)
    {
        TitleText.Text = Translate($"Item{winner.NextRunItem}Name");
        DescriptionText.Text = Translate($"Item{winner.NextRunItem}Description");
        winner.TurnOn();
        winner.Activate();
        MakeDefault(RestartButton);
        Buttons.Active = true;
        Play(Reward);
    }

    void MakeDefault(GuiButton button)
    {
        defaultButton = button;
        Gui.UpdateFocus(button);
    }
}
