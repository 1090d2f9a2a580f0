/// <summary>
/// Covers the arrow trap from its timetable to the end of its arrows. The tests draw a small map,
/// find the trap by its cell and watch the cell beside it or beside the hero for a Fireball. Timing
/// is checked against the fixed clock, and the fights are decided by who is dead or broken
/// afterwards.
/// </summary>
public class ArrowTests
{
    const string Corridor = """
        #>....H#
        #XXXXXX#
        """;

    [Fact]
    public void A_trap_shoots_at_each_running_total_of_its_periods_and_reuses_its_arrows()
    {
        using var game = TestGame.On("""
            #..H..#
            #XXXXX#
            #>.X..#
            #XXXXX#
            """);
        // The cycle lasts 0.6 + 1 = 1.6 seconds, so shots fall at 0.2 and 0.2 + 0.6 = 0.8; the
        // next one, at 1.8, is 0.2 again.
        var trap = (ArrowSource)game.At(1, 2)!;
        (trap.Period, trap.Offset) = ([0.6f, 1], 0.2f);
        game.Wait(5);

        var phases = new HashSet<double>();
        for (var shot = 0; shot < 6; shot++)
        {
            // An arrow stays in the cell for several frames, so the cell must be seen empty first
            // or one shot would count twice.
            game.Until(() => game.At(2, 2) is null).Until(() => game.At(2, 2) is Fireball);
            phases.Add(Math.Round((game.Runtime.Clock.FixedTime - ArrowSource.WindUp) % 1.6, 1));
        }

        Assert.Equal([0.2, 0.8], phases.Order());
        // More than six shots have been fired by now, so three arrows at most, idle ones included,
        // means that they are reused.
        Assert.InRange(trap.Node.Parent!.GetAllBelow<Fireball>(includeInactive: true).Count, 1, 3);
        Assert.Same(trap, game.At(1, 2));
    }

    [Fact]
    public void An_arrow_kills_a_hero_who_stands_still()
    {
        using var game = TestGame.On(Corridor);

        game.Until(() => game.Hero.IsDead, 8);

        Assert.Null(game.At(5, 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void An_arrow_batted_back_before_or_just_after_it_strikes_breaks_its_trap(double hesitation)
    {
        using var game = TestGame.On(Corridor);
        var trap = (ArrowSource)game.At(1, 0)!;

        // One arrow in the air at a time: the one sent back would otherwise meet the next one on its way.
        trap.Period = [4];
        game.Until(() => game.At(5, 0) is Fireball);
        var arrow = game.At(5, 0)!;
        // Disarmed only once the arrow is in the air, so no other follows and this one can still
        // fly back.
        trap.Disarm();

        game.Wait(hesitation).Press(Key.Left).Wait(3);

        Assert.False(game.Hero.IsDead);
        Assert.True(trap.Broken);
        Assert.True(arrow.IsDestroyed);
    }

    [Fact]
    public void A_trap_broken_while_it_winds_up_does_not_shoot()
    {
        using var game = TestGame.On(Corridor);
        var trap = (ArrowSource)game.At(1, 0)!;
        game.Hero.Invulnerability = true;
        // Waiting for the sequence to stop and start again puts the blow at the beginning of a
        // wind-up.
        game.Until(() => !trap.FireSequence!.IsPlaying).Until(() => trap.FireSequence!.IsPlaying);

        trap.OnHit(Vector3.Left, null, null);

        // The timeout is the pass: no arrow showed up beside the trap in that time.
        Assert.Throws<TimeoutException>(() => game.Until(() => game.At(2, 0) is Fireball, 2));
    }

    /// <summary>
    /// A character lasts 0.4 seconds and the pattern wraps round. In 011000 the shots are one step
    /// apart, then five steps from the second back to the first: 0.4 and 2.
    /// </summary>
    [Theory]
    [InlineData("1010", new[] { 0.8f, 0.8f })]
    [InlineData("0100", new[] { 1.6f })]
    [InlineData("011000", new[] { 0.4f, 2f })]
    public void A_pattern_becomes_the_intervals_between_its_shots(string pattern, float[] intervals)
    {
        using var game = TestGame.On($"a = ArrowsRight patterns={pattern}\n---\n#aX.H.#\n#XXXXX#");

        Assert.Equal(intervals, ((ArrowSource)game.At(1, 0)!).Period.Select(interval => MathF.Round(interval, 3)));
    }
}
