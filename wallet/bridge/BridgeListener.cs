using System.Net;
using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>The bridge's HTTP endpoint. It answers, on the thread pool, from its construction until it is disposed.</summary>
sealed partial class BridgeListener : IDisposable
{
    const int WaitingAccepts = 5;

    readonly HttpListener listener;
    readonly BridgeSite site;
    readonly Action<string> deliver;
    readonly Action<LogLevel, string> report;
    volatile bool closed;

    /// <param name="deliver">Takes each posted body. Like <paramref name="report"/>, it is called on a pool thread.</param>
    public BridgeListener(BridgeSite site, Action<string> deliver, Action<LogLevel, string> report)
    {
        (this.site, this.deliver, this.report) = (site, deliver, report);
        (listener, var port) = LoopbackListener.Start(checked((int)site.Port));
        Port = (uint)port;
        PageUrl = string.IsNullOrEmpty(site.PageUrl) ? $"{LocalUrl}{WalletPage.HtmlFile}" : site.PageUrl;
        for (var i = 0; i < WaitingAccepts; i++) _ = Task.Run(Listen);
    }

    public uint Port { get; }
    public string PageUrl { get; }

    string LocalUrl => $"http://127.0.0.1:{Port}/";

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
        // An answer that is cut short must not pass for a success.
        var response = context.Response;
        try
        {
            response.StatusCode = (int)HttpStatusCode.InternalServerError;
            await Send(response, await HandleRequest(context.Request, response.Headers));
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

    static async Task Send(HttpListenerResponse response, Answer answer)
    {
        var body = answer.Body ?? [];
        (response.StatusCode, response.ContentType, response.ContentLength64) = ((int)answer.Status, answer.ContentType, body.Length);
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    readonly record struct Answer(HttpStatusCode Status, string? ContentType = null, byte[]? Body = null);
}
