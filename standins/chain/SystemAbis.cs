/*
 * Supplies ready-made contract ABIs and turns an ABI into the base64 text that the node answers to
 * get_raw_abi. Contract builds an Abi from action structs, and Token and System are made with it.
 * Pack goes the other way: it lays an Abi out as plain lists and serializes them by AbiOfAbis, an
 * ABI that describes ABIs. The member names in Pack's lists and the field names in AbiOfAbis
 * belong together and must be changed together.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Providers;
using static Chainwright.Core.Api.v1.AbiText;

namespace Moonfable.StandIns;

/// <summary>The few actions of the token and system contracts that the examples call, and the binary form of an ABI.</summary>
public static class SystemAbis
{
    /// <summary>
    /// Each argument is written as "name: type", in the order in which the action's data is packed.
    /// </summary>
    public static readonly Abi Token = Contract(Struct("transfer", "from: name, to: name, quantity: asset, memo: string"));

    public static readonly Abi System = Contract(
        Struct("voteproducer", "voter: name, proxy: name, producers: name[]"),
        Struct("buyram", "payer: name, receiver: name, quant: asset"),
        Struct("buyrambytes", "payer: name, receiver: name, bytes: uint32"),
        Struct("sellram", "account: name, bytes: int64"),
        Struct("bidname", "bidder: name, newname: name, bid: asset"));

    /// <summary>
    /// Field order here is the byte order of the binary form, so moving or dropping a field makes
    /// the result unreadable to clients. The last struct is the root that Pack asks for by the name
    /// "abi".
    /// </summary>
    static readonly Abi AbiOfAbis = new()
    {
        structs =
        [
            Struct("alias", "new_type_name: string, type: string"),
            Struct("field", "name: string, type: string"),
            Struct("struct", "name: string, base: string, fields: field[]"),
            Struct("action", "name: name, type: string, ricardian_contract: string"),
            Struct("table", "name: name, index_type: string, key_names: string[], key_types: string[], type: string"),
            Struct("clause", "id: string, body: string"),
            Struct("error", "code: uint64, text: string"),
            Struct("extension", "type: uint16, data: bytes"),
            Struct("variant", "name: string, types: string[]"),
            Struct("abi", """
                version: string, types: alias[], structs: struct[], actions: action[], tables: table[],
                clauses: clause[], errors: error[], extensions: extension[], variants: variant[]
                """),
        ],
    };

    /// <summary>A contract with one action for each struct, of the same name.</summary>
    public static Abi Contract(params List<AbiStruct> actions) => new()
    {
        version = AbiText.Version,
        structs = actions,
        actions = actions.ConvertAll(entry => new AbiAction { name = entry.name, type = entry.name, ricardian_contract = "" }),
    };

    /// <summary>The binary ABI in base64, as get_raw_abi gives it.</summary>
    public static string Pack(Abi abi)
    {
        // Some lists change name on the way, such as ricardian_clauses to clauses and
        // error_messages to errors. Absent lists become empty ones, because the binary form has a
        // place for each. An error's code is its position in the list, so the third message gets
        // code 2.
        var lists = new
        {
            version = abi.version ?? AbiText.Version,
            types = abi.types ?? [],
            structs = abi.structs ?? [],
            actions = (abi.actions ?? []).Select(entry => new { entry.name, entry.type, ricardian_contract = entry.ricardian_contract ?? "" }),
            tables = abi.tables ?? [],
            clauses = abi.ricardian_clauses ?? [],
            errors = (abi.error_messages ?? []).Select((text, code) => new { code, text }),
            extensions = abi.abi_extensions ?? [],
            variants = abi.variants ?? [],
        };
        return Convert.ToBase64String(new AbiSerializationProvider().SerializeTypeData("abi", lists, AbiOfAbis));
    }
}
