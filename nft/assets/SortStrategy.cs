/*
 * Takes both values from SortOrder, so a cast between the two enums keeps the direction.
 */
using Moonfable.Nft;

namespace NftAssets;

public enum SortStrategy
{
    Ascending = SortOrder.Ascending,
    Descending = SortOrder.Descending,
}
