/*
 * Runs login and signing against a chain node, a link relay and two wallets that outlive the
 * application under test. The constructor builds these partners and calls StartApplication, which
 * makes a runtime, both authenticators and a recording frontend; Restart quits that runtime and
 * calls it again on the same data folder. Tests start work through Init, LogIn or Transfer, and
 * each of these passes its task to Finish, which pumps until the task ends. ScannedScreen stands
 * between the link and its wallet: it hands each displayed request to Scanner and tells Finish
 * when to hold the frames back.
 */
using Moonfable.Engine;
using Moonfable.StandIns;
using SigningRequests;
using Tetherline;
using Tetherscreen.Src;
using WalletAuth;
using WalletAuth.Src.Authenticators.Anchor;
using WalletAuth.Src.Authenticators.WaxCloudWallet;

namespace Moonfable.Tests;

/// <summary>An application that offers both wallets, and those wallets on loopback sockets. It can be closed and started again.</summary>
sealed class LoginScene : IDisposable
{
    public static readonly DateTimeOffset FirstStart = new(2026, 12, 20, 5, 14, 26, TimeSpan.Zero);

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Set by ShowLoading and cleared by OnSuccess or OnFailure; while it is set, Finish runs no
    /// frames.
    /// </summary>
    bool linkIsWaiting;

    public LoginScene()
    {
        (LinkWallet, CloudWallet) = (new LinkWallet(Node, Relay), new CloudWallet(Node));
        Browser = new ScriptedBrowser(CloudWallet);
        StartApplication(FirstStart);
    }

    public ChainNode Node { get; } = new();
    public LinkRelay Relay { get; } = new();
    public LinkWallet LinkWallet { get; }
    public CloudWallet CloudWallet { get; }
    public ScriptedBrowser Browser { get; }
    public string DataFolder => folder.Path;

    public TestRuntime Test { get; private set; } = null!;
    public RecordingFrontend Frontend { get; private set; } = null!;
    public AnchorAuthenticator Anchor { get; private set; } = null!;
    public WaxCloudWalletAuthenticator Cloud { get; private set; } = null!;

    /// <summary>Everyone who has logged in since the application started.</summary>
    public List<User> Users { get; } = [];

    /// <summary>Scans the link's codes when they are shown.</summary>
    public LinkWallet Scanner { get; set; } = null!;

    public int CodesShown { get; private set; }

    /// <summary>Account name, expiry and authenticator.</summary>
    public IEnumerable<string> Stored => AuthConstants.Keys.Select(key => Test.Runtime.Preferences.Get(key));

    public void Init() => Finish(Frontend.Init());

    public User LogIn(Authenticator authenticator, string? account = null)
    {
        Finish(Frontend.Choose(authenticator, account));
        // The OnUserLogin handler appends to Users, so the login that has just finished is the
        // last entry.
        return Users[^1];
    }

    public SignTransactionResponse Transfer(User user, string memo = "hi") => Finish(user.SignTransaction([Sample.Transfer(memo)]));

    /// <summary>Lets time pass, except while a wallet is at work: no wait may run out because this machine is slow.</summary>
    public void Finish(Task task)
    {
        Test.PumpUntil(() =>
        {
            // The frames run inside the condition, so whether time may pass is decided anew at
            // each poll: the browser's visit and the link must both be idle.
            if (Browser.Visit.IsCompleted && !linkIsWaiting) Test.Frames();
            return task.IsCompleted;
        });
        // The task has ended, so this does not block; it rethrows the task's own exception rather
        // than an AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        // Without the cast this overload would call itself without end.
        Finish((Task)task);
        return task.Result;
    }

    public void Restart(TimeSpan sinceFirstStart)
    {
        Test.Runtime.Quit();
        Test.Dispose();
        // The offset counts from the first start, not from the last restart: one day and then two
        // days gives a clock two days on, not three.
        StartApplication(FirstStart + sinceFirstStart);
    }

    public void Dispose()
    {
        // The array is built here, so Test is the runtime of the latest start; Restart has
        // disposed the earlier ones.
        foreach (var owned in new IDisposable[] { CloudWallet, Relay, Node, folder, Test }) owned.Dispose();
    }

    void StartApplication(DateTimeOffset now)
    {
        Test = new TestRuntime(new RuntimeOptions { DataFolder = folder.Path, StartTime = now, UrlOpener = Browser });
        Defaults.Service = Relay.Url;
        // Users is kept and emptied, while the runtime, frontend and authenticators are new
        // objects, so references to those taken before a restart go stale.
        Users.Clear();
        (Scanner, CodesShown) = (LinkWallet, 0);

        var root = new Node("Login");
        Anchor = root.Add(new AnchorAuthenticator { Transport = root.Add(new ScannedScreen(this)) });
        Cloud = root.Add(new WaxCloudWalletAuthenticator { WaxCloudWalletConfig = WaxCloudWalletConfig.ForShippedPage(CloudWallet.Url) });
        Frontend = root.Add(new RecordingFrontend(new Chain { ChainId = Node.ChainId, RpcEndpoints = [RpcEndpoint.At(Node.Url)] }, [Anchor, Cloud]));
        Frontend.OnUserLogin += Users.Add;
    }

    sealed class ScannedScreen(LoginScene scene) : UiTransport
    {
        public override void ShowLoading() => scene.linkIsWaiting = true;

        public override void OnSuccess(SigningRequest request, TransactResult result) => scene.linkIsWaiting = false;

        public override void OnFailure(SigningRequest? request, Exception exception) => scene.linkIsWaiting = false;

        public override void DisplayRequest(SigningRequest request)
        {
            scene.CodesShown++;
            _ = scene.Scanner.Accept(request.Encode());
        }
    }
}

sealed class RecordingFrontend(Chain chain, List<Authenticator> authenticators)
    : AuthFrontend(chain, new AuthOptions { Identifier = "moonfable" }, authenticators)
{
    /// <summary>Each choice that was shown.</summary>
    public List<Authenticator[]> Choices { get; } = [];

    public Task Choose(Authenticator authenticator, string? account = null) => LoginUser(authenticator, account);

    protected override void CreateAuthPanel(Authenticator[] offered) => Choices.Add(offered);
}
