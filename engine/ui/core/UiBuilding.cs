namespace Moonfable.Engine.Ui;

public static class UiBuilding
{
    /// <summary>Adds a child, named after the screen's class, that carries a document and the screen that drives it.</summary>
    public static T AddScreen<T>(this Node parent, T screen, Markup markup, Theme? theme = null) where T : ScreenBase
    {
        var node = parent.AddChild(screen.GetType().Name);
        node.Add(new UiDocument(markup, theme));
        return node.Add(screen);
    }

    /// <summary>For work that a click starts and nobody awaits.</summary>
    public static async void LogFailure(this Task work, object? source = null)
    {
        try { await work; }
        catch (Exception failure) { Log.Exception(failure, source); }
    }
}
