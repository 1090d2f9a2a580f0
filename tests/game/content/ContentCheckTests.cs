/*
 * Feeds deliberate mistakes to the content checks and compares the exact messages, including the
 * file and line blamed. Layout texts, code lines, sounds, levels and tags each go through their
 * own check, which returns its findings as strings. The private helpers at the end build small
 * layouts and find the source lines that the messages should name.
 */
using System.Runtime.CompilerServices;

/// <summary>Small broken fixtures, each of one kind of mistake, reported as <c>workbench check</c> reports it.</summary>
public class ContentCheckTests
{
    [Theory]
    [InlineData("...\n.....", "content/layouts/5/Room.txt:2: this row has 5 signs, but the first has 3")]
    [InlineData("// A stray sign.\n---\n..§", "content/layouts/5/Room.txt:3: unknown sign '§'")]
    [InlineData("// Guards.\na = Enemies count=3 of=WarriorPig\n---\n.a.a.\n=====",
        "content/layouts/5/Room.txt:2: Enemies count=3, but the grid has only 2 'a'")]
    public void A_layout_file_is_blamed_by_its_line(string text, string problem)
    {
        using var host = new TestRuntime();

        Assert.Equal([problem], ContentCheck.Problems(() => Layout.Parse("layouts/5/Room.txt", text)));
    }

    [Theory]
    [InlineData("game/run/hero/Digger.Death.cs", """section.InstantiateFromTemplate("Cubee", below);""", "unknown template \"Cubee\"")]
    [InlineData("game/ui/screens/StartView.Wheel.cs", """LuckyText.Text = Translate("Fortunee");""", "unknown term \"Fortunee\"")]
    [InlineData("game/ui/hud/InGameStatsView.cs", """Play("IncrementCoinz");""", "InGameStatsView has no sequence \"IncrementCoinz\"")]
    public void A_name_that_the_code_looks_up_in_play_is_blamed_by_its_line(string file, string code, string problem)
    {
        using var game = TestGame.InTower();

        Assert.Equal([$"{file}:7: {problem}"], NamesInCode.Problems(game, [(file, 6, "Play(Intro);"), (file, 7, code)]));
    }

    [Fact]
    public void An_unknown_sound_is_blamed_on_the_line_that_names_it_and_not_on_the_helpers_between()
    {
        using var host = new TestRuntime();

        // Both calls must stay on one line: Here() returns the line it is called from, and that is
        // the line expected to be blamed for the sound, although AddSound is called inside Helper.
        var (line, problems) = (Here(), ContentCheck.Problems(() => Helper(new Node("Probe"), "hazard/trembel")));

        Assert.Equal([$"tests/game/content/ContentCheckTests.cs:{line}: sound: there is no sound named \"hazard/trembel\""], problems);
    }

    [Fact]
    public void A_level_with_no_drawable_layout_is_blamed_on_its_line_of_the_levels()
    {
        using var host = new TestRuntime();
        LevelDef[] levels = [Levels.All[0], Levels.All[1] with { Width = 11 }];

        var problems = ContentCheck.LevelProblems(levels, Layouts.Drawable, Layouts.Connections).ToList();

        Assert.Matches(@"^content/tower/Levels.cs:\d+: level 2 has no drawable layout: it needs one of width 11 without enemies$", problems[0]);
        // Split at the colons, the message has the line number as its second piece. The expected
        // number is looked up in the source, so editing the levels does not break the test.
        Assert.Equal(SourceLineOf("new(\"Store5To7\""), int.Parse(problems[0].Split(':')[1]));
    }

    [Fact]
    public void A_tag_on_fewer_than_three_layouts_of_a_width_where_it_is_drawn_is_named()
    {
        using var host = new TestRuntime();
        Layout[] layouts =
        [
            .. ((string[])["7/A1", "7/A2", "7/A3", "9/A4", "9/A5"]).Select(name => Tagged(name, "tags: hoard")),
            Tagged("9/B1", "tags: hoard stairs"),
            // Crabs are never met on the one level that is five wide, so this is never drawn.
            Tagged("5/C1", "e = Enemies count=1 of=Crab", floor: 'e'),
        ];

        // At width 9 "hoard" is on A4, A5 and B1, just enough, as it is on three at width 7.
        // "stairs" is on B1 alone.
        var problems = ContentCheck.TagProblems(Levels.All, Levels.Enemies, layouts).ToList();

        Assert.Equal(
        [
            "content/layouts/9/: the tag \"stairs\" is on 1 of its layouts (B1), and a tag needs 3 at each width where it is drawn",
        ], problems);
    }

    /// <summary>
    /// The width is the first character of the name, so it must be a single digit: "7/A1" gives two
    /// rows of seven air cells over seven of the floor sign.
    /// </summary>
    static Layout Tagged(string name, string header, char floor = '=')
    {
        var width = name[0] - '0';
        var grid = string.Join('\n', Enumerable.Repeat(new string('.', width), 2).Append(new string(floor, width)));
        return Layout.Parse($"layouts/{name}.txt", $"{header}\n---\n{grid}");
    }

    static AudioSource Helper(Node node, string name) => node.AddSound(name);

    /// <summary>
    /// The compiler fills in the caller's line, so call it without an argument.
    /// </summary>
    static int Here([CallerLineNumber] int line = 0) => line;

    /// <summary>
    /// The path is that of this source at build time, so the sources must still be there when the
    /// test runs. Index counts from 0, lines from 1; a text that is not found throws.
    /// </summary>
    static int SourceLineOf(string text, [CallerFilePath] string here = "") =>
        File.ReadLines(Path.Combine(Path.GetDirectoryName(here)!, "../../../content/tower/Levels.cs")).Index().First(line => line.Item.Contains(text)).Index + 1;
}
