using System.Runtime.Serialization;

namespace Moonfable.Rest;

/// <summary>What every package's <c>ApiErrorException</c> tells, whatever its types.</summary>
public abstract class ChainErrorException : KeyedException
{
    /// <summary>The status of the answer that carried the body; only the message tells it.</summary>
    internal int? AnswerStatus { get; set; }

    /// <summary>What the service said went wrong, in its own words.</summary>
    public abstract string? ServiceWords { get; }
}

/// <summary>The shape of each package's <c>ApiErrorException</c>: a chain's error body. Field names are its JSON keys.</summary>
public abstract class ChainErrorException<TError, TDetail> : ChainErrorException
    where TError : ChainError<TDetail>
    where TDetail : ChainErrorDetail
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

    /// <summary>The first detail, which says most; else the message, else what went wrong.</summary>
    public override string? ServiceWords => FirstDetail ?? message ?? error?.what;

    /// <summary>The status, the body's message and its first detail.</summary>
    public override string Message => FailureText.OfRefusal(AnswerStatus, code, message, FirstDetail ?? error?.what);

    string? FirstDetail => error?.details?.FirstOrDefault()?.message;

    protected override void WriteKeys(SerializationInfo info)
    {
        info.AddValue(nameof(code), code);
        info.AddValue(nameof(message), message);
        info.AddValue(nameof(error), error);
    }
}
