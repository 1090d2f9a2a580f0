namespace SigningRequests;

/// <summary>Tells a wallet who made a request. It is not a signature of the transaction.</summary>
public record RequestSignature
{
    public string? Signer { get; set; }
    public string? Signature { get; set; }
}
