/*
 * Holds the sample data that tests compare the client's output with: the texts of the key pair
 * whose private scalar is one, and a token transfer as an object, as packed bytes and as a signing
 * digest. These three forms describe the same transfer, so a change to a field in the factory
 * methods has to be matched in both hex texts. The factories build new objects on each call, so a
 * test may alter its transfer freely.
 */
using Chainwright.Core.Api.v1;
using Action = Chainwright.Core.Api.v1.Action;

namespace Chainwright.Tests;

/// <summary>Figures that were worked out without this code.</summary>
static class Known
{
    public const string PrivateKeyOne = "5HpVxvQ32HWgN8LB3RZw05u7XicxS2c3rh3oOM5pLgqqHvqkpTa";
    public const string PublicKeyOne = "EOS5p78kHbL33Rn3JWkTWRE2B9uz6gy4r1KbfAKLNQGE3ovMBS5bu";
    public const string K1PrivateKeyOne = "PVT_K1_1111111111111111111111111111111D8bqLH";
    public const string K1PublicKeyOne = "PUB_K1_5p78kHbL33Rn3JWkTWRE2B9uz6gy4r1KbfAKLNQGE3ovLY8E9M";
    public const string TransferDigest = "e4b33d7dd7b7fbbc2e9154463cb91c6c1c9188edb67f65ce26f7792330123d27";

    public const string PackedTransfer = "fc890c5ee503d3b4a2b1000000000100a6823403ea3055000000572d3ccdcd010000000000855c3400000000a8ed3232"
        + "230000000000855c340000000000000e3d1027000000000000045741580000000002686900";

    /// <summary>
    /// Sixty-four hex digits, thus 32 bytes of 0x11; TransferDigest is taken over this id.
    /// </summary>
    public static readonly string ChainId = new('1', 64);

    public static Action TransferAction() => new()
    {
        account = "eosio.token",
        name = "transfer",
        authorization = [new() { actor = "alice", permission = "active" }],
        data = new { from = "alice", to = "bob", quantity = "1.0000 WAX", memo = "hi" },
    };

    public static Transaction Transfer() =>
        new() { expiration = new DateTime(2020, 1, 1, 12, 1, 0), ref_block_num = 997, ref_block_prefix = 0xb1a2b4d3, actions = [TransferAction()] };
}
