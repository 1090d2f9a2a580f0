using Chainwright.Core.Helpers;
using Chainwright.Core.Interfaces;

namespace Chainwright.Core.Providers;

/// <summary>Signs with secp256k1 keys held in memory, and refuses R1 keys. Any number of threads may sign at once.</summary>
public class DefaultSignProvider : ISignProvider
{
    public DefaultSignProvider() { }

    public DefaultSignProvider(string privateKey) : this([privateKey]) { }

    public DefaultSignProvider(List<string> privateKeys)
    {
        if (privateKeys is null or []) throw new ArgumentNullException(nameof(privateKeys));
        foreach (var key in privateKeys) Keys.Add(CryptoHelper.GetPublicKey(key), CryptoHelper.GetK1PrivateKeyBytes(key));
    }

    /// <param name="encodedKeys">Private key texts by the public key texts under which they are offered.</param>
    public DefaultSignProvider(Dictionary<string, string> encodedKeys)
    {
        if (encodedKeys is not { Count: > 0 }) throw new ArgumentNullException(nameof(encodedKeys));
        foreach (var (publicKey, privateKey) in encodedKeys) Keys.Add(publicKey, CryptoHelper.GetK1PrivateKeyBytes(privateKey));
    }

    /// <param name="keys">Kept, not copied: the signer sees later changes.</param>
    public DefaultSignProvider(Dictionary<string, byte[]> keys) =>
        Keys = keys is { Count: > 0 } ? keys : throw new ArgumentNullException(nameof(keys));

    Dictionary<string, byte[]> Keys { get; } = [];

    public Task<IEnumerable<string>> GetAvailableKeys() => Task.FromResult<IEnumerable<string>>([.. Keys.Keys]);

    public Task<IEnumerable<string>> Sign(
        string chainId, IEnumerable<string>? requiredKeys, byte[] signBytes, IEnumerable<string>? abiNames = null)
    {
        if (requiredKeys is null) return Task.FromResult(Enumerable.Empty<string>());
        var digest = CryptoHelper.SigningDigest(chainId, signBytes);
        return Task.FromResult<IEnumerable<string>>([.. requiredKeys.Select(HeldKey).OfType<string>().Distinct().Select(key => SignDigest(key, digest))]);
    }

    /// <summary>The text under which this signer holds a key, in whichever form the key is asked for.</summary>
    string? HeldKey(string required) =>
        Keys.ContainsKey(required) ? required : Keys.Keys.FirstOrDefault(held => CryptoHelper.IsSameKey(held, required));

    public string Sign(string chainId, byte[] signBytes) =>
        SignDigest(Keys.Keys.FirstOrDefault() ?? throw new InvalidOperationException("The signer holds no key."),
            CryptoHelper.SigningDigest(chainId, signBytes));

    public Dictionary<string, string> Sign() => throw new NotImplementedException("This signer signs only the bytes that it is given.");

    string SignDigest(string publicKey, byte[] digest) =>
        CryptoHelper.HasPrefix(publicKey, CryptoHelper.R1PublicPrefix)
            ? throw CryptoHelper.NotK1()
            : CryptoHelper.SignBytesToString(K1Curve.Sign(Keys[publicKey], digest));
}
