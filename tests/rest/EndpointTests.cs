/*
 * Sends the operations of the history, asset and market clients to loopback servers and compares
 * what arrives with tables of expected requests. Each test starts a service of its own, points its
 * clients at that address and hands Drive a table of calls paired with request lines. Drive awaits
 * one call at a time, compares the latest request the service recorded, and has HoldsSomething
 * check that the answer filled its record. Calls must not overlap, because a request is matched to
 * its call only by being the last one recorded.
 */
using ChainHistory.Clients;
using Moonfable.Rest;
using Moonfable.StandIns;
using Newtonsoft.Json.Linq;
using static Moonfable.StandIns.SampleIds;
using Sort = ChainHistory.Models.Sort;

namespace Moonfable.Tests;

/// <summary>Every operation of the three clients, over real HTTP, in a program that has no runtime.</summary>
public class EndpointTests
{
    /// <summary>
    /// The rows pin down how arguments become a query. Arguments that are left out do not appear at
    /// all, as the second GetActionsAsync row shows, while an empty text is still sent, as in
    /// "permission=". Flags are written as true and false, except that GetCodeAsync turns true into
    /// 1. Operations that post carry their arguments as JSON after the address, and
    /// SendTransactionAsync without an argument posts the word null.
    /// </summary>
    [Fact]
    public async Task Every_history_operation_sends_its_request_and_reads_the_answer()
    {
        // Drive compares the number of recorded requests with the length of its table, so the
        // service has to be fresh and used for this one table only.
        using var service = new HistoryService();
        var handler = new ChainHistory.HttpHandler();
        var accounts = new AccountsClient(handler, service.Url);
        // Addresses are given here with no slash, one slash or three at the end. The expected
        // requests have a single slash after the host in each case, so the clients must trim what
        // they are given.
        var chain = new ChainClient(handler, service.Url + "/");
        var history = new HistoryClient(handler, service.Url + "///");
        var stats = new StatsClient(handler, service.Url);
        var status = new StatusClient(handler, service.Url);
        // This client takes its address through the property and not through its constructor, so
        // that way of setting it is covered too.
        var system = new SystemClient(handler) { BaseUrl = service.Url };

        // The prefix is empty because these operations differ in verb and in version, so each row
        // spells out its whole request. Neighbouring arguments mostly have different values, so
        // that two swapped ones show up. That matters where the order is uneven: GetTableRowsAsync
        // takes the upper bound before the lower, and GetProposalsAsync takes skip before limit
        // while most others take limit first. The second argument of GetBlockAsync must not reach
        // the body.
        await Drive(service, "",
        [
            (() => accounts.GetCreatedAccountsAsync("alice.wam", 5, 0),
                "GET /v2/history/get_created_accounts?account=alice.wam&limit=5&skip=0"),
            (() => accounts.GetCreatorAsync("alice.wam"), "GET /v2/history/get_creator?account=alice.wam"),
            (() => accounts.GetAccountAsync("alice.wam", 1, 2), "GET /v2/state/get_account?account=alice.wam&limit=1&skip=2"),
            (() => accounts.GetKeyAccountsAsync("K", 1, 2, false),
                "GET /v2/state/get_key_accounts?public_key=K&limit=1&skip=2&details=false"),
            (() => accounts.GetLinksAsync("a", "b", "c", ""), "GET /v2/state/get_links?account=a&code=b&action=c&permission="),
            (() => accounts.GetTokensAsync("a", 1, 2), "GET /v2/state/get_tokens?account=a&limit=1&skip=2"),
            (() => accounts.GetControlledAccountsAsync("wam"),
                """POST /v1/history/get_controlled_accounts {"controlling_account":"wam"}"""),
            (() => chain.AbiBinToJsonAsync("a", "b", "c"), "GET /v1/chain/abi_bin_to_json?code=a&action=b&binargs=c"),
            (() => chain.AbiJsonToBinAsync("a"), "GET /v1/chain/abi_json_to_bin?binargs=a"),
            (() => chain.GetAbiAsync("a"), "GET /v1/chain/get_abi?account_name=a"),
            (() => chain.GetAccountAsync("bob.wam"), "GET /v1/chain/get_account?account_name=bob.wam"),
            (() => chain.GetActivatedProtocolFeaturesAsync(1, 2, 3, true, false),
                "GET /v1/chain/get_activated_protocol_features?lower_bound=1&upper_bound=2&limit=3&search_by_block_num=true&reverse=false"),
            (() => chain.GetBlockAsync("9"), """POST /v1/chain/get_block {"block_num_or_id":"9"}"""),
            (() => chain.GetBlockHeaderStateAsync("9"), "GET /v1/chain/get_block_header_state?block_num_or_id=9"),
            (() => chain.GetCodeAsync("a", true), "GET /v1/chain/get_code?account_name=a&code_as_wasm=1"),
            (() => chain.GetCurrencyBalanceAsync("a", "b", "c"), "GET /v1/chain/get_currency_balance?code=a&account=b&symbol=c"),
            (() => chain.GetCurrencyStatsAsync("a", "b"), "GET /v1/chain/get_currency_stats?code=a&symbol=b"),
            (() => chain.GetInfoAsync(), "GET /v1/chain/get_info"),
            (() => chain.GetProducersAsync("a", "b", true), "GET /v1/chain/get_producers?limit=a&lower_bound=b&json=true"),
            (() => chain.GetRawAbiAsync("a"), "GET /v1/chain/get_raw_abi?account_name=a"),
            (() => chain.GetRawCodeAndAbiAsync("a"), "GET /v1/chain/get_raw_code_and_abi?account_name=a"),
            (() => chain.GetScheduledTransactionAsync("a", 1, true),
                "GET /v1/chain/get_scheduled_transaction?lower_bound=a&limit=1&json=true"),
            (() => chain.GetTableByScopeAsync("a", "b", "c", "d", 1, true),
                "GET /v1/chain/get_table_by_scope?code=a&table=b&lower_bound=c&upper_bound=d&limit=1&reverse=true"),
            (() => chain.GetTableRowsAsync("a", "b", "c", "d", "e", "f", "g", "h"),
                "GET /v1/chain/get_table_rows?code=a&table=b&scope=c&index_position=d&key_type=e&encode_type=f&upper_bound=g&lower_bound=h"),
            (() => chain.PushTransactionAsync(new { memo = "é" }), """POST /v1/chain/push_transaction {"memo":"é"}"""),
            (() => chain.PushTransactionsAsync([1, "b"]), """POST /v1/chain/push_transactions [1,"b"]"""),
            (() => chain.SendTransactionAsync(), "POST /v1/chain/send_transaction null"),
            (() => history.GetAbiSnapshotAsync("a", 1, true), "GET /v2/history/get_abi_snapshot?contract=a&block=1&fetch=true"),
            (() => history.GetActionsAsync(1, 2, "a", "b", "c", Sort.Minus1, "d", "e"),
                "GET /v2/history/get_actions?limit=1&skip=2&account=a&track=b&filter=c&sort=-1&after=d&before=e"),
            (() => history.GetActionsAsync(simple: true, hotOnly: false, noBinary: true, checkLib: false),
                "GET /v2/history/get_actions?simple=true&hot_only=false&noBinary=true&checkLib=false"),
            (() => history.GetDeltasAsync(1, 2, "a", "b", "c", "d", "e", "f"),
                "GET /v2/history/get_deltas?limit=1&skip=2&code=a&scope=b&table=c&payer=d&after=e&before=f"),
            (() => history.GetScheduleAsync("a", "b", "c", "d", 1),
                "GET /v2/history/get_schedule?producer=a&key=b&after=c&before=d&version=1"),
            (() => history.GetTransactionAsync("a"), "GET /v2/history/get_transaction?id=a"),
            (() => history.GetBlockAsync(9, "ignored"), """POST /v1/trace_api/get_block {"block_num":9}"""),
            (() => stats.GetActionUsageAsync("1h", "a", true), "GET /v2/stats/get_action_usage?period=1h&end_date=a&unique_actors=true"),
            (() => stats.GetMissedBlocksAsync("a", "b", "c", 1),
                "GET /v2/stats/get_missed_blocks?producer=a&after=b&before=c&min_blocks=1"),
            (() => stats.GetResourceUsageAsync("a", "b"), "GET /v2/stats/get_resource_usage?code=a&action=b"),
            (() => status.HealthAsync(), "GET /v2/health"),
            (() => system.GetProposalsAsync("a", "b", "c", "d", "e", true, "f", 1, 2),
                "GET /v2/state/get_proposals?proposer=a&proposal=b&account=c&requested=d&provided=e&executed=true&track=f&skip=1&limit=2"),
            (() => system.GetVotersAsync(1, 2, "a"), "GET /v2/state/get_voters?limit=1&skip=2&producer=a"),
        ]);
    }

