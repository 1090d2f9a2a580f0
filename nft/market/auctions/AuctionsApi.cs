/*
 * Fetches auctions and their logs by giving the inherited Get a path, the record type to read and,
 * where wanted, a query and a token. The tasks can yield null, which callers must check. The
 * constructor is internal, so instances are made within this assembly.
 */
using Moonfable.Nft;

namespace NftMarket.Auctions;

public class AuctionsApi : ResourceApi
{
    internal AuctionsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<AuctionsDto?> Auctions() => Get<AuctionsDto>($"/auctions");

    public Task<AuctionsDto?> Auctions(AuctionsUriParameterBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<AuctionsDto>($"/auctions", uriParametersBuilder, cancellationToken);

    public Task<AuctionDto?> Auction(int id, CancellationToken cancellationToken = default) =>
        Get<AuctionDto>($"/auctions/{id}", cancellationToken);

    /// <summary>
    /// Takes no token; a caller that must be able to cancel uses the overload below, which also
    /// needs a builder.
    /// </summary>
    public Task<LogsDto?> AuctionLogs(int id) => Get<LogsDto>($"/auctions/{id}/logs");

    public Task<LogsDto?> AuctionLogs(
        int id, AuctionsUriParameterBuilder auctionsUriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/auctions/{id}/logs", auctionsUriParametersBuilder, cancellationToken);
}
