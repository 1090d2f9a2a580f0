using System.Diagnostics;
using Moonfable.Desktop;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;
using Tetherscreen.Src.Transports.Canvas;
using Tetherscreen.Src.Transports.Document;
using WalletAuth.Src.Document.Ui;

/// <summary>Every panel of the toolkit's examples and presenters, in both themes, driven by clicks against the stand-ins.</summary>
sealed class PanelShots : ShotScript
{
    static readonly PixelSize Portrait = new(540, 860);
    /// <summary>
    /// Real time, taken from a Stopwatch and not from the runtime's clock. Each call of Until
    /// starts its own thirty seconds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override void Take(Studio studio)
    {
        // The dark pass runs first, then the light one. The theme's name is part of each path, so
        // the second pass does not overwrite the first.
        foreach (var light in (bool[])[false, true])
        {
            var theme = light ? "light" : "dark";
            LinkDocument(studio, light, theme);
            LinkCanvas(studio, light, theme);
            CloudWallet(studio, light, theme);
            AuthDocument(studio, light, theme);
            AuthCanvas(studio, light, theme);
            Queries(studio, light, theme);
        }
    }

    static void LinkDocument(Studio studio, bool light, string theme)
    {
        using var stage = Stage.Open(studio, "link-document", light);
        var (take, user) = (stage.Take, stage.User);
        take.Save($"panels/{theme}/link-document-login");
        user.Click("login-button");
        stage.Until(() => user.Reads("Login"));
        take.Save($"panels/{theme}/document-transport-qr-code");
        user.Click("wallet-link-copy-label");
        take.Save($"panels/{theme}/document-transport-copied");
        user.Click("launch-anchor-button");
        stage.Until(() => user.Reads("Login completed."));
        // The picture comes before the wait, because after those 1.2 seconds the transfer page is
        // what gets photographed.
        take.Save($"panels/{theme}/document-transport-success").Wait(1.2);
        take.Save($"panels/{theme}/link-document-transfer");
        // The tab's name makes both the button and the picture: "sell-ram" clicks
        // change-to-sell-ram-button and saves link-document-sell-ram.
        foreach (var tab in (string[])["vote", "sell-ram", "buy-ram", "bid"])
            take.Do(() => user.Click($"change-to-{tab}-button")).Save($"panels/{theme}/link-document-{tab}");

        var transport = stage.Root.GetBelow<DocumentTransport>()!;
        // The loading panel is called up on the transport itself, since no click in this tour
        // leads to it.
        take.Do(transport.ShowLoading).Frames(2).Save($"panels/{theme}/document-transport-loading");
        take.Do(() => DocumentTransport.TransitionPanels(null)).Frames(1);

        // The vote goes over the link itself, to the wallet on this computer, which here says nothing until it is asked again.
        stage.StandIns.OnOpen = WalletHabit.Ignore;
        user.Click("change-to-vote-button").Click("vote-button");
        // Only the beginning is compared, so the wait ends whatever follows the dash.
        stage.Until(() => user.Texts.Any(text => text.StartsWith("Sign - ", StringComparison.Ordinal)));
        // The timer is photographed first. Then 121 seconds, one more than two minutes, pass on
        // the runtime's clock to bring up the timeout. Patience does not limit this, as it counts
        // only inside Until.
        take.Save($"panels/{theme}/document-transport-signing-timer").Wait(121);
        take.Save($"panels/{theme}/document-transport-timeout");
        user.Click("sign-manually-button");
        take.Save($"panels/{theme}/document-transport-sign-manually");
        // Has to be set before the click that opens the wallet, or the request would be ignored
        // again and the failure panel would not come.
        stage.StandIns.OnOpen = WalletHabit.Reject;
        user.Click("launch-anchor-button");
        stage.Until(() => user.Reads("That did not work"));
        take.Save($"panels/{theme}/document-transport-failure");
    }

