using System.Runtime.Serialization;

namespace Moonfable.Rest;

/// <summary>The shape of each package's <c>ApiErrorException</c>: a chain's error body. Field names are its JSON keys.</summary>
public abstract class ChainErrorException<TError> : KeyedException where TError : class
{
    /// <summary>The body's own code, which need not be the HTTP status.</summary>
    public int code;
    public string? message;
    public TError? error;

    /// <summary>All three keys must be present; that is what tells a chain error from any other JSON body.</summary>
    protected ChainErrorException(SerializationInfo? info = null)
    {
        if (info is null) return;
        code = info.GetInt32(nameof(code));
        message = info.GetString(nameof(message));
        error = (TError?)info.GetValue(nameof(error), typeof(TError));
    }

    protected override void WriteKeys(SerializationInfo info)
    {
        info.AddValue(nameof(code), code);
        info.AddValue(nameof(message), message);
        info.AddValue(nameof(error), error);
    }
}
