using System.Collections.Specialized;
using Newtonsoft.Json.Linq;

namespace Moonfable.StandIns;

/// <summary>What the two NFT stand-ins share: the envelope, look-ups, paging, and the asset, offer and transfer paths.</summary>
public abstract class NftService(string apiName) : LoopbackServer
{
    const int DefaultLimit = 100;

    /// <summary>Filters that match a member of the same name; every other filter is ignored.</summary>
    static readonly string[] FilterKeys = ["owner", "author", "seller", "state", "collection_name", "schema_name", "template_id"];

    protected sealed override Task Handle(Exchange exchange)
    {
        var request = exchange.Request;
        string[] segments = [.. request.Path.Split('/').Select(Uri.UnescapeDataString)];
        var data = segments is ["", var api, "v1", .. var path] && api == apiName ? Find(path, request.Query) : null;
        return data is null
            ? exchange.AnswerJson(new { success = false, message = $"Nothing found at {Uri.UnescapeDataString(request.Path)}" }, 404)
            : exchange.AnswerJson(new { success = true, data, query_time = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() });
    }

    /// <summary>The "data" of the answer for a path below the API's base, or null when there is no such thing.</summary>
    protected virtual object? Find(string[] path, NameValueCollection query) => path switch
    {
        ["assets"] => Page(SampleNfts.Assets, query),
        ["assets", var id, .. var rest] => Detail(One(SampleNfts.Assets, "asset_id", id), rest),
        ["offers"] => Page(SampleNfts.Offers, query),
        ["offers", var id, .. var rest] => Detail(One(SampleNfts.Offers, "offer_id", id), rest),
        ["transfers"] => Page(SampleNfts.Transfers, query),
        _ => null,
    };

    /// <summary>A member of the item, or of the collection, schema or template that it embeds.</summary>
    private protected static string? Member(JObject item, string key) =>
        (string?)(item[key] ?? item["collection"]?[key] ?? item["schema"]?[key] ?? item["template"]?[key]);

    private protected static IEnumerable<JObject> Having(IEnumerable<JObject> items, string key, string value) =>
        items.Where(item => Member(item, key) == value);

    private protected static JObject? One(IEnumerable<JObject> items, string key, string value) =>
        Having(items, key, value).FirstOrDefault();

    private protected static object? Detail(JObject? item, string[] rest) => item is null ? null : rest switch
    {
        [] => item,
        ["logs"] => SampleNfts.Logs,
        ["stats"] => new { template_mint = Member(item, "template_mint") ?? "0" },
        _ => null,
    };

    private protected static IEnumerable<JObject> Page(IEnumerable<JObject> items, NameValueCollection query)
    {
        var matching = items.Where(item => FilterKeys.All(key => query[key]?.Split(',').Contains(Member(item, key)) ?? true));
        var limit = int.TryParse(query["limit"], out var asked) ? asked : DefaultLimit;
        var skipped = int.TryParse(query["page"], out var page) ? (page - 1) * limit : 0;
        return (query["order"] == "desc" ? matching.Reverse() : matching).Skip(skipped).Take(limit);
    }
}
