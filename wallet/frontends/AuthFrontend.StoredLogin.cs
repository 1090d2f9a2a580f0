using System.Globalization;
using Moonfable.Engine;
using static WalletAuth.AuthConstants;

namespace WalletAuth;

public abstract partial class AuthFrontend
{
    Preferences Stored => Runtime.Preferences;

    async Task AttemptSessionLogin()
    {
        if (Stored.Get(SESSION_EXPIRATION_KEY) is not [_, ..] expiry) return;

        // An expiry that cannot be read has passed: a login that nothing can end would last for ever.
        if (!DateTime.TryParse(expiry, CultureInfo.InvariantCulture, out var end) || end <= Clock.Now) await Expire();
        else if (StoredAuthenticator() is { } authenticator) await LoginUser(authenticator, Stored.Get(SESSION_ACCOUNT_NAME_KEY));
        else ClearStorageKeys();
    }

    Authenticator? StoredAuthenticator() => Authenticators.Find(candidate => candidate.GetType().Name == Stored.Get(SESSION_AUTHENTICATOR_KEY));

    // The latest login is the last to expire, so what earlier ones left with other wallets has expired too.
    async Task Expire()
    {
        ClearStorageKeys();
        foreach (var authenticator in Authenticators) await authenticator.ForgetSessions();
    }

    void StoreAttempt(Authenticator authenticator)
    {
        var end = Clock.Now.AddSeconds(authenticator.ShouldInvalidateAfter());
        Stored.Set(SESSION_EXPIRATION_KEY, end.ToString(CultureInfo.InvariantCulture));
        Stored.Set(SESSION_AUTHENTICATOR_KEY, authenticator.GetType().Name);
    }

    // The account that logged in, which need not be the one asked for. A name left from an earlier login would make the next
    // start resume the wrong account.
    void StoreAccount(string? accountName)
    {
        if (accountName is null) Stored.Delete(SESSION_ACCOUNT_NAME_KEY);
        else Stored.Set(SESSION_ACCOUNT_NAME_KEY, accountName);
    }

    void ClearStorageKeys() => Keys.ForEach(Stored.Delete);
}
