namespace Moonfable.Rest.Examples;

/// <summary>A run of questions of which only the latest is answered: asking again cancels the one before, and drops its answer.</summary>
public sealed class LatestQuestion
{
    CancellationTokenSource? latest;

    public bool IsPending => latest is not null;

    /// <returns>The new question's token, which the question before no longer is.</returns>
    public CancellationToken Ask()
    {
        latest?.Cancel();
        latest?.Dispose();
        latest = new CancellationTokenSource();
        return latest.Token;
    }

    public bool IsLatest(CancellationToken question) => latest is { } current && current.Token == question;

    /// <summary>Ends the question, if it is still the latest.</summary>
    public void Settle(CancellationToken question)
    {
        if (!IsLatest(question)) return;
        latest!.Dispose();
        latest = null;
    }
}
