using Moonfable.Nft;

namespace NftMarket.Auctions;

public class AuctionsApi : ResourceApi
{
    internal AuctionsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<AuctionsDto?> Auctions() => Get<AuctionsDto>($"/auctions");

    public Task<AuctionsDto?> Auctions(AuctionsUriParameterBuilder uriParametersBuilder) =>
        Get<AuctionsDto>($"/auctions", uriParametersBuilder);

    public Task<AuctionDto?> Auction(int id) => Get<AuctionDto>($"/auctions/{id}");

    public Task<LogsDto?> AuctionLogs(int id) => Get<LogsDto>($"/auctions/{id}/logs");

    public Task<LogsDto?> AuctionLogs(int id, AuctionsUriParameterBuilder auctionsUriParametersBuilder) =>
        Get<LogsDto>($"/auctions/{id}/logs", auctionsUriParametersBuilder);
}
