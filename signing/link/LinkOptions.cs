using SigningRequests;

namespace Tetherline;

public interface ILinkOptions
{
    /// <summary>Presents requests to the user. Required.</summary>
    ILinkTransport? Transport { get; set; }

    string? ChainId { get; set; }

    /// <summary>A chain node's address, or an <c>EosApi</c>. Logins and broadcasts need one.</summary>
    object? Rpc { get; set; }

    /// <summary>The relay's address, with no closing slash.</summary>
    string? Service { get; set; }

    /// <summary>Where sessions are kept; by default in the preferences.</summary>
    ILinkStorage? Storage { get; set; }

    IZlibProvider? ZlibProvider { get; set; }
}

public class LinkOptions : ILinkOptions
{
    public ILinkTransport? Transport { get; set; }
    public string? ChainId { get; set; }
    public object? Rpc { get; set; }
    public string? Service { get; set; } = Defaults.Service;
    public ILinkStorage? Storage { get; set; }
    public IZlibProvider? ZlibProvider { get; set; }
}
