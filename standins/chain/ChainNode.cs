using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using SigningRequests;

namespace Moonfable.StandIns;

/// <summary>
/// A chain node with accounts, contracts and blocks. It runs no contract, but checks a pushed transaction as a real node would.
/// Its time stands still, except that each accepted transaction takes a second.
/// </summary>
public sealed partial class ChainNode : LoopbackServer
{
    const uint FirstHeadBlock = 1000;
    const int BlocksPerSecond = 2;

    // Three behind the first head, so it is the reference block of a first transaction.
    const uint LandmarkBlock = 997;
    const uint LandmarkPrefix = 0xb1a2b4d3;
    static readonly DateTime LandmarkTime = new(2020, 1, 1, 12, 0, 0);

    readonly ConcurrentDictionary<string, Authority> accounts = new();
    readonly ConcurrentDictionary<string, Abi> contracts = new() { ["eosio.token"] = SystemAbis.Token, ["eosio"] = SystemAbis.System };
    readonly ConcurrentQueue<AcceptedTransaction> accepted = new();

    public string ChainId { get; init; } = SigningRequestConstants.ChainIdLookup[ChainName.Wax];

    /// <summary>How far the last irreversible block lies behind the head.</summary>
    public uint IrreversibleLag { get; set; } = 10;

    public uint HeadBlock => FirstHeadBlock + (uint)(BlocksPerSecond * accepted.Count);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<AcceptedTransaction> Accepted => accepted.ToArray();

    /// <summary>Creates or replaces an account whose "owner" and "active" permissions both have this authority.</summary>
    public void SetAccount(string name, Authority authority) => accounts[name] = authority;

    public void SetAccount(string name, string publicKey) =>
        SetAccount(name, new Authority { threshold = 1, keys = [new() { key = publicKey, weight = 1 }], accounts = [], waits = [] });

    /// <summary>Creates an account with a new key.</summary>
    /// <returns>The private key.</returns>
    public string AddAccount(string name)
    {
        var pair = CryptoHelper.GenerateKeyPair();
        SetAccount(name, pair.PublicKey);
        return pair.PrivateKey;
    }

    /// <summary>"eosio.token" and "eosio" are there from the start.</summary>
    public void SetContract(string account, Abi abi) => contracts[account] = abi;

    protected override async Task Handle(Exchange exchange)
    {
        try
        {
            if (Serve(exchange.Request) is { } answer) await exchange.AnswerJson(ChainJson.Serialize(answer));
        }
        catch (ApiErrorException refusal)
        {
            await exchange.AnswerJson(ChainJson.Serialize(refusal), refusal.code);
        }
    }

    static ApiErrorException Refusal(string name, string what) => new()
    {
        code = 500,
        message = "Internal Service Error",
        error = new ApiError { name = name, what = what, details = [new() { message = what }] },
    };

    static DateTime TimeOf(uint block) => LandmarkTime.AddSeconds(((double)block - LandmarkBlock) / BlocksPerSecond);

    static uint PrefixOf(uint block) => LandmarkPrefix + block - LandmarkBlock;

    // A block's id begins with its number, and holds its prefix in bytes 8 to 11.
    static string IdOf(uint block)
    {
        var id = SHA256.HashData(BitConverter.GetBytes(block));
        BinaryPrimitives.WriteUInt32BigEndian(id, block);
        BinaryPrimitives.WriteUInt32LittleEndian(id.AsSpan(8), PrefixOf(block));
        return Convert.ToHexStringLower(id);
    }

    object? Serve(ReceivedRequest request)
    {
        return request.Path switch
        {
            "/v1/chain/get_info" => Info(),
            "/v1/chain/get_account" => Account(Body<GetAccountRequest>().account_name),
            "/v1/chain/get_abi" => new GetAbiResponse { abi = ContractOf(Body<GetAbiRequest>().account_name) },
            "/v1/chain/get_raw_abi" => new GetRawAbiResponse { abi = SystemAbis.Pack(ContractOf(Body<GetRawAbiRequest>().account_name)) },
            "/v1/chain/get_block" => Block(Body<GetBlockRequest>().block_num_or_id),
            "/v1/chain/get_block_header_state" => HeaderState(Body<GetBlockHeaderStateRequest>().block_num_or_id),
            "/v1/chain/get_required_keys" => RequiredKeys(Body<GetRequiredKeysRequest>()),
            "/v1/chain/push_transaction" => Push(Body<PushTransactionRequest>()),
            _ => null,
        };

        T Body<T>() => ChainJson.Deserialize<T>(request.Text) ?? throw Refusal("invalid_http_request", "A request body is required");
    }

    GetInfoResponse Info() => new()
    {
        chain_id = ChainId,
        head_block_num = HeadBlock,
        head_block_id = IdOf(HeadBlock),
        head_block_time = TimeOf(HeadBlock),
        last_irreversible_block_num = HeadBlock - IrreversibleLag,
    };

    GetAccountResponse Account(string? name)
    {
        var authority = accounts.GetValueOrDefault(name ?? "") ?? throw Refusal("account_query_exception", $"Unknown account {name}");
        return new GetAccountResponse
        {
            account_name = name,
            head_block_num = HeadBlock,
            head_block_time = TimeOf(HeadBlock),
            permissions =
            [
                new() { perm_name = "active", parent = "owner", required_auth = authority },
                new() { perm_name = "owner", parent = "", required_auth = authority },
            ],
        };
    }

    Abi ContractOf(string? account) =>
        contracts.GetValueOrDefault(account ?? "") ?? throw Refusal("account_query_exception", $"Unknown contract {account}");

    GetBlockResponse Block(string? text) => uint.TryParse(text, out var number) && number <= HeadBlock
        ? new() { block_num = number, id = IdOf(number), timestamp = TimeOf(number), ref_block_prefix = PrefixOf(number) }
        : throw Refusal("unknown_block_exception", $"Unknown block {text}");

    GetBlockHeaderStateResponse HeaderState(string? text) => Block(text) is var block && block.block_num > HeadBlock - IrreversibleLag
        ? new() { block_num = block.block_num, id = block.id, header = new SignedBlockHeader { timestamp = block.timestamp } }
        : throw Refusal("unknown_block_exception", $"Block {text} is irreversible");
}

/// <param name="Transaction">Unpacked; each action's data is a dictionary.</param>
/// <param name="Keys">Recovered from the signatures.</param>
public sealed record AcceptedTransaction(string Id, byte[] Packed, Transaction Transaction, IReadOnlyList<string> Keys);
