using System.Collections.Concurrent;
using System.Net;
using Moonfable.Engine;

namespace Moonfable.StandIns;

/// <summary>An HTTP server on a free port of 127.0.0.1. Requests are served side by side, on the thread pool.</summary>
public abstract class LoopbackServer : IDisposable
{
    /// <summary>Older requests are forgotten, so that a server can run for days.</summary>
    public const int RememberedRequests = 1_000;

    readonly HttpListener listener;
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<ReceivedRequest> requests = new();
    readonly ConcurrentQueue<Func<Exchange, Task>> script = new();
    int disposed;

    protected LoopbackServer()
    {
        (listener, Port) = LoopbackListener.Start();
        _ = Task.Run(AcceptAll);
    }

    public int Port { get; }

    /// <summary>Scheme, address and port, with no closing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>A snapshot of the latest requests, oldest first. A request is recorded before it is answered.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => requests.ToArray();

    /// <summary>Cancelled when the server is disposed; a handler that waits should watch it.</summary>
    protected CancellationToken Stopping => stopping.Token;

    /// <summary>Queues an answer that is given once, in place of the usual one.</summary>
    public void AnswerNext(Func<Exchange, Task> answer) => script.Enqueue(answer);

    /// <summary>Queues a body that is sent as it stands, so it need not be well-formed JSON.</summary>
    public void AnswerNext(string json, int status = 200) => AnswerNext(exchange => exchange.AnswerJson(json, status));

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0) return;
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        stopping.Cancel();
        listener.Abort();
    }

    /// <summary>Answers one request. An exception becomes a 500, and a request left unanswered a 404.</summary>
    protected abstract Task Handle(Exchange exchange);

    static bool IsConnectionGone(Exception error) =>
        error is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException;

    async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var context = await listener.GetContextAsync();
                _ = Task.Run(() => Serve(context));
            }
            catch (Exception error) when (IsConnectionGone(error))
            {
                if (!listener.IsListening) return;
            }
        }
    }

    async Task Serve(HttpListenerContext context)
    {
        try
        {
            var exchange = new Exchange(context, await ReceivedRequest.Read(context.Request));
            requests.Enqueue(exchange.Request);
            if (requests.Count > RememberedRequests) requests.TryDequeue(out _);
            await Answer(exchange);
        }
        catch (Exception error) when (IsConnectionGone(error))
        {
            context.Response.Abort();
        }
    }

    async Task Answer(Exchange exchange)
    {
        try
        {
            await (script.TryDequeue(out var scripted) ? scripted(exchange) : Handle(exchange));
            if (!exchange.IsAnswered) await exchange.AnswerText("Not found", 404);
        }
        catch (Exception error) when (!exchange.IsAnswered)
        {
            await exchange.AnswerText(error.Message, 500);
        }
    }
}
