using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Tetherline;
using Tetherscreen.Examples.Document.Ui;
using Tetherscreen.Src.Transports.Document;

namespace Tetherscreen.Examples.Document;

/// <summary>Logs in with the Anchor wallet over a wallet link, resumes and removes the session, and signs demonstration actions.</summary>
/// <param name="rpc">The chain's API, with no closing slash.</param>
public sealed class DocumentExample(string rpc) : Component
{
    public const string Identifier = "documentexample";

    WalletLink? walletLink;

    public required DocumentTransport Transport { get; init; }

    /// <summary>The current session, or none.</summary>
    public LinkSession? LinkSession { get; private set; }

    WalletLink Link => walletLink ?? throw new InvalidOperationException("The example has not started.");

    /// <summary>The login screen, then the actions, on the transport's panels; both themes have a look of their own.</summary>
    public static Template Scene(string rpc, bool whiteTheme = false) => new("Link document example", node =>
    {
        var theme = whiteTheme ? Theme.Light : Theme.Dark;
        node.AddScreen(new Backdrop(), Backdrop.Document, theme);
        var transport = DocumentTransport.Create(node, whiteTheme);
        var driver = node.Add(new DocumentExample(rpc) { Transport = transport });
        var actions = node.AddScreen(new AnchorExamplePanel { DocumentExample = driver }, ActionPanel.Document, theme);
        actions.AnchorLoginPanel = node.AddScreen(new AnchorLoginPanel { DocumentExample = driver, AnchorExamplePanel = actions },
            ExampleSettings.Files.Markup("examples/documents/login.xml"), theme);
    });

    /// <summary>Says whether it worked; a failure is logged.</summary>
    public async Task<bool> StartSession()
    {
        try
        {
            LinkSession = (await Link.Login(Identifier)).Session;
            Log.Info($"{LinkSession.Auth.actor} logged-in", this);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message, this);
            return false;
        }
    }

    /// <summary>The latest stored session, or none.</summary>
    public async Task RestoreSession()
    {
        LinkSession = await Link.RestoreSession(Identifier);
        if (LinkSession is not null) Log.Info($"{LinkSession.Auth.actor} logged-in", this);
    }

    /// <summary>Removes the session from storage, and forgets it.</summary>
    public async Task Logout()
    {
        if (LinkSession is { } session) await session.Remove();
        LinkSession = null;
    }

    /// <returns>The processed transaction, or none when there is no session.</returns>
    public async Task<string?> Transfer(ChainAction action) => await Transact(action);

    public async Task<string?> SellOrBuyRam(ChainAction action) => await Transact(action);

    /// <summary>Over the link itself, so that the wallet chooses the signer.</summary>
    public async Task<string?> Vote(ChainAction action)
    {
        var result = await Link.Transact(new TransactArgs { Action = action });
        Log.Info($"Thank you {result.Signer.actor}", this);
        return result.Processed?.id;
    }

    protected override void OnStarted() => walletLink = new WalletLink(ExampleSettings.LinkOptions(Transport, rpc));

    async Task<string?> Transact(ChainAction action)
    {
        if (LinkSession is not { } session)
        {
            Log.Info("Log in first: there is no session", this);
            return null;
        }
        var result = await session.Transact(new TransactArgs { Action = action });
        Log.Info($"Transaction broadcast! {result.Processed?.id}", this);
        return result.Processed?.id;
    }
}
