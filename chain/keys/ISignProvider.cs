namespace Chainwright.Core.Interfaces;

/// <summary>Holds private keys and signs with them. Keys and signatures are texts, a chain id is hex.</summary>
public interface ISignProvider
{
    Task<IEnumerable<string>> GetAvailableKeys();

    /// <summary>One signature for each required key that this signer holds; the others are skipped.</summary>
    /// <param name="abiNames">The contracts involved, for a signer that shows its user what is signed.</param>
    Task<IEnumerable<string>> Sign(string chainId, IEnumerable<string>? requiredKeys, byte[] signBytes, IEnumerable<string>? abiNames = null);

    /// <summary>One signature, by the signer's first key.</summary>
    string Sign(string chainId, byte[] signBytes);

    /// <summary>For signers that carry a request of their own. Neither signer of this package does.</summary>
    Dictionary<string, string> Sign();
}
