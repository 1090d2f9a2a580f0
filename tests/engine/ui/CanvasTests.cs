using System.Numerics;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;

namespace Moonfable.Tests.Ui;

public class CanvasTests
{
    [Fact]
    public void Controls_answer_in_any_window_unless_they_are_disabled_covered_or_left_before_the_release()
    {
        using var test = new TestRuntime();
        var (user, kit, clicks) = (new UiUser(test.Runtime), new CanvasKit(Theme.Dark), new List<string>());
        var page = kit.Page(new Node("Scene"), "Page");
        var card = kit.Card(page, "Card", 300);
        var field = kit.Field(card, "Name", 20, "Name");
        var button = kit.Button(card, "Send", 120, "Send", () => clicks.Add($"bound {field.Text}"));
        button.AddAction(() => clicks.Add("added"));

        test.Runtime.Screen.Resize(1900, 500);
        user.Click("Name").Type("moon");
        Assert.Same(field.Node, EventSystem.Current.SelectedObject);
        user.Press(Key.Tab).Press(Key.Enter);
        button.RemoveAddedActions();
        user.Click("Send");
        Assert.Equal(["bound moon", "added", "bound moon"], clicks);

        user.Send(new InputEvent.MouseChanged(EventSystem.Current.ToScreen(button.Bounds.Center), true));
        user.Send(new InputEvent.MouseChanged(Vector2.One, false));
        button.Interactable = false;
        user.Click("Send");
        button.Interactable = true;
        kit.Card(page, "Cover", 300);
        user.Click("Send");
        Assert.Equal(3, clicks.Count);
    }
}
