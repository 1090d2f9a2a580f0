/// <summary>Finds what a player should never see on the screens that show now. The tests and the screenshots both ask it.</summary>
public static class LayoutCheck
{
    public static IEnumerable<string> Problems() => Gui.Views.All.Where(view => view is { Visible: true, Hiding: false }).SelectMany(view =>
        view.Node.GetAllBelow<TextRenderer>().Select(ProblemWith).Concat(view.Node.GetAllBelow<GuiButton>().Select(ProblemWith))
            .OfType<string>().Select(problem => $"{view.Name}: {problem}"));

    static string? ProblemWith(TextRenderer text) =>
        !text.Layout.Fits ? $"the text \"{text.Text}\" leaves its area"
        : text.Text.Contains('{') ? $"the text \"{text.Text}\" shows a placeholder"
        : IsCutByScreen(text.Node, text.Bounds) ? $"the text \"{text.Text}\" is cut by the screen's edge"
        : null;

    static string? ProblemWith(GuiButton button) =>
        button.Focusable && IsCutByScreen(button.Node, button.ColliderBounds) ? $"{button.Name} is cut by the screen's edge" : null;

    // What is in a scroll may lie anywhere.
    static bool IsCutByScreen(Node node, Box box)
    {
        var screen = Gui.Instance.GuiCamera.View;
        return node.GetAbove<GuiScroll>() is null && box.Overlaps(screen) && !(screen.Contains(box.Min) && screen.Contains(box.Max));
    }
}
