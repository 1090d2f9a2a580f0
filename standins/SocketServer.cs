using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Moonfable.StandIns;

/// <summary>
/// A bare TCP server on a free port of 127.0.0.1, for what an HTTP server never does: it reads the head of each request,
/// counts it, and then hangs up without a word, keeps silent, or says what it was given to say and hangs up.
/// </summary>
public sealed class SocketServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly Func<Stream, CancellationToken, Task> answer;
    int requests;

    SocketServer(Func<Stream, CancellationToken, Task> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>How many request heads have arrived so far.</summary>
    public int Requests => Volatile.Read(ref requests);

    /// <summary>Closes each connection once the request's head has come.</summary>
    public static SocketServer HangingUp() => new((_, _) => Task.CompletedTask);

    /// <summary>Keeps each connection open and says nothing, until disposed.</summary>
    public static SocketServer Silent() => new((_, stop) => Task.Delay(Timeout.Infinite, stop));

    /// <summary>Sends these bytes, which need not be a whole answer, and closes the connection.</summary>
    public static SocketServer Saying(string answer) =>
        new((stream, stop) => stream.WriteAsync(Encoding.ASCII.GetBytes(answer), stop).AsTask());

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            await ReadHead(stream);
            Interlocked.Increment(ref requests);
            await answer(stream, stopping.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The client went away, or the server is stopping.
        }
    }

    /// <summary>Up to the blank line that ends the head; a body, if any, is left unread.</summary>
    async Task ReadHead(Stream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer, stopping.Token);
            if (read == 0) throw new IOException("The client closed the connection before the request's head was whole.");
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
