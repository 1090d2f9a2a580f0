namespace Moonfable.Rest;

/// <summary>The shape of each package's <c>ApiErrorDetail</c>. Field names are its JSON keys.</summary>
public abstract class ChainErrorDetail
{
    public string? message;
    public string? file;
    public int line_number;
    public string? method;
}
