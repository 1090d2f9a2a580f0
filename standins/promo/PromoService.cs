using System.Collections.Concurrent;

namespace Moonfable.StandIns;

/// <summary>A promo-code service: GET /redeem/KEY answers the code's grant. A code given once is spent.</summary>
public sealed class PromoService : LoopbackServer
{
    const string RedeemPath = "/redeem/";

    readonly ConcurrentDictionary<string, string> codes = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, bool> spent = new(StringComparer.Ordinal);

    /// <summary>The grant's JSON, for instance <c>{"save_me": 2}</c>.</summary>
    public void Add(string key, string grant) => codes[key] = grant;

    /// <summary>The keys asked for, decoded, in order.</summary>
    public IReadOnlyList<string> AskedKeys => [.. Requests.Select(request => Uri.UnescapeDataString(request.Path.StartsWith(RedeemPath, StringComparison.Ordinal) ? request.Path[RedeemPath.Length..] : request.Path))];

    protected override Task Handle(Exchange exchange)
    {
        var path = exchange.Request.Path;
        if (exchange.Request.Method != "GET" || !path.StartsWith(RedeemPath, StringComparison.Ordinal) || path[RedeemPath.Length..].Contains('/'))
            return exchange.AnswerText("Ask for GET /redeem/KEY", 404);
        var key = Uri.UnescapeDataString(path[RedeemPath.Length..]);
        if (!codes.TryGetValue(key, out var grant)) return exchange.AnswerJson(new { error = "No such code" }, 404);
        if (!spent.TryAdd(key, true)) return exchange.AnswerJson(new { error = "This code was used already" }, 410);
        return exchange.AnswerJson(grant);
    }
}
