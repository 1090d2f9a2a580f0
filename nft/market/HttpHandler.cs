/*
 * Binds the shared REST handler to this package's exceptions and awaits the sending operation
 * directly.
 */
using Moonfable.Rest;
using NftMarket.Exceptions;

namespace NftMarket;

public class HttpHandler : RestHandler<ApiErrorException, ApiException>, IHttpHandler
{
    protected override WebOperationAwaiter AwaitReply(WebOperation sending) => sending.GetAwaiter();
}
