using Moonfable.Engine;

namespace Moonfable.StandIns;

/// <summary>
/// Every service on loopback sockets, for whatever address is not given: a chain node with an account for each wallet, the link's
/// relay with a wallet that answers it, the cloud wallet, the history and NFT services and the leaderboard.
/// </summary>
public sealed class StandInSet : IDisposable
{
    readonly List<IDisposable> owned = [];

    public StandInSet(ServiceAddresses given)
    {
        var node = Own(new ChainNode());
        Node = given.Chain is null ? node : null;
        Relay = given.LinkService is null ? Own(new LinkRelay()) : null;
        LinkWallet = Relay is null ? null : new LinkWallet(node, Relay, "alice");
        CloudWallet = given.Wallet is null ? Own(new CloudWallet(node)) : null;
        Browser = CloudWallet is null ? null : new ScriptedBrowser(CloudWallet);
        var history = given.History is null ? Own(new HistoryService()) : null;
        var assets = given.Assets is null ? Own(new NftAssetsService()) : null;
        var market = given.Market is null ? Own(new NftMarketService()) : null;
        Leaderboard = given.Leaderboard is null ? Own(new LeaderboardService()) : null;
        Addresses = new()
        {
            Chain = given.Chain ?? node.Url, LinkService = given.LinkService ?? Relay!.Url, Wallet = given.Wallet ?? CloudWallet!.Url,
            History = given.History ?? history!.Url, Assets = given.Assets ?? assets!.Url, Market = given.Market ?? market!.Url,
            Leaderboard = given.Leaderboard ?? Leaderboard!.Url,
        };
    }

    /// <summary>Every address filled in.</summary>
    public ServiceAddresses Addresses { get; }

    public ChainNode? Node { get; }
    public LinkRelay? Relay { get; }
    public LinkWallet? LinkWallet { get; }
    public CloudWallet? CloudWallet { get; }
    public ScriptedBrowser? Browser { get; }
    public LeaderboardService? Leaderboard { get; }

    /// <summary>What the user of the stand-in wallet on this computer does with a request link that is opened.</summary>
    public WalletHabit OnOpen { get; set; } = WalletHabit.Accept;

    /// <summary>
    /// Hands a request link to the stand-in wallet on this computer and the wallet page to the stand-in browser; other addresses
    /// go to the given opener.
    /// </summary>
    public IUrlOpener Opener(IUrlOpener others) => new Router(this, others);

    public void Dispose()
    {
        foreach (var service in Enumerable.Reverse(owned)) service.Dispose();
    }

    T Own<T>(T service) where T : IDisposable
    {
        owned.Add(service);
        return service;
    }

    sealed class Router(StandInSet set, IUrlOpener others) : IUrlOpener
    {
        public void Open(string url)
        {
            if (url.StartsWith("esr:", StringComparison.Ordinal) && set.LinkWallet is { } wallet) _ = Answer(wallet, url, set.OnOpen);
            else if (url.Split('#')[0].Split('?')[0].EndsWith("/index.html", StringComparison.Ordinal) && set.Browser is { } browser) browser.Open(url);
            else others.Open(url);
        }

        // What the chain makes of an approved request comes back on screen.
        static async Task Answer(LinkWallet wallet, string url, WalletHabit habit)
        {
            if (habit == WalletHabit.Ignore) return;
            try
            {
                if (habit == WalletHabit.Reject) await wallet.Reject(url);
                else await wallet.Accept(url);
            }
            catch (Exception failure) { await wallet.Reject(url, failure.Message); }
        }
    }
}
