using System.Net.WebSockets;
using System.Text;
using Moonfable.Engine;

namespace Tetherline;

/// <summary>
/// The runtime's one relay socket, as a component: it is built, and its events are raised, in the per-frame step.
/// Every link has such a component, and the socket is that of the one which asked last.
/// </summary>
public class WebSocketWrapper : Component
{
    static readonly TimeSpan BuildPatience = TimeSpan.FromSeconds(10);

    string uri = "";

    // Set from Create until the next frame has built the socket.
    TaskCompletionSource? newRequest;

    public event Action? OnOpen;
    public event Action<string>? OnMessage;

    /// <summary>Raised once for each socket that was asked for, whichever side ends it.</summary>
    public event Action<WebSocketCloseStatus>? OnClose;

    public event Action<string>? OnError;

    public WebSocketState State => Shared.Socket?.State ?? WebSocketState.Closed;

    /// <summary>A socket is in use, or about to be built.</summary>
    internal bool IsBusy => State != WebSocketState.Closed || Shared.Owner?.newRequest is not null;

    Slot Shared => Runtime.Services.Get<Slot>();

    /// <summary>Closes the socket there is, forgets this component's handlers, and asks for a new socket in the next frame.</summary>
    /// <returns>The closing of the old socket. The new one is asked for at once.</returns>
    public Task Create(string uri)
    {
        var closing = CloseAsync();
        Clear();
        (OnOpen, OnMessage, OnClose, OnError) = (null, null, null, null);
        (this.uri, newRequest, Shared.Owner) = (uri, new TaskCompletionSource(), this);
        return closing;
    }

    /// <summary>Starts connecting once the socket has been built. If no frame builds it within ten seconds, nothing happens.</summary>
    public async Task ConnectAsync()
    {
        if (newRequest is { } asked) await asked.Task.WaitAsync(BuildPatience, Clock).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (Shared.Owner == this) Shared.Socket?.Connect();
    }

    /// <summary>Also calls off a socket that was asked for and has not been built yet.</summary>
    public Task CloseAsync()
    {
        if (!IsBusy) return Task.CompletedTask;
        var closing = Shared.Socket?.Close() ?? Task.CompletedTask;
        Shared.Owner?.EndRequest();
        Shared.Owner?.OnClose?.Invoke(WebSocketCloseStatus.NormalClosure);
        return closing;
    }

    /// <summary>Forgets the socket without closing it.</summary>
    public void Clear() => Shared.Socket = null;

    protected override void OnFrame()
    {
        if (Shared.Owner != this) return;
        if (newRequest is not null)
        {
            Shared.Socket = new RelaySocket(uri);
            EndRequest();
        }
        while (Shared.Socket?.TakeEvent() is { } happening) Raise(happening);
    }

    protected override void OnDisabled() => CloseOwnSocket();

    protected override void OnApplicationQuit() => CloseOwnSocket();

    void CloseOwnSocket()
    {
        if (Shared.Owner == this) _ = CloseAsync();
    }

    void EndRequest()
    {
        (var asked, newRequest) = (newRequest, null);
        asked?.SetResult();
    }

    void Raise(SocketEvent happening)
    {
        try
        {
            switch (happening)
            {
                case SocketEvent.Opened: OnOpen?.Invoke(); break;
                case SocketEvent.Message(var data): OnMessage?.Invoke(Encoding.UTF8.GetString(data)); break;
                case SocketEvent.Error(var text): OnError?.Invoke(text); break;
                case SocketEvent.Closed(var code): OnClose?.Invoke(code); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    sealed class Slot
    {
        public RelaySocket? Socket { get; set; }
        public WebSocketWrapper? Owner { get; set; }
    }
}
