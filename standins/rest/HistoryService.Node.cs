/*
 * Answers node calls with fixed or computed JSON, without any ledger behind it. Block, HeaderState
 * and Info work from block numbers through SampleBlocks, so repeated requests for one block agree.
 * FromNode takes the chain calls that Handle has not routed itself, and a null from it lets Handle
 * try FromIndex before it answers 404. No call here changes state, so a pushed transaction leaves
 * balances and blocks as they were.
 */
using Newtonsoft.Json.Linq;
using static Moonfable.StandIns.SampleBlocks;

namespace Moonfable.StandIns;

// What a history service passes through from its chain node.
public sealed partial class HistoryService
{
    const string ChainId = "1064487b3cd1a897ce03ae5b6a865651747e2e152090f99c1d19d44e01aea5a4";

    /// <summary>
    /// Shared by the push calls and Block, so the id returned for a pushed transaction is also the
    /// id of the one transaction in each block.
    /// </summary>
    static readonly string TransferId = SampleIds.Digest("transfer");

    static readonly object Transfer =
        new { from = SampleIds.Account, to = SampleIds.OtherAccount, quantity = "12.50000000 WAX", memo = "For the hammer" };

    /// <summary>
    /// The table's type names the struct above it, and that struct's balance field is what a
    /// get_table_rows row holds, so the three must change together.
    /// </summary>
    static readonly object Abi = new
    {
        version = "eosio::abi/1.1",
        structs = new[] { new { name = "account", @base = "", fields = new[] { new { name = "balance", type = "asset" } } } },
        tables = new[] { new { name = "accounts", index_type = "i64", type = "account" } },
    };

    /// <summary>
    /// Returns a new object on each call, which Block relies on when it merges more members into
    /// it. The previous id is that of number - 1, so headers link up into a chain.
    /// </summary>
    static JObject Header(long number) => JObject.FromObject(new
    {
        timestamp = Timestamp(number),
        producer = Producer(number),
        confirmed = 0,
        previous = Id(number - 1),
        schedule_version = 1,
        transaction_mroot = SampleIds.Digest($"transactions {number}"),
        action_mroot = SampleIds.Digest($"actions {number}"),
        producer_signature = $"SIG_K1_{SampleIds.Digest($"signature {number}")}",
    });

    static object Block(long number)
    {
        var authorization = new[] { new { actor = SampleIds.Account, permission = "active" } };
        var actions = new[] { new { account = TokenContract, name = "transfer", authorization, data = Transfer } };
        var trx = new { id = TransferId, compression = "none", transaction = new { expiration = Timestamp(number + 60), actions } };
        var block = Header(number);
        // Merge puts these beside the header's members at the top level, where HeaderState nests
        // the header instead. The prefix is read from bytes 8 to 11 of the 32-byte id, which are
        // hex digits 17 to 24, in the machine's byte order.
        block.Merge(JObject.FromObject(new
        {
            id = Id(number),
            block_num = number,
            ref_block_prefix = BitConverter.ToUInt32(Convert.FromHexString(Id(number)), 8),
            transactions = new[] { new { status = "executed", cpu_usage_us = 214, net_usage_words = 18, trx } },
        }));
        return block;
    }

    static object HeaderState(long number) => new
    {
        id = Id(number),
        block_num = number,
        header = Header(number),
        active_schedule = new { version = 1, producers = Producers.Select(name => new { producer_name = name }) },
        blockroot_merkle = new { _active_nodes = new[] { Id(number - 1) }, _node_count = number - 1 },
        producer_to_last_produced = new[] { new object[] { Producer(number), number } },
    };

    static object Info(long head, long irreversible) => new
    {
        server_version = "5a1d0c3e",
        server_version_string = "v5.0.0",
        chain_id = ChainId,
        head_block_num = head,
        head_block_id = Id(head),
        head_block_time = Timestamp(head),
        head_block_producer = Producer(head),
        last_irreversible_block_num = irreversible,
        last_irreversible_block_id = Id(irreversible),
        fork_db_head_block_num = head,
        fork_db_head_block_id = Id(head),
        block_cpu_limit = 200_000,
        block_net_limit = 1_048_576,
        virtual_block_cpu_limit = 200_000_000,
        virtual_block_net_limit = 1_048_576_000,
    };

    /// <summary>
    /// Only a path of exactly four pieces matches: /v1/chain/get_info splits into an empty text,
    /// v1, chain and get_info. A trailing slash adds a fifth piece and gives null.
    /// </summary>
    object? FromNode(ReceivedRequest request) => request.Path.Split('/') is ["", "v1", "chain", var call]
        ? FromNode(call, request.Query["account_name"])
        : null;

    /// <summary>
    /// The account is echoed without a look-up, so an unknown or missing name still gets an answer.
    /// Handle matches get_block, get_block_header_state and get_account earlier, so an arm for them
    /// here would not be reached.
    /// </summary>
    object? FromNode(string call, string? account) => call switch
    {
        "get_info" => Info(Head, Irreversible),
        "abi_bin_to_json" => new { args = Transfer },
        "abi_json_to_bin" => new { binargs = "" },
        "get_abi" => new { account_name = account, abi = Abi },
        "get_code" or "get_raw_abi" or "get_raw_code_and_abi" =>
            new { account_name = account, code_hash = SampleIds.Digest($"code {account}"), wasm = "" },
        "get_activated_protocol_features" => new
        {
            activated_protocol_features = new[] { new { feature_digest = SampleIds.Digest("feature"), activation_block_num = 4 } },
        },
        "get_currency_balance" => new[] { "1250.50000000 WAX" },
        "get_currency_stats" => new { WAX = new { supply = "3900000000.00000000 WAX", issuer = "eosio" } },
        "get_producers" => new { rows = Producers.Select(owner => new { owner, total_votes = "81000.0", is_active = 1 }), more = "" },
        "get_scheduled_transaction" => new { transactions = Array.Empty<object>(), more = "" },
        "get_table_by_scope" => new
        {
            rows = Accounts.Select(holder => new { code = TokenContract, scope = holder.Name, table = "accounts", count = 1 }),
            more = "",
        },
        "get_table_rows" => new { rows = new[] { new { balance = "1250.50000000 WAX" } }, more = false },
        "push_transaction" or "send_transaction" => new { transaction_id = TransferId },
        "push_transactions" => new[] { new { transaction_id = TransferId } },
        _ => null,
    };
}
