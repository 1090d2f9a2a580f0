/*
 * Reads a list of assets, each with the same AssetRecord fields as in AssetDto.
 */
using Moonfable.Nft;

namespace NftMarket.Assets;

public class AssetsDto : Answer<AssetsDto.DataDto[]>
{
    public class DataDto : AssetRecord;
}
