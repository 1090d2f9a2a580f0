using Chainwright.Core.Api.v1;
using static Chainwright.Core.Api.v1.AbiText;

namespace SigningRequests;

/// <summary>The byte layout of a request, and of the action that an identity proof signs.</summary>
public static class SigningRequestAbi
{
    public static readonly Abi Abi = Build(identityStruct: "identity");

    /// <summary>A proof of the third version signs its scope as well.</summary>
    internal static readonly Abi IdentityV3Abi = Build(identityStruct: "identity_v3");

    static Abi Build(string identityStruct) => new()
    {
        version = AbiText.Version,
        types =
        [
            Alias("account_name", "name"),
            Alias("action_name", "name"),
            Alias("permission_name", "name"),
            Alias("chain_alias", "uint8"),
            Alias("chain_id", "checksum256"),
            Alias("request_flags", "uint8"),
        ],
        structs =
        [
            Struct("permission_level", "actor: account_name, permission: permission_name"),
            Struct("action", "account: account_name, name: action_name, authorization: permission_level[], data: bytes"),
            Struct("extension", "type: uint16, data: bytes"),
            Struct("transaction_header", """
                expiration: time_point_sec, ref_block_num: uint16, ref_block_prefix: uint32,
                max_net_usage_words: varuint32, max_cpu_usage_ms: uint8, delay_sec: varuint32
                """),
            Struct("transaction", "context_free_actions: action[], actions: action[], transaction_extensions: extension[]", "transaction_header"),
            Struct("info_pair", "key: string, value: bytes"),
            Struct("signing_request", RequestFields("variant_req")),
            Struct("signing_request_identity_v3", RequestFields("variant_req_identity_v3")),
            Struct("identity", "permission: permission_level?"),
            Struct("identity_v3", "permission: permission_level?, scope: name"),
            Struct("request_signature", "signer: name, signature: signature"),
        ],
        variants =
        [
            OneOf("variant_id", "chain_alias", "chain_id"),
            OneOf("variant_req", "action", "action[]", "transaction", "identity"),
            OneOf("variant_req_identity_v3", "action", "action[]", "transaction", "identity_v3"),
        ],
        actions = [new AbiAction { name = SigningRequestConstants.IdentityActionName, type = identityStruct }],
    };

    static string RequestFields(string kinds) =>
        $"chain_id: variant_id, req: {kinds}, flags: request_flags, callback: string, info: info_pair[]";
}
