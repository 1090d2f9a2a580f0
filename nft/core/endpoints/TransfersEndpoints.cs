using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>The transfers family, which both services offer. The type arguments are the package's own records and builder.</summary>
public abstract class TransfersEndpoints<TTransfers, TBuilder>(string baseUrl, IRestHandler httpHandler)
    : ResourceApi(baseUrl, httpHandler) where TBuilder : UriParameters
{
    public Task<TTransfers?> Transfers() => Get<TTransfers>($"/transfers");

    public Task<TTransfers?> Transfers(TBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TTransfers>($"/transfers", builder, cancellationToken);
}
