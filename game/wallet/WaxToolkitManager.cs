using Assets.Packages.Cloudhatch.Src;
using Newtonsoft.Json;

/// <summary>Logs the player in with the cloud wallet as the game starts. Nothing waits for that, and only the splash shows it.</summary>
public sealed class WaxToolkitManager : Component
{
    public static WaxToolkitManager instance =>
        Runtime.Current.Services.Find<WaxToolkitManager>() ?? throw new InvalidOperationException($"There is no {nameof(WaxToolkitManager)}!");

    /// <summary>There from the first frame on.</summary>
    public WaxCloudWalletPlugin waxCloudWalletPlugin { get; private set; } = null!;

    /// <summary>Empty until the first login. A logout leaves it as it is.</summary>
    public string PlayerAccount { get; private set; } = "";

    /// <summary>A port that another program holds is told to the player once, and the game plays on without the wallet.</summary>
    public void Login()
    {
        if (!waxCloudWalletPlugin.StartHttpListener())
        {
            var text = Runtime.Localization.Translate("WalletPortText").Replace("{n}", $"{Settings.Current.WalletPort}");
            Notices.TellOnce(nameof(WaxToolkitManager), new Notice("WalletPortTitle", text, "warning"));
            return;
        }
        if (waxCloudWalletPlugin.WalletUrl is not null)
        {
            waxCloudWalletPlugin.Login();
            return;
        }

        Log.Info("MOONFABLE_WALLET_URL is not set, so the wallet's login page stays closed");
    }

    protected override void OnCreated() => Runtime.Services.Set(this);

    protected override void OnStarted()
    {
        var bridge = waxCloudWalletPlugin = WaxCloudWalletPlugin.CreateOnNewNode();
        bridge.OnInit += HandleInitEvent;
        bridge.OnLoggedIn += HandleLoginEvent;
        bridge.OnError += HandleErrorEvent;
        bridge.OnInfoCreated += HandleInfoCreatedEvent;
        bridge.OnLogout += HandleLogoutEvent;

        bridge.WalletUrl = Settings.Current.WalletUrl;
        bridge.InitializeDesktop((uint)Settings.Current.WalletPort, wcwSigningWebsiteUrl: null, hostLocalWebsite: true);
        Login();
    }

    void HandleLoginEvent(WcwLoginEvent login)
    {
        PlayerAccount = login.Account!;
        Log.Info($"{PlayerAccount} Logged In");

        // A quick login arrives before the views have been loaded.
        Gui.Instance.RunOnReady(() => Gui.Views.Splash.Enabled = true);
    }

    static void HandleInitEvent(WcwInitEvent init) => Log.Info("WaxJs Initialized: ");

    static void HandleErrorEvent(WcwErrorEvent error) => Log.Info(error.Message!);

    static void HandleInfoCreatedEvent(WcwCreateInfoEvent info) => Log.Info(JsonConvert.SerializeObject(info.Result));

    static void HandleLogoutEvent(WcwLogoutEvent logout) => Log.Info($"LogoutResult: {logout.LogoutResult}");
}
