using Chainwright.Core.Helpers;
using Chainwright.Core.Interfaces;

namespace Chainwright.Core.Providers;

/// <summary>Asks several signers at once and unites their answers, in the order of the signers.</summary>
public class CombinedSignersProvider(List<ISignProvider> signers) : ISignProvider
{
    const string OnlyRequiredKeys = "Combined signers sign only for a list of required keys.";

    public List<ISignProvider> Signers { get; set; } =
        signers is [_, ..] ? signers : throw new ArgumentNullException("Required atleast one signer.");

    /// <summary>A key that two signers hold is offered once, in the text of the first, whichever form each writes it in.</summary>
    public async Task<IEnumerable<string>> GetAvailableKeys() =>
        (await AskAll(signer => signer.GetAvailableKeys())).Aggregate(new List<string>(), (offered, key) =>
        {
            if (!offered.Exists(earlier => CryptoHelper.IsSameKey(earlier, key))) offered.Add(key);
            return offered;
        });

    public Task<IEnumerable<string>> Sign(
        string chainId, IEnumerable<string>? requiredKeys, byte[] signBytes, IEnumerable<string>? abiNames = null) =>
        AskAll(signer => signer.Sign(chainId, requiredKeys, signBytes, abiNames));

    public string Sign(string chainId, byte[] signBytes) => throw new NotImplementedException(OnlyRequiredKeys);

    public Dictionary<string, string> Sign() => throw new NotImplementedException(OnlyRequiredKeys);

    async Task<IEnumerable<string>> AskAll(Func<ISignProvider, Task<IEnumerable<string>>> ask) =>
        [.. (await Task.WhenAll(Signers.Select(ask))).SelectMany(answer => answer).Distinct()];
}
