/*
 * Turns key and pad changes into one shared set of actions, so that callers need not know which
 * device was used. While Input applies a frame's events it hands each change to one of the Report
 * overloads, which translate it and record it in Actions. Input also forgets the presses and
 * releases in Actions as each frame begins, while held actions carry over.
 */
namespace Moonfable.Engine;

/// <summary>The one player: the keyboard, and the controllers assigned to it, read as actions.</summary>
public sealed class ControllerPlayer
{
    readonly List<Controller> controllers = [];

    public ButtonStates<InputAction> Actions { get; } = new();
    public IReadOnlyList<Controller> Controllers => controllers;

    public void Assign(Controller controller)
    {
        if (!controllers.Contains(controller)) controllers.Add(controller);
    }

    public void Remove(Controller controller) => controllers.Remove(controller);

    internal void Report(Key key, bool down)
    {
        InputAction? action = key switch
        {
            Key.Left or Key.A => InputAction.Left,
            Key.Right or Key.D => InputAction.Right,
            Key.Up or Key.W => InputAction.Up,
            Key.Down or Key.S => InputAction.Down,
            Key.Escape => InputAction.Menu,
            Key.Space or Key.Enter => InputAction.Press,
            _ => null,
        };
        if (action is not null) Actions.Report(action.Value, down);
    }

    internal void Report(int controllerId, PadButton button, bool down)
    {
        // Pad events arrive for each connected controller, but only an assigned one may act for
        // the player.
        if (!controllers.Exists(controller => controller.Id == controllerId)) return;
        Actions.Report(button switch
        {
            PadButton.Left => InputAction.Left,
            PadButton.Right => InputAction.Right,
            PadButton.Up => InputAction.Up,
            PadButton.Down => InputAction.Down,
            PadButton.South => InputAction.Press,
            _ => InputAction.Menu,
        }, down);
    }
}
