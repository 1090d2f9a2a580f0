using System.Globalization;
using Chainwright.Core.Api.v1;

namespace SigningRequests;

public static class SigningRequestConstants
{
    public const byte ProtocolVersion = 2;

    /// <summary>Stands for the signer's account until a request is resolved.</summary>
    public const string PlaceholderName = "............1";

    /// <summary>Stands for the signer's permission until a request is resolved.</summary>
    public const string PlaceholderPermission = "............2";

    internal const string ChainAliasKind = "chain_alias";
    internal const string ChainIdKind = "chain_id";
    internal const string IdentityActionName = "identity";

    public static readonly PermissionLevel PlaceholderAuth = new() { actor = PlaceholderName, permission = PlaceholderPermission };

    public static readonly IReadOnlyDictionary<ChainName, string> ChainIdLookup = new Dictionary<ChainName, string>
    {
        [ChainName.Eos] = "aca376f206b8fc25a6ed44dbdc66547c36c6c33e3a119ffbeaef943642f0e906",
        [ChainName.Telos] = "4667b205c6838ef70ff7988f6e8257e8be0e1284a2f59699054a018f743b1d11",
        [ChainName.Jungle] = "e70aaab8997e1dfce58fbfac80cbbb8fecec7b99cf982a9444273cbc64c41473",
        [ChainName.Kylin] = "5fff1dae8dc8e2fc4d5b23b2c7665c97f9e9d8edf2b6485a86ba311c25639191",
        [ChainName.Worbli] = "73647cde120091e0a4b85bced2f3cfdb3041e266cbbe95cee59b73235a1b3b6f",
        [ChainName.Bos] = "d5a3d18fbb3c084e3b1f3fa98c21014b5f3db536cc15d08f9f6479517c6a3d86",
        [ChainName.Meetone] = "cfe6486a83bad4962f232d48003b1824ab5665c36778141034d75e57b956e422",
        [ChainName.Insights] = "b042025541e25a472bffde2d62edd457b7e70cee943412b1ea0f044f88591664",
        [ChainName.Beos] = "b912d19a6abd2b1b05611ae5be473355d64d95aeff0c09bedc8c166cd6468fe4",
        [ChainName.Wax] = "1064487b3cd1a897ce03ae5b6a865651747e2e152090f99c1d19d44e01aea5a4",
        [ChainName.Proton] = "384da888112027f0321850a169f737c33e53b388aad48b5adace4bab97f437e0",
        [ChainName.Fio] = "21dcae42c0182200e93f954a074011f9048a7624c6fe81d3c9541a614a88bd1c",
    };

    /// <summary>The expiration of a transaction whose header is left to the wallet.</summary>
    internal static readonly DateTime NoExpiration = new(1970, 1, 1);

    /// <summary>The shortest form of a chain given as an alias, a chain id, or the name or number of a <see cref="ChainName"/>.</summary>
    public static KeyValuePair<string, object?> VariantId(object? chain) => chain switch
    {
        null => VariantId(ChainName.Eos),
        byte alias => new(ChainAliasKind, alias),
        ChainName.Unknown => throw new ArgumentException("A request cannot be for an unknown chain.", nameof(chain)),
        ChainName name => VariantId((byte)name),
        string text => FindChain(text) is { } known ? VariantId(known) : new(ChainIdKind, text),
        _ => throw new InvalidCastException($"A chain cannot be given as {chain.GetType().Name}."),
    };

    public static bool IsIdentity(ChainAction action) => string.IsNullOrEmpty(action.account) && action.name == IdentityActionName;

    /// <summary>Whether any of expiration and reference block is set.</summary>
    public static bool HasTapos(Transaction transaction) =>
        transaction.expiration != NoExpiration && transaction.expiration != DateTime.MinValue
        || transaction.ref_block_num != 0 || transaction.ref_block_prefix != 0;

    static ChainName? FindChain(string text) => Enum.GetValues<ChainName>().Cast<ChainName?>().FirstOrDefault(name =>
        text == ChainIdLookup.GetValueOrDefault(name!.Value)
        || text == name.ToString()
        || text == ((byte)name).ToString(CultureInfo.InvariantCulture));
}
