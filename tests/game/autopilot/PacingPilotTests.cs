public class PacingPilotTests
{
    // A hunter over a penned boar, standing on the steel beside the pen's roof: the dig into the pen looks best from a step
    // away and too dangerous from above it, and the way down beside the pen is the one left.
    const string Pen = """
        ....H..
        ==X=X==
        ..XwX..
        =======
        .......
        """;

    [Fact]
    public void A_hunter_who_refuses_the_dig_she_walked_to_settles_on_another_way_down()
    {
        foreach (var seed in Enumerable.Range(1, 4))
        {
            using var game = TestGame.On(Pen, seed: (ulong)seed);
            var pilot = new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true });
            // Pacing on the first floor, she never gets there.
            game.PlayUntil(pilot, () => game.HeroCell.Y >= 2, realSeconds: 30);
        }
    }
}
