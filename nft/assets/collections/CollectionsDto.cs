/*
 * Types a list of collections, with the same CollectionRecord fields as the single answer.
 */
using Moonfable.Nft;

namespace NftAssets.Collections;

public class CollectionsDto : Answer<CollectionsDto.DataDto[]>
{
    public class DataDto : CollectionRecord;
}
