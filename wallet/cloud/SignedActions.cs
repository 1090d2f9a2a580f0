using System.Globalization;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Newtonsoft.Json.Linq;

namespace WalletAuth.Src.Authenticators.WaxCloudWallet;

/// <summary>Tells whether a transaction that the wallet reports as pushed is the one that was asked for.</summary>
static class SignedActions
{
    /// <summary>Its traces hold the actions that were sent, in their order, each by the same contract, name, signers and data.</summary>
    public static bool Hold(ProcessedTransaction processed, IReadOnlyList<ChainAction> sent)
    {
        var done = processed.action_traces?.Select(trace => trace.act).OfType<ChainAction>().ToList() ?? [];
        var from = 0;
        foreach (var action in sent)
        {
            var found = done.FindIndex(from, candidate => IsSame(candidate, action));
            if (found < 0) return false;
            from = found + 1;
        }
        return true;
    }

    static bool IsSame(ChainAction done, ChainAction sent) =>
        done.account == sent.account && done.name == sent.name
        && JToken.DeepEquals(Plain(done.authorization), Plain(sent.authorization))
        && (Plain(done.data) is not JObject fields || JToken.DeepEquals(fields, Plain(sent.data)));

    // The node writes numbers as it likes, so every value is compared as text.
    static JToken? Plain(object? value) => Texts(ChainJson.Deserialize<JToken>(ChainJson.Serialize(value)));

    static JToken? Texts(JToken? token) => token switch
    {
        JObject fields => new JObject(fields.Properties().Select(field => new JProperty(field.Name, Texts(field.Value)))),
        JArray items => new JArray(items.Select(Texts)),
        JValue { Value: null } => token,
        JValue value => new JValue(Convert.ToString(value.Value, CultureInfo.InvariantCulture)),
        _ => token,
    };
}
