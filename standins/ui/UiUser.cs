using System.Numerics;
using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Moonfable.StandIns;

/// <summary>Stands in for a person at a canvas or a document: finds things by name, but acts only through the mouse and the keyboard.</summary>
public sealed class UiUser(Runtime runtime)
{
    const double FrameSeconds = 1 / 60.0;

    /// <summary>Every text on show, those in fields too.</summary>
    public IEnumerable<string> Texts => Shown.Select(shown => TextOf(shown.Thing)).OfType<string>();

    // Front surface first.
    static IEnumerable<(string Name, object Thing)> Shown => EventSystem.Current.Surfaces.Reverse().SelectMany(surface =>
        surface is UiDocument document
            ? document.Root.Tree.Where(element => element.IsShown).Select(element => (element.Name, (object)element))
            : surface.Node.GetAllBelow<Component>().Where(part => part.IsLive).Select(part => (part.Name, (object)part)));

    public bool Sees(string name) => Named(name).Any();

    public bool Reads(string text) => Texts.Contains(text);

    public string Text(string name) => Named(name).Select(TextOf).OfType<string>().FirstOrDefault() ?? throw NotShown(name);

    /// <summary>Clicks where the thing is, so whatever covers it gets the click instead.</summary>
    public UiUser Click(string name)
    {
        runtime.Frame(FrameSeconds);
        var control = Named(name).OfType<IControl>().FirstOrDefault() ?? throw NotShown(name);
        return Click(EventSystem.Current.ToScreen(control.Bounds.Center));
    }

    public UiUser Click(Vector2 pixel) => Send(new InputEvent.MouseChanged(pixel, true)).Send(new InputEvent.MouseChanged(pixel, false));

    public UiUser Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Holds the keys down in order, then lets them go.</summary>
    public UiUser Press(params Key[] keys)
    {
        foreach (var key in keys) Send(new InputEvent.KeyChanged(key, true));
        foreach (var key in keys) Send(new InputEvent.KeyChanged(key, false));
        return this;
    }

    /// <summary>Types over whatever a field holds.</summary>
    public UiUser Fill(string field, string text) => Click(field).Press(Key.Control, Key.A).Type(text);

    public UiUser Send(InputEvent happening)
    {
        runtime.Input.Send(happening);
        runtime.Frame(FrameSeconds);
        return this;
    }

    static IEnumerable<object> Named(string name) => Shown.Where(shown => shown.Name == name).Select(shown => shown.Thing);

    static string? TextOf(object thing) => thing switch
    {
        Label label => label.Text,
        Field field => field.Value,
        CanvasText text => text.Text,
        InputField field => field.Text,
        _ => null,
    };

    InvalidOperationException NotShown(string name) => new($"Nothing named \"{name}\" is on show, only: {string.Join(" | ", Texts)}");
}
