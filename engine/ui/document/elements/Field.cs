/*
 * Keeps no copy of the value: Shown, supplied by the derived class, reads and writes the part that
 * displays it. Setting Value raises ValueChanged, while a class whose part changes by itself has
 * to call NotifyChanged.
 */
namespace Moonfable.Engine.Ui;

/// <summary>A value under a caption. Style sheets find the two parts as ".field-label" and ".field-input".</summary>
public abstract class Field : Element
{
    readonly Label caption;

    private protected Field()
    {
        // Added before the derived constructor runs, so the caption precedes the input part.
        caption = Add(Part(new Label(), "field-label"));
        // Goes through the setter, which takes the empty caption out of the layout.
        Label = "";
    }

    public event Action<string>? ValueChanged;

    public string Label
    {
        get => caption.Text;
        set => (caption.Text, caption.IsDisplayed) = (value, value != "");
    }

    public string Value
    {
        get => Shown;
        set
        {
            // Setting the value already shown raises no event.
            if (value == Shown) return;
            Shown = value;
            NotifyChanged();
        }
    }

    public override bool TakesFocus => true;

    private protected abstract string Shown { get; set; }

    public void SetValueWithoutNotify(string value) => Shown = value;

    private protected void NotifyChanged() => ValueChanged?.Invoke(Shown);
}
