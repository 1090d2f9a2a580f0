/// <summary>The continue offer: an ad once a run, or hearts at a price that doubles, against a countdown.</summary>
public sealed class SaveMeView : GuiView
{
    /// <summary>The property of the timer's material that holds the share of the time that is left.</summary>
    public const string TimeLeft = "_CutVal";

    /// <summary>
    /// The digits begin with this one; before that the timer text stays empty and only the material
    /// shows the time.
    /// </summary>
    const int FirstShownSecond = 3;

    /// <summary>
    /// Wait means undecided. CountDown runs while it holds, and it is still Wait when the time runs
    /// out.
    /// </summary>
    ActionType choice;

    public enum ActionType { Wait = 0, Dismiss = 1, SaveMeWithAd = 2, SaveMe = 3 }

    public TextRenderer? TimerText { get; set; }
    public Renderer? Timer { get; set; }

    /// <summary>Sounds each digit of the countdown.</summary>
    public AudioSource? TimerTick { get; set; }

    public GuiButton DismissButton { get; set; } = null!;
    public TextRenderer SaveMeCoinsText { get; set; } = null!;
    public Node SaveMeCoinsContainer { get; set; } = null!;

    /// <summary>With <see cref="SaveMeRight"/>, when there are two ways to pay.</summary>
    public SaveMeButton SaveMeLeft { get; set; } = null!;

    public SaveMeButton SaveMeRight { get; set; } = null!;
    public SaveMeButton SaveMeCenter { get; set; } = null!;

    /// <summary>1, 2, 4, 8, 15, 32 and so on.</summary>
    public int SaveMeCost => (int)MathF.Pow(2, Save.SaveMeCount) is var cost and not 16 ? cost : 15;

    public bool CanSaveWithCoins => Save.SaveMeCoins >= SaveMeCost;
    /// <summary>
    /// Once SaveMeCount has left 0, only hearts are on offer.
    /// </summary>
    public bool CanSaveWithAds => Save.SaveMeCount == 0 && Game.Instance.CanShowAd;
    public bool CanSave => Save.TutorialComplete && (CanSaveWithCoins || CanSaveWithAds);

    static SaveGame Save => SaveGame.Instance;

    /// <summary>Exactly one of the actions runs; after an ad, that is later than the routine's end.</summary>
    public IEnumerator<Wait> ShowRoutine(Action onSaved, Action onNotSaved)
    {
        // With no way to pay, the refusal is reported at once and the screen never appears.
        if (!CanSaveWithAds && !CanSaveWithCoins)
        {
            onNotSaved();
            yield break;
        }

        // Sets the choice back to Wait and binds the buttons before the screen shows. A click
        // during the opening animation already counts, and CountDown then ends without a tick.
        var firstOption = PrepareOptions(CanSaveWithAds, CanSaveWithCoins);
        TimerText?.Text = "";
        Timer?.Material?.Set(TimeLeft, 1);
        ShowAnimated();
        Gui.UpdateFocus(firstOption);
        while (IsPlaying) yield return Wait.Frame;
        yield return Wait.For(CountDown());

        // After a timeout the buttons are still bound; unbinding them here keeps a late click from
        // changing the choice.
        ResetButtons();
        // Dismissal, a timeout and a payment that fails all fall through to onNotSaved. The ad
        // reports its own outcome through the two actions.
        if (choice == ActionType.SaveMeWithAd) Game.Instance.ShowAd(onSaved, onNotSaved);
        else if (choice == ActionType.SaveMe && TryToPay()) onSaved();
        else onNotSaved();
        HideAnimated();
    }

    public void ResetButtons() => SaveMeLeft.Click = SaveMeRight.Click = SaveMeCenter.Click = DismissButton.Click = null;

    public override bool OnMenuButton()
    {
        // Works only while the offer is open, since ResetButtons leaves no Click behind. The press
        // is swallowed either way.
        DismissButton.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    SaveMeButton PrepareOptions(bool byAd, bool byHearts)
    {
        // Two ways to pay use the left and right buttons; a single one takes the centre. In that
        // case ad and hearts are the same button, but only one of the two bindings below runs.
        var both = byAd && byHearts;
        var (ad, hearts) = both ? (SaveMeLeft, SaveMeRight) : (SaveMeCenter, SaveMeCenter);
        (SaveMeLeft.Node.Active, SaveMeRight.Node.Active, SaveMeCenter.Node.Active) = (both, both, !both);
        (SaveMeCoinsText.Text, SaveMeCoinsContainer.Active) = ($"{Save.SaveMeCoins}", byHearts);

        choice = ActionType.Wait;
        Bind(DismissButton, ActionType.Dismiss);
        if (byAd) Bind(ad, ActionType.SaveMeWithAd).ConfigureAd();
        if (byHearts) Bind(hearts, ActionType.SaveMe).ConfigureHearts(SaveMeCost);
        return byAd ? ad : hearts;
    }

    T Bind<T>(T button, ActionType action) where T : GuiButton
    {
        // The first click wins: it clears every handler, its own included, before it records the
        // action, so no second button can overrule it.
        button.Click = () =>
        {
            ResetButtons();
            choice = action;
        };
        return button;
    }

    IEnumerator<Wait> CountDown()
    {
        var end = Clock.Now + GameVars.SaveMeMaxDuration;
        // One above the first digit, so that the comparison below lets 3 through as the first
        // change.
        var shownSecond = FirstShownSecond + 1;
        while (choice == ActionType.Wait)
        {
            // Held at zero, so that the share is never negative and the exact comparison that ends
            // the loop is sure to succeed.
            var left = TimeSpan.FromTicks(Math.Max(0, (end - Clock.Now).Ticks));
            Timer?.Material?.Set(TimeLeft, (float)(left / GameVars.SaveMeMaxDuration));
            // Acts once per digit. With 3.2 seconds left the ceiling is 4 and nothing shows; at
            // 2.9 it is 3, which is shown and ticked; at 1.9 it is 2. The last change is to 0.
            if (Math.Ceiling(left.TotalSeconds) < shownSecond)
            {
                shownSecond = (int)Math.Ceiling(left.TotalSeconds);
                TimerText?.Text = $"{shownSecond}";
                TimerTick?.Play();
            }
            // Tested after the drawing, so that the empty timer and the 0 are still set.
            if (left == TimeSpan.Zero) yield break;
            yield return Wait.Frame;
        }
    }

    bool TryToPay()
    {
        // Asked again at the moment of payment, so the balance cannot drop below zero. The price
        // is taken and saved before the caller continues the run.
        if (!CanSaveWithCoins) return false;
        Save.SaveMeCoins -= SaveMeCost;
        Save.Save();
        return true;
    }
}
