/// <summary>
/// The local ads service's ad: a card with a tip from the tower and a short countdown, over a frozen game. Waiting the countdown out
/// earns a rewarded ad's reward; closing the card before it ends does not. While it shows, the game's views take no input, so
/// the card reads the pointer itself and holds the focus for the select and back keys. Closing it before a reward is earned asks
/// once more, so that a press meant for something else never throws the reward away.
/// </summary>
public sealed class AdCardView : GuiView
{
    public const double CountdownSeconds = 3;
    const double LingerSeconds = 0.6;

    Action? onWatched, onClosed;
    GuiView? earlierFocus;
    double shownFor;
    bool watched;
    bool closeAsked;

    public GuiButton CloseButton { get; set; } = null!;
    public TextRenderer TipText { get; set; } = null!;
    public TextRenderer CountdownText { get; set; } = null!;

    /// <summary>What the card says of the reward: "watch to the end" before, "earned" after.</summary>
    public Node RewardPromise { get; set; } = null!;

    public Node RewardEarned { get; set; } = null!;

    /// <summary>Said after the first close of a rewarded ad that has not paid yet: the second close gives the reward up.</summary>
    public Node CloseWarning { get; set; } = null!;

    /// <summary>The tips, one drawn for each ad.</summary>
    public IReadOnlyList<string> TipTerms { get; set; } = [];

    public bool Showing { get; private set; }
    public bool Rewarded { get; private set; }

    public static AdCardView? Find() =>
        Gui.HasInstance && Gui.Instance.Ready ? Gui.Views.All.OfType<AdCardView>().FirstOrDefault() : null;

    public void Present(bool rewarded, Action onOpened, Action onWatched, Action onClosed, Action<string> onFailed)
    {
        if (Showing)
        {
            Runtime.Clock.CreateTimer(_ => onFailed("Another ad is showing"), null, TimeSpan.FromSeconds(0.1), Timeout.InfiniteTimeSpan);
            return;
        }
        (this.onWatched, this.onClosed) = (onWatched, onClosed);
        (Showing, Rewarded, watched, closeAsked, shownFor) = (true, rewarded, false, false, 0);
        TipText.Text = TipTerms.Count == 0 ? "" : Translate(Runtime.CosmeticRandom.Pick(TipTerms));
        (RewardPromise.Active, RewardEarned.Active, CloseWarning.Active) = (rewarded, false, false);
        CountdownText.Text = $"{(int)CountdownSeconds}";
        earlierFocus = Gui.FocusView;
        ShowAnimated();
        Gui.UpdateFocus(CloseButton);
        onOpened();
    }

    /// <summary>Before the countdown ends, the reward is lost: the first close of a rewarded ad only asks whether to lose it.</summary>
    public void Close()
    {
        if (!Showing) return;
        if (Rewarded && !watched && !closeAsked)
        {
            AskToClose();
            return;
        }
        Showing = false;
        HideAnimated();
        if (earlierFocus is { IsDestroyed: false } && Gui.FocusView?.IsWithin(this) == true) Gui.UpdateFocus(earlierFocus);
        var closed = onClosed;
        (onWatched, onClosed) = (null, null);
        closed?.Invoke();
    }

    public override bool HandlesMenuButton() => Showing;

    public override bool OnMenuButton()
    {
        Close();
        return true;
    }

    protected override void OnStarted() => CloseButton.Click = Close;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Showing) return;
        if (ServicePointer.ReleasedOn(CloseButton))
        {
            CloseButton.Sound?.Play();
            Close();
            return;
        }
        shownFor += Runtime.Clock.RealDelta;
        var left = Math.Max(0, CountdownSeconds - shownFor);
        CountdownText.Text = $"{(int)Math.Ceiling(left)}";
        if (left == 0 && !watched) Finish();
        if (watched && shownFor >= CountdownSeconds + LingerSeconds) Close();
    }

    // A card that goes with its scene ends its ad unwatched, so that the game is never left frozen.
    protected override void OnDestroyed()
    {
        if (!Showing) return;
        Showing = false;
        onClosed?.Invoke();
    }

    // The answer must be a press of its own, not the next of a string of presses.
    void AskToClose()
    {
        closeAsked = true;
        (RewardPromise.Active, CloseWarning.Active) = (false, true);
        Gui.Settle();
    }

    void Finish()
    {
        watched = true;
        (RewardPromise.Active, RewardEarned.Active, CloseWarning.Active) = (false, Rewarded, false);
        if (Rewarded) onWatched?.Invoke();
    }
}
