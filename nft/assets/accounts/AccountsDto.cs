/*
 * Types a list answer whose entries pair an account with its asset count.
 */
using Moonfable.Nft;

namespace NftAssets.Accounts;

public class AccountsDto : Answer<AccountsDto.DataDto[]>
{
    public class DataDto : AccountCount;
}
