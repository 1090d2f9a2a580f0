namespace Moonfable.Nft;

/// <summary>The values of each package's <c>SortStrategy</c>.</summary>
public static class SortOrder
{
    public const int Ascending = 0;
    public const int Descending = 1;
}
