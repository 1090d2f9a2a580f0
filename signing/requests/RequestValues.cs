/*
 * Turns the loosely typed values of a request's body into typed records by switching on their
 * runtime type. A value that is a record already comes back as the same instance, while a decoded
 * map is copied into a new one. A transaction is read from the top down: ToTransaction hands its
 * lists to ToActions, which calls ToAction for each entry, which reads the authorization and
 * completes the data forms. A body value of another type throws NotSupportedException.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;

namespace SigningRequests;

/// <summary>Reads the values of a request's body as records, whether the request was built or decoded.</summary>
static class RequestValues
{
    /// <summary>
    /// The account and name must be in the map, or the indexer throws; the other fields may be
    /// missing. An action that was built already is returned untouched, without its second data
    /// form being filled in.
    /// </summary>
    public static ChainAction ToAction(object? value) => value switch
    {
        ChainAction built => built,
        IDictionary<string, object?> map => WithBothDataForms(new ChainAction
        {
            account = (string?)map["account"],
            name = (string?)map["name"],
            authorization = ToAuthorization(map.Find("authorization")),
            data = map.Find("data"),
            hex_data = (string?)map.Find("hex_data"),
        }),
        _ => throw Unsupported(),
    };

    /// <summary>
    /// The array case stands before the list case because a ChainAction array also matches
    /// IEnumerable of object, and would be copied needlessly.
    /// </summary>
    public static ChainAction[] ToActions(object? value) => value switch
    {
        null => [],
        ChainAction[] built => built,
        IEnumerable<object?> list => [.. list.Select(ToAction)],
        _ => throw Unsupported(),
    };

    /// <summary>
    /// The casts unbox and do not convert, so each number must have exactly the named type: a
    /// ref_block_num boxed as int throws InvalidCastException. A missing key throws too.
    /// </summary>
    public static Transaction ToTransaction(object? value) => value switch
    {
        Transaction built => built,
        IDictionary<string, object?> map => new Transaction
        {
            expiration = (DateTime)map["expiration"]!,
            ref_block_num = (ushort)map["ref_block_num"]!,
            ref_block_prefix = (uint)map["ref_block_prefix"]!,
            max_net_usage_words = (uint)map["max_net_usage_words"]!,
            max_cpu_usage_ms = (byte)map["max_cpu_usage_ms"]!,
            delay_sec = (uint)map["delay_sec"]!,
            context_free_actions = [.. ToActions(map["context_free_actions"])],
            actions = [.. ToActions(map["actions"])],
            transaction_extensions = [.. Maps(map["transaction_extensions"]).Select(ToExtension)],
        },
        _ => throw Unsupported(),
    };

    public static IdentityV2 ToIdentity(object? value)
    {
        if (value is not IDictionary<string, object?> map) return value as IdentityV2 ?? throw Unsupported();
        // A scope that is a string, even an empty one, makes this a version 3 identity. A missing
        // permission gives an empty list below, and so a null Permission.
        var identity = map.Find("scope") is string scope ? new IdentityV3 { Scope = scope } : new IdentityV2();
        identity.Permission = ToAuthorization(map.Find("permission")).FirstOrDefault();
        return identity;
    }

    /// <summary>Null for an entry of no known form.</summary>
    public static InfoPair? ToInfoPair(object? entry) => entry switch
    {
        IDictionary<string, object?> map => map.Find("key") is string key && map.TryGetValue("value", out var value)
            ? new InfoPair(key, value)
            : throw new NotSupportedException("Dictionary without \"key\" and \"value\" not supported"),
        _ => entry as InfoPair,
    };

    /// <summary>Where an action has its encoded data only as bytes or only as hex, fills in the other.</summary>
    public static ChainAction WithBothDataForms(ChainAction action)
    {
        if (string.IsNullOrEmpty(action.hex_data) && action.data is byte[] bytes)
            action.hex_data = SerializationHelper.ByteArrayToHexString(bytes);
        // Data that is still an object stays as it is: only null data is filled from the hex.
        if (!string.IsNullOrEmpty(action.hex_data)) action.data ??= EncodedData(action);
        return action;
    }

    /// <summary>The hex counts before the bytes. Null when the data has not been encoded yet.</summary>
    public static byte[]? EncodedData(ChainAction action) =>
        string.IsNullOrEmpty(action.hex_data) ? action.data as byte[] : SerializationHelper.HexStringToByteArray(action.hex_data);

    static List<PermissionLevel> ToAuthorization(object? value) =>
        [.. Maps(value).Select(map => new PermissionLevel { actor = (string?)map.Find("actor"), permission = (string?)map.Find("permission") })];

    static Extension ToExtension(IDictionary<string, object?> map) => new() { type = (ushort)map["type"]!, data = (byte[]?)map["data"] };

    /// <summary>
    /// A single map is no sequence of objects, so it is wrapped as a list of one; that lets
    /// ToIdentity read one permission through ToAuthorization. Null becomes an empty sequence,
    /// since OfType drops it.
    /// </summary>
    static IEnumerable<IDictionary<string, object?>> Maps(object? value) =>
        (value as IEnumerable<object?> ?? [value]).OfType<IDictionary<string, object?>>();

    /// <summary>
    /// A missing key and a null value look the same to the caller.
    /// </summary>
    static object? Find(this IDictionary<string, object?> map, string key) => map.TryGetValue(key, out var value) ? value : null;

    static NotSupportedException Unsupported() => new("unsupported type for data.req");
}
