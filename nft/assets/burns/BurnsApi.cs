/*
 * Reads burns through the inherited Get, either as a list of accounts or for one account.
 */
using Moonfable.Nft;

namespace NftAssets.Burns;

public class BurnsApi : ResourceApi
{
    internal BurnsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<BurnsDto?> Burns() => Get<BurnsDto>($"/burns");

    public Task<BurnsDto?> Burns(BurnsUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<BurnsDto>($"/burns", builder, cancellationToken);

    /// <summary>
    /// An empty name fails the request, as it would otherwise ask for the whole list that Burns
    /// returns.
    /// </summary>
    public Task<BurnDto?> Account(string accountName, CancellationToken cancellationToken = default) =>
        Get<BurnDto>($"/burns/{accountName}", cancellationToken);
}
