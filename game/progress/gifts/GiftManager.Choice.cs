// Which gift a day brings.
public sealed partial class GiftManager
{
    const string Chicken = "Chicken";
    const int OwnedBeforeLoans = 3;

    // One bomb is too mean for a gift, and the wheel is no item to keep.
    static readonly string[] NeverGiven = ["BombX1", "Fortune"];

    /// <summary>The same all day for one player. It draws from a generator of its own, and so disturbs no other draw.</summary>
    public Gift Choose(DateTime date)
    {
        var random = new Rng((ulong)unchecked(StableHash(Saved.UserId) + date.DayOfYear));
        var pool = PoolFor(random.Value());
        if (pool is not []) return random.Pick(pool);
        Log.Error($"No gift available to give, this should not happen, using {Chicken} as default", this);
        return new Gift(GiftType.Item, Chicken);
    }

    public Gift[] CharacterArray() => [.. Characters.Instance.PendingList.Select(character => new Gift(GiftType.Character, character.Name))];

    public Gift[] ChickenArray() => ItemGifts(name => name == Chicken);

    public Gift[] ItemArray() => ItemGifts(name => name != Chicken && !NeverGiven.Contains(name));

    static Gift[] ItemGifts(Func<string, bool> wanted) =>
        [.. Game.Instance.Items.Select(item => item.Name).Where(wanted).Select(name => new Gift(GiftType.Item, name))];

    // A text's own hash code differs from one process to the next.
    static int StableHash(string text) => text.Aggregate(17, (hash, character) => unchecked(hash * 31 + character));

    Gift[] PoolFor(float draw)
    {
        var loans = Settings.Current.CharacterGiftsAllowed && Characters.Instance.OwnedCount >= OwnedBeforeLoans ? CharacterArray() : [];
        if (loans is not [] && draw <= GameVars.CharacterGiftChance) return loans;

        // Without princesses to lend, the chicken and the items share their chance.
        var chickenLimit = GameVars.CharacterGiftChance * (loans is [] ? 0.5f : 1) + GameVars.ChickenGiftChance;
        return draw <= chickenLimit ? ChickenArray() : ItemArray();
    }
}
