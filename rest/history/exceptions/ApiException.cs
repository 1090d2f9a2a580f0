/*
 * The failed-answer type that HttpHandler names, distinct from the ApiException in
 * ChainHistory.Models.
 */
using System.Runtime.Serialization;
using Moonfable.Rest;

namespace ChainHistory.Exceptions;

[Serializable]
public class ApiException : FailedAnswerException
{
    public ApiException() { }

    public ApiException(SerializationInfo? info, StreamingContext context) : base(info) { }
}
