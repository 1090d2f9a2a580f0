/*
 * Types the answer for one collection, which AccountDto also embeds whole.
 */
using Moonfable.Nft;

namespace NftAssets.Collections;

public class CollectionDto : Answer<CollectionDto.DataDto>
{
    public class DataDto : CollectionRecord;
}
