/*
 * Closes the shared chain error types over this namespace's own error and detail classes, so that
 * HttpHandler can name one concrete exception.
 */
using System.Runtime.Serialization;
using Moonfable.Rest;

namespace ChainHistory.Exceptions;

[Serializable]
public class ApiErrorException : ChainErrorException<ApiError, ApiErrorDetail>
{
    public ApiErrorException() { }

    /// <summary>
    /// Only the info reaches the base; the context is not used.
    /// </summary>
    public ApiErrorException(SerializationInfo? info, StreamingContext context) : base(info) { }
}

public class ApiError : ChainError<ApiErrorDetail>;

public class ApiErrorDetail : ChainErrorDetail;
