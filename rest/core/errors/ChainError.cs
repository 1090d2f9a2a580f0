namespace Moonfable.Rest;

/// <summary>The shape of each package's <c>ApiError</c>. Field names are its JSON keys.</summary>
public abstract class ChainError<TDetail> where TDetail : ChainErrorDetail
{
    public int code;
    public string? name;
    public string? what;
    public List<TDetail>? details;
}
