/*
 * Feeds random and damaged input to SigningRequest and checks that it ends in a request or in an
 * exception that IsOrdinary accepts. One test works on raw bytes, goes on to resolve and encode
 * what was decoded, and also limits the memory used; the other works on link text. Both start from
 * a few well-formed requests, which Mutated and MutatedLink damage in one place, so that many
 * samples get past the first checks of the decoder.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using CsCheck;
using Moonfable.StandIns;
using Tetherline.Tests;

namespace SigningRequests.Tests;

/// <summary>A request comes from a wallet or a stranger's link, so its bytes may be anything.</summary>
public class MangledRequestTests
{
    static readonly Dictionary<string, Abi> Abis = new() { ["eosio.token"] = SystemAbis.Token };
    static readonly PermissionLevel Alice = new() { actor = "alice", permission = "active" };
    /// <summary>
    /// A context without these values makes Resolve throw ArgumentException, which IsOrdinary
    /// accepts, so samples would stop there unnoticed and the steps behind it would go untested.
    /// </summary>
    static readonly TransactionContext Header =
        new() { Expiration = DateTime.UnixEpoch.AddDays(1), RefBlockNum = 1, RefBlockPrefix = 1 };

    readonly SigningRequestEncodingOptions options = new()
    {
        AbiSerializationProvider = new AbiSerializationProvider(),
        Zlib = new NetZlibProvider(),
        SignatureProvider = new DefaultSignProvider(CryptoHelper.GenerateKeyPair().PrivateKey),
    };

    [Fact]
    public async Task Random_and_mutated_requests_give_a_request_or_an_ordinary_exception_and_little_garbage()
    {
        var transfer = LinkScene.Transfer();
        transfer.hex_data = Convert.ToHexString(options.AbiSerializationProvider.SerializeActionData(transfer, SystemAbis.Token));
        var info = new Dictionary<string, string> { ["note"] = "hi" };
        var signed = await SigningRequest.Create(new() { Action = transfer, Callback = "https://relay/x", Info = info }, options);
        var headless = options.AbiSerializationProvider.SerializePackedTransaction(
            new() { expiration = DateTime.UnixEpoch, actions = [LinkScene.Transfer()] }, Abis);
        // The last two entries are put together by hand from the packed transaction. The slice
        // [14..^1] drops the 13 header bytes, the count of context-free actions and the closing
        // count of extensions, which leaves the list of actions with its own count.
        byte[][] known =
        [
            Bytes("esr://AgAKAwEBAAAAAAAAAAIAAAAAAAAAAgF4AA"),
            Bytes(signed.Encode(compress: false)),
            Bytes(signed.Encode(compress: true)),
            [2, 0, 10, 2, .. headless, 1, 0, 0],
            [2, 0, 10, 1, .. headless[14..^1], 1, 0, 0],
        ];

        Gen.OneOf([Gen.Byte.Array[0, 200], .. known.Select(Mutated)]).Sample(bytes =>
        {
            // The counter belongs to the current thread, so samples that run in parallel don't add
            // to each other's figure. That holds only while the work below stays synchronous. The
            // limit, 64 << 20, is 67,108,864 bytes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() =>
            {
                var request = SigningRequest.FromData(bytes, options);
                request.GetRawInfo();
                request.Resolve(Abis, Alice, Header);
                request.Encode();
            });
            Assert.True(IsOrdinary(failure), failure?.ToString());
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
        }, iter: 4000);
    }

    [Fact]
    public async Task Any_link_gives_a_request_or_an_ordinary_exception()
    {
        var transfer = LinkScene.Transfer();
        transfer.hex_data = Convert.ToHexString(options.AbiSerializationProvider.SerializeActionData(transfer, SystemAbis.Token));
        var signed = await SigningRequest.Create(new() { Action = transfer, Callback = "https://relay/x" }, options);
        string[] known = ["esr://AgAKAwEBAAAAAAAAAAIAAAAAAAAAAgF4AA", signed.Encode(compress: false), signed.Encode(compress: true), signed.Encode(slashes: false)];

        Gen.OneOf([Gen.String, .. known.Select(MutatedLink)]).Sample(link =>
        {
            var failure = Record.Exception(() => SigningRequest.From(link, options).Encode());
            Assert.True(IsOrdinary(failure), failure?.ToString());
        }, iter: 4000);
    }

    /// <summary>
    /// Null means that nothing was thrown. NullReferenceException, IndexOutOfRangeException and
    /// OutOfMemoryException match none of these types, so they fail the test.
    /// </summary>
    static bool IsOrdinary(Exception? failure) =>
        failure is null or FormatException or ArgumentException or InvalidDataException or OverflowException
            or NotSupportedException or NotImplementedException or InvalidOperationException or KeyNotFoundException;

    // Cut short, with its scheme changed, or with letters that base64url does not have.
    static Gen<string> MutatedLink(string link) => Gen.OneOf(
        Gen.Int[0, link.Length].Select(length => link[..length]),
        Gen.OneOf(Gen.Const("web+esr://"), Gen.Const("ESR://"), Gen.Const("esr:///"), Gen.Const("esr:"), Gen.Const("esr::"), Gen.Const(""))
            .Select(scheme => scheme + link[(link.IndexOf(':') + 1)..].TrimStart('/')),
        Gen.Select(Gen.Int[0, link.Length], Gen.Int[0, 3], Gen.OneOf(Gen.Char["=+/%: -_"].Array[1, 3], Gen.Char.Array[1, 2]))
            .Select((at, removed, inserted) => link[..at] + new string(inserted) + link[Math.Min(link.Length, at + removed)..]));

    /// <summary>
    /// Read as a length in groups of seven bits, lowest first, these bytes give 2,147,483,647. A
    /// decoder that reserves memory for such a count before it looks at the remaining bytes breaks
    /// the allocation limit.
    /// </summary>
    static Gen<byte[]> HugeCount => Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0xFF, 0x07]);

    static byte[] Bytes(string uri)
    {
        var base64 = uri["esr://".Length..].Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(base64.PadRight((base64.Length + 3) / 4 * 4, '='));
    }

    /// <summary>
    /// Skip may run past the end and then yields nothing: with 5 bytes, at = 4 and removed = 3, the
    /// first four bytes and the inserted ones remain.
    /// </summary>
    static Gen<byte[]> Mutated(byte[] original) =>
        Gen.Select(Gen.Int[0, original.Length - 1], Gen.Int[0, 3], Gen.OneOf(Gen.Byte.Array[0, 3], HugeCount))
            .Select((at, removed, inserted) => (byte[])[.. original[..at], .. inserted, .. original.Skip(at + removed)]);
}
