namespace Moonfable.Engine.Ui;

public sealed class CanvasButton : Selectable
{
    const float RingDistance = 4;
    const float Swell = 0.04f;

    Action? addedActions;
    Color from;
    Color goal;
    float progress;

    /// <summary>What the content has bound. It runs before the actions added at run time, and is never removed with them.</summary>
    public Action? BoundAction { get; set; }

    /// <summary>None: the button tints nothing, and swells under the pointer instead.</summary>
    public ButtonColors? Colors { get; set; }

    public CanvasGraphic? TargetGraphic
    {
        get;
        set
        {
            field?.Tint = Color.White;
            field = value;
        }
    }

    public void AddAction(Action action) => addedActions += action;

    public void RemoveAddedActions() => addedActions = null;

    protected internal override void OnDisabled() => goal = default;

    protected internal override void OnLateFrame()
    {
        if (Colors is { } colors) FadeTint(colors);
        else Node.Scale = new(Interactable && Is(ControlState.Hovered) && !Is(ControlState.Pressed) ? 1 + Swell : 1);
    }

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        if (Is(ControlState.Tabbed)) DrawRing(list, item, RingDistance);
    }

    private protected override void OnClicked()
    {
        BoundAction?.Invoke();
        addedActions?.Invoke();
    }

    private protected override void OnTyped(Keystroke stroke)
    {
        if (stroke.Key is Key.Enter or Key.Space) OnClicked();
    }

    void FadeTint(ButtonColors colors)
    {
        var wanted = !Interactable ? colors.Disabled
            : Is(ControlState.Pressed) ? colors.Pressed
            : Is(ControlState.Hovered) ? colors.Highlighted
            : colors.Normal;

        // A button that has just appeared has no colour to fade from.
        if (wanted != goal) (from, goal, progress) = (goal == default ? wanted : Color.Lerp(from, goal, progress), wanted, 0);
        progress = colors.FadeSeconds > 0 ? MathF.Min(progress + Clock.RealDelta / colors.FadeSeconds, 1) : 1;
        TargetGraphic?.Tint = Color.Lerp(from, goal, progress) * new Color(colors.Multiplier, colors.Multiplier, colors.Multiplier);
    }
}
