using Chainwright.Core.Interfaces;
using Chainwright.Core.Providers;

namespace SigningRequests;

public class SigningRequestEncodingOptions
{
    public required IAbiSerializationProvider AbiSerializationProvider { get; set; }

    /// <summary>Without one, requests can be neither compressed nor read when compressed.</summary>
    public IZlibProvider? Zlib { get; set; }

    /// <summary>Signs each request that is created.</summary>
    public ISignProvider? SignatureProvider { get; set; }
}
