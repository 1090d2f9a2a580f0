using Chainwright.Core.Api.v1;
using Newtonsoft.Json.Linq;

namespace Chainwright.Core.Providers;

/// <summary>Lets the untyped JSON of a node's answer be written again, although JSON has no dates or bytes of its own.</summary>
static class JsonValues
{
    public static bool IsNull(object? value) => value is null or JValue { Value: null };

    public static object? ToBuiltIn(JToken json, string builtInType) => (builtInType, json) switch
    {
        ("time_point" or "time_point_sec" or "block_timestamp_type", JValue { Value: string }) => ChainJson.ToTyped<DateTime>(json),
        ("bytes", JValue { Value: string }) => ChainJson.ToTyped<byte[]>(json),
        ("bool", JValue { Value: 0L or 1L }) => (bool)json,
        ("extended_asset", JObject) => ChainJson.ToTyped<ExtendedAsset>(json),
        (_, JValue plain) => plain.Value,
        _ => json,
    };
}
