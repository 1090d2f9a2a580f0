/*
 * Ties a set of document panels to the cloud-wallet bridge. Scene builds the panels and the
 * driver; a panel calls a driver method, which passes a single action to the bridge, and the
 * outcome comes back later through the bridge's events, whose handlers update the panels. The
 * bridge exists only from OnStarted on, so a call made earlier throws. A login is what hands the
 * main panel its account and its bridge.
 */
using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Newtonsoft.Json;
using Tetherscreen.Examples;
using Tetherscreen.Examples.Document.Ui;

namespace CloudWalletExamples;

/// <summary>Drives the cloud-wallet bridge from document panels: a login, five kinds of action, the account's creation details.</summary>
/// <param name="walletUrl">The wallet that the bridge's page opens.</param>
public sealed class CloudWalletDocumentExample(string? walletUrl, uint port = WaxCloudWalletPlugin.AnyFreePort) : Component
{
    WaxCloudWalletPlugin? bridge;

    public required MessageBox MessageBox { get; init; }
    public required WaxCloudWalletLoginPanel LoginPanel { get; init; }
    public required WcwSuccessPanel SuccessPanel { get; init; }
    public required WaxCloudWalletMainPanel MainPanel { get; init; }

    /// <summary>That of the latest login.</summary>
    public string? Account { get; private set; }

    public WaxCloudWalletPlugin Bridge => bridge ?? throw new InvalidOperationException("The example has not started.");

    public static Template Scene(string? walletUrl, bool whiteTheme = false) => new("Cloud wallet example", node =>
    {
        var theme = whiteTheme ? Theme.Light : Theme.Dark;
        var main = node.AddScreen(new WaxCloudWalletMainPanel(), ActionPanel.Document, theme);
        var login = node.AddScreen(new WaxCloudWalletLoginPanel(), ExampleSettings.Files.Markup("examples/documents/login.xml"), theme);
        var success = node.AddScreen(new WcwSuccessPanel(), Files.Markup("examples/documents/success.xml"), theme);
        var message = node.AddScreen(new MessageBox(), Files.Markup("examples/documents/message.xml"), theme);
        // The driver's required properties need the panels, so these are made first and get their
        // references back to the driver afterwards.
        var driver = node.Add(new CloudWalletDocumentExample(walletUrl) { MessageBox = message, LoginPanel = login, SuccessPanel = success, MainPanel = main });
        (login.ExampleDriver, main.ExampleDriver, main.LoginPanel) = (driver, driver, login);
    });

    internal static UiFiles Files { get; } = new(typeof(CloudWalletDocumentExample).Assembly, ExampleSettings.Files);

    public void Login() => Bridge.Login();

    public void Transfer(ChainAction action) => Bridge.Sign([action]);

    public void Vote(ChainAction action) => Bridge.Sign([action]);

    public void SellOrBuyRam(ChainAction action) => Bridge.Sign([action]);

    public void BidName(ChainAction action) => Bridge.Sign([action]);

    protected override void OnStarted()
    {
        // The handlers and the wallet URL are set before InitializeDesktop, so that nothing raised
        // during the start goes unheard.
        bridge = WaxCloudWalletPlugin.CreateOnNewNode();
        bridge.OnInit += _ => Log.Info("WaxJs Initialized", this);
        bridge.OnLoggedIn += LoggedIn;
        bridge.OnError += error => ShowMessage(error.Message ?? "");
        bridge.OnInfoCreated += info => ShowMessage(JsonConvert.SerializeObject(info.Result, Formatting.Indented));
        // Only logged, because the main panel's LogOut brings the login panel back itself.
        bridge.OnLogout += logout => Log.Info($"LogoutResult: {logout.LogoutResult}", this);
        bridge.OnTransactionSigned += Signed;
        bridge.WalletUrl = walletUrl;
        bridge.InitializeDesktop(port, null, true);
    }

    // The bridge lies outside the scene, and its port must not outlive the example.
    protected override void OnDestroyed()
    {
        // Tests the field and not Bridge, which would throw if the example were destroyed before
        // it started.
        if (bridge.Exists()) bridge.Node.Destroy();
    }

    void LoggedIn(WcwLoginEvent login)
    {
        // Set before the panels change, since the main panel's own Account reads this property.
        Account = login.Account;
        Log.Info($"{Account} Logged In", this);
        SuccessPanel.Rebind(true);
        SuccessPanel.Show();
        LoginPanel.Hide();
        MainPanel.Rebind(Account, Bridge);
        MainPanel.Show();
    }

    void Signed(WcwSignEvent signed)
    {
        SuccessPanel.Rebind(false);
        SuccessPanel.Show();
        // Comes after the success panel's Rebind, which raises that panel: the later BringToFront
        // leaves the message on top. Without a result the ID is simply blank.
        ShowMessage($"Transaction with ID {signed.Result?.transaction_id} signed");
        Log.Info($"Transaction signed: {JsonConvert.SerializeObject(signed.Result)}", this);
    }

    void ShowMessage(string text)
    {
        MessageBox.Rebind(text);
        MessageBox.Show();
        MessageBox.Root.BringToFront();
    }
}
