using System.Net;
using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine;
using Moonfable.StandIns;
using static Assets.Packages.Cloudhatch.Src.WaxCloudWalletPlugin;
using ChainAction = Chainwright.Core.Api.v1.Action;

namespace Moonfable.Tests;

public sealed class BridgeTests
{
    const string Json = "application/json";
    const string Alice = """{"account":"alice.wam"}""";

    [Theory]
    [InlineData("GET", "/index.html", null, "text/html", "the page")]
    [InlineData("POST", "/any/waxjs.js", null, "text/html", "the script")]
    [InlineData("GET", "/favicon.ico", null, null, "")]
    [InlineData("GET", "/preflight", Json, Json, """{"ok":true}""")]
    public void The_listener_answers_long_after_the_command(string method, string path, string? sentType, string? type, string body)
    {
        using var scene = BridgeScene.Listening();
        scene.Runtime.Frame(600);

        var answer = scene.Send(method, path, sentType);

        Assert.Equal((HttpStatusCode.OK, type), (answer.StatusCode, answer.Content.Headers.ContentType?.ToString()));
        Assert.Equal(body, scene.Await(answer.Content.ReadAsStringAsync()));
    }

    [Theory]
    [InlineData("GET", "/other", Json, "path {0}/other is not supported")]
    [InlineData("GET", "/preflight", null, "ContentType  is not supported")]
    [InlineData("POST", "/", "application/json; charset=utf-8", "ContentType application/json; charset=utf-8 is not supported")]
    [InlineData("OPTIONS", "/", null, "HttpMethod OPTIONS is not supported")]
    public void An_unsupported_request_is_refused_and_logged(string method, string path, string? contentType, string error)
    {
        using var scene = BridgeScene.Listening();

        Assert.False(scene.Send(method, path, contentType, Alice).IsSuccessStatusCode);
        scene.Frames();

        Assert.Equal([string.Format(error, scene.Origin)], scene.TakeErrors());
        Assert.Empty(scene.Events);
    }

    [Fact]
    public void Only_the_listener_and_the_configured_page_may_post_from_a_browser()
    {
        const string Page = "http://pages.example:8080";
        using var scene = BridgeScene.Listening($"{Page}/wallet/");
        Assert.Equal([$"{Page}/wallet#login"], scene.Opened);

        foreach (var foreign in new[] { "http://evil.example", "null", "http://pages.example", $"{Page}.evil.example", "http://127.0.0.1" })
        {
            Assert.Equal(HttpStatusCode.Forbidden, scene.Post("""{"account":"eve"}""", foreign));
            Assert.False(scene.Send("OPTIONS", "/", origin: foreign).Headers.Contains("Access-Control-Allow-Origin"));
        }

        var permit = scene.Send("OPTIONS", "/", origin: Page);
        Assert.Equal([Page], permit.Headers.GetValues("Access-Control-Allow-Origin"));
        Assert.Equal(["Content-Type"], permit.Headers.GetValues("Access-Control-Allow-Headers"));
        scene.Post("""{"account":"page"}""", Page);
        scene.Post("""{"account":"listener"}""", scene.Origin);
        scene.Frames();
        Assert.Equal(["login page", "login listener"], scene.Events);
    }

    [Fact]
    public void Each_body_raises_one_event_and_a_bad_one_spares_the_rest_of_its_batch()
    {
        const string Incomplete = """{"create_info_result":{"contract":"c","amount":"1","memo":"m"}}""";
        using var scene = BridgeScene.Listening();
        scene.Bridge.OnInit += _ => throw new InvalidOperationException("A careless subscriber");
        string[] bodies =
        [
            """{"init_result":"ready"}""", Incomplete, """{"sign_result":null}""", "not json", """{"account":{}}""", "",
            """{"account":"zoë","message":"m"}""",
            """{"message":"no"}""",
            """{"create_info_result":{"contract":"c","amount":"1","memo":"m","message":"pay"}}""",
            """{"sign_result":{"transaction_id":"ab"}}""",
        ];

        foreach (var body in bodies) Assert.Equal(HttpStatusCode.OK, scene.Post(body));
        scene.Frames();

        Assert.Equal(["init ready", "login zoë", "error no", "info 1", "signed ab"], scene.Events);
        var errors = scene.TakeErrors();
        Assert.Equal((6, $"Can't parse Json-Body {Incomplete}"), (errors.Count, errors[1]));
    }

