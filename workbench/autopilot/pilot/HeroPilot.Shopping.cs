// In a store she buys what she fancies of what she can pay for, from below: first what her missions call for, and never what
// works against them.
sealed partial class HeroPilot
{
    // She leaves a store with her money this often, to have more of it in the next.
    const float SavingChance = 0.2f;

    StoreCube? wish;
    Node? declinedStore;

    bool TryShop()
    {
        // What she paid for elsewhere in the store may have left her too little for the wish.
        if (wish is null || wish.Broken || !wish.Exists() || !wish.BreakableBy(Hero)) wish = ChooseWare();
        if (wish is null) return false;
        if (sight[wish.Coord.x, -1] == wish)
            return Press(wish.Coord.x == sight.HeroColumn ? Key.Up : Toward(wish.Coord.x - sight.HeroColumn), Rhythm);
        wish = null;
        return false;
    }

    StoreCube? ChooseWare()
    {
        var (choice, candidates, calledFor) = (default(StoreCube), 0, false);
        for (var column = 0; column < Sight.Columns; column++)
        {
            if (sight[column, -1] is not StoreCube cube || !cube.BreakableBy(Hero)) continue;
            var wanted = aims.Wants(cube.Item?.Name);
            if (wanted == false) continue;
            var forMissions = wanted == true;
            if (forMissions && !calledFor) (candidates, calledFor) = (0, true);
            if (forMissions == calledFor && whims.Range(0, ++candidates) == 0) choice = cube;
        }
        if (choice is null || choice.Node.Parent == declinedStore) return null;
        if (calledFor || whims.Value() >= SavingChance) return choice;
        declinedStore = choice.Node.Parent;
        return null;
    }
}
