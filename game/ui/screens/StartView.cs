/// <summary>The screen between runs. With a controller it has a play button; otherwise the first dig starts the run.</summary>
public sealed partial class StartView : GuiView
{
    public GuiButton CharactersButton { get; set; } = null!;
    public GuiButton PlayButton { get; set; } = null!;
    public GuiButton OptionsButton { get; set; } = null!;
    public Node WheelButtonContainer { get; set; } = null!;
    public Node PlayButtonContainer { get; set; } = null!;

    public override void Show()
    {
        var controllerMode = Runtime.Input.Player.Controllers.Count > 0 || !Gui.Touchable;
        (WheelButtonContainer.Active, PlayButtonContainer.Active) = (!controllerMode, controllerMode);
        base.Show();
        Gui.UpdateFocus(PlayButton);
        UpdateWheelButton();
    }

    /// <summary>
    /// With a play button the keys choose among the buttons. Without one she walks to the gift and digs down, as the hint
    /// says, and the buttons are for the pointer.
    /// </summary>
    public override bool SteersFocus => PlayButtonContainer.Active;

    /// <summary>Leaves and comes back, with the buttons that suit the controllers that are connected now.</summary>
    public void Reload()
    {
        if (!Visible || Hiding) return;
        (Hiding, TouchEnabled) = (true, false);
        Play(Outro, ComeBack);
    }

    protected override void OnStarted()
    {
        CharactersButton.Click = () => Gui.Views.CharacterSelect.ShowAnimated();
        WheelButton.Click = OnWheelButtonClick;
        PlayButton.Click = () => Game.Instance.StartRun();
        OptionsButton.Click = () => Gui.Views.SettingsView.ShowAnimated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Visible) WatchWheel();
    }

    // A run that began meanwhile could not hide a view that was hiding already.
    void ComeBack()
    {
        Hide();
        if (!Game.Instance.Started) ShowAnimated();
    }
}
