/*
 * Shows the chosen text in a label, which is also where the value is kept. A click, Enter or Space
 * raises Clicked and so runs Open, which builds a new menu under the document's root. Choosing an
 * option sets Value, and the same click then rises to the menu layer and runs Close.
 */
namespace Moonfable.Engine.Ui;

/// <summary>One of a few texts, chosen from a menu or with the arrow keys.</summary>
public sealed class Dropdown : Field
{
    readonly Element input;
    readonly Label chosen;

    // Covers the whole document while the menu is open, so that a click anywhere closes it.
    Element? menuLayer;

    public Dropdown()
    {
        input = Add(Part(new Element(), "field-input"));
        chosen = input.Add(new Label());
        input.Add(Part(new Element(), "dropdown-arrow"));
        Clicked += Open;
    }

    public IReadOnlyList<string> Choices { get; set; } = [];

    internal override string Kind => "dropdown";

    private protected override string Shown
    {
        get => chosen.Text;
        set => chosen.Text = value;
    }

    private protected override void OnTyped(Keystroke stroke)
    {
        var step = stroke.Key switch { Key.Down => 1, Key.Up => -1, _ => 0 };
        // A value that is not among the choices has index -1, so either arrow picks the first one.
        // At the ends the clamp gives the same value again, which raises no event.
        if (step == 0 || Choices.Count == 0) base.OnTyped(stroke);
        else Value = Choices[Math.Clamp(Choices.ToList().IndexOf(Value) + step, 0, Choices.Count - 1)];
    }

    void Open()
    {
        // The dropdown must be in a document by now. Under the root, the layer is outside any
        // scrolling box that clips the field.
        menuLayer = Document!.Root.Add(Part(new Element(), "menu-layer"));
        menuLayer.Clicked += Close;
        var menu = menuLayer.Add(Part(new Element { HangsFrom = input }, "menu"));
        foreach (var choice in Choices)
        {
            var option = menu.Add(Part(new Button { Name = choice, Text = choice }, "menu-item"));
            option.SetClass("selected", choice == Value);
            option.Clicked += () => Value = choice;
            if (choice == Value) EventSystem.Current.Select(option);
        }
    }

    void Close()
    {
        // Removing the layer clears its Parent, so the click that closed the menu goes no further
        // up.
        menuLayer?.Remove();
        EventSystem.Current.Select(this);
    }
}
