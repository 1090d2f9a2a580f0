/// <summary>
/// Follows the crusher, whose head shoots out on an arm, and the follower, which creeps after the
/// hero. Most tests compare a whole row of the grid as text, written by Row, so a head or arm piece
/// left behind shows up as a stray letter. The crusher tests wait on its animation states or on the
/// head's arrival in a cell, and the others on the hero's cell or death.
/// </summary>
public class CrusherTests
{
    /// <summary>
    /// The head reaches three cells at most. A breakable block right beside the crusher is smashed
    /// on the way, while one in the third cell stops the head in front of it; a solid neighbour
    /// keeps it in.
    /// </summary>
    [Theory]
    [InlineData("]......", "]aah...")]
    [InlineData("]..=...", "]ah=...")]
    [InlineData("]=*....", "]aah...")]
    [InlineData("]X.....", "]X.....")]
    public void The_head_goes_as_far_as_it_can_and_leaves_nothing_in_the_grid_behind(string row, string extended)
    {
        using var game = TestGame.On($"#...H...#\n#XXXXXXX#\n#{row}#\n#XXXXXXX#");
        var crusher = game.All<ThwompCube>().Single();

        // The second shot shows that folding has left the crusher able to extend just as far
        // again.
        for (var shot = 0; shot < 2; shot++)
        {
            game.Until(() => crusher.ShakeAnimation!.Awake.Active).Wait(1.3);
            Assert.Equal(extended, Row(game, 2));
            game.Until(() => crusher.ShakeAnimation!.Asleep.Active);
            // Only head and arm vanish; a block or firefly that the head took on its way out does
            // not come back.
            Assert.Equal(extended.Replace('a', '.').Replace('h', '.'), Row(game, 2));
        }
        Assert.DoesNotContain(game.Log, line => line.Level == LogLevel.Warning && line.ToString().Contains("matrix"));
    }

    [Fact]
    public void A_blow_against_the_head_folds_it_early_and_a_step_nearer_is_fatal()
    {
        using var game = TestGame.On("#]...H..#\n#XXXXXXX#");

        // The fully extended head stands in column 4, next to her in column 5, so the key strikes
        // it instead of moving her.
        game.Until(() => game.At(4, 0) is Thwomp).Press(Key.Left).Wait(0.6);
        Assert.Equal("]...H..", Row(game, 0));

        // With the head gone the same key takes her into column 4, within its reach.
        game.Press(Key.Left).Until(() => game.Hero.IsDead, 4);
    }

    [Fact]
    public void A_head_that_armour_turns_round_folds_all_the_way()
    {
        using var game = TestGame.On("#]..H...#\n#XXXXXXX#");
        game.Hero.Armor = true;

        // Losing the armour marks the moment of the blow, from which the folding is timed.
        game.Until(() => !game.Hero.Armor).Wait(0.6);

        Assert.Equal("]..H...", Row(game, 0));
    }

    [Fact]
    public void Disarming_takes_an_extended_arm_out_of_the_grid_for_good()
    {
        using var game = TestGame.On("#]....H.#\n#XXXXXXX#");
        // Column 3 is reached before the full length, so the arm is caught while it is out.
        game.Until(() => game.At(3, 0) is Thwomp);

        game.At(1, 0)!.Disarm();

        // The condition describes a failure, so running into the timeout means that the row stayed
        // clear.
        Assert.Throws<TimeoutException>(() => game.Until(() => Row(game, 0) != "]....H.", 7));
    }

    [Fact]
    public void The_follower_wakes_when_she_is_near_then_pushes_her_to_the_wall_and_squashes_her()
    {
        using var game = TestGame.On("#..H..@.#\n#XXXXXXX#");
        var follower = game.At(6, 0)!;
        // At three cells' distance it must sleep on; her step to column 4 brings her within two
        // and wakes it.
        game.Wait(3);
        Assert.Equal((6, 0), game.CellOf(follower));

        game.Press(Key.Right).Until(() => game.Hero.IsDead, 8);

        Assert.Equal((1, 0), game.HeroCell);
    }

    [Fact]
    public void A_follower_that_is_boxed_in_comes_out_once_there_is_a_way()
    {
        using var game = TestGame.On("""
            #XXXXX#
            #H=@X.#
            #XXXXX#
            """);
        var follower = game.At(3, 1)!;

        game.Wait(3).Press(Key.Right).Until(() => game.CellOf(follower) == (2, 1), 2);

        Assert.Same(follower, game.At(2, 1));
    }

    // 'h' is the head and 'a' a piece of its arm.
    static string Row(TestGame game, int y) => string.Concat(Enumerable.Range(1, 7).Select(x => game.At(x, y) switch
    {
        null => '.',
        ThwompCube => ']',
        Thwomp => 'h',
        Digger => 'H',
        { Name: "CrusherArm" } => 'a',
        var block => block.Breakable is null ? 'X' : '=',
    }));
}
