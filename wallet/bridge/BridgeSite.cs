namespace Assets.Packages.Cloudhatch.Src;

/// <summary>What a bridge was configured with. A file stays null when it is not hosted locally or could not be read.</summary>
/// <param name="PageUrl">Null for the page that the listener itself serves.</param>
sealed record BridgeSite(uint Port, string? PageUrl)
{
    public byte[]? Page { get; set; }
    public byte[]? Script { get; set; }
}
