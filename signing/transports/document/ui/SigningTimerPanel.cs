using Moonfable.Engine;

namespace Tetherscreen.Src.Transports.Document.Ui;

/// <summary>Counts down while the wallet on this device signs, and offers the QR code to sign elsewhere.</summary>
public sealed class SigningTimerPanel : PanelBase
{
    Routine? counter;

    public QrCodePanel? QrCodePanel { get; set; }
    public TimeoutPanel? TimeoutPanel { get; set; }

    public string CountdownText
    {
        get => Root.Get<Moonfable.Engine.Ui.Label>("wallet-link-title-label").Text;
        set => SetText("wallet-link-title-label", value);
    }

    public bool IsCounting => counter?.IsRunning == true;

    public void StartCountdownTimer()
    {
        StopCountdown();
        CountdownText = Countdown.Text(Countdown.SigningMinutes * 60);
        counter = Start(ScheduleTimer(Countdown.SigningMinutes));
    }

    public void StopCountdown() => counter?.Stop();

    protected override void OnStarted()
    {
        base.OnStarted();
        OnClick("wallet-link-manual-label", () => TimeoutPanel.SignManually(QrCodePanel));
    }

    IEnumerator<Wait> ScheduleTimer(double minutes) =>
        Countdown.Run(Clock, minutes, text => CountdownText = text, () => DocumentTransport.TransitionPanels(TimeoutPanel));
}
