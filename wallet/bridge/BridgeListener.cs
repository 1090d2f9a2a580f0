using System.Net;
using System.Security.Cryptography;
using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>
/// The bridge's HTTP endpoint. It answers, on the thread pool, from its construction until it is disposed. Each start has a secret
/// of its own, which only the page is given in its address: a result that does not carry it is refused.
/// </summary>
sealed partial class BridgeListener : IDisposable
{
    const int WaitingAccepts = 5;
    const int SecretBytes = 32;

    // A line may quote what a request sent, and a request can send a great deal.
    const int LongestLogLine = 300;

    // Requests past these wait for a turn: what one may hold is bounded, and so is what all of them hold together.
    const int MostInFlight = 8;
    static readonly TimeSpan TurnPatience = TimeSpan.FromSeconds(10);

    readonly HttpListener listener;
    readonly BridgeSite site;
    readonly Action<WcwEvent> deliver;
    readonly Func<int> undelivered;
    readonly Action<LogLevel, string> report;
    readonly RefusalLog refusals;
    readonly SemaphoreSlim turns = new(MostInFlight);
    volatile bool closed;

    /// <param name="deliver">Takes each result. Like <paramref name="report"/>, it is called on a pool thread.</param>
    /// <param name="undelivered">How many results are waiting for the main thread.</param>
    /// <param name="now">Seconds, for spacing out the warnings of refused requests.</param>
    public BridgeListener(BridgeSite site, Action<WcwEvent> deliver, Func<int> undelivered, Action<LogLevel, string> report, Func<double> now)
    {
        (this.site, this.deliver, this.undelivered) = (site, deliver, undelivered);
        this.report = (level, text) => report(level, Bounded(text));
        refusals = new RefusalLog(now, this.report);
        Secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));
        (listener, var port) = LoopbackListener.Start(checked((int)site.Port));
        Port = (uint)port;
        PageUrl = string.IsNullOrEmpty(site.PageUrl) ? $"{LocalUrl}{WalletPage.HtmlFile}" : site.PageUrl;
        for (var i = 0; i < WaitingAccepts; i++) _ = Task.Run(Listen);
    }

    public uint Port { get; }
    public string PageUrl { get; }

    /// <summary>Goes to the page in its address, as <see cref="WalletPage.SecretParameter"/>, and comes back with every result.</summary>
    public string Secret { get; }

    string LocalUrl => $"http://127.0.0.1:{Port}/";

    static string Bounded(string text) => text.Length <= LongestLogLine ? text : $"{text[..LongestLogLine]}…";

    public void Dispose()
    {
        closed = true;
        listener.Abort();
    }

    async Task Listen()
    {
        while (!closed && listener.IsListening)
        {
            try
            {
                _ = Serve(await listener.GetContextAsync());
            }
            catch (Exception failure) when (failure is HttpListenerException or InvalidOperationException)
            {
                if (!closed) report(LogLevel.Info, "requestAwaiterTask is already disposed, you can ignore this Log");
            }
        }
    }

    async Task Serve(HttpListenerContext context)
    {
        var response = context.Response;
        if (!await turns.WaitAsync(TurnPatience))
        {
            await Answer(response, () => Task.FromResult(Refuse(HttpStatusCode.ServiceUnavailable, "A request waited too long for its turn")));
            return;
        }
        try
        {
            await Answer(response, () => HandleRequest(context.Request, response.Headers));
        }
        finally
        {
            turns.Release();
        }
    }

    async Task Answer(HttpListenerResponse response, Func<Task<Reply>> handle)
    {
        try
        {
            // An answer that is cut short must not pass for a success.
            response.StatusCode = (int)HttpStatusCode.InternalServerError;
            await Send(response, await handle());
        }
        catch (ObjectDisposedException)
        {
            // The framework has answered the request itself, as it does a post of no stated length (411).
        }
        catch (Exception failure)
        {
            if (!closed) report(LogLevel.Error, failure.Message);
            response.Abort();
        }
    }

    static async Task Send(HttpListenerResponse response, Reply reply)
    {
        if (reply.Abort)
        {
            response.Abort();
            return;
        }
        var body = reply.Body ?? [];
        WalletPage.Protect(response.Headers);
        if (reply.HangUp) response.KeepAlive = false;
        (response.StatusCode, response.ContentType, response.ContentLength64) = ((int)reply.Status, reply.ContentType, body.Length);
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    /// <param name="HangUp">Close the connection after the answer.</param>
    /// <param name="Abort">Close it without an answer.</param>
    readonly record struct Reply(HttpStatusCode Status, string? ContentType = null, byte[]? Body = null, bool HangUp = false, bool Abort = false);
}
