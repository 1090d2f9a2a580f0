/*
 * Builds the sample data once, as JSON objects that nest: a schema holds its collection, a
 * template its schema, and an asset its template, with the collection and schema repeated beside
 * it. The arrays are filled from top to bottom, later ones from entries of earlier ones, so their
 * order in the class matters. Nesting copies the inner object, so an entry shares no members with
 * the one it was built from. Created and Join assemble the objects, for the market's listings too.
 */
using Newtonsoft.Json.Linq;

namespace Moonfable.StandIns;

/// <summary>The collections and assets that both NFT stand-ins serve. Shared between threads, so never changed.</summary>
internal static class SampleNfts
{
    public const string Contract = "atomicassets";

    const string Gardens = "towergardens";

    public static readonly JObject[] Collections =
    [
        Collection(SampleIds.Collection, "Relics of Moonfable", SampleIds.Account, fee: 0.05),
        Collection(Gardens, "Tower Gardens", SampleIds.OtherAccount, fee: 0.025),
    ];

    public static readonly JObject[] Schemas = [Schema(Collections[0], SampleIds.Schema), Schema(Collections[1], "seeds")];

    /// <summary>
    /// Other code picks templates and assets by index, such as Templates[2] for the burned asset
    /// and Assets[4] for the sale in MOON, so new entries belong at the end.
    /// </summary>
    public static readonly JObject[] Templates =
    [
        Template(Schemas[0], SampleIds.Template, "Moonlit Hammer", issued: 250),
        Template(Schemas[0], "7002", "Dragon's Last Scale", issued: 12),
        Template(Schemas[0], "7003", "Jar of Fireflies", issued: 1_400),
        Template(Schemas[1], "7104", "Silver Ivy Seed", issued: 640),
    ];

    public static readonly JObject[] Assets =
    [
        Asset(Templates[0], SampleIds.Asset, SampleIds.Account, mint: 17, Wax(5)),
        Asset(Templates[1], "1099511627802", SampleIds.OtherAccount, mint: 3, Wax(40)),
        Asset(Templates[2], "1099511627803", SampleIds.Account, mint: 918),
        Asset(Templates[2], "1099511627804", SampleIds.OtherAccount, mint: 919),
        Asset(Templates[3], "1099511627805", SampleIds.OtherAccount, mint: 88),
    ];

    /// <summary>
    /// Each side offers what it owns: Handover makes SampleIds.Account the sender, who owns
    /// Assets[2], and the other account the recipient, who owns Assets[4].
    /// </summary>
    public static readonly JObject[] Offers =
    [
        Handover(new
        {
            offer_id = SampleIds.Offer, state = 0, memo = "My fireflies for your ivy?",
            sender_assets = new[] { Assets[2] }, recipient_assets = new[] { Assets[4] },
        }),
    ];

    public static readonly JObject[] Transfers =
    [
        Handover(new { transfer_id = "90210", memo = "To light your way down", assets = new[] { Assets[3] } }),
    ];

    public static readonly JObject[] Logs =
    [
        Created(new { log_id = "1", name = "lognew", data = new { by = SampleIds.Account }, txid = SampleIds.Digest("log") }),
    ];

    /// <summary>
    /// The amount is a text in units of the eighth decimal, so 125.5 becomes 12550000000; the cast
    /// drops further decimals.
    /// </summary>
    public static JObject Wax(decimal amount) => JObject.FromObject(new
    {
        token_contract = "eosio.token",
        token_symbol = "WAX",
        token_precision = 8,
        amount = $"{(long)(amount * 100_000_000)}",
    });

    /// <summary>One object with the members of all the parts, and a creation block and time given as texts.</summary>
    public static JObject Created(params object[] parts) =>
        Join([new { created_at_block = $"{SampleIds.Block}", created_at_time = SampleBlocks.UnixMilliseconds(SampleIds.Block) }, .. parts]);

    /// <summary>
    /// The parts must not share a member name, since JObject throws on a duplicate property; in a
    /// static field that would make the whole type unusable. The parts themselves stay unchanged.
    /// </summary>
    public static JObject Join(params object[] parts) => new(parts.SelectMany(part => JObject.FromObject(part).Properties()));

    static JObject Collection(string id, string name, string author, double fee) => Created(new
    {
        contract = Contract,
        collection_name = id,
        name,
        author,
        img = $"{id}.png",
        market_fee = fee,
        data = new { name },
        allow_notify = true,
        authorized_accounts = new[] { author },
        notify_accounts = Array.Empty<string>(),
    });

    static JObject Schema(JObject collection, string name) => Created(new
    {
        contract = Contract,
        collection,
        schema_name = name,
        format = new[] { new { name = "name", type = "string" }, new { name = "img", type = "image" } },
    });

    static JObject Template(JObject schema, string id, string name, int issued) => Created(new
    {
        contract = Contract,
        collection = schema["collection"],
        schema,
        template_id = id,
        max_supply = "2000",
        issued_supply = $"{issued}",
        is_transferable = true,
        is_burnable = true,
        immutable_data = new { name, img = $"{id}.png" },
    });

    /// <summary>
    /// Uses Join rather than Created because an asset carries minted_at members in place of
    /// created_at ones. The mint number also shifts the block: mint 17 gives block 250,000,017,
    /// which is 8.5 seconds after SampleIds.Block. Without backing, backed_tokens is an empty
    /// array.
    /// </summary>
    static JObject Asset(JObject template, string id, string owner, int mint, params JObject[] backing) => Join(new
    {
        contract = Contract,
        collection = template["collection"],
        schema = template["schema"],
        template,
        asset_id = id,
        owner,
        name = template["immutable_data"]!["name"],
        template_mint = $"{mint}",
        backed_tokens = backing,
        is_transferable = true,
        is_burnable = true,
        mutable_data = new { },
        immutable_data = new { },
        minted_at_block = $"{SampleIds.Block + mint}",
        minted_at_time = SampleBlocks.UnixMilliseconds(SampleIds.Block + mint),
    });

    static JObject Handover(object details) =>
        Created(new { contract = Contract, sender_name = SampleIds.Account, recipient_name = SampleIds.OtherAccount }, details);
}
