namespace Chainwright.Core;

public class SignedTransaction
{
    public IEnumerable<string>? Signatures { get; set; }

    /// <summary>The very bytes that were signed.</summary>
    public byte[]? PackedTransaction { get; set; }
}
