using SigningRequests;
using ChainAction = Chainwright.Core.Api.v1.Action;

namespace Moonfable.Tests;

static class Sample
{
    /// <summary>Memos that an address would mangle. Decoded carelessly, the last one changes the recipient.</summary>
    public static readonly string[] AwkwardMemos = ["100% é #", "2020-01-01T00:00:00Z", """<img src=x> \ " + 🌙""", "%22,%22to%22:%22eve"];

    public static ChainAction Transfer(string memo = "hi") => new()
    {
        account = "eosio.token",
        name = "transfer",
        authorization = [SigningRequestConstants.PlaceholderAuth],
        data = new { from = SigningRequestConstants.PlaceholderName, to = "bob", quantity = "1.0000 WAX", memo },
    };

    /// <summary>Each transfer that the node accepted, as "from>to:memo".</summary>
    public static IEnumerable<string> Transfers(this StandIns.ChainNode node) =>
        from accepted in node.Accepted
        from action in accepted.Transaction.actions
        let data = (IDictionary<string, object?>)action.data!
        select $"{data["from"]}>{data["to"]}:{data["memo"]}";
}
