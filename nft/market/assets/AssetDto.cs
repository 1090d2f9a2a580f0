/*
 * Reads the answer for one asset, as a single AssetRecord.
 */
using Moonfable.Nft;

namespace NftMarket.Assets;

public class AssetDto : Answer<AssetDto.DataDto>
{
    public class DataDto : AssetRecord;
}
