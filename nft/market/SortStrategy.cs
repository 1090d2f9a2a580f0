/*
 * Takes its values from SortOrder, so the two enums convert by a cast.
 */
using Moonfable.Nft;

namespace NftMarket;

public enum SortStrategy
{
    Ascending = SortOrder.Ascending,
    Descending = SortOrder.Descending,
}
