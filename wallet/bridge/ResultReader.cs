using Chainwright.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>Reads a body that the page posted, once and off the main thread, as the first kind of result that it holds.</summary>
static class ResultReader
{
    // A result is a flat object of a few texts; nothing honest nests this deep.
    const int DeepestNesting = 32;

    /// <exception cref="FormatException">The body is no result, and the message says why without repeating the body.</exception>
    public static WcwEvent Read(string body)
    {
        var fields = Parse(body);
        if (fields["account"] is { } account && IsSet(account)) return Login(account);
        if (Typed<WcwErrorEvent>(fields) is { Message: [_, ..] } error) return error;
        if (Typed<WcwCreateInfoEvent>(fields) is { Result: { Amount: [_, ..], Contract: [_, ..], Memo: [_, ..], Message: [_, ..] } } info)
            return info;
        if (Typed<WcwLogoutEvent>(fields) is { LogoutResult: [_, ..] } logout) return logout;
        if (Typed<WcwInitEvent>(fields) is { InitResult: [_, ..] } init) return init;
        if (Typed<WcwSignEvent>(fields) is { Result: not null } signed) return signed;
        throw new FormatException("Can't parse Json-Body: it holds no result");
    }

    static JObject Parse(string body)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(body)) { MaxDepth = DeepestNesting, DateParseHandling = DateParseHandling.None };
            var parsed = JToken.ReadFrom(reader);
            if (reader.Read()) throw new FormatException("Can't parse Json-Body: something follows the object");
            return parsed as JObject ?? throw new FormatException("Can't parse Json-Body: it is not an object");
        }
        catch (JsonException failure)
        {
            throw new FormatException($"Can't parse Json-Body: {failure.Message}");
        }
    }

    static bool IsSet(JToken value) => value.Type is not (JTokenType.Null or JTokenType.Undefined) && !(value is JValue { Value: "" });

    // Only a text that the chain could hold as an account is an account: a number, say, is not.
    static WcwLoginEvent Login(JToken account) => account is JValue { Type: JTokenType.String, Value: string name } && AccountName.IsValid(name)
        ? new WcwLoginEvent { Account = name }
        : throw new FormatException("The login names no account that the chain could hold");

    static T? Typed<T>(JObject fields)
    {
        try
        {
            return ChainJson.ToTyped<T>(fields);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            throw new FormatException($"Can't parse Json-Body: {failure.Message}");
        }
    }
}
