using chainwright.Chainwright.Chainwright.Engine;
using Moonfable.Engine;

namespace WalletAuth;

/// <summary>Logs a user in with one of several wallets, and remembers the login for the next start. A subclass draws the choice.</summary>
public abstract partial class AuthFrontend(Chain chain, AuthOptions authOptions, List<Authenticator> authenticators) : Component
{
    const int StartDelayMilliseconds = 250;

    bool choiceWasCreated;

    public event Action<User>? OnUserLogin;

    public Chain Chain { get; set; } = chain;

    /// <summary>Only the identifier is passed on to the authenticators.</summary>
    public AuthOptions AuthOptions { get; set; } = authOptions;

    /// <summary>In the order they are offered.</summary>
    public List<Authenticator> Authenticators { get; set; } = authenticators;

    public bool IsAutologin { get; private set; }

    /// <summary>That of the most recent attempt, whatever came of it.</summary>
    public Authenticator? ActiveAuthenticator { get; private set; }

    /// <summary>
    /// Prepares the authenticators and logs in with one that asks for that. Otherwise it resumes the stored login, if there is one,
    /// and shows the choice. It fails when the login fails.
    /// </summary>
    public async Task Init()
    {
        await AsyncHelper.Delay(StartDelayMilliseconds);
        choiceWasCreated = false;
        foreach (var authenticator in Authenticators) authenticator.Init(Chain, new AuthOptions { Identifier = AuthOptions.Identifier });

        if (GetAuthenticators().AutoLoginAuthenticator is { } automatic)
        {
            IsAutologin = true;
            await LoginUser(automatic);
            return;
        }

        await AttemptSessionLogin();
        ShowChoice();
    }

    public AuthenticatorResponse GetAuthenticators() => AuthSelector.Select(Authenticators);

    /// <summary>
    /// A failure is logged, removes the stored login and faults the task. After a <see cref="NoUserException"/> the choice shows again.
    /// </summary>
    protected internal async Task LoginUser(Authenticator authenticator, string? accountName = null)
    {
        ActiveAuthenticator = authenticator;
        if (accountName is "") accountName = null;
        StoreAttempt(authenticator);
        try
        {
            var user = await authenticator.Login(accountName) ?? throw new NoUserException(authenticator);
            StoreAccount(await user.GetAccountName());
            OnUserLogin?.Invoke(user);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            ClearStorageKeys();
            if (failure is NoUserException) ShowChoice();
            throw;
        }
    }

    /// <summary>Logs the latest authenticator out and removes the stored login, so that the next start asks again.</summary>
    public async Task Logout()
    {
        ClearStorageKeys();
        if (ActiveAuthenticator is { } authenticator) await authenticator.Logout();
    }

    protected abstract void CreateAuthPanel(Authenticator[] authenticators);

    /// <summary>Brings back the choice that a click has hidden. Override it where creating the choice a second time would not.</summary>
    protected virtual void ReopenAuthPanel(Authenticator[] authenticators) => CreateAuthPanel(authenticators);

    void ShowChoice()
    {
        if (IsDestroyed) return;
        var available = GetAuthenticators().AvailableAuthenticators;
        if (choiceWasCreated) ReopenAuthPanel(available);
        else CreateAuthPanel(available);
        choiceWasCreated = true;
    }
}
