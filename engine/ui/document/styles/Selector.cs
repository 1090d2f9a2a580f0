using System.Text.RegularExpressions;

namespace Moonfable.Engine.Ui;

/// <summary>Kinds, #names, .classes, :root, :hover, :active, :focus and :focus-visible, with blanks for "somewhere inside".</summary>
sealed partial class Selector
{
    // From the outermost element to the styled one; each step is the tests that one element must pass.
    readonly string[][] steps;

    Selector(string[][] steps)
    {
        this.steps = steps;
        Specificity = steps.SelectMany(step => step).Sum(test => test[0] switch { '#' => 10_000, '.' or ':' => 100, _ => 1 });
    }

    public int Specificity { get; }

    public static Selector Parse(string file, string text)
    {
        var steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => Step().Match(step)).ToList();
        if (steps.Count == 0 || steps.Any(step => !step.Success)) throw new ContentException(file, 0, $"the selector \"{text}\" is not understood");
        return new([.. steps.Select(step => step.Groups["test"].Captures.Select(test => test.Value).ToArray())]);
    }

    /// <param name="scope">The element that the sheet is attached to, which is what :root means.</param>
    public bool Matches(Element element, Element scope)
    {
        if (!Passes(element, steps[^1], scope)) return false;
        var step = steps.Length - 2;
        for (var ancestor = element.Parent; ancestor is not null && step >= 0; ancestor = ancestor.Parent)
            if (Passes(ancestor, steps[step], scope)) step--;
        return step < 0;
    }

    static bool Passes(Element element, string[] tests, Element scope)
    {
        foreach (var test in tests)
            if (!Passes(element, test, scope)) return false;
        return true;
    }

    static bool Passes(Element element, string test, Element scope) => test switch
    {
        ":root" => element == scope,
        ":hover" => element.Is(ControlState.Hovered),
        ":active" => element.Is(ControlState.Pressed),
        ":focus" => element.Is(ControlState.Focused),
        ":focus-visible" => element.Is(ControlState.Tabbed),
        ['#', ..] => test.AsSpan(1).SequenceEqual(element.Name),
        ['.', ..] => element.HasClass(test.AsSpan(1)),
        _ => test == element.Kind,
    };

    [GeneratedRegex(@"^(?<test>[.#]?(?>[\w-]+)|:(root|hover|active|focus-visible|focus)(?![\w-]))+$")]
    private static partial Regex Step();
}
