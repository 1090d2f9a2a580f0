using Moonfable.Engine;

namespace Moonfable.Rest;

/// <summary>A web call under way, sent on construction. Each package's <c>ExtensionMethods</c> makes it awaitable.</summary>
/// <param name="cancellation">Ends the call with a <see cref="WebOutcome.Cancelled"/> reply.</param>
public sealed class WebOperation(WebCall call, CancellationToken cancellation = default)
{
    internal Task<WebReply> Sending { get; } = call.SendAsync(cancellation);

    public bool IsDone => Sending.IsCompleted;

    public WebReply Reply => IsDone ? Sending.GetAwaiter().GetResult() : throw new InvalidOperationException("No reply has come yet.");
}