    /// <summary>
    /// Many operations come in two forms. Without a parameter object the address ends with the
    /// path, and with an empty one it ends with a bare question mark, since no parameter is set:
    /// Assets() asks for "/assets" and Assets(new()) for "/assets?". The mark is thus the only sign
    /// of which form was called, and has to stay in the expected text.
    /// </summary>
    [Fact]
    public async Task Every_asset_operation_sends_its_request_and_reads_the_answer()
    {
        using var service = new NftAssetsService();
        // Gets only the server's root. The path "/atomicassets/v1" that the requests must start
        // with has to be added by the factory.
        var api = NftAssets.AtomicAssetsApiFactory.Version1At(service.Url);

        // These operations all read with GET and send no body, so the verb and the common path go
        // into the prefix and the rows hold just the rest. The same sample ids are used for the
        // call and for its expected path, so a path with its parts in the wrong order fails.
        await Drive(service, "GET /atomicassets/v1",
        [
            (() => api.AccountsApi.Accounts(), "/accounts"),
            (() => api.AccountsApi.Accounts(new()), "/accounts?"),
            (() => api.AccountsApi.Account(Account), $"/accounts/{Account}"),
            (() => api.AccountsApi.Collection(Account, Collection), $"/accounts/{Account}/{Collection}"),
            (() => api.AssetsApi.Assets(), "/assets"),
            (() => api.AssetsApi.Assets(new()), "/assets?"),
            (() => api.AssetsApi.Asset(Asset), $"/assets/{Asset}"),
            (() => api.AssetsApi.AssetStats(Asset), $"/assets/{Asset}/stats"),
            (() => api.AssetsApi.AssetLogs(Asset), $"/assets/{Asset}/logs"),
            (() => api.AssetsApi.AssetLogs(Asset, new()), $"/assets/{Asset}/logs?"),
            (() => api.BurnsApi.Burns(), "/burns"),
            (() => api.BurnsApi.Burns(new()), "/burns?"),
            (() => api.BurnsApi.Account(Account), $"/burns/{Account}"),
            (() => api.CollectionsApi.Collections(), "/collections"),
            (() => api.CollectionsApi.Collections(new()), "/collections?"),
            (() => api.CollectionsApi.Collection(Collection), $"/collections/{Collection}"),
            (() => api.CollectionsApi.CollectionStats(Collection), $"/collections/{Collection}/stats"),
            (() => api.CollectionsApi.CollectionLogs(Collection), $"/collections/{Collection}/logs"),
            (() => api.CollectionsApi.CollectionLogs(Collection, new()), $"/collections/{Collection}/logs?"),
            (() => api.ConfigApi.Config(), "/config"),
            (() => api.OffersApi.Offers(), "/offers"),
            (() => api.OffersApi.Offers(new()), "/offers?"),
            (() => api.OffersApi.Offer(Offer), $"/offers/{Offer}"),
            (() => api.OffersApi.OfferLogs(Offer), $"/offers/{Offer}/logs"),
            (() => api.OffersApi.OfferLogs(Offer, new()), $"/offers/{Offer}/logs?"),
            (() => api.SchemasApi.Schemas(), "/schemas"),
            (() => api.SchemasApi.Schemas(new()), "/schemas?"),
            (() => api.SchemasApi.Schema(Collection, Schema), $"/schemas/{Collection}/{Schema}"),
            (() => api.SchemasApi.SchemaStats(Collection, Schema), $"/schemas/{Collection}/{Schema}/stats"),
            (() => api.SchemasApi.SchemaLogs(Collection, Schema), $"/schemas/{Collection}/{Schema}/logs"),
            (() => api.SchemasApi.SchemaLogs(Collection, Schema, new()), $"/schemas/{Collection}/{Schema}/logs?"),
            (() => api.TemplatesApi.Templates(), "/templates"),
            (() => api.TemplatesApi.Templates(new()), "/templates?"),
            (() => api.TemplatesApi.Template(Collection, Template), $"/templates/{Collection}/{Template}"),
            (() => api.TemplatesApi.TemplateStats(Collection, Template), $"/templates/{Collection}/{Template}/stats"),
            (() => api.TemplatesApi.TemplateLogs(Collection, Template), $"/templates/{Collection}/{Template}/logs"),
            (() => api.TemplatesApi.TemplateLogs(Collection, Template, new()), $"/templates/{Collection}/{Template}/logs?"),
            (() => api.TransfersApi.Transfers(), "/transfers"),
            (() => api.TransfersApi.Transfers(new()), "/transfers?"),
        ]);
    }

