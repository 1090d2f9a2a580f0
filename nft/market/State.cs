namespace NftMarket;

/// <summary>The state of a listing. Queries carry the numbers.</summary>
public enum State : ushort
{
    Waiting = 0,
    Listed = 1,
    Cancelled = 2,
    Sold = 3,
    Invalid = 4,
}
