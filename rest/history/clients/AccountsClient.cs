/*
 * Maps each account query to a path and a list of query pairs, which the inherited Get renders
 * into the address and sends through the handler. A null optional argument is left out of the
 * query, while a null required one fails the returned task before anything is sent. The lookup of
 * controlled accounts is the exception: it posts a JSON body, so it makes its own null check.
 */
using ChainHistory.Dtos;
using ChainHistory.Responses;

namespace ChainHistory.Clients;

/// <summary>Accounts: their state, origin, keys, links and tokens.</summary>
public class AccountsClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    /// <summary>
    /// Only null is left out, not zero: account "alice" with limit 0 and no skip gives
    /// "?account=alice&amp;limit=0".
    /// </summary>
    public Task<GetCreatedAccountsResponse?> GetCreatedAccountsAsync(
        string account, int? limit = null, int? skip = null, CancellationToken cancellationToken = default) =>
        Get<GetCreatedAccountsResponse>("/v2/history/get_created_accounts", cancellationToken,
            Required("account", account), Optional("limit", limit), Optional("skip", skip));

    public Task<GetCreatorResponse?> GetCreatorAsync(string account, CancellationToken cancellationToken = default) =>
        Get<GetCreatorResponse>("/v2/history/get_creator", cancellationToken, Required("account", account));

    public Task<GetAccountResponse?> GetAccountAsync(
        string account, int? limit = null, int? skip = null, CancellationToken cancellationToken = default) =>
        Get<GetAccountResponse>("/v2/state/get_account", cancellationToken,
            Required("account", account), Optional("limit", limit), Optional("skip", skip));

    /// <summary>
    /// A null key is reported under the C# name publicKey, which Required captures from the
    /// argument expression, not under public_key.
    /// </summary>
    public Task<GetKeyAccountsWithPermissionsResponse?> GetKeyAccountsAsync(
        string publicKey, int? limit = null, int? skip = null, bool? details = null, CancellationToken cancellationToken = default) =>
        Get<GetKeyAccountsWithPermissionsResponse>("/v2/state/get_key_accounts", cancellationToken,
            Required("public_key", publicKey), Optional("limit", limit), Optional("skip", skip), Optional("details", details));

    /// <summary>
    /// Every filter may be missing; with none given, Render returns an empty string and the path is
    /// sent without a question mark.
    /// </summary>
    public Task<GetLinksResponse?> GetLinksAsync(
        string? account = null, string? code = null, string? action = null, string? permission = null,
        CancellationToken cancellationToken = default) =>
        Get<GetLinksResponse>("/v2/state/get_links", cancellationToken,
            Optional("account", account), Optional("code", code), Optional("action", action), Optional("permission", permission));

    public Task<GetTokensResponse?> GetTokensAsync(
        string account, int? limit = null, int? skip = null, CancellationToken cancellationToken = default) =>
        Get<GetTokensResponse>("/v2/state/get_tokens", cancellationToken,
            Required("account", account), Optional("limit", limit), Optional("skip", skip));

    public async Task<GetControlledAccountsResponse?> GetControlledAccountsAsync(
        string controllingAccount, CancellationToken cancellationToken = default)
    {
        // Post does not inspect its body, so the check stands here. As the method is async, the
        // exception arrives through the task.
        ArgumentNullException.ThrowIfNull(controllingAccount);
        var body = new ControllingAccountDto { ControllingAccount = controllingAccount };
        return await Post<GetControlledAccountsResponse>("/v1/history/get_controlled_accounts", body, cancellationToken);
    }
}
