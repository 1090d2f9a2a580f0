using System.Collections.Concurrent;
using Chainwright.Core;

namespace Assets.Packages.Cloudhatch.Src;

public sealed partial class WaxCloudWalletPlugin
{
    public Action<WcwLoginEvent>? OnLoggedIn;
    public Action<WcwSignEvent>? OnTransactionSigned;
    public Action<WcwErrorEvent>? OnError;
    public Action<WcwCreateInfoEvent>? OnInfoCreated;
    public Action<WcwLogoutEvent>? OnLogout;
    public Action<WcwInitEvent>? OnInit;

    // The posted bodies: all that the listener's threads share with the main one.
    readonly ConcurrentQueue<string> results = new();

    public bool IsLoggedIn => Account is not null;

    /// <summary>Set from a login result until a logout result.</summary>
    public string? Account { get; private set; }

    void DispatchEventQueue()
    {
        for (var count = results.Count; count > 0 && results.TryDequeue(out var body); count--) DispatchGuarded(body);
    }

    // A method of its own, so that a frame without results allocates no closure.
    void DispatchGuarded(string body) => Try(() => Dispatch(body));

    // A body is the first kind of result that it can be read as.
    void Dispatch(string body)
    {
        if (Read<WcwLoginEvent>() is { Account: [_, ..] } login)
        {
            Account = login.Account;
            OnLoggedIn?.Invoke(login);
        }
        else if (Read<WcwErrorEvent>() is { Message: [_, ..] } error)
        {
            OnError?.Invoke(error);
        }
        else if (Read<WcwCreateInfoEvent>() is { Result: { Amount: [_, ..], Contract: [_, ..], Memo: [_, ..], Message: [_, ..] } } info)
        {
            OnInfoCreated?.Invoke(info);
        }
        else if (Read<WcwLogoutEvent>() is { LogoutResult: [_, ..] } logout)
        {
            Account = null;
            OnLogout?.Invoke(logout);
        }
        else if (Read<WcwInitEvent>() is { InitResult: [_, ..] } init)
        {
            OnInit?.Invoke(init);
        }
        else if (Read<WcwSignEvent>() is { Result: not null } signed)
        {
            OnTransactionSigned?.Invoke(signed);
        }
        else
        {
            throw new NotSupportedException($"Can't parse Json-Body {body}");
        }

        T? Read<T>() => ChainJson.Deserialize<T>(body);
    }
}
