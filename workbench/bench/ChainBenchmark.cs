/*
 * Run takes two measurements in turn, prints three lines and returns true only when both targets
 * hold. PackRate times the serializer on one fixed transaction; SigningRates times the signer
 * against SignBare, which makes the same kind of signature straight from the curve library. Both
 * pass their work to Rate, one call per round, and reduce the rounds to one number with Median.
 * Inputs are built before any clock starts, so their cost stays out of the rates.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using Moonfable.StandIns;
using NBitcoin.Secp256k1;

/// <summary>How fast one core packs a transfer, and how much of the curve library's speed is left after the signer's own work.</summary>
static class ChainBenchmark
{
    const double TargetPacksPerSecond = 100_000;
    /// <summary>
    /// A ratio, so the verdict depends less on the machine: at 20,000 bare signatures a second the
    /// signer needs 18,000.
    /// </summary>
    const double TargetShareOfBareSigning = 0.9;

    const int Rounds = 40;
    const int PacksPerRound = 10_000;
    /// <summary>
    /// Also the number of messages and digests prepared, since Rate's index picks from both arrays;
    /// every round signs the same ones again.
    /// </summary>
    const int SignaturesPerRound = 100;

    /// <summary>
    /// The digests and the signer must use the same chain id, or the two sides would sign different
    /// data.
    /// </summary>
    static readonly string ChainId = new('1', 64);

    /// <returns>Whether both targets held.</returns>
    public static bool Run(TextWriter output)
    {
        var packRate = PackRate();
        var (signRate, bareRate) = SigningRates();
        var (packs, signs) = (packRate >= TargetPacksPerSecond, signRate >= TargetShareOfBareSigning * bareRate);

        output.WriteLine($"pack a transfer  {packRate,9:N0} a second (target {TargetPacksPerSecond:N0}): {Verdict(packs)}");
        output.WriteLine($"bare library     {bareRate,9:N0} canonical signatures a second");
        output.WriteLine($"signer           {signRate,9:N0} a second, {signRate / bareRate:P0} of bare "
            + $"(target {TargetShareOfBareSigning:P0}): {Verdict(signs)}");
        return packs && signs;
    }

    static string Verdict(bool held) => held ? "held" : "MISSED";

    static double PackRate()
    {
        var serializer = new AbiSerializationProvider();
        var abis = new Dictionary<string, Abi> { ["eosio.token"] = SystemAbis.Token };
        var data = new Dictionary<string, object> { ["from"] = "alice", ["to"] = "bob", ["quantity"] = "1.0000 WAX", ["memo"] = "hi" };
        var alice = new PermissionLevel { actor = "alice", permission = "active" };
        var transfer = new Transaction
        {
            expiration = new DateTime(2020, 1, 1, 12, 1, 0),
            actions = [new() { account = "eosio.token", name = "transfer", authorization = [alice], data = data }],
        };
        return Median(Enumerable.Range(0, Rounds).Select(_ => Rate(PacksPerRound, _ => serializer.SerializePackedTransaction(transfer, abis))));
    }

    // Both sign the same digests with the same nonces, so they retry equally often. They take turns, so a busy machine slows both.
    static (double Signer, double Bare) SigningRates()
    {
        var privateKey = CryptoHelper.GenerateKeyPair().PrivateKey;
        var signer = new DefaultSignProvider(privateKey);
        using var bareKey = ECPrivKey.Create(CryptoHelper.GetPrivateKeyBytesWithoutCheckSum(privateKey));
        var messages = Enumerable.Range(0, SignaturesPerRound).Select(_ => RandomNumberGenerator.GetBytes(85)).ToArray();
        var digests = Array.ConvertAll(messages, message => CryptoHelper.SigningDigest(ChainId, message));

        // ToList runs the rounds once. Without it each of the two medians below would sign
        // everything again, and the rates would come from separate runs.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (
            Signer: Rate(SignaturesPerRound, i => signer.Sign(ChainId, messages[i])),
            Bare: Rate(SignaturesPerRound, i => SignBare(bareKey, digests[i])))).ToList();
        return (Median(rounds.Select(round => round.Signer)), Median(rounds.Select(round => round.Bare)));
    }

    static void SignBare(ECPrivKey key, byte[] digest)
    {
        Span<byte> signature = stackalloc byte[CryptoHelper.SIGN_KEY_DATA_SIZE];
        var nonces = new K1Curve.LaterNonces();
        do
        {
            key.TrySignRecoverable(digest, nonces, out var attempt);
            attempt!.WriteToSpanCompact(signature[1..], out _);
            // The same key, digest and nonce give the same signature, so a retry has to move past
            // the nonces already tried or the loop would not end.
            nonces.Skipped++;
        }
        while (!K1Curve.IsCanonical(signature));
    }

    static double Rate(int count, Action<int> work)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < count; i++) work(i);
        // For example, 100 calls in 0.005 seconds give 20,000 a second.
        return count / watch.Elapsed.TotalSeconds;
    }

    // The median leaves out the rounds in which the compiler was still warming up.
    static double Median(IEnumerable<double> rates) => rates.Order().ElementAt(Rounds / 2);
}
