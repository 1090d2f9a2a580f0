using System.Security.Cryptography;
using System.Text;

namespace Moonfable.StandIns;

/// <summary>Things that the history and NFT stand-ins know, for examples to suggest and tests to ask for.</summary>
public static class SampleIds
{
    public const string Account = "alice.wam";
    public const string OtherAccount = "bob.wam";
    public const string Collection = "moonfablenft";
    public const string Schema = "relics";
    public const string Template = "7001";
    public const string Asset = "1099511627801";
    public const string Offer = "5120";
    public const string Marketplace = "moonmarket";
    public const int Block = 250_000_000;
    public const int Sale = 42;
    public const int Auction = 7;
    public const int BuyOffer = 3;

    /// <summary>A steady stand-in for a hash: 64 hexadecimal digits that depend only on the text.</summary>
    internal static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
