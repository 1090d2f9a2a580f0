using Moonfable.Engine;
using Moonfable.StandIns;
using SigningRequests;
using Tetherscreen.Src;
using Action = Chainwright.Core.Api.v1.Action;

namespace Tetherline.Tests;

/// <summary>A node, a relay and Alice's wallet on real loopback sockets, and an application with a link to them.</summary>
sealed class LinkScene : IDisposable
{
    public const string App = "Moon-fable";

    readonly TemporaryFolder folder = new();

    public LinkScene()
    {
        Wallet = new LinkWallet(Node, Relay);
        (Test, Screen, Link) = StartApplication();
    }

    public ChainNode Node { get; } = new();
    public LinkRelay Relay { get; } = new();
    public LinkWallet Wallet { get; }
    public TestRuntime Test { get; private set; }
    public RecordingScreen Screen { get; private set; }
    public WalletLink Link { get; private set; }
    public string DataFolder => folder.Path;

    /// <summary>The link of the request that the screen was last given.</summary>
    public string Uri => Screen.ActiveRequest!.Encode();

    public string CallbackUrl => Screen.ActiveRequest!.Data.Callback;

    public static Action Transfer(string memo = "hi") => new()
    {
        account = "eosio.token",
        name = "transfer",
        authorization = [SigningRequestConstants.PlaceholderAuth],
        data = new { from = SigningRequestConstants.PlaceholderName, to = "bob", quantity = "1.0000 WAX", memo },
    };

    /// <summary>Starts a request, and runs until the screen has been given it.</summary>
    public Task<T> Ask<T>(Func<Task<T>> start)
    {
        var earlier = Screen.ActiveRequest;
        var pending = start();
        Test.PumpUntil(() => Screen.ActiveRequest != earlier);
        return pending;
    }

    /// <summary>Starts a request, and has the wallet accept what the screen shows.</summary>
    public T Accept<T>(Func<Task<T>> start, LinkWallet? wallet = null)
    {
        var pending = Ask(start);
        Test.Await((wallet ?? Wallet).Accept(Uri));
        return Test.Await(pending);
    }

    public LinkSession LogIn(LinkWallet? wallet = null) => Accept(() => Link.Login(App), wallet).Session;

    public void Restart()
    {
        Test.Runtime.Quit();
        Test.Dispose();
        (Test, Screen, Link) = StartApplication();
    }

    public void Dispose()
    {
        Relay.Dispose();
        Node.Dispose();
        folder.Dispose();
        Test.Dispose();
    }

    (TestRuntime, RecordingScreen, WalletLink) StartApplication()
    {
        var test = new TestRuntime(new RuntimeOptions { DataFolder = folder.Path });
        var screen = new Node("Screen").Add<RecordingScreen>();
        screen.CountListeners = () => Relay.Listeners;
        Defaults.Service = $" {Relay.Url} ";
        return (test, screen, new WalletLink(new LinkOptions { Transport = screen, ChainId = Node.ChainId, Rpc = Node.Url }));
    }
}

sealed class RecordingScreen : UiTransport
{
    readonly List<string> seen = [];

    public Func<int> CountListeners { get; set; } = () => 0;

    /// <summary>How many sockets the relay had open as each request was shown.</summary>
    public List<int> ListenersWhenShown { get; } = [];

    /// <summary>What was shown since the last look, such as "loading request success".</summary>
    public string TakeSeen()
    {
        var text = string.Join(' ', seen);
        seen.Clear();
        return text;
    }

    public void Cancel(object reason) => ActiveCancel!(reason);

    public override void ShowLoading() => seen.Add("loading");

    public override void OnSuccess(SigningRequest request, TransactResult result) => seen.Add("success");

    public override void OnFailure(SigningRequest? request, Exception exception) => seen.Add("failure");

    public override void DisplayRequest(SigningRequest request)
    {
        seen.Add("request");
        ListenersWhenShown.Add(CountListeners());
    }
}