    /// <summary>
    /// Assets, offers and transfers turn up here as well as under the asset service, with the same
    /// ending paths. Only the prefix tells them apart, so it also proves that the market client
    /// does not send them to the other root. Note that the schema statistics take a collection and
    /// not a schema, as their rows show.
    /// </summary>
    [Fact]
    public async Task Every_market_operation_sends_its_request_and_reads_the_answer()
    {
        using var service = new NftMarketService();
        // The slash at the end must not lead to a double one in the requests, which the compared
        // address would show.
        var api = NftMarket.AtomicMarketApiFactory.Version1At(service.Url + "/");

        // Some rows differ only in their last part, such as "/sales/templates?" beside a single
        // sale at "/sales/" and its id, so a fixed word must not be mistaken for an id.
        await Drive(service, "GET /atomicmarket/v1",
        [
            (() => api.SalesApi.Sales(), "/sales"),
            (() => api.SalesApi.Sales(new()), "/sales?"),
            (() => api.SalesApi.Sale(Sale), $"/sales/{Sale}"),
            (() => api.SalesApi.SalesByTemplate(new()), "/sales/templates?"),
            (() => api.SalesApi.SalesLogs(Sale), $"/sales/{Sale}/logs"),
            (() => api.SalesApi.SalesLogs(Sale, new()), $"/sales/{Sale}/logs?"),
            (() => api.AuctionsApi.Auctions(), "/auctions"),
            (() => api.AuctionsApi.Auctions(new()), "/auctions?"),
            (() => api.AuctionsApi.Auction(Auction), $"/auctions/{Auction}"),
            (() => api.AuctionsApi.AuctionLogs(Auction), $"/auctions/{Auction}/logs"),
            (() => api.AuctionsApi.AuctionLogs(Auction, new()), $"/auctions/{Auction}/logs?"),
            (() => api.BuyOffersApi.BuyOffers(), "/buyoffers"),
            (() => api.BuyOffersApi.BuyOffers(new()), "/buyoffers?"),
            (() => api.BuyOffersApi.BuyOffer(BuyOffer), $"/buyoffers/{BuyOffer}"),
            (() => api.BuyOffersApi.BuyOffersLogs(BuyOffer), $"/buyoffers/{BuyOffer}/logs"),
            (() => api.BuyOffersApi.BuyOffersLogs(BuyOffer, new()), $"/buyoffers/{BuyOffer}/logs?"),
            (() => api.StatsApi.Collections(), "/stats/collections"),
            (() => api.StatsApi.Collections(new()), "/stats/collections?"),
            (() => api.StatsApi.Collection(Collection, new()), $"/stats/collections/{Collection}?"),
            (() => api.StatsApi.Accounts(), "/stats/accounts"),
            (() => api.StatsApi.Accounts(new()), "/stats/accounts?"),
            (() => api.StatsApi.Account(Account, new()), $"/stats/accounts/{Account}?"),
            (() => api.StatsApi.Schema(Collection), $"/stats/schemas/{Collection}"),
            (() => api.StatsApi.Schema(Collection, new()), $"/stats/schemas/{Collection}?"),
            (() => api.StatsApi.Graph(), "/stats/graph"),
            (() => api.StatsApi.Sales(), "/stats/sales"),
            (() => api.PricingApi.Sales(), "/prices/sales"),
            (() => api.PricingApi.Sales(new()), "/prices/sales?"),
            (() => api.PricingApi.Days(), "/prices/sales/days"),
            (() => api.PricingApi.Days(new()), "/prices/sales/days?"),
            (() => api.PricingApi.Templates(), "/prices/templates"),
            (() => api.PricingApi.Templates(new()), "/prices/templates?"),
            (() => api.PricingApi.Assets(), "/prices/assets"),
            (() => api.PricingApi.Assets(new()), "/prices/assets?"),
            (() => api.MarketPlacesApi.Marketplaces(), "/marketplaces"),
            (() => api.MarketPlacesApi.Marketplace(Marketplace), $"/marketplaces/{Marketplace}"),
            (() => api.ConfigApi.Config(), "/config"),
            (() => api.AssetsApi.Assets(), "/assets"),
            (() => api.AssetsApi.Assets(new()), "/assets?"),
            (() => api.AssetsApi.Asset(Asset), $"/assets/{Asset}"),
            (() => api.AssetsApi.AssetStats(Asset), $"/assets/{Asset}/stats"),
            (() => api.AssetsApi.AssetLogs(Asset), $"/assets/{Asset}/logs"),
            (() => api.AssetsApi.AssetLogs(Asset, new()), $"/assets/{Asset}/logs?"),
            (() => api.OffersApi.Offers(), "/offers"),
            (() => api.OffersApi.Offers(new()), "/offers?"),
            (() => api.OffersApi.Offer(Offer), $"/offers/{Offer}"),
            (() => api.OffersApi.OfferLogs(Offer), $"/offers/{Offer}/logs"),
            (() => api.OffersApi.OfferLogs(Offer, new()), $"/offers/{Offer}/logs?"),
            (() => api.TransfersApi.Transfers(), "/transfers"),
            (() => api.TransfersApi.Transfers(new()), "/transfers?"),
        ]);
    }

