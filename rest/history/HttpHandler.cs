/*
 * Gives RestHandler its two exception types, and the awaiter it waits with.
 */
using ChainHistory.Exceptions;
using Moonfable.Rest;

namespace ChainHistory;

public class HttpHandler : RestHandler<ApiErrorException, ApiException>, IHttpHandler
{
    protected override WebOperationAwaiter AwaitReply(WebOperation sending) => sending.GetAwaiter();
}
