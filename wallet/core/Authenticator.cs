using Moonfable.Engine;

namespace WalletAuth;

/// <summary>One kind of wallet, as a front end sees it. A subclass overrides all four operations that fail here.</summary>
public class Authenticator : Component
{
    const uint SevenDaysInSeconds = 604_800;

    /// <summary>For one that a front end prepares.</summary>
    public Authenticator() { }

    public Authenticator(Chain chain, AuthOptions options) => (Chain, Options) = (chain, options);

    public ButtonStyle ButtonStyle { private get; set; } = new();

    protected Chain? Chain { get; private set; }
    protected AuthOptions? Options { get; private set; }

    /// <summary>Prepares it for a chain, before anything else is asked of it.</summary>
    public virtual void Init(Chain chain, AuthOptions options) => (Chain, Options) = (chain, options);

    public ButtonStyle GetStyle() => ButtonStyle;

    /// <summary>Whether it is offered to the user.</summary>
    public virtual bool ShouldRender() => throw new NotImplementedException();

    /// <summary>Whether it logs in without being chosen.</summary>
    public virtual bool ShouldAutoLogin() => throw new NotImplementedException();

    /// <summary>How long a login stays valid, in seconds.</summary>
    public uint ShouldInvalidateAfter() => SevenDaysInSeconds;

    /// <param name="accountName">The account of a stored session to resume.</param>
    /// <returns>Null when the wallet gave no answer.</returns>
    public virtual Task<User?> Login(string? accountName = null) => Task.FromException<User?>(new NotImplementedException());

    public virtual Task Logout() => Task.FromException(new NotImplementedException());

    /// <summary>The stored login has expired: drop whatever would let <see cref="Login"/> succeed without asking the wallet.</summary>
    public virtual Task ForgetSessions() => Task.CompletedTask;
}
