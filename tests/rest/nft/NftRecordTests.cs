/*
 * Pins how the NFT services' JSON is read into their DTOs: which misfits fail, which loose scalar
 * forms are accepted, and which values must survive unchanged. Read wraps the given text as the
 * data of a successful answer, so the tests spell out only the part they are about. Similar DTOs
 * are compared on the same JSON because their property types differ.
 */
using Moonfable.Rest;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using NftAssets.Assets;
using NftAssets.Offers;
using NftAssets.Templates;
using NftMarket.Auctions;
using NftMarket.Sales;

namespace Moonfable.Tests;

public class NftRecordTests
{
    /// <summary>
    /// Each row holds a single misfit, some of them nested. The error has to reach the caller
    /// instead of leaving a null or a default deep inside the asset.
    /// </summary>
    [Theory]
    [InlineData("""{"is_burnable":null}""")]
    [InlineData("""{"is_burnable":""}""")]
    [InlineData("""{"owner":[]}""")]
    [InlineData("""{"collection":[]}""")]
    [InlineData("""{"collection":""}""")]
    [InlineData("""{"collection":{"market_fee":""}}""")]
    [InlineData("""{"schema":{"created_at_time":null}}""")]
    [InlineData("""{"backed_tokens":{}}""")]
    [InlineData("""{"backed_tokens":[{"token_precision":1.5}]}""")]
    [InlineData("""{"backed_tokens":[{"token_precision":""}]}""")]
    public void One_misfit_fails_the_whole_answer(string asset) => Assert.ThrowsAny<JsonException>(() => Read<AssetDto>(asset));

    [Fact]
    public void Scalars_are_read_leniently_and_untyped_data_is_kept_whole()
    {
        // Json.NET by default treats "$ref" as a pointer to another object, but here it is
        // ordinary data and must not disturb the read. The date under "found" must also stay text,
        // or it would come back in another format.
        var asset = Read<AssetDto>("""
            {"asset_id":1099511627801,"is_burnable":1,"is_transferable":"true","template":null,"backed_tokens":[],
             "immutable_data":null,"mutable_data":{"$ref":"1","found":"2021-05-03T00:00:00.500"}}
            """).Data!;

        Assert.Equal(("1099511627801", true, true), (asset.AssetId, asset.Burnable, asset.Transferable));
        Assert.Null(asset.Template);
        Assert.Null(asset.ImmutableData);
        Assert.Empty(asset.BackedTokens!);
        Assert.Equal("2021-05-03T00:00:00.500", (string?)Assert.IsType<JObject>(asset.MutableData)["found"]);
    }

    [Fact]
    public void Block_numbers_and_times_keep_every_digit()
    {
        // 16777217 is 2^24 + 1, the first whole number that a float cannot hold; it would become
        // 16777216. The time arrives as text and needs more than 32 bits.
        var offer = Read<OfferDto>("""
            {"updated_at_time":"1620000000500","sender_assets":[{"collection":{"created_at_block":16777217}}]}
            """).Data!;

        OfferDto.DataDto.AssetDto.CollectionDto collection = offer.SenderAssets![0].Collection!;
        Assert.Equal((1_620_000_000_500.0, 16_777_217.0), (offer.UpdatedAtTime, collection.CreatedAtBlock));
    }

    /// <summary>
    /// Both spellings fill the same Schema property, so callers need not know which one was sent.
    /// </summary>
    [Theory]
    [InlineData("schema")]
    [InlineData("scheme")]
    public void A_templates_schema_is_read_under_either_key(string key) =>
        Assert.Equal("relics", Read<TemplateDto>($$"""{"{{key}}":{"schema_name":"relics"} }""").Data!.Schema!.SchemaName);

    [Fact]
    public void Listing_families_keep_their_own_types()
    {
        const string Listing = """{"state":1,"listing_price":"1.5"}""";

        // A sale reads the state as the number 1 and an auction reads it as the text "1". The
        // single sale keeps the price "1.5" as text, while the list of sales refuses the same
        // listing.
        Assert.Equal((1, "1.5"), (Read<SaleDto>(Listing).Data!.State, Read<SaleDto>(Listing).Data!.ListingPrice));
        Assert.Equal("1", Read<AuctionDto>(Listing).Data!.State);
        Assert.ThrowsAny<JsonException>(() => Read<SalesDto>($"[{Listing}]"));
    }

    static T Read<T>(string data) => RestJson.Read<T>($$"""{"success":true,"data":{{data}}}""")!;
}
