/*
 * Serves listings and market figures drawn from SampleNfts. Find matches the path, hands the stats
 * and prices branches to Statistics and Prices, and leaves the rest to the base class, which wraps
 * the result or answers 404 for null. Listing builds each sale, auction and buy offer around an
 * asset, so seller and collection agree with that asset. Field initializers run from top to
 * bottom, so a field must stay below those it reads.
 */
using System.Collections.Specialized;
using Newtonsoft.Json.Linq;
using static Moonfable.StandIns.SampleNfts;

namespace Moonfable.StandIns;

/// <summary>An NFT market with a few listings of the sample assets. Its URL is the factory's host.</summary>
public sealed class NftMarketService() : NftService(MarketContract)
{
    const string MarketContract = "atomicmarket";
    /// <summary>
    /// Amounts are texts in the token's smallest unit: with eight decimals this is 4,217.5 WAX.
    /// </summary>
    const string Volume = "421750000000";
    const int BlocksPerDay = 172_800;

    static readonly string Time = SampleBlocks.UnixMilliseconds(SampleIds.Block);
    static readonly object Token = new { token_contract = "eosio.token", token_symbol = "WAX", token_precision = 8 };

    /// <summary>A token with fewer decimals than WAX, to show up a client that assumes eight.</summary>
    static readonly JObject MoonPrice =
        Join(new { token_contract = SampleIds.Collection, token_symbol = "MOON", token_precision = 4, amount = "32500" });

    /// <summary>
    /// The prices become 12550000000, 123456789 and 32500; the last has four decimals and stands
    /// for 3.25 MOON. MoonPrice must be initialized above this field, or building the third sale
    /// would fail on null.
    /// </summary>
    static readonly JObject[] Sales =
    [
        Sale(SampleIds.Sale, Assets[0], Wax(125.5m)), Sale(43, Assets[3], Wax(1.23456789m)), Sale(44, Assets[4], MoonPrice),
    ];

    /// <summary>
    /// The bid equals the listing's price. The end time is fixed at 172,800 half-second blocks, or
    /// one day, after SampleIds.Block and does not move with the clock.
    /// </summary>
    static readonly JObject[] Auctions =
    [
        Listing(Assets[1], Wax(900), new
        {
            auction_id = $"{SampleIds.Auction}", state = 1, end_time = SampleBlocks.UnixMilliseconds(SampleIds.Block + BlocksPerDay),
            bids = new[] { Created(new { number = 1, account = SampleIds.Account, amount = Wax(900)["amount"] }) },
        }),
    ];

    static readonly JObject[] BuyOffers =
    [
        Listing(Assets[2], Wax(8), new
        {
            buyoffer_id = $"{SampleIds.BuyOffer}", state = 0, buyer = SampleIds.OtherAccount, memo = "It is dark on floor nine",
        }),
    ];

    static readonly JObject[] Marketplaces = [Created(new { marketplace_name = SampleIds.Marketplace, creator = SampleIds.OtherAccount })];

    static readonly JObject[] CollectionStats = [.. Collections.Select(entry => Join(entry, new { volume = Volume, sales = "31" }))];

    static readonly JObject[] AccountStats =
    [
        Join(new { account = SampleIds.Account, buy_volume = "90000000000", sell_volume = Volume }),
        Join(new { account = SampleIds.OtherAccount, buy_volume = Volume, sell_volume = "90000000000" }),
    ];

    static readonly JObject PriceSpread = Join(Token, new
    {
        min = "800000000",
        median = "11000000000",
        average = "13604838709",
        max = "90000000000",
        suggested_median = "12000000000",
        suggested_average = "12550000000",
    });

    /// <summary>
    /// The sales/templates pair stands above the arm that takes a sale id; below it, templates
    /// would be looked up as an id and give 404.
    /// </summary>
    protected override object? Find(string[] path, NameValueCollection query) => path switch
    {
        ["sales"] or ["sales", "templates"] => Page(Sales, query),
        ["sales", var id, .. var rest] => Detail(One(Sales, "sale_id", id), rest),
        ["auctions"] => Page(Auctions, query),
        ["auctions", var id, .. var rest] => Detail(One(Auctions, "auction_id", id), rest),
        ["buyoffers"] => Page(BuyOffers, query),
        ["buyoffers", var id, .. var rest] => Detail(One(BuyOffers, "buyoffer_id", id), rest),
        ["marketplaces"] => Marketplaces,
        ["marketplaces", var name] => One(Marketplaces, "marketplace_name", name),
        ["stats", .. var rest] => Statistics(rest),
        ["prices", .. var rest] => Prices(rest),
        ["config"] => new
        {
            atomicassets_contract = Contract,
            atomicmarket_contract = MarketContract,
            version = "1.0.0",
            maker_market_fee = 0.01,
            taker_market_fee = 0.01,
            minimum_auction_duration = 120,
            supported_tokens = new[] { Token },
        },
        _ => base.Find(path, query),
    };

    /// <summary>
    /// Lists and single entries differ when nothing matches: Results still answers with an empty
    /// list, while One gives null, which Result passes on to become a 404. The name after schemas
    /// is a collection's name.
    /// </summary>
    static object? Statistics(string[] path) => path switch
    {
        ["collections"] => Results(CollectionStats),
        ["collections", var name] => Result(One(CollectionStats, "collection_name", name)),
        ["accounts"] => Results(AccountStats),
        ["accounts", var name] => Result(One(AccountStats, "account", name)),
        ["schemas", var name] => Results(Having(Schemas, "collection_name", name).Select(entry => Join(entry, new { volume = Volume }))),
        ["graph"] => Results([new { time = Time, sales = "62", volume = Volume }]),
        ["sales"] => Result(new { sales = "62", volume = Volume }),
        _ => null,
    };

    /// <summary>
    /// Each template gets the same spread under its own template_id. Join copies, so the shared
    /// PriceSpread stays as it is.
    /// </summary>
    static object? Prices(string[] path) => path switch
    {
        ["sales"] or ["sales", "days"] => new[] { Join(Token, new { sale_id = "41", price = "11000000000", block_time = Time }) },
        ["templates"] => Templates.Select(entry => Join(PriceSpread, new { template_id = entry["template_id"], sales = "15" })),
        ["assets"] => new[] { PriceSpread },
        _ => null,
    };

    static object Results(IEnumerable<object> results) => new { symbol = Token, results };

    static object? Result(object? result) => result is null ? null : new { symbol = Token, result };

    /// <summary>
    /// Sale 42 gets offer id 6042. The listing price and symbol are read from the price object, so
    /// they agree with the price that Listing adds.
    /// </summary>
    static JObject Sale(int id, JObject asset, JObject price) => Listing(asset, price, new
    {
        sale_id = $"{id}",
        offer_id = $"{6_000 + id}",
        state = 1,
        listing_price = price["amount"],
        listing_symbol = price["token_symbol"],
    });

    /// <summary>
    /// The collection is lifted out of the asset because Member looks into an embedded collection
    /// but not into the assets array; without it, the collection_name filter would match no
    /// listing.
    /// </summary>
    static JObject Listing(JObject asset, JObject price, object details) => Created(details, new
    {
        market_contract = MarketContract,
        assets_contract = Contract,
        maker_marketplace = SampleIds.Marketplace,
        seller = asset["owner"],
        collection = asset["collection"],
        assets = new[] { asset },
        price,
    });
}
