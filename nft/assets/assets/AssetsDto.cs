/*
 * Types a list of assets, with the same AssetRecord fields as the single answer.
 */
using Moonfable.Nft;

namespace NftAssets.Assets;

public class AssetsDto : Answer<AssetsDto.DataDto[]>
{
    public class DataDto : AssetRecord;
}
