/*
 * Awaits a web operation with its own awaiter and leaves the rest to RestHandler, given this
 * package's two exception types.
 */
using Moonfable.Rest;
using NftAssets.Exceptions;

namespace NftAssets;

public class HttpHandler : RestHandler<ApiErrorException, ApiException>, IHttpHandler
{
    protected override WebOperationAwaiter AwaitReply(WebOperation sending) => sending.GetAwaiter();
}
