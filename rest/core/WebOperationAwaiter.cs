using System.Runtime.CompilerServices;

namespace Moonfable.Rest;

/// <summary>Waits for a web operation. The wait carries no value and no error: the outcome is read from the operation.</summary>
public class WebOperationAwaiter(WebOperation asyncOp) : INotifyCompletion
{
    public bool IsCompleted => asyncOp.IsDone;

    /// <summary>The continuation runs in the caller's synchronisation context, even if the reply has come meanwhile.</summary>
    public virtual void OnCompleted(Action continuation) => asyncOp.Sending.GetAwaiter().OnCompleted(continuation);

    public void GetResult()
    {
    }

    internal WebOperationAwaiter GetAwaiter() => this;
}