    static void LinkCanvas(Studio studio, bool light, string theme)
    {
        using var stage = Stage.Open(studio, "link-canvas", light);
        var (take, user) = (stage.Take, stage.User);
        take.Save($"panels/{theme}/link-canvas-actions");
        user.Click("LoginButton");
        stage.Until(() => user.Sees("StaticQRCodeHolderTargetButton"));
        take.Save($"panels/{theme}/canvas-transport-login");
        // One click enlarges the code and a click on the enlarged one puts it back. The 0.4
        // seconds after each let the change finish, before the picture and before the copy button
        // is clicked.
        user.Click("StaticQRCodeHolderTargetButton");
        take.Wait(0.4).Save($"panels/{theme}/canvas-transport-zoomed-code");
        user.Click("ResizableQRCodeHolderTargetButton");
        take.Wait(0.4);
        user.Click("HyperlinkCopyButton");
        take.Save($"panels/{theme}/canvas-transport-copied");
        user.Click("LaunchAnchorButton");
        stage.Until(() => user.Sees("SuccessPanel"));
        take.Save($"panels/{theme}/canvas-transport-success").Wait(1.7);
        take.Save($"panels/{theme}/link-canvas-transfer");

        // The login above needed a wallet that answers. From here it must keep silent, so that the
        // sign panel stays up until it times out.
        stage.StandIns.OnOpen = WalletHabit.Ignore;
        user.Click("SendButton");
        stage.Until(() => user.Sees("SignPanel"));
        take.Save($"panels/{theme}/canvas-transport-sign").Wait(121);
        take.Save($"panels/{theme}/canvas-transport-timeout");
        var transport = stage.Root.GetBelow<CanvasTransport>()!;
        take.Do(transport.ShowLoading).Frames(2).Save($"panels/{theme}/canvas-transport-loading");
        take.Do(transport.OnSignManuallyButtonPressed).Frames(2).Save($"panels/{theme}/canvas-transport-sign-manually");
        stage.StandIns.OnOpen = WalletHabit.Reject;
        user.Click("LaunchAnchorButton");
        stage.Until(() => user.Sees("FailurePanel"));
        take.Save($"panels/{theme}/canvas-transport-failure");
    }

    static void CloudWallet(Studio studio, bool light, string theme)
    {
        using var stage = Stage.Open(studio, "cloud-wallet", light);
        var (take, user) = (stage.Take, stage.User);
        take.Save($"panels/{theme}/cloud-wallet-login");
        user.Click("login-button");
        stage.Until(() => user.Reads("Login completed."));
        take.Save($"panels/{theme}/cloud-wallet-main");
        user.Click("create-info-button");
        // The amount is looked for inside longer texts, so the wording around it may change
        // without breaking the wait.
        stage.Until(() => user.Texts.Any(text => text.Contains("5.0000 WAX")));
        take.Save($"panels/{theme}/cloud-wallet-message");
    }

    static void AuthDocument(Studio studio, bool light, string theme)
    {
        using var stage = Stage.Open(studio, "auth-document", light);
        var (take, user) = (stage.Take, stage.User);
        stage.Until(() => user.Reads("WAX Cloud Wallet"));
        take.Save($"panels/{theme}/auth-document-choice");
        user.Click("button-container");
        take.Save($"panels/{theme}/auth-document-learn-more");
        user.Click("learn-box");
        var choice = stage.Root.GetBelow<AuthenticatorsPanel>()!;
        // The choice is found by its visible text, not by a node's name, so the click goes to the
        // label's centre, converted to screen coordinates. First throws if no label carries
        // exactly this text.
        var cloud = choice.Root.Tree.OfType<Label>().First(label => label.Text == "WAX Cloud Wallet");
        user.Click(EventSystem.Current.ToScreen(cloud.Bounds.Center));
        // Sees is asked first, so the text is read only once the label is on show. An empty label
        // means that the account has not arrived yet.
        stage.Until(() => user.Sees("account-label") && user.Text("account-label") != "");
        take.Save($"panels/{theme}/auth-document-actions");
    }

