/*
 * Checks which gift a player is given, when its box appears and what opening it does. The choice
 * depends on the player's id and the day, while the box depends on the wall clock, so the tests
 * move time with ComeBack instead of waiting. Waiting boots a tower that already owes a gift, for
 * the tests that need the box at once. A box left standing is kept until the day's choice changes.
 */
using static Playing;

public sealed class GiftTests
{
    static GiftManager Gifts => GiftManager.Instance;

    [Theory]
    [InlineData(2, true, 0, 0.225)]
    [InlineData(3, true, 0.15, 0.15)]
    [InlineData(3, false, 0, 0.225)]
    [InlineData(12, true, 0, 0.225)]
    public void Princesses_are_lent_only_to_those_who_own_some_and_lack_some(int owned, bool allowed, double princesses, double chickens)
    {
        using var game = TestGame.Boot(new GameSetup { Settings = new() { CharacterGiftsAllowed = allowed }, Save = save => save.Own(owned) });
        var randomState = game.Runtime.Random.State;

        var gifts = Enumerable.Range(0, 4000).Select(player =>
        {
            game.Saved.SetString("userId", $"player {player * 7919}");
            return Gifts.Choose(game.Runtime.Clock.Now);
        }).ToList();

        // Over 4000 players a share of 0.225 has a standard error of about 0.007, so the tolerance
        // of 0.025 allows more than three of them. Where princesses are lent, the chicken's share
        // falls from 0.225 to 0.15.
        Assert.Equal(princesses, gifts.Average(gift => gift.Type == GiftType.Character ? 1 : 0), 0.025);
        Assert.Equal(chickens, gifts.Average(gift => gift.Name == "Chicken" ? 1 : 0), 0.025);
        Assert.DoesNotContain(gifts, gift => gift.Name is "BombX1" or "Fortune" || game.Saved.CharacterOwned(gift.Name));
        // The choice must not draw from the game's own generator, or offering a gift would alter
        // the towers built after it.
        Assert.Equal(randomState, game.Runtime.Random.State);
    }

    [Fact]
    public void The_first_gift_comes_after_ten_minutes_keeps_its_box_all_day_and_changes_with_the_day()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen();
        Assert.Null(ComeBack(game, TimeSpan.FromMinutes(9)));

        // Nine minutes and two more pass the ten-minute mark.
        var first = ComeBack(game, TimeSpan.FromMinutes(2))!;
        Assert.Same(first, ComeBack(game, TimeSpan.FromHours(3)));
        while (Gifts.Choose(game.Runtime.Clock.Now) == first.Gift) ComeBack(game, TimeSpan.FromDays(1));

        Assert.Equal(Gifts.Choose(game.Runtime.Clock.Now), Assert.Single(game.All<GiftCube>()).Gift);
    }

    [Fact]
    public void A_gift_that_falls_due_during_a_run_waits_for_the_next_tower_and_only_the_hero_opens_it()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen().Dig();
        Assert.Null(ComeBack(game, TimeSpan.FromHours(1)));

        game.Game.Restart();
        game.Wait(1).UntilStartScreen();
        var cube = Gifts.Cube!;
        // A hit from a neighbouring tile must not open the box. Disarm does break it, but leaves
        // PlaceGift set, so the gift is still owed.
        cube.OnHit(Vector3.Right, cube.Neighbour(Coord.Down), null);
        Assert.False(cube.Broken);
        cube.Disarm();

        Assert.True(cube.Broken && game.Saved.PlaceGift);
    }

    [Fact]
    public void A_box_that_drops_past_its_cell_is_not_given_twice_and_flattens_whoever_is_below()
    {
        using var game = Waiting("#.....#\n#.....#\n#.....#\n#.....#\n#.....#\n#XX=XX#\n#XXHXX#\n#XXXXX#");
        ComeBack(game, TimeSpan.FromSeconds(1));
        Assert.Single(game.All<GiftCube>());

        // She stands under the only soft tile; digging it away lets the box fall on her.
        game.Press(Key.Up).Wait(1.2);

        Assert.True(game.Hero.IsDead);
    }

    [Fact]
    public void A_lent_princess_takes_the_hero_s_place_for_one_run()
    {
        using var game = Waiting("#.....#\n#.....#\n#.....#\n#.H...#\n#=====#\n#.....#\n#^^^^^#\n#XXXXX#", save => save.Own(princesses: 3));
        while (Gifts.Cube!.Gift!.Type != GiftType.Character) ComeBack(game, TimeSpan.FromDays(1));
        var visitor = Gifts.Cube.Gift;

        game.Press(Key.Right).Wait(1);
        // The visitor appears in the cell where the hero stood, column 2 of row 3 counted from
        // zero.
        Assert.Equal(($"Character{visitor.Name}", (2, 3)), (game.Hero.Node.Scene.Name, game.HeroCell));
        Assert.Equal($"Try one escape with {visitor.DisplayName}", Views.CharacterDealMessage.Name.Text);
        Assert.False(game.Saved.PlaceGift);
        game.Until(() => !Views.CharacterDealMessage.Visible).DigToDeath().UntilStartScreen();

        Assert.Equal("CharacterRowan", game.Hero.Node.Scene.Name);
    }

    static TestGame Waiting(string layout, Action<SaveGame>? save = null)
    {
        // Adding delegates works when save is null, and the caller's changes run before the gift
        // is marked as owed.
        var game = TestGame.Boot(new GameSetup { FirstLevel = Layout.Parse("Test.txt", layout), Save = save + (saved => saved.PlaceGift = true) });
        game.UntilStartScreen();
        return game;
    }

    /// <summary>
    /// Only the wall clock jumps. Regaining the focus is what makes the game look at it again, and
    /// the two frames let the box appear. Returns null when no gift is due.
    /// </summary>
    static GiftCube? ComeBack(TestGame game, TimeSpan later)
    {
        game.Runtime.Clock.SetWallTime(game.Runtime.Clock.GetUtcNow() + later);
        game.Runtime.SetFocused(true);
        game.Frames(2);
        return Gifts.Cube;
    }
}
