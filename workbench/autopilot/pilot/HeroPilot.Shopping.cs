// In a store she buys what she fancies of what she can pay for, from below.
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
        var (choice, candidates) = (default(StoreCube), 0);
        for (var column = 0; column < Sight.Columns; column++)
            if (sight[column, -1] is StoreCube cube && cube.BreakableBy(Hero) && whims.Range(0, ++candidates) == 0) choice = cube;
        if (choice is null || choice.Node.Parent == declinedStore) return null;
        if (whims.Value() >= SavingChance) return choice;
        declinedStore = choice.Node.Parent;
        return null;
    }
}
