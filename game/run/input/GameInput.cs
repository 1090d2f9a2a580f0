/// <summary>Turns swipes, keys and controller buttons into the hero's four commands. Each flag lasts for the frame it arrived in.</summary>
public sealed class GameInput : SingletonComponent<GameInput>
{
    /// <summary>
    /// Replaces the recogniser's default of 2 cm, so a stroke of one millimetre is already long
    /// enough.
    /// </summary>
    const float ShortestSwipeCm = 0.1f;

    readonly SwipeRecognizer swipeRecognizer = new(ShortestSwipeCm);

    /// <summary>
    /// Swipes, buttons and the Move methods set these four flags, and the hero's Obey reads them.
    /// Several can be true in one frame, and she then obeys each of them.
    /// </summary>
    public bool Left { get; private set; }
    public bool Right { get; private set; }
    public bool Down { get; private set; }
    public bool Up { get; private set; }

    /// <summary>The player's commands reach the hero.</summary>
    public new bool Enabled
    {
        get;
        // Setting true is refused while a screen is in the way, so the value may read false right
        // afterwards. The screens are checked only at the moment of assignment. HasInstance is
        // tested first, so that no view is asked for while there is no Gui.
        set => field = value && !(Gui.HasInstance && (Gui.Instance.Active || Gui.Views.RateUs is { Visible: true } || ServiceScreenShowing));
    }

    // Before the hero, so that a command takes effect in the frame it arrives.
    protected override int Order => -100;

    ControllerPlayer Player => Runtime.Input.Player;

    // An ad covers the game, and the hero must not move under it whatever the views do meanwhile.
    static bool ServiceScreenShowing => Gui.Views.AdCard is { Showing: true } || Gui.Views.VideoAdOverlay is { Visible: true };

    /// <summary>
    /// Sets the flag whatever Enabled says; only swipes and the player's buttons are held back by
    /// it.
    /// </summary>
    public void MoveLeft() => Left = true;
    public void MoveRight() => Right = true;
    public void MoveDown() => Down = true;
    public void MoveUp() => Up = true;

    public void OnSwipe(SwipeRecognizer swipe)
    {
        // The starting point decides: a stroke that begins on a view belongs to that view, even if
        // it ends over the game.
        if (!Enabled || (Gui.HasInstance && Gui.Instance.FindViewInPosition(swipe.startPoint) is not null)) return;
        // Or-ing keeps a command that a button or another call has already set in this frame.
        Left |= swipe.completedSwipeDirection == SwipeDirection.Left;
        Right |= swipe.completedSwipeDirection == SwipeDirection.Right;
        Up |= swipe.completedSwipeDirection == SwipeDirection.Up;
        Down |= swipe.completedSwipeDirection == SwipeDirection.Down;
    }

    protected override void OnStarted()
    {
        // Goes through the setter, so it stays false if a screen is already open.
        Enabled = true;
        swipeRecognizer.gestureRecognizedEvent += OnSwipe;
        var input = Runtime.Input;
        input.Gestures.Add(swipeRecognizer);
        Log.Info($"Joysticks connected: {input.Controllers.Count}");
        // Controllers that were connected before the handler below is attached are assigned here;
        // later ones arrive through OnControllerConnected.
        foreach (var controller in input.Controllers) Player.Assign(controller);
        Log.Info($"Joysticks assigned: {Player.Controllers.Count}");
        input.ControllerConnected += OnControllerConnected;
        input.ControllerDisconnecting += OnControllerDisconnecting;
        input.ControllerDisconnected += OnControllerDisconnected;
    }

    protected override void OnFrame()
    {
        // A press that steers the focus is not also hers.
        if (!Enabled || !Player.Actions.AnyPressed || (Gui.HasInstance && Gui.Instance.DirectionsSteerFocus)) return;
        Left |= Player.Actions.WasPressed(InputAction.Left);
        Right |= Player.Actions.WasPressed(InputAction.Right);
        Down |= Player.Actions.WasPressed(InputAction.Down);
        Up |= Player.Actions.WasPressed(InputAction.Up);
    }

    /// <summary>
    /// Runs after the hero has read the flags. Without it one press would be obeyed again in every
    /// following frame.
    /// </summary>
    protected override void OnEndOfFrame() => Left = Right = Down = Up = false;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var input = Runtime.Input;
        // Undoes what OnStarted attached. The input would otherwise keep a reference to this
        // component and go on calling it.
        input.Gestures.Remove(swipeRecognizer);
        input.ControllerConnected -= OnControllerConnected;
        input.ControllerDisconnecting -= OnControllerDisconnecting;
        input.ControllerDisconnected -= OnControllerDisconnected;
    }

    static void Report(string happening, Controller controller) =>
        Log.Info($"A controller {happening}! Name = {controller.Name} Id = {controller.Id} Type = {controller.Type}");

    /// <summary>
    /// Only logs; the controller is removed from the player once the disconnection is complete.
    /// </summary>
    static void OnControllerDisconnecting(Controller controller) => Report("is being disconnected", controller);

    /// <summary>
    /// Reloads only if the play button's present state matches the argument: on connecting when it
    /// is hidden, on disconnecting when it shows. Without a Gui or a start view nothing happens.
    /// </summary>
    static void ReloadStartView(bool whenPlayButtonShows)
    {
        if (Gui.HasInstance && Gui.Views.StartView is { } start && start.PlayButton.Node.ActiveInHierarchy == whenPlayButtonShows) start.Reload();
    }

    void OnControllerConnected(Controller controller)
    {
        Report("was connected", controller);
        // The player's controllers are brought up to date before the start view reloads.
        Player.Assign(controller);
        ReloadStartView(whenPlayButtonShows: false);
    }

    void OnControllerDisconnected(Controller controller)
    {
        Report("was disconnected", controller);
        Player.Remove(controller);
        ReloadStartView(whenPlayButtonShows: true);
    }
}
