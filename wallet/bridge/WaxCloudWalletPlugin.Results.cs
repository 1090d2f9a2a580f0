using System.Collections.Concurrent;

namespace Assets.Packages.Cloudhatch.Src;

public sealed partial class WaxCloudWalletPlugin
{
    public Action<WcwLoginEvent>? OnLoggedIn;
    public Action<WcwSignEvent>? OnTransactionSigned;
    public Action<WcwErrorEvent>? OnError;
    public Action<WcwCreateInfoEvent>? OnInfoCreated;
    public Action<WcwLogoutEvent>? OnLogout;
    public Action<WcwInitEvent>? OnInit;

    // The results, read already: all that the listener's threads share with the main one.
    readonly ConcurrentQueue<WcwEvent> results = new();

    public bool IsLoggedIn => Account is not null;

    /// <summary>Set from a login result until a logout result, or until <see cref="Logout"/> is issued.</summary>
    public string? Account { get; private set; }

    void DispatchEventQueue()
    {
        for (var count = results.Count; count > 0 && results.TryDequeue(out var result); count--) DispatchGuarded(result);
    }

    // A method of its own, so that a frame without results allocates no closure.
    void DispatchGuarded(WcwEvent result) => Try(() => Dispatch(result));

    void Dispatch(WcwEvent result)
    {
        switch (result)
        {
            case WcwLoginEvent login:
                Account = login.Account;
                OnLoggedIn?.Invoke(login);
                break;
            case WcwErrorEvent error: OnError?.Invoke(error); break;
            case WcwCreateInfoEvent info: OnInfoCreated?.Invoke(info); break;
            case WcwLogoutEvent logout:
                Account = null;
                OnLogout?.Invoke(logout);
                break;
            case WcwInitEvent init: OnInit?.Invoke(init); break;
            case WcwSignEvent signed: OnTransactionSigned?.Invoke(signed); break;
        }
    }
}
