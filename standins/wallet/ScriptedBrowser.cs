using System.Collections.Concurrent;
using Moonfable.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moonfable.StandIns;

/// <summary>
/// Stands in for a browser, the wallet page in it and the user in front of it: give it to a runtime as its URL opener, and
/// each command of a bridge is carried to the wallet and its result posted back, in the background.
/// </summary>
public sealed class ScriptedBrowser(CloudWallet wallet) : IUrlOpener
{
    readonly ConcurrentQueue<string> opened = new();

    /// <summary>What the user does when the wallet asks.</summary>
    public WalletHabit Habit { get; set; } = WalletHabit.Accept;

    /// <summary>Oldest first. Addresses that are not the wallet page's are only noted.</summary>
    public IReadOnlyList<string> Opened => opened.ToArray();

    /// <summary>Ends when the latest command's result has been posted, and fails when the bridge would not take it.</summary>
    public Task Visit { get; private set; } = Task.CompletedTask;

    public void Open(string url)
    {
        opened.Enqueue(url);
        if (url.Split('#', 2) is not [var page, var hash] || !new Uri(page).AbsolutePath.EndsWith("/index.html", StringComparison.Ordinal)) return;
        var habit = Habit;
        Visit = Task.Run(() => Play(new Uri(page), Uri.UnescapeDataString(hash), habit));
    }

    static JObject ResultFor(string command, JObject answer) => (command, answer["result"]) switch
    {
        (_, null) => new() { ["message"] = answer["error"] },
        ("login", var result) => new() { ["account"] = result["account"] },
        ("logout", var result) => new() { ["logout_result"] = result["message"] },
        (_, var result) => new() { [$"{command}_result"] = result },
    };

    // As the page does: the secret that its address holds goes back with each result.
    static Task Post(Uri page, JObject result)
    {
        var call = WebCall.PostJson(new Uri(page, "/result").ToString(), result.ToString(Formatting.None));
        call.Headers["Origin"] = page.GetLeftPart(UriPartial.Authority);
        call.Headers["X-Bridge-Secret"] = System.Web.HttpUtility.ParseQueryString(page.Query)["secret"] ?? "";
        return Send(call);
    }

    static async Task Send(WebCall call)
    {
        if (await call.SendAsync() is { Outcome: not WebOutcome.Success } reply) throw new IOException($"{call.Url}: {reply.Error}");
    }

    async Task Play(Uri page, string hash, WalletHabit habit)
    {
        await Send(WebCall.Get(page.ToString()));
        await Send(WebCall.Get(new Uri(page, "waxjs.js").ToString()));
        await Post(page, new() { ["init_result"] = "ready" });
        if (habit == WalletHabit.Ignore) return;

        const string Sign = "sign";
        var (command, actions) = hash.StartsWith(Sign, StringComparison.Ordinal) ? (Sign, hash[Sign.Length..]) : (hash, null);
        await Post(page, ResultFor(command, await wallet.Answer(command, actions, approved: habit == WalletHabit.Accept)));
    }
}
