/*
 * Sorts a front end's authenticators by asking each one whether it may be shown and whether it
 * logs in unasked. GetAuthenticators runs the static Select over the array held here.
 */
namespace WalletAuth;

public class AuthSelector(Chain[] chains, string appName, Authenticator[] authenticators)
{
    public Chain[] Chains = chains;
    public string AppName = appName;
    public Authenticator[] Authenticators = authenticators;

    public AuthSelector() : this([], "", []) { }

    public AuthenticatorResponse GetAuthenticators() => Select(Authenticators);

    /// <summary>
    /// Order decides: the first authenticator that passes both tests is taken, and null leaves the
    /// choice to the user.
    /// </summary>
    internal static AuthenticatorResponse Select(IReadOnlyList<Authenticator> all) => new()
    {
        AvailableAuthenticators = [.. all.Where(authenticator => authenticator.ShouldRender())],
        AutoLoginAuthenticator = all.FirstOrDefault(authenticator => authenticator.ShouldRender() && authenticator.ShouldAutoLogin()),
    };
}

public class AuthenticatorResponse
{
    public Authenticator[] AvailableAuthenticators { get; set; } = [];

    /// <summary>The one to log in with without asking.</summary>
    public Authenticator? AutoLoginAuthenticator { get; set; }
}
