using System.Runtime.CompilerServices;
using Moonfable.Engine;

namespace Chainwright.Engine;

/// <summary>Waits for a request that has been sent, and resumes where it was awaited: on the main thread, in a runtime.</summary>
public readonly struct WebRequestAwaiter(Task<WebReply> asyncOp) : INotifyCompletion
{
    public bool IsCompleted => asyncOp.IsCompleted;

    public WebReply GetResult() => asyncOp.GetAwaiter().GetResult();

    public void OnCompleted(Action continuation) => asyncOp.GetAwaiter().OnCompleted(continuation);
}

public static class ExtensionMethods
{
    /// <summary>Awaiting a request sends it.</summary>
    public static WebRequestAwaiter GetAwaiter(this WebCall request) => new(request.SendAsync());
}
