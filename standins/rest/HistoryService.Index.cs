/*
 * Answers history, state and statistics requests from fixed sample data. FromIndex picks the
 * answer by path alone and builds it from the shared account tables and from helpers such as
 * IndexedTransfer, Health and Proposal. One sample transfer runs through the action, transaction
 * and block trace answers, so they tell the same story. Only the queries for created or controlled
 * accounts select by what the caller sends; a few others merely echo a query value.
 */
using static Moonfable.StandIns.SampleBlocks;

namespace Moonfable.StandIns;

// What a history service answers from its own index. Filters are ignored: there is one of each thing.
public sealed partial class HistoryService
{
    /// <summary>
    /// The total that goes with the one-element lists below; a second element in such a list needs
    /// another total.
    /// </summary>
    static readonly object ExactlyOne = new { value = 1, relation = "eq" };

    /// <summary>
    /// Built anew at each use. The transaction id and transfer data are those that Trace shows, so
    /// a client can go from an action to its block and find the same transfer.
    /// </summary>
    static object IndexedTransfer => new
    {
        timestamp = Timestamp(SampleIds.Block),
        block_num = SampleIds.Block,
        trx_id = TransferId,
        producer = Producer(SampleIds.Block),
        act = new { account = TokenContract, name = "transfer", data = Transfer },
        action_ordinal = 1,
        cpu_usage_us = 214,
        notified = new[] { SampleIds.Account, SampleIds.OtherAccount },
        global_sequence = 77_310_554_218,
    };

    /// <summary>
    /// The outer percentiles are derived from the median: 214 gives 107, 214 and 856, and 18 gives
    /// 9, 18 and 72.
    /// </summary>
    static object Spread(double median) =>
        new { percentiles = new Dictionary<string, double> { ["1.0"] = median / 2, ["50.0"] = median, ["99.0"] = median * 4 } };

    /// <summary>
    /// Any number gets a trace, and each holds the same single transfer. The previous_id is made
    /// from number - 1 by the same Id, so consecutive traces link up as a chain. A block at the
    /// irreversible height itself already counts as irreversible.
    /// </summary>
    object Trace(long number)
    {
        var actions = new[] { new { receiver = TokenContract, account = TokenContract, action = "transfer", data = Transfer } };
        return new
        {
            id = Id(number),
            number,
            previous_id = Id(number - 1),
            status = number <= Irreversible ? "irreversible" : "pending",
            timestamp = Timestamp(number),
            producer = Producer(number),
            transactions = new[] { new { id = TransferId, actions } },
        };
    }

    object Health()
    {
        // Takes head and irreversible block from the same members as State and Trace, so a client
        // comparing the answers sees one chain.
        var node = new { head_block_num = Head, head_block_time = Timestamp(Head), last_irreversible_block = Irreversible };
        return new
        {
            version = "1.0.0",
            host = Url,
            features = new { index_deltas = true, tables = new { proposals = true, voters = true } },
            health = new[] { new { service = "ChainNode", status = "OK", service_data = node } },
        };
    }

    static object Proposal()
    {
        // The other account's approval stands under requested_approvals and the proposal is not
        // executed, so it reads as still waiting for that signature.
        var approvals = new[] { new { actor = SampleIds.OtherAccount, permission = "active", time = Timestamp(SampleIds.Block) } };
        return new { proposer = SampleIds.Account, proposal_name = "newtower", executed = false, requested_approvals = approvals };
    }

    /// <summary>
    /// The v1 path reads its argument from the request body, the v2 paths from the query string. A
    /// path not listed gives null rather than an error, which leaves the caller to decide what to
    /// answer.
    /// </summary>
    object? FromIndex(ReceivedRequest request) => request.Path switch
    {
        "/v1/history/get_controlled_accounts" => new
        {
            controlled_accounts = CreatedBy(BodyField(request, "controlling_account")).Select(account => account.Name),
        },
        "/v2/history/get_created_accounts" => new { accounts = CreatedBy(request.Query["account"]).Select(Creation) },
        "/v2/history/get_abi_snapshot" => new { block_num = SampleIds.Block, abi = Abi },
        "/v2/history/get_actions" => new { lib = Irreversible, total = ExactlyOne, actions = new[] { IndexedTransfer } },
        "/v2/history/get_transaction" => new { executed = true, trx_id = TransferId, actions = new[] { IndexedTransfer } },
        "/v2/history/get_deltas" => new
        {
            total = ExactlyOne,
            deltas = new[] { new { code = TokenContract, scope = SampleIds.Account, table = "accounts", present = 1 } },
        },
        "/v2/history/get_schedule" => new
        {
            version = 1,
            producers = Producers.Select(name => new { producer_name = name, block_signing_key = PublicKey }),
        },
        "/v2/state/get_key_accounts" => new
        {
            account_names = Accounts.Select(account => account.Name),
            permissions = Accounts.Select(account => new { owner = account.Name, name = "active", auth = Authority }),
        },
        "/v2/state/get_links" => new { total = ExactlyOne, links = Links },
        "/v2/state/get_tokens" => new { account = request.Query["account"], tokens = Tokens },
        "/v2/state/get_proposals" => new { total = ExactlyOne, proposals = new[] { Proposal() } },
        "/v2/state/get_voters" => new { total = ExactlyOne, voters = new[] { new { account = SampleIds.Account, weight = 81_000.0 } } },
        "/v2/stats/get_action_usage" => new { action_count = 48_113, tx_count = 20_407, period = request.Query["period"] },
        "/v2/stats/get_missed_blocks" => new { events = new[] { new { producer = Producers[^1], last_block = SampleIds.Block, size = 2 } } },
        "/v2/stats/get_resource_usage" => new { cpu = Spread(214), net = Spread(18) },
        "/v2/health" => Health(),
        _ => null,
    };

    /// <summary>
    /// The match is exact and case-sensitive. An unknown or null creator gives an empty list, not a
    /// refusal; "wam" gives two accounts.
    /// </summary>
    static IEnumerable<SampleAccount> CreatedBy(string? creator) => Accounts.Where(account => account.Creator == creator);
}
