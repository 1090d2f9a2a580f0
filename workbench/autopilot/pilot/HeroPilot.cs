/// <summary>Chooses the hero's next move whenever she stands still, and makes it as late as a human would.</summary>
sealed partial class HeroPilot
{
    // Real seconds from a decision to its key: for a surprise, for the next of a series, and for something long seen coming.
    static readonly (float Least, float Most) Reaction = (0.2f, 0.34f), Rhythm = (0.08f, 0.2f), Anticipation = (0.02f, 0.2f);

    // A second press of a key, close on the first.
    static readonly (float Least, float Most) DoubleTap = (0.02f, 0.08f);

    // Now and then a player stops to take in a new floor.
    const float PonderChance = 0.12f;
    static readonly (float Least, float Most) Pondering = (0.5f, 2.2f);

    const double SwingSeconds = 0.2;
    const float GlanceSeconds = 0.1f;

    // Every second that she has waited for a way to clear makes a worse one so many seconds more welcome.
    const float Impatience = 2;

    // Each time she turns back along one floor, turning back once more costs so many seconds more. A way that looks best
    // from a step aside may be one she refuses once she stands over it, for the danger seen then; without this she would
    // pace between the two for ever.
    const float TurnSeconds = 1;

    static readonly Key[] Moves = [Key.Down, Key.Left, Key.Right];

    readonly Fingers fingers;
    readonly Temper temper;
    readonly Rng whims;
    readonly Sight sight = new();
    readonly Dangers dangers;
    readonly Route route;
    readonly Aims aims = new();
    bool justLanded;
    double ponderUntil;
    double nextGlance;
    double? waitingSince;
    bool careless;
    int turns, lastSide;

    public HeroPilot(Fingers fingers, Temper temper, Rng whims)
    {
        (this.fingers, this.temper, this.whims) = (fingers, temper, whims);
        dangers = new(sight);
        route = new(sight, dangers, aims);
    }

    Digger Hero => sight.Hero;

    public void Steer(Digger hero)
    {
        justLanded |= !hero.Walker.IsGrounded;
        if (!hero.Walker.IsGrounded)
        {
            (turns, lastSide) = (0, 0);
            StrikeInFlight(hero);
        }
        if (!hero.Walker.IsGrounded || hero.Walker.Velocity.X != 0 || fingers.Now < nextGlance) return;
        if (justLanded && whims.Value() < PonderChance) ponderUntil = fingers.Now + Draw(Pondering);

        sight.Look(hero);
        aims.Read(temper.PlaysForMissions);
        dangers.Assess(careless);
        var isThreatened = dangers[sight.HeroColumn, 0] > 0 || dangers.DragonThreatens;
        route.BeginAfresh(fleeing: isThreatened);
        if (IsInTheDuel) Duel();
        else if (!TryFight() && (isThreatened || (!TryStand() && fingers.Now >= ponderUntil && !TryCollect() && !TryShop()))) Descend();
        (justLanded, nextGlance) = (false, fingers.Busy ? 0 : fingers.Now + GlanceSeconds);
    }

    static Key Toward(int side) => side < 0 ? Key.Left : Key.Right;

    float Draw((float Least, float Most) range) => whims.Range(range.Least, range.Most);

    bool Press(Key key, (float Least, float Most) delay)
    {
        fingers.Press(key, Draw(justLanded && delay == Rhythm ? Reaction : delay), SwingSeconds);
        (waitingSince, careless) = (null, whims.Value() < temper.Carelessness);
        return true;
    }

    bool TryCollect() => !aims.SparesCoins && sight[sight.HeroColumn, -1] is Coin && Press(Key.Up, Rhythm);

    void Descend()
    {
        var (choice, cheapest) = (Key.Down, float.MaxValue);
        foreach (var key in Moves)
            if (route.By(key) + Hesitation(key) + whims.Range(0, 0.01f) is var cost && cost < cheapest) (choice, cheapest) = (key, cost);

        var waited = (float)(fingers.Now - (waitingSince ??= fingers.Now));
        var here = dangers[sight.HeroColumn, 0] + (dangers.DragonThreatens ? Dangers.Deadly / 2 : 0);
        if (cheapest >= Route.NoWay / 2) Fidget(waited);
        else if (choice == Key.Down && here == 0 && WaitsForPrey(waited)) return;
        else if (cheapest < route.From(sight.HeroColumn, 0) + here + Impatience * (waited + GlanceSeconds)) Move(choice, here > 0 ? Reaction : Rhythm);
    }

    // Out for kills, she lets an enemy under the floor that she is about to dig through walk beneath her first, for a while,
    // unless she stands in danger.
    bool WaitsForPrey(float waited)
    {
        const float PatienceSeconds = 3;
        if (!aims.Hunts || waited > PatienceSeconds || sight[sight.HeroColumn, 2] is not null) return false;
        return sight[sight.HeroColumn - 1, 2] is Enemy || sight[sight.HeroColumn + 1, 2] is Enemy;
    }

    static int SideOf(Key key) => key switch { Key.Left => -1, Key.Right => 1, _ => 0 };

    float Hesitation(Key key) => SideOf(key) is not 0 and var side && side == -lastSide ? turns * TurnSeconds : 0;

    // What is only passing through is waited for.
    void Move(Key key, (float Least, float Most) delay)
    {
        var side = SideOf(key);
        var target = key == Key.Down ? sight[sight.HeroColumn, 1] : sight[sight.HeroColumn + side, 0];
        if (target is not null && Sight.IsPassing(target))
        {
            Fidget((float)(fingers.Now - waitingSince!));
            return;
        }
        if (side != 0)
        {
            if (side == -lastSide) turns++;
            lastSide = side;
        }
        Press(key, delay);
    }

    // With no way in sight, a player tries whatever comes to mind.
    void Fidget(float waited)
    {
        const float PatienceSeconds = 5;
        if (waited > PatienceSeconds) Press((Key)whims.Range((int)Key.Left, (int)Key.Down + 1), Reaction);
    }
}
