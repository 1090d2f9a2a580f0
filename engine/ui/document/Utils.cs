/*
 * Shows or hides an element by setting both of its flags, so Show also brings back one that was
 * only made invisible.
 */
namespace Moonfable.Engine.Ui;

/// <summary>Both operations ignore a missing element.</summary>
public static class Utils
{
    public static void Show(Element? element) => SetShown(element, true);

    public static void Hide(Element? element) => SetShown(element, false);

    public static void SetShown(Element? element, bool shown)
    {
        if (element is not null) element.IsVisible = element.IsDisplayed = shown;
    }
}
