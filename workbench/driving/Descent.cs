/// <summary>A plain way down, for tests and pictures: walk to the nearest floor that can be dug, and dig. It pays no heed to danger.</summary>
public static class Descent
{
    /// <summary>Gives a command whenever the hero stands still, until the condition holds.</summary>
    /// <param name="command">How a direction is given; by the arrow keys unless set.</param>
    public static GameDriver DigUntil(this GameDriver game, Func<bool> arrived, double realSeconds = 120, Action<Vector3>? command = null)
    {
        command ??= direction => game.Press(direction.X < 0 ? Key.Left : direction.X > 0 ? Key.Right : Key.Down);
        return game.Until(() =>
        {
            if (arrived()) return true;
            if (game.Game is not { Ready: true, Digger: { IsDead: false, Walker: { IsGrounded: true, Velocity.X: 0 } } hero }) return false;
            command(WayDown(hero));
            game.Wait(0.15);
            return false;
        }, realSeconds);
    }

    static Vector3 WayDown(Digger hero)
    {
        if (hero.Neighbour(Coord.Down)?.BreakableBy(hero) != false) return Vector3.Down;
        return StepsToOpening(hero, side: -1) <= StepsToOpening(hero, side: 1) ? Vector3.Left : Vector3.Right;
    }

    static int StepsToOpening(Digger hero, int side)
    {
        for (var steps = 1; steps < Layout.StandardColumns && Yields(side * steps, 0); steps++)
            if (Yields(side * steps, 1)) return steps;
        return int.MaxValue;

        bool Yields(int x, int y) => hero.Neighbour(new Coord(x, y))?.BreakableBy(hero) != false;
    }
}
