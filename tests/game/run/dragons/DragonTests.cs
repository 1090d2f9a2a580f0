/// <summary>
/// Puts the tower's dragon in a small fixed room and checks when it attacks, from which side, what
/// its fire destroys and how the hero escapes it. Tests that need an attack boot Room, call Wake to
/// make a noise at the hero's cell, then follow dragon.Spot, which is set while an attack runs and
/// null again once it is over. Cells are (x, y) counted from the top left, so the window row is y =
/// 1, with the coin at (2, 1) and the hero at (3, 1).
/// </summary>
public sealed class DragonTests
{
    // Each window has three rows of wall below it.
    const string Room = """
        #.....#
        |.*H..|
        #=====#
        #.....#
        #XXXXX#
        #XXXXX#
        """;

    [Fact]
    public void It_sleeps_until_the_first_noise_then_burns_the_row_from_side_to_side_in_turn()
    {
        using var game = TestGame.On(Room);
        var dragon = game.Game.Dragon!;
        game.Hero.Invulnerability = true;
        Assert.Equal("Sleep", game.Wait(8).Game.Dragon!.Animator!.State);

        Wake(game).Until(() => dragon.Spot is not null);
        Assert.Equal(((6, 1), Vector3.Left), (game.CellOf(dragon.Spot!.AttackTile), dragon.Spot.Direction));
        game.Until(() => dragon.Spot is null);
        Assert.Null(game.At(2, 1));

        game.Hero.Invulnerability = false;
        // She is still alive 2.8 seconds into the second attack and must die within one second
        // more, which pins the moment the fire reaches her.
        game.Until(() => dragon.Spot is not null).Wait(2.8);
        Assert.Equal((Vector3.Right, false), (dragon.Spot!.Direction, game.Hero.IsDead));
        game.Until(() => game.Hero.IsDead, 1);
    }

    [Fact]
    public void Its_fire_burns_the_whole_row_but_is_seen_to_stop_at_the_far_wall()
    {
        using var game = TestGame.On(Room);
        var dragon = game.Game.Dragon!;
        game.Hero.Invulnerability = true;
        // The centre of the wall's cell plus half a cell is its inner face. Since nearest starts
        // at infinity, the range check also fails if no flame was seen.
        var wallFace = game.At(0, 1)!.Position.X + 0.5f;
        var nearest = float.PositiveInfinity;

        // The second condition measures as a side effect: it samples the particles whenever it is
        // polled, and ends the wait when the attack is over.
        Wake(game).Until(() => dragon.Spot is not null).Until(() =>
        {
            // Its sparks may fly where they like; the flames stay off the window frame.
            var flames = dragon.FireEffect.Node.GetAllBelow<ParticleEmitter>().Concat(dragon.FireExplosionEffect.Node.GetAllBelow<ParticleEmitter>());
            foreach (var emitter in flames.Where(emitter => emitter.Node.Name != "Sparks"))
                foreach (var flame in emitter.Particles) nearest = MathF.Min(nearest, flame.Position.X);
            return dragon.Spot is null;
        });

        Assert.Null(game.At(2, 1));
        Assert.InRange(nearest, wallFace, wallFace + 1);
    }

    /// <summary>
    /// A block at x = 1 leaves only the right window, x = 6, and one at x = 5 only the left, x = 0.
    /// Blocks on both sides, or walls instead of windows, leave none.
    /// </summary>
    [Theory]
    [InlineData("|X.H..|", 6)]
    [InlineData("|..H.X|", 0)]
    [InlineData("|=.H.X|", null)]
    [InlineData("#..H..#", null)]
    public void It_needs_a_window_with_nothing_solid_before_it(string row, int? window)
    {
        using var game = TestGame.On(Room.Replace("|.*H..|", row));

        var spot = game.Game.Dragon!.FindAttack(game.Hero);

        Assert.Equal(window, spot is null ? null : game.CellOf(spot.AttackTile).X);
    }

    [Fact]
    public void It_gives_up_when_she_leaves_the_row_early()
    {
        using var game = TestGame.On(Room);
        var dragon = game.Game.Dragon!;

        Wake(game).Until(() => dragon.Spot is not null).Wait(0.6).Press(Key.Down).Until(() => dragon.Spot is null, 1.5).Wait(4);

        Assert.Equal("Away", dragon.Animator!.State);
        // The coin still lying in the row shows that the attack ended without burning it.
        Assert.IsType<Coin>(game.At(2, 1));
    }

    [Fact]
    public void Leaving_the_row_at_the_last_moment_is_a_near_miss()
    {
        using var game = TestGame.On(Room, save => save.MissionLevel = 5);
        var animator = game.Game.Dragon!.Animator!;

        Wake(game).Until(() => animator is { State: "Inhale_Left", StateTime: > 0.75f }).Press(Key.Down).Wait(2);

        Assert.False(game.Hero.IsDead);
        Assert.True(game.Saved.Mission1Completed);
    }

    [Fact]
    public void After_a_continue_it_leaves_her_alone_on_that_row()
    {
        using var game = TestGame.On(Room);
        var dragon = game.Game.Dragon!;

        Wake(game).Until(() => game.Hero.IsDead);
        game.Hero.StopRoutines();
        game.Hero.SaveMe();
        game.Wait(20);

        Assert.Equal((false, null), (game.Hero.IsDead, dragon.Spot));
    }

    static TestGame Wake(TestGame game)
    {
        game.Game.MakeNoise(new(game.Hero.Position));
        return game;
    }
}
