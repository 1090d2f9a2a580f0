using System.Net;
using System.Text;
using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine;

namespace Moonfable.Tests;

/// <summary>A bridge whose events are noted, and a client that talks to its listener.</summary>
sealed class BridgeScene : TestRuntime
{
    readonly HttpClient client = new();
    readonly List<string> events = [];

    public BridgeScene(RuntimeOptions? options = null) : base(options)
    {
        Bridge = WaxCloudWalletPlugin.CreateOnNewNode();
        Bridge.OnLoggedIn += login => events.Add($"login {login.Account}");
        Bridge.OnError += error => events.Add($"error {error.Message}");
        Bridge.OnInfoCreated += info => events.Add($"info {info.Result!.Amount}");
        Bridge.OnLogout += logout => events.Add($"logout {logout.LogoutResult}");
        Bridge.OnInit += init => events.Add($"init {init.InitResult}");
        Bridge.OnTransactionSigned += signed => events.Add($"signed {signed.Result!.transaction_id}");
    }

    public WaxCloudWalletPlugin Bridge { get; }
    public IReadOnlyList<string> Events => events;
    public List<string> Opened => ((RecordingUrlOpener)Runtime.UrlOpener).Opened;
    public string Origin => $"http://127.0.0.1:{Bridge.Port}";

    /// <summary>As the page finds it in its address.</summary>
    public string Secret => System.Web.HttpUtility.ParseQueryString(new Uri(Opened[^1]).Query)[WalletPage.SecretParameter]!;

    /// <summary>Serves "the page" and "the script" on a free port.</summary>
    public static BridgeScene Listening(string? pageUrl = null)
    {
        var scene = new BridgeScene();
        scene.Bridge.InitializeMobile(WaxCloudWalletPlugin.AnyFreePort, pageUrl, hostLocalWebsite: true, "the page", "the script");
        scene.Bridge.Login();
        return scene;
    }

    /// <summary>Runs no frame, so bodies that are sent one after the other make one batch.</summary>
    public HttpResponseMessage Send(string method, string path, string? contentType = null, string body = "", string? origin = null, string? secret = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), Origin + path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        if (contentType is not null) request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        if (origin is not null) request.Headers.Add("Origin", origin);
        if (secret is not null) request.Headers.Add(WalletPage.SecretHeader, secret);
        return client.Send(request);
    }

    /// <summary>Posts a result as the page would, with the secret.</summary>
    public HttpStatusCode Post(string body, string? origin = null) => Send("POST", "/", "application/json", body, origin, Secret).StatusCode;

    public string Get(string path) => Await(Send("GET", path).Content.ReadAsStringAsync());

    /// <summary>The page, asked for as the browser does with the address that a command opened.</summary>
    public HttpResponseMessage GetPage() => Send("GET", new Uri(Opened[^1]).PathAndQuery);

    /// <summary>The warnings so far, after a frame has carried them from the listener's threads.</summary>
    public List<string> TakeWarnings()
    {
        Frames();
        var warnings = Log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text).ToList();
        Log.RemoveAll(line => line.Level == LogLevel.Warning);
        return warnings;
    }

    public override void Dispose()
    {
        client.Dispose();
        base.Dispose();
    }
}
