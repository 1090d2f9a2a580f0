/*
 * The GetAwaiter extension wraps a WebOperation in an awaiter that inherits its behaviour.
 */
using Moonfable.Rest;

namespace ChainHistory;

public class WebRequestAwaiter(WebOperation asyncOp) : WebOperationAwaiter(asyncOp);

public static class ExtensionMethods
{
    public static WebRequestAwaiter GetAwaiter(this WebOperation asyncOp) => new(asyncOp);
}
