/*
 * Reads accounts and their holdings by handing a path, and at times a query, to the inherited Get,
 * which returns the answer as the named type.
 */
using Moonfable.Nft;

namespace NftAssets.Accounts;

public class AccountsApi : ResourceApi
{
    internal AccountsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<AccountsDto?> Accounts() => Get<AccountsDto>($"/accounts");

    public Task<AccountsDto?> Accounts(AccountsUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<AccountsDto>($"/accounts", builder, cancellationToken);

    /// <summary>
    /// EndpointPath escapes the name as one segment, so a slash in it cannot turn this into the
    /// path that Collection asks for.
    /// </summary>
    public Task<AccountDto?> Account(string accountName, CancellationToken cancellationToken = default) =>
        Get<AccountDto>($"/accounts/{accountName}", cancellationToken);

    /// <summary>
    /// The two names are separate holes, so each is checked and escaped alone.
    /// </summary>
    public Task<AccountCollectionDto?> Collection(
        string accountName, string collectionName, CancellationToken cancellationToken = default) =>
        Get<AccountCollectionDto>($"/accounts/{accountName}/{collectionName}", cancellationToken);
}
