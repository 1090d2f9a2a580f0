// Out to knock back arrows or crushers' heads, she takes her stand in the line of a trap and bats what it sends, for a while.
sealed partial class HeroPilot
{
    // An arrow that she sends back from far enough meets the next one on its way, and the trap shoots on; from nearer it
    // breaks the trap. So she backs away from a trap as far as the floor lets her. A crusher's head stops a cell short of her
    // from one cell past its reach.
    const double StandSeconds = 75;

    (WorldObject Trap, double Since)? stand;

    /// <summary>True while she keeps her stand, or steps to it.</summary>
    bool TryStand()
    {
        if (TrapInLine() is not var (trap, side, distance, best))
        {
            stand = null;
            return false;
        }
        if (stand?.Trap != trap) stand = (trap, fingers.Now);
        if (fingers.Now - stand.Value.Since > StandSeconds) return false;
        if (distance == best) return true;
        var step = distance < best ? -side : side;
        var next = sight.HeroColumn + step;
        // Where the floor gives out or danger lies, she bats arrows from where she stands; a crusher's head would reach her
        // there, or never come near.
        if (!IsFirmFloor(next) || dangers[next, 0] > 0) return trap is ArrowSource;
        return Press(Toward(step), Rhythm);
    }

    // A trap along her row that shoots at her, with nothing but air and its own shots between, and the distance she wants.
    (WorldObject Trap, int Side, int Distance, int Best)? TrapInLine()
    {
        for (var side = -1; side <= 1; side += 2)
            for (var distance = 1; Sight.Shows(sight.HeroColumn + side * distance, 0); distance++)
            {
                var tile = sight[sight.HeroColumn + side * distance, 0];
                if (tile is null || tile is Fireball || (tile is not ThwompCube && Sight.IsCrusherArm(tile))) continue;
                if (aims.BatsArrows && tile is ArrowSource { Broken: false, Disarmed: false } trap && MathF.Sign(trap.Direction.X) == -side)
                    return (trap, side, distance, distance + RoomBehind(-side));
                if (aims.BatsCrushers && tile is ThwompCube { Disarmed: false } crusher && MathF.Sign(crusher.Direction.X) == -side && crusher.Direction.Y == 0)
                    return (crusher, side, distance, crusher.MaxLength + 1);
                break;
            }
        return null;
    }

    // A free cell on her row over a floor that holds.
    bool IsFirmFloor(int column) => sight[column, 0] is null && Sight.IsFooting(sight[column, 1]) && sight[column, 1] is not CrackedCube;

    // The cells of open floor beside her on that side, where she may stand.
    int RoomBehind(int side)
    {
        var room = 0;
        for (var column = sight.HeroColumn + side; Sight.Shows(column, 0) && IsFirmFloor(column); column += side) room++;
        return room;
    }
}
