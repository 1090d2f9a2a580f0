using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>
/// The bridge to the cloud wallet, which can only be driven from a web page. A command opens that page in the browser; the page
/// posts its result to a loopback listener, and the bridge raises it as an event on the main thread. Failures are logged, never thrown.
/// </summary>
public sealed partial class WaxCloudWalletPlugin : Component
{
    BridgeListener? listener;

    /// <summary>The port that the bridge listens on; null until a command has opened it.</summary>
    public uint? Port => listener?.Port;

    /// <summary>What a result must carry to be taken, new at each start of the listener; null until then. Only the page is given it.</summary>
    public string? Secret => listener?.Secret;

    public static WaxCloudWalletPlugin CreateOnNewNode() => new Node(nameof(WaxCloudWalletPlugin)).Add<WaxCloudWalletPlugin>();

    public void Login() => Issue("login");

    /// <summary>The account is forgotten at once, so that nothing more is signed while the page logs the wallet out.</summary>
    public void Logout()
    {
        ForgetAccount();
        Issue("logout");
    }

    /// <summary>Nothing more is signed until the next login result. The wallet itself stays logged in.</summary>
    public void ForgetAccount() => Account = null;

    public void CreateInfo() => Issue("create_info");

    public void StartBrowserCommunication(string url)
    {
        if (StartHttpListener()) OpenCustomTabView(url);
    }

    public void OpenCustomTabView(string url) => Try(() => Runtime.UrlOpener.Open(url));

    /// <summary>Listens, unless it already does. After a failure, such as a taken port, the next call tries afresh.</summary>
    public bool StartHttpListener() => listener is not null || Try(() =>
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var configured = site ?? throw new InvalidOperationException("The bridge has not been initialized");
        var mainThread = Runtime.MainThread;
        var clock = Runtime.Clock;
        listener = new BridgeListener(configured, results.Enqueue, () => results.Count,
            (level, text) => mainThread.Post(_ => Runtime.Options.LogSink(new LogLine(level, text, ToString())), null), () => clock.RealTime);
    });

    protected override void OnFrame() => DispatchEventQueue();

    protected override void OnApplicationQuit() => StopHttpListener();

    protected override void OnDestroyed() => StopHttpListener();

    // Whoever else holds the port must not be handed the command, so the browser opens only once the listener is ours.
    void Issue(string command, string? json = null)
    {
        if (StartHttpListener()) OpenCustomTabView(WalletPage.CommandUrl(listener!.PageUrl, listener.Secret, command, json));
    }

    void StopHttpListener()
    {
        if (listener is not null) Try(listener.Dispose);
        listener = null;
    }

    bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message, this);
            return false;
        }
    }
}
