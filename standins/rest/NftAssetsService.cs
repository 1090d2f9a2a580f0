/*
 * Turns the path pieces left after the API prefix into sample data, using the look-ups, paging and
 * envelope of NftService. Paths not matched here fall to the base Find, which adds assets, offers
 * and transfers. A null result becomes a 404 there, but an owner without assets still gets a
 * holding with zero counts.
 */
using System.Collections.Specialized;
using Newtonsoft.Json.Linq;
using static Moonfable.StandIns.SampleNfts;

namespace Moonfable.StandIns;

/// <summary>An NFT-asset service with two small collections. Its URL is the factory's host.</summary>
public sealed class NftAssetsService() : NftService("atomicassets")
{
    const string CollectionKey = "collection_name";

    protected override object? Find(string[] path, NameValueCollection query) => path switch
    {
        ["collections"] => Page(Collections, query),
        ["collections", var name, .. var rest] => Detail(One(Collections, CollectionKey, name), rest),
        ["schemas"] => Page(Schemas, query),
        ["schemas", var collection, var name, .. var rest] =>
            Detail(One(Having(Schemas, CollectionKey, collection), "schema_name", name), rest),
        ["templates"] => Page(Templates, query),
        ["templates", var collection, var id, .. var rest] =>
            Detail(One(Having(Templates, CollectionKey, collection), "template_id", id), rest),
        ["accounts"] => Assets.CountBy(asset => Member(asset, "owner")!).Select(held => new { account = held.Key, assets = held.Value }),
        ["accounts", var owner] => new[] { Holdings(Having(Assets, "owner", owner)) },
        ["accounts", var owner, var collection] => new[] { Holdings(Having(Having(Assets, "owner", owner), CollectionKey, collection)) },
        ["burns"] => new[] { new { account = SampleIds.Account, assets = "1" } },
        ["burns", var owner] => Holdings(owner == SampleIds.Account ? [Templates[2]] : []),
        ["config"] => new { contract = Contract, version = "1.0.0" },
        _ => base.Find(path, query),
    };

    /// <summary>
    /// For SampleIds.Account, who owns Assets[0] and Assets[2], this gives assets 2, one collection
    /// and one schema with 2 each, and two templates with 1 each. The burns path passes a template
    /// instead, which works because Member reads an item's own members first.
    /// </summary>
    static object Holdings(IEnumerable<JObject> assets) => new
    {
        assets = $"{assets.Count()}",
        collections = Count(assets, CollectionKey),
        schemas = Count(assets, "schema_name"),
        templates = Count(assets, "template_id"),
    };

    /// <summary>
    /// Each item must yield a value for the key, since CountBy needs keys that are not null.
    /// </summary>
    static IEnumerable<JObject> Count(IEnumerable<JObject> assets, string key) =>
        assets.CountBy(asset => Member(asset, key)!).Select(group => new JObject { [key] = group.Key, ["assets"] = $"{group.Value}" });
}
