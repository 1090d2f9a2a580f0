using System.Numerics;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;

namespace Moonfable.Tests.Ui;

public sealed class DocumentTests : IDisposable
{
    readonly TestRuntime test = new();
    readonly UiUser user;

    public DocumentTests()
    {
        test.Runtime.Screen.Resize(480, 720);
        user = new UiUser(test.Runtime);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Rows_share_their_room_and_follow_the_window()
    {
        var root = Open("""<box class="bar"><box name="a"/><box name="b"/><box name="c"/></box>""", """
            .bar { flex-direction: row; align-items: center; height: 100px; padding: 10px; gap: 20px; }
            #a { width: 120px; height: 40px; } #b { flex: 1; align-self: stretch; } #c { flex: 2; height: 50%; }
            """);
        Assert.Equal([(10, 30, 120, 40), (150, 10, 100, 80), (270, 30, 200, 40)], "abc".Select(name => Place(root[$"{name}"])));

        test.Runtime.Screen.Resize(1560, 1440);
        Utils.Hide(root["a"]);
        test.Frames();
        Assert.Equal([(10, 10, 247, 80), (277, 30, 493, 40)], "bc".Select(name => Place(root[$"{name}"])));
    }

    [Fact]
    public void A_long_text_wraps_and_scrolls_inside_a_card_that_stays_on_the_screen()
    {
        var root = Open("""
            <box class="page"><box name="card" class="card">
              <box name="body" class="scroll"><label name="text"/></box><button name="ok">OK</button>
            </box></box>
            """);
        root.Get<Label>("text").Text = new string('w', 3000);
        test.Frames();
        var (top, bottom) = (Place(root["text"]).Y, Place(root["ok"]).Y);
        Assert.InRange(bottom, 600, 720 - 46);

        user.Click("body").Send(new InputEvent.WheelTurned(-2));
        Assert.Equal(top - 96, Place(root["text"]).Y);
        user.Send(new InputEvent.WheelTurned(50));
        Assert.Equal(top, Place(root["text"]).Y);
    }

    [Fact]
    public void The_more_specific_rule_wins_and_a_swapped_sheet_changes_the_variables()
    {
        var root = Open("""<box class="outer"><box name="a" class="x"/></box>""",
            ":root { --side: 10px; } .outer .x { height: var(--side); } .x { height: 99px; width: 5px; }");
        Assert.Equal((0, 0, 5, 10), Place(root["a"]));

        root.ClearStyleSheets();
        root.AddStyleSheet(Sheet(":root { --side: 30px; } box { height: var(--side); }"));
        test.Frames();
        Assert.Equal((0, 0, 480, 30), Place(root["a"]));
    }

    [Theory]
    [InlineData("box { colour: #ffffff; }", "colour")]
    [InlineData("box { width: wide; }", "width: wide")]
    [InlineData("box > box { width: 1px; }", "selector")]
    [InlineData("box { background-image: url(\"missing.svg\"); }", "missing.svg")]
    public void A_mistake_in_a_sheet_is_named(string css, string named) =>
        Assert.Contains(named, Assert.Throws<ContentException>(() => Sheet(css)).Message);

    [Fact]
    public void Fields_are_filled_by_typing_tabbing_and_choosing()
    {
        var root = Open("""<text-field name="a"/><text-field name="b">old</text-field><dropdown name="c"/>""");
        var changes = new List<string>();
        foreach (var field in root.Tree.OfType<Field>()) field.ValueChanged += changes.Add;
        root.Get<Dropdown>("c").Choices = ["one", "two", "three"];
        root.Get<Dropdown>("c").SetValueWithoutNotify("one");

        user.Click("a").Type("x").Press(Key.Tab).Type("new").Click("c").Click("three").Press(Key.Up);
        user.Click("c").Click(new Vector2(5, 5)).Click(new Vector2(13, 720 - 21)).Type("<");

        Assert.Equal(["x", "new", "three", "two", "<x"], changes);
        Assert.False(user.Sees("three"));
    }

    [Fact]
    public void A_dialog_keeps_clicks_and_keys_from_what_is_behind_it()
    {
        var clicks = new List<string>();
        var dialog = Open("""<box class="scrim"><button name="ok">OK</button></box>""");
        var page = Open("""<button name="behind">Behind</button>""");
        dialog["ok"].Clicked += () => clicks.Add("ok");
        page["behind"].Clicked += () => clicks.Add("behind");
        user.Click("behind");

        dialog.BringToFront();
        user.Press(Key.Enter).Click("behind").Press(Key.Tab).Press(Key.Tab).Press(Key.Enter);

        Assert.Equal(["behind", "ok"], clicks);
    }

    static StyleSheet Sheet(string css) => StyleSheet.Parse("test.css", css, Theme.Files);

    static (int X, int Y, int Width, int Height) Place(Element element)
    {
        var (corner, size) = (Vector2.Round(new(element.Bounds.Min.X, -element.Bounds.Max.Y)), Vector2.Round(element.Bounds.Size));
        return ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    Element Open(string body, string css = "")
    {
        var root = new Node("Document").Add(new UiDocument(Markup.Parse("test.xml", $"<document>{body}</document>", Theme.Files))).Root;
        root.AddStyleSheet(Sheet(css));
        test.Frames();
        return root;
    }
}
