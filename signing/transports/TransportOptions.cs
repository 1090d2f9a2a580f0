namespace Tetherscreen.Src;

public class TransportOptions
{
    public bool RequestStatus { get; set; }

    /// <summary>The key prefix of the transport's own storage.</summary>
    public string? StoragePrefix { get; set; }
}
