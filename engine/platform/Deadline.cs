using System.Globalization;

namespace Moonfable.Engine;

/// <summary>
/// When a request must end: once its caller's token is cancelled, or once its time-out has passed, whichever comes first.
/// The toolkit's HTTP clients share it, so that each says in the same words which of the two ended a request.
/// </summary>
public sealed class Deadline : IDisposable
{
    readonly CancellationToken caller;
    readonly CancellationTokenSource either;
    readonly TimeSpan timeout;

    /// <param name="timeout">Positive, or <see cref="Timeout.InfiniteTimeSpan"/> to wait for the token alone.</param>
    public Deadline(TimeSpan timeout, CancellationToken caller)
    {
        this.timeout = Checked(timeout, nameof(timeout));
        this.caller = caller;
        either = CancellationTokenSource.CreateLinkedTokenSource(caller);
        either.CancelAfter(timeout);
    }

    /// <summary>Cancelled when the request must end.</summary>
    public CancellationToken Token => either.Token;

    /// <summary>The reply of a request that this deadline has ended, saying which end came first; null while neither has.</summary>
    public WebReply? Ending =>
        caller.IsCancellationRequested ? new(WebOutcome.Cancelled, 0, [], "the token was cancelled before the answer came")
        : either.IsCancellationRequested ? new(WebOutcome.TimedOut, 0, [], $"no answer within {Seconds(timeout)}")
        : null;

    /// <exception cref="ArgumentOutOfRangeException">The time-out is neither positive nor infinite.</exception>
    public static TimeSpan Checked(TimeSpan timeout, string name) =>
        timeout > TimeSpan.Zero || timeout == Timeout.InfiniteTimeSpan
            ? timeout
            : throw new ArgumentOutOfRangeException(name, timeout, "A time-out is positive, or infinite");

    public void Dispose() => either.Dispose();

    static string Seconds(TimeSpan span) => $"{span.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s";
}
