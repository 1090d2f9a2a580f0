using System.Runtime.Serialization;

namespace Moonfable.Rest;

/// <summary>The shape of each package's <c>ApiException</c>: a request failed, and its body is no chain error record.</summary>
public abstract class FailedAnswerException : KeyedException
{
    protected FailedAnswerException(SerializationInfo? info = null)
    {
        if (info is null) return;
        StatusCode = info.GetInt32(nameof(StatusCode));
        Content = info.GetString(nameof(Content));
    }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; set; }

    /// <summary>The answer's body, or a description of why there is none.</summary>
    public string? Content { get; set; }

    /// <summary>The status, and the service's message in the body, or else the start of the body.</summary>
    public override string Message => FailureText.OfAnswer(StatusCode, Content);

    protected override void WriteKeys(SerializationInfo info)
    {
        info.AddValue(nameof(StatusCode), StatusCode);
        info.AddValue(nameof(Content), Content);
    }
}
