namespace WalletAuth;

/// <summary>A login ended without anyone having logged in.</summary>
public sealed class NoUserException(Authenticator authenticator) : Exception($"Nobody logged in with {authenticator.GetType().Name}");
