namespace Moonfable.Engine.Ui;

/// <summary>The behaviour of the <see cref="UiDocument"/> on the same node. The document starts hidden.</summary>
public abstract class ScreenBase : Component
{
    public UiDocument Screen => field ??= Node.Require<UiDocument>();
    public Element Root => Screen.Root;

    public void Show() => Utils.Show(Root);

    public void Hide() => Utils.Hide(Root);

    protected internal override void OnCreated() => Hide();

    protected void SetText(string label, string? text) => Root.Get<Label>(label).Text = text ?? "";

    protected void OnClick(string element, Action action) => Root[element].Clicked += action;

    /// <summary>The click does not wait for the work; a failure of it goes to the log.</summary>
    protected void OnClick(string element, Func<Task> work) => Root[element].Clicked += () => work().LogFailure(this);
}