    /// <summary>
    /// Runs the rows in order and stops at the first that fails. A row passes when its request, put
    /// together as verb, address and body, equals the prefix and the expected text, and when its
    /// answer holds something. The calls are typed as plain tasks so that operations with different
    /// results fit into one table; each must still return a task with a result, because that result
    /// is read below.
    /// </summary>
    static async Task Drive(LoopbackServer service, string prefix, (Func<Task> Call, string Request)[] table)
    {
        foreach (var (call, expected) in table)
        {
            // The task is kept in a variable because its result is needed after the wait, and the
            // plain Task type does not show it.
            var task = call();
            // Waiting first lets a failed call throw its own exception. Reading the result of an
            // unfinished task would block, and would wrap the error.
            await task;

            // The last request recorded is the one this row has just sent, as the rows run one
            // after another.
            var request = service.Requests[^1];
            // A request without a body leaves a blank after the address, which TrimEnd removes:
            // "GET /v1/chain/get_info " becomes "GET /v1/chain/get_info". A body follows the
            // address after one blank.
            Assert.Equal(prefix + expected, $"{request.Method} {request.RawUrl} {request.Text}".TrimEnd());
            // The result's type differs from row to row, so it is read through dynamic.
            // HoldsSomething accepts a text or a ConfigDto as it is, and writes anything else back
            // to JSON to look for a value that was really read: a text, a template_mint or a
            // fraction other than zero. A record of nulls, whole numbers and flags counts as
            // empty, so {"name":null,"count":0} fails and {"name":"a"} passes.
            Assert.True(HoldsSomething(((dynamic)task).Result), $"{expected} was read into an empty record");
        }
        // Only the last request of each call is compared, so a call that sent two would go
        // unnoticed without this count.
        Assert.Equal(table.Length, service.Requests.Count);
    }

    // A record of the wrong type usually reads without an error, but stays blank.
    static bool HoldsSomething(object? result) => result is NftAssets.Config.ConfigDto or string
        || RestJson.Read<JContainer>(RestJson.Write(result))!.Descendants().OfType<JValue>()
            .Any(value => value.Type == JTokenType.String || value.Path.EndsWith("template_mint") || value.Value is double and not 0.0);
}