    [Fact]
    public void Signing_fills_in_the_account_but_only_between_login_and_logout()
    {
        using var scene = BridgeScene.Listening();
        var data = new { from = PlaceholderName, memo = $"{PlaceholderName} 5%", id = ulong.MaxValue, inner = new[] { PlaceholderName } };
        var action = new ChainAction { account = PlaceholderName, name = "act", data = data };
        scene.Bridge.Sign([action]);

        scene.Post(Alice);
        scene.Frames();
        scene.Bridge.Sign([action]);

        scene.Post("""{"logout_result":"bye"}""");
        scene.Frames();
        scene.Bridge.Sign([action]);

        const string Command = """sign[{"account":"alice.wam","name":"act","authorization":[{"actor":"alice.wam","permission":"active"}],"data":"""
            + """{"from":"alice.wam","memo":"............1 5\u0025","id":18446744073709551615,"inner":["............1"]}}]""";
        Assert.Equal([$"{scene.Origin}/index.html#login", $"{scene.Origin}/index.html#{Command}"], scene.Opened);
        Assert.Equal("alice.wam", action.account);
        Assert.Equal((false, null), (scene.Bridge.IsLoggedIn, scene.Bridge.Account));
        Assert.Equal(2, scene.Log.Count(line => line.Text == "Not Logged in"));
    }

    [Fact]
    public void A_taken_port_opens_no_browser_and_is_tried_again_once_its_bridge_is_destroyed()
    {
        using var scene = BridgeScene.Listening();
        var (port, second) = (scene.Bridge.Port!.Value, CreateOnNewNode());
        second.InitializeDesktop(port, null);

        second.Login();
        Assert.Contains($"port {port}", Assert.Single(scene.TakeErrors()));
        Assert.Single(scene.Opened);

        scene.Bridge.Node.DestroyNow();
        scene.Bridge.Login();
        Assert.Single(scene.TakeErrors());

        second.CreateInfo();
        Assert.Equal($"http://127.0.0.1:{port}/index.html#create_info", scene.Opened[1]);
        scene.Runtime.Quit();
        Assert.Equal(WebOutcome.ConnectionError, scene.Await(WebCall.Get(scene.Opened[1]).SendAsync()).Outcome);
    }

    [Fact]
    public void A_bad_configuration_is_logged_and_leaves_a_bridge_that_still_hears_results()
    {
        using var scene = new BridgeScene();
        scene.Bridge.Login();
        scene.Bridge.InitializeDesktop(AnyFreePort, null, indexHtmlDataPath: "no/such/page.html");
        scene.Bridge.InitializeMobile(AnyFreePort, null, indexHtmlString: "a page without a script");
        scene.Bridge.InitializeDesktop(AnyFreePort, "https://pages.example/");
        scene.Bridge.Logout();

        Assert.Equal(HttpStatusCode.NotFound, scene.Send("GET", "/index.html").StatusCode);
        scene.Post(Alice);
        scene.Frames();

        Assert.Equal([$"{scene.Origin}/index.html#logout"], scene.Opened);
        Assert.Equal(["login alice.wam"], scene.Events);
        Assert.Collection(scene.TakeErrors(),
            error => Assert.Contains("not been initialized", error),
            error => Assert.Contains("page.html", error),
            error => Assert.StartsWith("Due to compression", error),
            error => Assert.Equal("wcwSigningWebsiteUrl can't be SSL encrypted", error),
            error => Assert.Contains("never loaded", error));
    }

    [Fact]
    public void The_shipped_page_is_whole_and_knows_its_wallet_while_a_file_in_the_data_folder_takes_precedence()
    {
        using var folder = new TemporaryFolder();
        var assets = Directory.CreateDirectory(Path.Combine(folder.Path, "Packages/Cloudhatch/Assets"));
        File.WriteAllText(Path.Combine(assets.FullName, "waxjs.js"), "my own script");
        using var scene = new BridgeScene(new RuntimeOptions { DataFolder = folder.Path });
        scene.Bridge.WalletUrl = """https://wallet.example/?a="><b""";
        scene.Bridge.InitializeDesktop(AnyFreePort, null);
        scene.Bridge.Login();

        var page = scene.Get("/index.html");

        Assert.Contains("""content="https://wallet.example/?a=&quot;&gt;&lt;b">""", page);
        Assert.DoesNotContain("{{", page);
        Assert.Equal("my own script", scene.Get("/waxjs.js"));
    }
}