    static void AuthCanvas(Studio studio, bool light, string theme)
    {
        using var stage = Stage.Open(studio, "auth-canvas", light);
        var (take, user) = (stage.Take, stage.User);
        stage.Until(() => user.Sees("Anchor Authenticator Button"));
        take.Save($"panels/{theme}/auth-canvas-choice");
        user.Click("WAX Cloud Wallet Authenticator Button");
        stage.Until(() => user.Sees("SendButton"));
        user.Click("SendButton");
        stage.Until(() => user.Texts.Any(text => text.StartsWith("Signed", StringComparison.Ordinal)));
        take.Save($"panels/{theme}/auth-canvas-transaction");
    }

    static void Queries(Studio studio, bool light, string theme)
    {
        // Pairs an example with a search that has a result. The name picks the scene and also
        // names its pictures: "assets" gives assets, assets-found and assets-error.
        foreach (var (name, search) in (ReadOnlySpan<(string, string)>)[("history", SampleIds.Account), ("assets", SampleIds.Asset), ("market", "42")])
        {
            using var stage = Stage.Open(studio, name, light);
            var (take, user) = (stage.Take, stage.User);
            take.Save($"panels/{theme}/{name}");
            user.Click("collection-name-or-id-textfield").Type(search).Click("search-button");
            stage.Until(() => !user.Sees("loading-mask"));
            take.Save($"panels/{theme}/{name}-found");
            // The field still holds the first search, so it is filled anew and not typed into. The
            // search for 0 ends in a dialog with an OK button, which is the error picture.
            user.Fill("collection-name-or-id-textfield", "0").Click("search-button");
            stage.Until(() => user.Sees("ok-button"));
            take.Save($"panels/{theme}/{name}-error");
        }
    }

    /// <summary>An example in the studio, with its stand-ins and a person at it.</summary>
    sealed class Stage : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the folder exists by the time
        /// the runtime's options ask for its path.
        /// </summary>
        readonly TemporaryData folder = new();

        Stage(Studio studio, string example, bool light)
        {
            StandIns = new StandInSet(new ServiceAddresses());
            Take = studio.Empty(new RuntimeOptions { DataFolder = folder.Path, UrlOpener = StandIns.Opener(new RecordingUrlOpener()) }, Portrait);
            // A static default, which each new stage points at its own link service. It must be
            // set before the scene is created, and two stages open at once would share the later
            // one's value.
            Tetherline.Defaults.Service = StandIns.Addresses.LinkService!;
            User = new UiUser(Take.Runtime);
            Root = Examples.Find(example)!.Scene(StandIns.Addresses, light).Create();
            Take.Frames(2);
        }

        public StandInSet StandIns { get; }
        public Take Take { get; }
        public UiUser User { get; }
        public Node Root { get; }

        public static Stage Open(Studio studio, string example, bool light) => new(studio, example, light);

        /// <summary>Plays on while the services answer; the clock moves only between the answers.</summary>
        public void Until(Func<bool> condition)
        {
            var waited = Stopwatch.StartNew();
            while (!condition())
            {
                if (waited.Elapsed > Patience) throw new TimeoutException($"Waited {Patience.TotalSeconds} s in vain; on show: {string.Join(" | ", User.Texts)}");
                if (StandIns.Browser!.Visit.IsCompleted) Take.Frames(1);
                else Take.Runtime.Frame(0);
                Thread.Sleep(1);
            }
            // Two more frames, so that what has just met the condition is also laid out for the
            // next click or picture.
            Take.Frames(2);
        }

        public void Dispose()
        {
            StandIns.Dispose();
            folder.Dispose();
        }
    }

    sealed class TemporaryData : IDisposable
    {
        /// <summary>
        /// The system adds a unique ending to the prefix, so a stage starts with empty data and no
        /// login carries over from the one before.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("moonfable-shots-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
