/*
 * Checks how the NFT market client turns builders and identifiers into requests, and what its
 * callers get back. The first tests look only at the text that Build returns, and a reflection
 * test then covers the setters of the builders found in the assembly. The remaining tests call the
 * API objects against NftMarketService and compare the raw URL it recorded, the exception carried
 * by the task, or the listing that was read.
 */
using System.Globalization;
using Moonfable.Nft;
using Moonfable.StandIns;
using NftMarket;
using NftMarket.Assets;
using NftMarket.Exceptions;
using NftMarket.Offers;
using NftMarket.Sales;

namespace Moonfable.Tests;

public class NftQueryTests
{
    [Fact]
    public void Keys_come_in_the_builders_order_and_zero_and_false_are_values()
    {
        // The setters run in another order than the expected text, so the builder's own order must
        // decide. Each key that is set brings its own "&", which is why the query starts with
        // "?&".
        var builder = new SalesUriParameterBuilder()
            .WithOrder(SortStrategy.Descending).WithLimit(0).WithBurned(false).WithState(State.Listed, State.Sold);

        Assert.Equal("?&state=1,3&burned=False&limit=0&order=desc", builder.Build());
    }

    [Fact]
    public void Values_are_escaped_and_invariant_but_lists_keep_their_commas()
    {
        // A page number formatted in the current culture would come out as ~1.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };

        // The "&" inside the sender must become %26, or the text would add a second limit key.
        // Commas survive because they separate list items, and the null ID leaves an empty item
        // between two of them.
        var builder = new OffersUriParameterBuilder().WithSender("a&limit=9").WithState("0,1").WithIds("x y", null, "#").WithPage(-1);

        Assert.Equal("?&sender=a%26limit%3D9&state=0,1&ids=x%20y,,%23&page=-1", builder.Build());
    }

    [Fact]
    public void An_empty_value_unsets_a_key_and_a_missing_list_changes_nothing()
    {
        var builder = new AssetsUriParameterBuilder().WithOwner("a").WithIds("1").WithOrder(SortStrategy.Ascending);

        // The exception must come before the stored list is touched, since the next Build still
        // contains ids=1.
        Assert.Throws<ArgumentNullException>(() => builder.WithIds(null!));
        Assert.Throws<ArgumentNullException>(() => new SalesUriParameterBuilder().WithState(null!));
        Assert.Equal("?&owner=a&ids=1&order=asc", builder.Build());
        // An empty text, a call without items and an enum value without a name each remove their
        // key, which leaves the bare "?".
        Assert.Equal("?", builder.WithOwner("").WithIds().WithOrder((SortStrategy)7).Build());
    }

