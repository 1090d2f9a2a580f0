using Chainwright.Core.Interfaces;
using Moonfable.Engine;

namespace Chainwright.Core;

public class EosConfigurator
{
    /// <summary>Paths are appended to it as it stands, so it should not end in a slash.</summary>
    public string HttpEndpoint { get; set; } = "http://127.0.0.1:8888";

    /// <summary>64 hexadecimal digits. Without one, the node is asked.</summary>
    public string? ChainId { get; set; }

    /// <summary>From the time of the reference block to a new transaction's expiration.</summary>
    public double ExpireSeconds { get; set; } = 60;

    /// <summary>How far behind the head the reference block is taken.</summary>
    public uint blocksBehind { get; set; } = 3;

    public ISignProvider? SignProvider { get; set; }

    /// <summary>
    /// How long a request to the node may take, from sending to the answer's last byte, in the handler that <c>Eos</c> makes.
    /// It is read when the client is made.
    /// </summary>
    public TimeSpan Timeout { get; set; } = WebCall.DefaultTimeout;
}
