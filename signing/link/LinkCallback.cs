namespace Tetherline;

/// <summary>Where a wallet is to send its answer, and whether by a post in the background.</summary>
public record LinkCallback(string Url, bool Background);
