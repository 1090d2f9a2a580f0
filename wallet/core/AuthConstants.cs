namespace WalletAuth;

/// <summary>The preference keys of the stored login.</summary>
public static class AuthConstants
{
    public const string SESSION_ACCOUNT_NAME_KEY = "Quillmar.SESSION_ACCOUNT_NAME_KEY";

    /// <summary>Local time, in the invariant culture's general form.</summary>
    public const string SESSION_EXPIRATION_KEY = "Quillmar.SESSION_EXPIRATION_KEY";

    /// <summary>The authenticator's class name.</summary>
    public const string SESSION_AUTHENTICATOR_KEY = "Quillmar.SESSION_AUTHENTICATOR_KEY";

    public static List<string> Keys => [SESSION_ACCOUNT_NAME_KEY, SESSION_EXPIRATION_KEY, SESSION_AUTHENTICATOR_KEY];
}
