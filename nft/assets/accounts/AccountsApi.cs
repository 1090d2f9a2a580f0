using Moonfable.Nft;

namespace NftAssets.Accounts;

public class AccountsApi : ResourceApi
{
    internal AccountsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<AccountsDto?> Accounts() => Get<AccountsDto>($"/accounts");

    public Task<AccountsDto?> Accounts(AccountsUriParameterBuilder builder) => Get<AccountsDto>($"/accounts", builder);

    public Task<AccountDto?> Account(string accountName) => Get<AccountDto>($"/accounts/{accountName}");

    public Task<AccountCollectionDto?> Collection(string accountName, string collectionName) =>
        Get<AccountCollectionDto>($"/accounts/{accountName}/{collectionName}");
}
