/*
 * Checks the wallet bridge from outside: commands such as Login, Sign and Logout must open the
 * right address, and results posted back must raise the right events. A scene made by Listening
 * has already logged in once, so Opened starts with one address, from which the secret is read.
 * Requests then go over HTTP; their status comes back directly, but events and log lines are read
 * after frames have run. Where each refusal must have its own warning, the test runs a frame
 * between the requests.
 */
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
    [InlineData("GET", "/index.html?secret={0}", null, "text/html", "the page")]
    [InlineData("POST", "/any/waxjs.js", null, "text/html", "the script")]
    [InlineData("GET", "/favicon.ico", null, null, "")]
    [InlineData("GET", "/preflight", Json, Json, """{"ok":true}""")]
    public void The_listener_answers_long_after_the_command_and_forbids_framing(string method, string path, string? sentType, string? type, string body)
    {
        using var scene = BridgeScene.Listening();
        // The login command was given in Listening, so by now it lies 600 frames back and the
        // listener must still be open.
        scene.Runtime.Frame(600);

        // Only the first path holds {0}; Format returns the others unchanged.
        var answer = scene.Send(method, string.Format(path, scene.Secret), sentType);

        // A missing content type compares as null, which is what the favicon row expects.
        Assert.Equal((HttpStatusCode.OK, type), (answer.StatusCode, answer.Content.Headers.ContentType?.ToString()));
        Assert.Equal(body, scene.Await(answer.Content.ReadAsStringAsync()));
        Assert.Equal(["DENY"], answer.Headers.GetValues("X-Frame-Options"));
        var policy = Assert.Single(answer.Headers.GetValues("Content-Security-Policy"));
        Assert.Contains("frame-ancestors 'none'", policy);
        Assert.Contains("script-src 'self';", policy);
    }

    /// <summary>
    /// The double space in the second row is a missing content type printed as nothing. In the
    /// third, a charset parameter alone makes the type unsupported, though the body is a sound
    /// login.
    /// </summary>
    [Theory]
    [InlineData("GET", "/other?secret=x", Json, "path /other is not supported")]
    [InlineData("GET", "/preflight", null, "ContentType  is not supported")]
    [InlineData("POST", "/", "application/json; charset=utf-8", "ContentType application/json; charset=utf-8 is not supported")]
    [InlineData("OPTIONS", "/", null, "HttpMethod OPTIONS is not supported")]
    public void An_unsupported_request_is_refused_and_logged(string method, string path, string? contentType, string error)
    {
        using var scene = BridgeScene.Listening();

        Assert.False(scene.Send(method, path, contentType, Alice, secret: scene.Secret).IsSuccessStatusCode);

        Assert.Equal([error], scene.TakeWarnings());
        Assert.Empty(scene.Events);
    }

    [Fact]
    public void A_result_is_taken_only_with_this_start_s_secret_and_only_from_the_listener_or_the_configured_page()
    {
        const string Page = "http://pages.example:8080";
        using var scene = BridgeScene.Listening($"{Page}/wallet/?theme=dark");
        var secret = scene.Secret;
        Assert.Matches("^[0-9a-f]{64}$", secret);
        // The secret joins the page's own query with an ampersand, and the command follows as the
        // fragment, which a browser does not send to the server.
        Assert.Equal([$"{Page}/wallet/?theme=dark&secret={secret}#login"], scene.Opened);

        // Near misses of the allowed origins are among these: the page without its port, the
        // page's address with more text behind it, and loopback without a port.
        string?[] foreign = ["http://evil.example", "null", "http://pages.example", $"{Page}.evil.example", "http://127.0.0.1"];
        // Nine attempts: five foreign origins with the right secret, then four with an allowed or
        // absent origin and a missing, altered or empty secret. The altered one differs in its
        // first digit alone, so its length and alphabet stay right.
        foreach (var (origin, key) in foreign.Select(origin => (origin, (string?)secret)).Concat([(null, null), (Page, null), (scene.Origin, (secret[0] == '0' ? "1" : "0") + secret[1..]), (null, "")]))
        {
            Assert.Equal(HttpStatusCode.Forbidden, scene.Send("POST", "/", Json, """{"account":"eve"}""", origin, key).StatusCode);
            if (foreign.Contains(origin)) Assert.False(scene.Send("OPTIONS", "/", origin: origin).Headers.Contains("Access-Control-Allow-Origin"));
            // Ends the batch, so that the next refusal gets a line of its own and the count below
            // comes to 5 + 4 = 9.
            scene.Runtime.Frame(1);
        }
        Assert.Equal(foreign.Length + 4, scene.TakeWarnings().Count(line => line.Contains("refused")));
        using (var restarted = BridgeScene.Listening()) Assert.NotEqual(secret, restarted.Secret);

        var permit = scene.Send("OPTIONS", "/", origin: Page);
        Assert.Equal([Page], permit.Headers.GetValues("Access-Control-Allow-Origin"));
        Assert.Equal(["Content-Type, X-Bridge-Secret"], permit.Headers.GetValues("Access-Control-Allow-Headers"));
        scene.Post("""{"account":"page"}""", Page);
        scene.Post("""{"account":"listener"}""", scene.Origin);
        scene.Post("""{"account":"noorigin"}""");
        scene.Frames();
        Assert.Equal(["login page", "login listener", "login noorigin"], scene.Events);
    }

    [Fact]
    public void The_page_is_served_only_to_the_address_that_holds_the_secret()
    {
        using var scene = BridgeScene.Listening();

        Assert.Equal(HttpStatusCode.OK, scene.GetPage().StatusCode);
        // No secret, an empty one, one that lacks its last digit, and a page in another folder
        // with a fragment but no secret.
        foreach (var path in (string[])["/index.html", "/index.html?secret=", $"/index.html?secret={scene.Secret[..^1]}", "/x/index.html#login"])
        {
            Assert.Equal(HttpStatusCode.Forbidden, scene.Send("GET", path).StatusCode);
            scene.Runtime.Frame(1);
        }
        Assert.Equal(4, scene.TakeWarnings().Count(line => line == "The page was asked for without the bridge's secret"));
    }

    [Fact]
    public void Each_result_raises_one_event_and_a_body_that_is_none_is_refused_on_its_own()
    {
        using var scene = BridgeScene.Listening();
        // Subscribed after the scene's own handler, which therefore notes "init ready" before this
        // one throws. The posts that follow must still raise their events.
        scene.Bridge.OnInit += _ => throw new InvalidOperationException("A careless subscriber");
        (string Body, HttpStatusCode Status)[] posts =
        [
            ("""{"init_result":"ready"}""", HttpStatusCode.OK),
            ("""{"create_info_result":{"contract":"c","amount":"1","memo":"m"}}""", HttpStatusCode.BadRequest),
            ("""{"sign_result":null}""", HttpStatusCode.BadRequest),
            ("not json", HttpStatusCode.BadRequest),
            ("""{"account":{}}""", HttpStatusCode.BadRequest),
            ("""{"account":12}""", HttpStatusCode.BadRequest),
            ("""{"account":"zoë"}""", HttpStatusCode.BadRequest),
            ("""{"account":"alice.wam."}""", HttpStatusCode.BadRequest),
            ("""{"account":"thirteen.char"}""", HttpStatusCode.BadRequest),
            ("", HttpStatusCode.BadRequest),
            ("""{"account":"a"} {}""", HttpStatusCode.BadRequest),
            ("""{"account":"zoe.wam","message":"m"}""", HttpStatusCode.OK),
            ("""{"message":"no"}""", HttpStatusCode.OK),
            ("""{"create_info_result":{"contract":"c","amount":"1","memo":"m","message":"pay"}}""", HttpStatusCode.OK),
            ("""{"sign_result":{"transaction_id":"ab"}}""", HttpStatusCode.OK),
        ];

        foreach (var (body, status) in posts)
        {
            // The body stands on both sides so that a failure shows which post it was.
            Assert.Equal((body, status), (body, scene.Post(body)));
            scene.Runtime.Frame(1);
        }

        // Five of the fifteen posts are accepted. The one with both an account and a message
        // counts as a login and raises no error event.
        Assert.Equal(["init ready", "login zoe.wam", "error no", "info 1", "signed ab"], scene.Events);
        Assert.Equal(["A careless subscriber"], scene.TakeErrors());
        var refusals = scene.TakeWarnings();
        // The other ten make one line each. Among them is thirteen.char, whose thirteenth
        // character is r, while a chain name allows nothing beyond j in that place.
        Assert.Equal(posts.Count(post => post.Status != HttpStatusCode.OK), refusals.Count);
        // A warning must not repeat the body, so a field name from one may not turn up here.
        Assert.All(refusals, line => Assert.DoesNotContain("create_info_result", line));
        Assert.Contains("The login names no account that the chain could hold", refusals);
    }

    [Fact]
    public void Signing_fills_in_the_account_but_only_between_login_and_logout()
    {
        using var scene = BridgeScene.Listening();
        // The placeholder is a whole value in from, part of a longer text in memo, and an element
        // of an array in inner; only the first is replaced. The id is the largest ulong and must
        // keep all its digits.
        var data = new { from = PlaceholderName, memo = $"{PlaceholderName} 5%", id = ulong.MaxValue, inner = new[] { PlaceholderName } };
        var action = new ChainAction { account = PlaceholderName, name = "act", data = data };
        // No login result has come yet, so this logs "Not Logged in" and opens nothing.
        scene.Bridge.Sign([action]);

        scene.Post(Alice);
        scene.Frames();
        scene.Bridge.Sign([action]);

        scene.Bridge.Logout();
        // Logout ends the login at once: this is turned down before the wallet has confirmed with
        // logout_result.
        scene.Bridge.Sign([action]);
        scene.Post("""{"logout_result":"bye"}""");
        scene.Frames();
        scene.Bridge.Sign([action]);

        const string Command = """sign[{"account":"alice.wam","name":"act","authorization":[{"actor":"alice.wam","permission":"active"}],"data":"""
            + """{"from":"alice.wam","memo":"............1 5\u0025","id":18446744073709551615,"inner":["............1"]}}]""";
        var page = $"{scene.Origin}/index.html?secret={scene.Secret}";
        Assert.Equal([$"{page}#login", $"{page}#{Command}", $"{page}#logout"], scene.Opened);
        // Signing writes into the caller's own action, which stays changed afterwards.
        Assert.Equal("alice.wam", action.account);
        Assert.Equal((false, null), (scene.Bridge.IsLoggedIn, scene.Bridge.Account));
        Assert.Equal(3, scene.Log.Count(line => line.Text == "Not Logged in"));
    }

    [Fact]
    public void A_taken_port_opens_no_browser_and_is_tried_again_once_its_bridge_is_destroyed()
    {
        using var scene = BridgeScene.Listening();
        var (port, second) = (scene.Bridge.Port!.Value, CreateOnNewNode());
        second.InitializeDesktop(port, null);

        second.Login();
        Assert.Contains($"port {port}", Assert.Single(scene.TakeErrors()));
        // Both bridges share the runtime's URL opener, so the one address here comes from the
        // first bridge's login.
        Assert.Single(scene.Opened);

        scene.Bridge.Node.DestroyNow();
        scene.Bridge.Login();
        // The destroyed bridge logs an error for its Login and opens no address, so index 1 below
        // belongs to create_info.
        Assert.Single(scene.TakeErrors());

        // The second bridge is not initialized again: the command itself retries the port, which
        // is now free.
        second.CreateInfo();
        Assert.Matches($"^http://127.0.0.1:{port}/index.html\\?secret=[0-9a-f]{{64}}#create_info$", scene.Opened[1]);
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
        // Despite the failed calls before it, this command starts the listener on a free port and
        // opens the browser.
        scene.Bridge.Logout();

        // The address holds the right secret, so the answer is 404 for a page that was never
        // loaded, not 403.
        Assert.Equal(HttpStatusCode.NotFound, scene.GetPage().StatusCode);
        scene.Post(Alice);
        scene.Frames();

        Assert.Equal([$"{scene.Origin}/index.html?secret={scene.Secret}#logout"], scene.Opened);
        Assert.Equal(["index.html was never loaded"], scene.TakeWarnings());
        Assert.Equal(["login alice.wam"], scene.Events);
        // One error for each of the four calls before Logout, in the order of the calls.
        Assert.Collection(scene.TakeErrors(),
            error => Assert.Contains("not been initialized", error),
            error => Assert.Contains("page.html", error),
            error => Assert.StartsWith("Due to compression", error),
            error => Assert.Equal("wcwSigningWebsiteUrl can't be SSL encrypted", error));
    }

    [Fact]
    public void The_shipped_page_is_whole_and_knows_its_wallet_while_a_file_in_the_data_folder_takes_precedence()
    {
        using var folder = new TemporaryFolder();
        var assets = Directory.CreateDirectory(Path.Combine(folder.Path, "Packages/Cloudhatch/Assets"));
        // Only the script is overridden, so the page itself is still the shipped one.
        File.WriteAllText(Path.Combine(assets.FullName, "waxjs.js"), "my own script");
        using var scene = new BridgeScene(new RuntimeOptions { DataFolder = folder.Path });
        // The quote and angle brackets would end the page's content attribute early if they were
        // not encoded.
        scene.Bridge.WalletUrl = """https://wallet.example/?a="><b""";
        scene.Bridge.InitializeDesktop(AnyFreePort, null);
        scene.Bridge.Login();

        var page = scene.Await(scene.GetPage().Content.ReadAsStringAsync());

        Assert.Contains("""content="https://wallet.example/?a=&quot;&gt;&lt;b">""", page);
        Assert.DoesNotContain("{{", page);
        Assert.Equal("my own script", scene.Get("/waxjs.js"));
    }
}
