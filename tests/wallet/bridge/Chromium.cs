/*
 * Drives a real browser for tests by exchanging JSON messages over a WebSocket. The constructor
 * starts the process on a fresh profile, waits for its port file and connects; Open then creates a
 * Tab, whose methods go through Call with the tab's session. Call sends one numbered message and
 * reads until its answer arrives, so only one call may be under way at a time. Whatever takes the
 * page a while is polled through Eventually, and polling and socket traffic share one four-minute
 * limit that starts with the object.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moonfable.Tests;

/// <summary>A headless Chromium, driven over its debugging socket. Every call blocks until the browser has answered.</summary>
sealed class Chromium : IDisposable
{
    // Only a guard against hanging for ever.
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(4));
    readonly TemporaryFolder profile = new();
    readonly ClientWebSocket socket = new();
    readonly Process process;
    /// <summary>
    /// Numbers the messages from 1, so that Call can tell its own answer from the events that
    /// arrive on the same socket, which it drops.
    /// </summary>
    int lastCall;

    const string Program = "chromium";

    /// <summary>The browser is on the path.</summary>
    public static bool IsInstalled => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder != "" && File.Exists(Path.Combine(folder, Program)));

    public Chromium()
    {
        // The sandbox cannot start in a container, and only our own pages are opened.
        string[] arguments = ["--headless", "--no-sandbox", "--disable-dev-shm-usage", "--remote-debugging-port=0", $"--user-data-dir={profile.Path}"];
        process = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardError = true })!;
        // Keeps the redirected error output drained; a full pipe would stall the browser.
        process.BeginErrorReadLine();

        var portFile = Path.Combine(profile.Path, "DevToolsActivePort");
        // Port 0 lets the browser choose, and it writes the port and the path as two lines. The
        // pattern needs exactly two, so a file with only the port is looked at again.
        var address = Eventually(() => File.Exists(portFile) && File.ReadAllLines(portFile) is [var port, var path] ? $"ws://127.0.0.1:{port}{path}" : null);
        socket.ConnectAsync(new Uri(address), patience.Token).Wait();
    }

    public Tab Open(string url) => Attach((string)Call("Target.createTarget", new { url, width = 1280, height = 860, newWindow = true })["targetId"]!);

    public void Dispose()
    {
        socket.Dispose();
        process.Kill(entireProcessTree: true);
        // The profile folder is deleted last, once the process has ended and can no longer write
        // to it.
        process.WaitForExit();
        process.Dispose();
        patience.Dispose();
        profile.Dispose();
    }

    /// <summary>
    /// With flatten, the tab's messages travel on this same socket, marked by a sessionId beside
    /// the id.
    /// </summary>
    Tab Attach(string targetId) => new(this, targetId, (string)Call("Target.attachToTarget", new { targetId, flatten = true })["sessionId"]!);

    /// <summary>
    /// Looks at once and then every 20 ms until the result is not null; throws
    /// OperationCanceledException when patience runs out.
    /// </summary>
    T Eventually<T>(Func<T?> look) where T : class
    {
        for (; ; Thread.Sleep(20))
        {
            patience.Token.ThrowIfCancellationRequested();
            if (look() is { } found) return found;
        }
    }

    // A call that fails, as it does while a page is still loading, answers an empty object.
    JToken Call(string method, object arguments, string? sessionId = null)
    {
        var call = new JObject { ["id"] = ++lastCall, ["method"] = method, ["params"] = JObject.FromObject(arguments) };
        if (sessionId is not null) call["sessionId"] = sessionId;
        socket.SendAsync(Encoding.UTF8.GetBytes(call.ToString(Formatting.None)), WebSocketMessageType.Text, true, patience.Token).Wait();
        while (true)
            if (Receive() is var message && (int?)message["id"] == lastCall) return message["result"] ?? new JObject();
    }

    JObject Receive()
    {
        using var message = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (true)
        {
            var part = socket.ReceiveAsync(buffer, patience.Token).Result;
            message.Write(buffer, 0, part.Count);
            // Only the whole message is decoded, because a part may end in the middle of a UTF-8
            // character.
            if (part.EndOfMessage) return JObject.Parse(Encoding.UTF8.GetString(message.ToArray()));
        }
    }

    public sealed class Tab(Chromium browser, string targetId, string sessionId)
    {
        /// <summary>Runs it as if the user had clicked.</summary>
        public string? Evaluate(string expression) =>
            browser.Call("Runtime.evaluate", new { expression, userGesture = true }, sessionId)["result"]?["value"]?.ToString();

        /// <summary>
        /// Quoting the selector as JSON makes it a valid script string even when it holds quotes. A
        /// failed call evaluates to null, which is not "True", so polling goes on while the page
        /// loads.
        /// </summary>
        public Tab WaitFor(string selector) =>
            browser.Eventually(() => Evaluate($"Boolean(document.querySelector({JsonConvert.ToString(selector)}))") == bool.TrueString ? this : null);

        /// <summary>Waits until the expression holds.</summary>
        public Tab Until(string expression) => browser.Eventually(() => Evaluate($"Boolean({expression})") == bool.TrueString ? this : null);

        public Tab Click(string selector)
        {
            WaitFor(selector).Evaluate($"document.querySelector({JsonConvert.ToString(selector)}).click()");
            return this;
        }

        /// <summary>
        /// Finds the window by the tab that opened it; of several pop-ups, the first one listed is
        /// taken.
        /// </summary>
        public Tab PopUp() => browser.Attach(browser.Eventually(() => (string?)browser.Call("Target.getTargets", new { })["targetInfos"]!
            .FirstOrDefault(target => (string?)target["openerId"] == targetId)?["targetId"]));

        public void Close() => browser.Call("Target.closeTarget", new { targetId });

        /// <summary>Leaves a picture among the results of a CI run.</summary>
        public Tab Photograph(string name)
        {
            // Without RESULTS in the environment no picture is taken, and the chain of calls goes
            // on unchanged.
            if (Environment.GetEnvironmentVariable("RESULTS") is not { } folder) return this;
            // Jumps the card's animations to their end, so that the picture does not catch one
            // halfway.
            Evaluate("document.getElementById('card').getAnimations().forEach(animation => animation.finish())");
            var png = Convert.FromBase64String((string)browser.Call("Page.captureScreenshot", new { }, sessionId)["data"]!);
            File.WriteAllBytes(Path.Combine(folder, $"wallet-{name}.png"), png);
            return this;
        }
    }
}
