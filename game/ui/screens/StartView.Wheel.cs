using System.Globalization;

// The button of the prize wheel, with its countdown.
public sealed partial class StartView
{
    const float CaptionRefreshSeconds = 1;

    static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f);

    float elapsedTime;

    public GuiButton WheelButton { get; set; } = null!;
    public SpriteRenderer[] WheelButtonSprite { get; set; } = [];
    public Material? MaterialEnabled { get; set; }
    public Material? MaterialDisabled { get; set; }
    public TextRenderer LuckyText { get; set; } = null!;

    /// <summary>The wheel is paid for by a rewarded ad, so it waits for one to be loaded.</summary>
    public bool ShouldEnableWheel => SaveGame.Instance.NextLuckyTime < Clock.Now && GoogleAdsManager.Instance.IsRewardedAdReady;
    public bool WheelButtonEnabled => WheelButton.Click is not null;

    public void UpdateWheelButton()
    {
        if (ShouldEnableWheel) EnableWheelButton();
        else DisableWheelButton();
        elapsedTime = 0;
        UpdateLuckyText();
    }

    public void EnableWheelButton() => SwitchWheelButton(true);

    public void DisableWheelButton() => SwitchWheelButton(false);

    public void UpdateLuckyText()
    {
        var left = SaveGame.Instance.NextLuckyTime - Clock.Now;
        LuckyText.Text = left < TimeSpan.Zero ? Translate("Fortune") : string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalMinutes}:{left.Seconds:D2}");
    }

    public void OnWheelButtonClick()
    {
        Log.Info("OnWheelButtonClick");
        DisableWheelButton();
        if (!Game.Instance.CanShowAd) ShowWheel();
        else Game.Instance.ShowAd(ShowWheel, EnableWheelButton);
    }

    /// <summary>The ad that paid for the spin may end as a run begins and is paused at once; a restart keeps the spin.</summary>
    public void ShowWheel() => WheelView.ShowWhenTimeRuns(static () => true);

    void WatchWheel()
    {
        if (ShouldEnableWheel != WheelButtonEnabled) UpdateWheelButton();
        if (WheelButtonEnabled || (elapsedTime += Clock.Delta) < CaptionRefreshSeconds) return;
        elapsedTime = 0;
        UpdateLuckyText();
    }

    void SwitchWheelButton(bool on)
    {
        (WheelButton.Click, WheelButton.TouchEnabled) = (on ? OnWheelButtonClick : null, on);
        foreach (var sprite in WheelButton.Node.GetAllBelow<SpriteRenderer>()) sprite.Material = on ? MaterialEnabled : MaterialDisabled;
        foreach (var sprite in WheelButtonSprite) sprite.Color = on ? Color.White : DisabledTint;
        foreach (var emitter in WheelButton.Node.GetAllBelow<ParticleEmitter>())
        {
            if (on) emitter.Play();
            else emitter.Stop();
        }
    }
}
