using Moonfable.Engine;

namespace Moonfable.Rest;

/// <summary>A web call under way, sent on construction. Each package's <c>ExtensionMethods</c> makes it awaitable.</summary>
public sealed class WebOperation(WebCall call)
{
    internal Task<WebReply> Sending { get; } = call.SendAsync();

    public bool IsDone => Sending.IsCompleted;

    public WebReply Reply => IsDone ? Sending.GetAwaiter().GetResult() : throw new InvalidOperationException("No reply has come yet.");
}
