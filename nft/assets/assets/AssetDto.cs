/*
 * Types the answer for one asset, with its fields from AssetRecord.
 */
using Moonfable.Nft;

namespace NftAssets.Assets;

public class AssetDto : Answer<AssetDto.DataDto>
{
    public class DataDto : AssetRecord;
}