    [Fact]
    public void Every_setter_of_every_builder_fills_a_key_of_its_own()
    {
        // The builders are found by reflection, so a new one is covered without being listed here,
        // but the count below has to be raised with it. That count also keeps Assert.All from
        // passing on an empty search.
        var builders = typeof(UriParameters).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UriParameters)));

        Assert.Equal(16, builders.Count());
        Assert.All(builders, type =>
        {
            var builder = (UriParameters)Activator.CreateInstance(type)!;
            var setters = type.GetMethods().Where(method => method.Name.StartsWith("With")).ToList();
            foreach (var setter in setters) setter.Invoke(builder, [Sample(setter.GetParameters()[0].ParameterType)]);
            // Every key contributes one "&", and the sample values contain none. Fewer than the
            // number of setters means that two setters share a key or that one was dropped.
            Assert.Equal(setters.Count, builder.Build().Count('&'));
        });

        // Samples must not be empty, because an empty value unsets its key. Arrays therefore get
        // two elements, and other types get their default, such as zero or false.
        static object? Sample(Type type) =>
            type == typeof(string) ? "x" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 2) : Activator.CreateInstance(type);
    }

    /// <summary>
    /// A slash must not open a new segment, and a percent sign is escaped again so that %2e%2e
    /// cannot turn into dots on the way. The last row is one character outside the basic plane,
    /// sent as its four UTF-8 bytes.
    /// </summary>
    [Theory]
    [InlineData("../config", "..%2Fconfig")]
    [InlineData("%2e%2e", "%252e%252e")]
    [InlineData("1?limit=9#", "1%3Flimit%3D9%23")]
    [InlineData("\ud83d\udc09", "%F0%9F%90%89")]
    public async Task An_identifier_stays_inside_its_path_segment(string id, string segment)
    {
        using var service = new NftMarketService();

        // The failure is expected: no asset has such an ID, so the service answers 404, but it
        // still records the URL it was asked for.
        var failure = await Assert.ThrowsAsync<ApiException>(() => AtomicMarketApiFactory.Version1At(service.Url).AssetsApi.Asset(id));

        Assert.Equal($"/atomicmarket/v1/assets/{segment}", Assert.Single(service.Requests).RawUrl);
        Assert.Equal(404, failure.StatusCode);
    }

    /// <summary>
    /// "." and ".." are refused outright, because percent-encoding leaves dots alone and URL
    /// handling would resolve them as path steps. An empty base address fails as a bad URI, which
    /// has no parameter name, hence the null in that row.
    /// </summary>
    [Fact]
    public async Task A_request_that_cannot_be_made_fails_its_task_and_names_what_is_wrong()
    {
        using var service = new NftMarketService();
        var factory = AtomicMarketApiFactory.Version1At(service.Url);
        var templates = NftAssets.AtomicAssetsApiFactory.Version1At(service.Url).TemplatesApi;
        (Task Call, Type Error, string? Name)[] cases =
        [
            (factory.AssetsApi.Asset("."), typeof(ArgumentException), "assetId"),
            (factory.AssetsApi.AssetLogs(".."), typeof(ArgumentException), "assetId"),
            (factory.AssetsApi.Asset(""), typeof(ArgumentException), "assetId"),
            (factory.AssetsApi.Asset(null!), typeof(ArgumentNullException), "assetId"),
            (factory.MarketPlacesApi.Marketplace(null!), typeof(ArgumentNullException), "name"),
            (templates.Template("relics", ""), typeof(ArgumentException), "templateId"),
            (factory.OffersApi.Offer("7\udc00"), typeof(ArgumentException), "offerId"),
            (factory.SalesApi.Sales(new SalesUriParameterBuilder().WithSeller("\ud800")), typeof(ArgumentException), "seller"),
            (factory.AssetsApi.Assets(null!), typeof(ArgumentNullException), "builder"),
            (AtomicMarketApiFactory.Version1At("").SalesApi.Sale(42), typeof(UriFormatException), null),
        ];

        foreach (var (call, error, name) in cases)
        {
            var failure = await Assert.ThrowsAnyAsync<Exception>(() => call);
            // Comparing the exact type keeps an ArgumentNullException from passing where a plain
            // ArgumentException is expected.
            Assert.Equal((error, name), (failure.GetType(), (failure as ArgumentException)?.ParamName));
        }
        Assert.Empty(service.Requests);
    }

    [Fact]
    public async Task A_query_reaches_the_service_and_the_listing_comes_back_whole()
    {
        using var service = new NftMarketService();
        var query = new SalesUriParameterBuilder().WithSeller(SampleIds.Account).WithState(State.Listed, State.Sold);

        var sale = Assert.Single((await AtomicMarketApiFactory.Version1At(service.Url).SalesApi.Sales(query))!.Data!);

        var asset = Assert.Single(sale.Assets!);
        // The price does not fit into 32 bits. With a token precision of 8 it stands for 125.5
        // tokens.
        Assert.Equal(("42", 12_550_000_000, 8), (sale.SaleId, sale.ListingPrice, sale.Price!.TokenPrecision));
        Assert.Equal(("Moonlit Hammer", "250", "relics"), (asset.Name, asset.Template!.IssuedSupply, asset.Schema!.SchemaName));
        Assert.Equal(("Relics of Moonfable", "WAX"), (asset.Collection!.Name, asset.BackedTokens![0].TokenSymbol));
    }
}
