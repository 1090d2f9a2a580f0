using System.Text;

namespace Moonfable.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No answer came.</summary>
    ConnectionError,

    /// <summary>The answer's status is not one of success.</summary>
    ProtocolError,

    /// <summary>An answer began, but its body could not be read whole.</summary>
    DataProcessingError,

    /// <summary>The whole answer did not come within the call's time-out.</summary>
    TimedOut,

    /// <summary>The caller's token was cancelled before the whole answer came.</summary>
    Cancelled,
}

/// <param name="StatusCode">0 when no whole answer came.</param>
/// <param name="Error">What went wrong, in words; null on success.</param>
public sealed record WebReply(WebOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Why no whole answer came, led by the kind of failure; null when one came, whatever its status.</summary>
    public string? Failure => Outcome switch
    {
        WebOutcome.ConnectionError => $"Error While Sending: {Error}",
        WebOutcome.DataProcessingError => $"Error While Receiving: {Error}",
        WebOutcome.TimedOut => $"Timed Out: {Error}",
        WebOutcome.Cancelled => $"Cancelled: {Error}",
        _ => null,
    };
}
