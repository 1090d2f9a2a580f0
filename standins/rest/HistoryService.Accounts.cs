/*
 * Holds the sample accounts and shapes them into the JSON objects of a history service. The static
 * tables are shared with the index answers, which list, filter and project the same accounts,
 * links and tokens. Creation describes how an account came to be, while State and Overview
 * describe it as of the head block. The figures are fixed and agree with each other, so a change
 * to one often calls for a change to another.
 */
using static Moonfable.StandIns.SampleBlocks;

namespace Moonfable.StandIns;

public sealed partial class HistoryService
{
    const string TokenContract = "eosio.token";
    const string PublicKey = "EOS5p78kHbL33Rn3JWkTWRE2B9uz6gy4r1KbfAKLNQGE3ovMBS5bu";

    /// <summary>
    /// The creators form a small tree: "wam" made the first two accounts, and each of those made
    /// one of the others. A query by creator thus finds two, one or no accounts.
    /// </summary>
    static readonly SampleAccount[] Accounts =
    [
        new(SampleIds.Account, "wam", 84_211_907),
        new(SampleIds.OtherAccount, "wam", 131_550_218),
        new(SampleIds.Collection, SampleIds.Account, 201_344_065),
        new(SampleIds.Marketplace, SampleIds.OtherAccount, 214_870_332),
    ];

    /// <summary>
    /// The amount must match core_liquid_balance in State, which gives the same 1250.5 as text.
    /// </summary>
    static readonly object[] Tokens = [new { symbol = "WAX", precision = 8, amount = 1250.5, contract = TokenContract }];

    static readonly object[] Links =
    [
        new { account = SampleIds.Account, permission = "active", code = TokenContract, action = "transfer", block_num = SampleIds.Block },
    ];

    /// <summary>
    /// One key of weight 1 meets the threshold of 1 alone. Owner and active both use this object.
    /// </summary>
    static readonly object Authority = new
    {
        threshold = 1,
        keys = new[] { new { key = PublicKey, weight = 1 } },
        accounts = Array.Empty<object>(),
        waits = Array.Empty<object>(),
    };

    static object Creation(SampleAccount account) => new
    {
        account = account.Name,
        name = account.Name,
        creator = account.Creator,
        block_num = account.CreatedAt,
        timestamp = Timestamp(account.CreatedAt),
        trx_id = SampleIds.Digest(account.Name),
    };

    object Overview(SampleAccount account) =>
        new { account = State(account), links = Links, tokens = Tokens, total_actions = 1, actions = new[] { IndexedTransfer } };

    /// <summary>
    /// Available plus used makes max in both limits, as in 18,388 + 412 = 18,800. The weights
    /// repeat total_resources in units of eight decimals: 5.00000000 WAX is 500,000,000. One weight
    /// is a number and the other a string, so a reader must take both.
    /// </summary>
    object State(SampleAccount account) => new
    {
        account_name = account.Name,
        head_block_num = Head,
        head_block_time = Timestamp(Head),
        created = Timestamp(account.CreatedAt),
        core_liquid_balance = "1250.50000000 WAX",
        ram_quota = 8_150,
        ram_usage = 3_446,
        net_weight = 500_000_000,
        net_limit = new { used = 1_210, available = 4_294_967_296, max = 4_294_968_506 },
        cpu_weight = "9500000000",
        cpu_limit = new { used = 412, available = 18_388, max = 18_800 },
        total_resources = new { owner = account.Name, net_weight = "5.00000000 WAX", cpu_weight = "95.00000000 WAX", ram_bytes = 6_750 },
        permissions = new[]
        {
            new { perm_name = "owner", parent = "", required_auth = Authority },
            new { perm_name = "active", parent = "owner", required_auth = Authority },
        },
    };

    sealed record SampleAccount(string Name, string Creator, int CreatedAt);
}
