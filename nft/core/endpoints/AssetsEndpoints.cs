/*
 * Composes the asset paths in one place and passes them to the inherited Get, which returns the
 * answer as the type argument chosen by the derived class. AssetsApi derives from it and adds just
 * a constructor. A changed path here therefore changes for each derived class.
 */
using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>The assets family, which both services offer. The type arguments are the package's own records and builder.</summary>
public abstract class AssetsEndpoints<TAsset, TAssets, TStats, TLogs, TBuilder>(string baseUrl, IRestHandler httpHandler)
    : ResourceApi(baseUrl, httpHandler) where TBuilder : UriParameters
{
    public Task<TAssets?> Assets() => Get<TAssets>($"/assets");

    public Task<TAssets?> Assets(TBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TAssets>($"/assets", builder, cancellationToken);

    /// <summary>
    /// An id that is null, empty, "." or ".." fails the returned task, since such a segment could
    /// lead to another endpoint, such as the whole list.
    /// </summary>
    public Task<TAsset?> Asset(string assetId, CancellationToken cancellationToken = default) =>
        Get<TAsset>($"/assets/{assetId}", cancellationToken);

    public Task<TStats?> AssetStats(string assetId, CancellationToken cancellationToken = default) =>
        Get<TStats>($"/assets/{assetId}/stats", cancellationToken);

    public Task<TLogs?> AssetLogs(string assetId) => Get<TLogs>($"/assets/{assetId}/logs");

    /// <summary>
    /// Shares TBuilder with the list, so one builder type has to hold the keys for both.
    /// </summary>
    public Task<TLogs?> AssetLogs(string assetId, TBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TLogs>($"/assets/{assetId}/logs", builder, cancellationToken);
}
