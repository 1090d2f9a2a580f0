/*
 * Checks SigningRequest from creation through encoding, decoding and resolving to the wallet's
 * callback, mostly against fixed bytes and hashes. Create and Decode pass the shared options to
 * the code under test, and KnownContracts answers ABI lookups from a table in memory. The known
 * identity figures are also rebuilt by hand in a test of their own, so the constants don't rest on
 * the code that they check. Several tests compare a built request with its decoded twin, since
 * both must behave alike.
 */
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using Moonfable.StandIns;
using Tetherline.Tests;
using static SigningRequests.SigningRequestConstants;
using Action = Chainwright.Core.Api.v1.Action;

namespace SigningRequests.Tests;

public class SigningRequestTests
{
    const string KnownIdentity = "esr://AgAKAwEBAAAAAAAAAAIAAAAAAAAAAgF4AA";
    /// <summary>
    /// The SHA-256 hash of the 67-byte identity transaction that Alice's resolve gives; a test
    /// below builds those bytes one by one.
    /// </summary>
    const string KnownIdentityId = "e0e53e26cfc743a4548fb83ead8048569c38aa9b00fc129573fadd1a716f6a2e";

    // Alice's transfer to Bob, as worked out without this code.
    const string KnownTransfer = "fc890c5ee503d3b4a2b1000000000100a6823403ea3055000000572d3ccdcd010000000000855c3400000000a8ed3232"
        + "230000000000855c340000000000000e3d1027000000000000045741580000000002686900";

    static readonly PermissionLevel Alice = new() { actor = "alice", permission = "active" };
    /// <summary>
    /// KnownTransfer depends on all three values, so changing one means working out that constant
    /// again. Resolve sets the expiry a minute after Timestamp: 12:00:00 here comes back as
    /// 12:01:00 in the callback test.
    /// </summary>
    static readonly TransactionContext Block =
        new() { BlockNum = 997, RefBlockPrefix = 0xb1a2b4d3, Timestamp = new DateTime(2020, 1, 1, 12, 0, 0) };

    readonly KnownContracts contracts = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a test may change these
    /// options, by setting a signer or removing Zlib, without touching another. No signer is set at
    /// the start.
    /// </summary>
    readonly SigningRequestEncodingOptions options;

    public SigningRequestTests() => options = new() { AbiSerializationProvider = contracts, Zlib = new NetZlibProvider() };

    [Fact]
    public async Task The_known_identity_request_encodes_and_resolves_to_the_known_figures()
    {
        using var place = new ForeignPlace();
        var built = await SigningRequest.Identity(new() { ChainId = "Wax", Callback = ("x", true) }, options);
        Assert.Equal(KnownIdentity, built.Encode(compress: false));

        // The last entry joins "web+" to a link without slashes, so the prefixed scheme and the
        // short form are both covered by one decode.
        foreach (var request in (SigningRequest[])[built, Decode(KnownIdentity), Decode("web+" + built.Encode(slashes: false))])
        {
            // An identity request resolves with an empty ABI table and without a block, unlike the
            // transfer in the tests further down.
            var resolved = request.Resolve([], Alice);
            Assert.Equal(67, resolved.SerializedTransaction.Length);
            Assert.Equal(KnownIdentityId, resolved.GetTransactionId());
            Assert.Equal(KnownIdentity, request.Encode(compress: false));
        }
    }

    [Fact]
    public void The_known_identity_figures_follow_from_the_request_layout()
    {
        // The placeholder names ............1 and ............2 are the numbers 1 and 2. The other names come from the name
        // helper, which the chain client's own tests hold to the chain's rules.
        byte[] placeholders = [1, 0, 0, 0, 0, 0, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0];
        // This makes 5 bytes before the placeholders, 16 for them and 4 after, 25 in all. Base64
        // turns that into 36 characters, of which two are padding that the link leaves out.
        byte[] request = [2, 0, 10, 3, 1, .. placeholders, 2, 1, (byte)'x', 0];
        byte[] alice = [.. SerializationHelper.ConvertNameToBytes("alice"), .. SerializationHelper.ConvertNameToBytes("active")];
        // Eight zero bytes stand for the empty account name. After one authorization comes the
        // length of the data, 17: one byte to say that a permission is present, and two names of 8
        // bytes. The action is 51 bytes long.
        byte[] identityAction = [.. new byte[8], .. SerializationHelper.ConvertNameToBytes("identity"), 1, .. alice, 17, 1, .. alice];
        // The header is 13 zero bytes, as an identity has no expiry or reference block. Then come
        // no context-free actions, one action and no extensions: 13 + 1 + 1 + 51 + 1 = 67.
        byte[] transaction = [.. new byte[13], 0, 1, .. identityAction, 0];

        Assert.Equal(KnownIdentity, "esr://" + Convert.ToBase64String(request).TrimEnd('=').Replace('+', '-').Replace('/', '_'));
        Assert.Equal(67, transaction.Length);
        Assert.Equal(KnownIdentityId, Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(transaction)));
    }

    /// <summary>
    /// The last five rows vary esr:AgAKAwACAXgA, a link that decodes in the next test, so each
    /// fails for the reason in its message. Decode and Sign share one lambda, so the test holds
    /// whichever of them throws; the exact message tells the cases apart.
    /// </summary>
    [Theory]
    [InlineData("ESR://AgAKAwACAXgA", "Invalid scheme")]
    [InlineData("AgAKAwACAXgA", "Invalid scheme")]
    [InlineData("esr:", "The request is empty.")]
    [InlineData("esr:AgAKAwADAXgA", "Invalid request (identity request cannot be broadcast)")]
    [InlineData("esr:AgAKAwACAAA", "Invalid request (nothing to do, no broadcast or callback set)")]
    [InlineData("esr:AgAKBAACAXgA", "type index 4 is not valid for variant")]
    [InlineData("esr:AQAKAwACAXgA", "request version 1 not supported")]
    [InlineData("esr:AgBjAwACAXgA", "Unknown chain id alias")]
    public void A_bad_link_is_never_signed(string uri, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<SystemException>(() => Decode(uri).Sign(new DefaultSignProvider(LinkKey()))).Message);

    [Fact]
    public async Task A_request_is_deflated_only_when_that_is_shorter_and_only_with_a_provider()
    {
        var repetitive = await Create(new() { Action = LinkScene.Transfer(memo: new string('a', 300)) });
        // The first character holds the top six bits of the first byte. Version 2 with the top bit
        // set for deflated data is 0x82, which gives 32, the letter g; plain data starts with 2
        // and gives A.
        Assert.StartsWith("esr://g", repetitive.Encode());
        Assert.Equal(repetitive.Encode(compress: false), Decode(repetitive.Encode()).Encode(compress: false));
        // Even when compression is asked for, a request this short stays plain, because deflating
        // would not make it shorter.
        Assert.Equal("esr://AgAKAwACAXgA", Decode("esr:AgAKAwACAXgA").Encode(compress: true));
        // The zeros shrink to a tiny fraction of their 17 MiB, so a short link could ask for a
        // great deal of memory; decoding has to end in InvalidDataException.
        Assert.Throws<InvalidDataException>(() => SigningRequest.FromData([0x82, .. options.Zlib!.DeflateRaw(new byte[17 << 20])], options));

        // This has to come after the checks above, which deflate and inflate through the same
        // options.
        options.Zlib = null;
        // The request was created while the provider was set and still deflates its link, so it is
        // Decode, reading the options now, that throws. The request in the next check is decoded
        // without a provider and therefore can't compress.
        Assert.Equal("Compressed URI needs zlib", Assert.Throws<InvalidOperationException>(() => Decode(repetitive.Encode())).Message);
        Assert.Equal(
            "Need zlib to compress", Assert.Throws<InvalidOperationException>(() => Decode(KnownIdentity).Encode(compress: true)).Message);
    }

    /// <summary>
    /// Without a chain the alias 1 is written. The alias 10 and the full id of that chain give the
    /// same two bytes, while an id without an alias takes a leading 01 and all 32 bytes. The "00"
    /// added in the check is the byte that follows the chain, so surplus chain bytes would fail.
    /// </summary>
    [Theory]
    [InlineData(null, "0001")]
    [InlineData("10", "000a")]
    [InlineData("1064487b3cd1a897ce03ae5b6a865651747e2e152090f99c1d19d44e01aea5a4", "000a")]
    [InlineData("1111111111111111111111111111111111111111111111111111111111111111", "011111111111111111111111111111111111111111111111111111111111111111")]
    public async Task A_chain_is_written_in_its_shortest_form(string? chain, string hex) =>
        Assert.StartsWith(
            hex + "00", Convert.ToHexStringLower((await Create(new() { Action = LinkScene.Transfer(), ChainId = chain })).GetData()));

    [Fact]
    public async Task A_signed_action_keeps_its_data_and_its_signature_however_often_it_is_encoded()
    {
        var key = LinkKey();
        // Create reads the signer from the options, so it must be set before the request is made.
        options.SignatureProvider = new DefaultSignProvider(key);
        var uri = (await Create(new() { Action = LinkScene.Transfer() })).Encode();

        var decoded = Decode(uri);

        Assert.Equal([uri, uri, uri], [decoded.Encode(), decoded.Encode(), decoded.Clone().Encode()]);
        // The digest covers the version byte, the word "request" and the data without the
        // signature, so adding a signature leaves it unchanged.
        Assert.Equal(System.Security.Cryptography.SHA256.HashData([2, .. "request"u8, .. decoded.GetData()]), decoded.GetSignatureDigest());
        var digest = CryptoHelper.SigningDigest(decoded.GetChainId(), decoded.GetSignatureDigest());
        // Recovery gives the signer's key only if the digest is the one that was signed, so this
        // also proves that decoding changed neither the data nor the chain id.
        Assert.Equal(CryptoHelper.GetPublicKey(key), CryptoHelper.RecoverPublicKey(decoded.Signature!.Signature!, digest));
    }

    [Fact]
    public async Task Every_form_of_a_transfer_resolves_to_the_same_bytes_and_stays_open_for_another_signer()
    {
        var data = contracts.SerializeActionData(LinkScene.Transfer(), SystemAbis.Token);
        // An expiry at the Unix epoch is written as zero, so the packed header is blank and
        // Resolve has to fill it from Block.
        var headless = contracts.SerializePackedTransaction(
            new() { expiration = DateTime.UnixEpoch, actions = [LinkScene.Transfer()] }, KnownContracts.All);
        var built = await Create(new() { Action = LinkScene.Transfer() });
        // The seven forms cover object data, a decoded link, raw bytes, hex text, a whole
        // transaction, a packed one and a list of actions cut out of the packed one. The cut
        // removes 14 bytes in front and the extension count at the end.
        SigningRequest[] forms =
        [
            built,
            Decode(built.Encode()),
            await Create(new() { Actions = [Encoded(action => action.data = data)] }),
            await Create(new() { Action = Encoded(action => action.hex_data = Convert.ToHexString(data)) }),
            await Create(new() { Transaction = new Transaction { actions = [LinkScene.Transfer()] } }),
            SigningRequest.FromTransaction("Wax", headless, options),
            SigningRequest.FromData([2, 0, 10, 1, .. headless[14..^1], 1, 0, 0], options),
        ];

        foreach (var request in forms)
        {
            var abis = await request.FetchAbis();
            // Carol's result is thrown away on purpose. If resolving wrote her name into the
            // request in place of the placeholders, Alice's bytes on the next line would be wrong.
            request.Resolve(abis, new PermissionLevel { actor = "carol", permission = "owner" }, Block);
            Assert.Equal(KnownTransfer, Convert.ToHexStringLower(request.Resolve(abis, Alice, Block).SerializedTransaction));
        }
        // PlaceholderAuth is one object shared by all requests, so filling it in place would spoil
        // every later request.
        Assert.Equal((PlaceholderName, PlaceholderPermission), (PlaceholderAuth.actor, PlaceholderAuth.permission));

        // The data is cleared first, so the action carries its content solely in the field that
        // fill sets.
        static Action Encoded(Action<Action> fill)
        {
            var action = LinkScene.Transfer();
            action.data = null;
            fill(action);
            return action;
        }
    }

    [Fact]
    public async Task Placeholders_are_filled_in_nested_structs_but_not_in_arrays()
    {
        // The same action object goes into the request twice, which also shows that
        // GetRequiredAbis names an account once, in order of first appearance.
        var grant = new Action { account = "club", name = "grant", data = new { to = PlaceholderAuth, guests = new[] { PlaceholderName } } };
        var request = await Create(new() { Actions = [grant, LinkScene.Transfer(), grant] });

        var actions = request.ResolveActions(await request.FetchAbis(), Alice);

        Assert.Equal(["club", "eosio.token"], request.GetRequiredAbis());
        // The nested struct takes Alice's names, but the array element keeps its placeholder text.
        Assert.Equal("""{"to":{"actor":"alice","permission":"active"},"guests":["............1"]}""", ChainJson.Serialize(actions[0].data));
        Assert.Throws<NotImplementedException>(() => request.Encode());
    }

    [Fact]
    public async Task Resolving_needs_a_header_an_ABI_and_data_that_fits_it()
    {
        var request = await Create(new() { Action = LinkScene.Transfer() });
        Assert.StartsWith(
            "Invalid transaction context", Assert.Throws<ArgumentException>(() => request.Resolve(KnownContracts.All, Alice, new())).Message);
        Assert.Equal(
            "Missing ABI definition for eosio.token", Assert.Throws<KeyNotFoundException>(() => request.Resolve([], Alice, Block)).Message);

        // GetRawActions hands out the request's own action, so this change reaches the next
        // Resolve. The extra byte is left over once the transfer has been read, and that is an
        // error. The checks above need the action intact, so they come first.
        request.GetRawActions()[0].hex_data += "00";
        Assert.Throws<InvalidDataException>(() => request.Resolve(KnownContracts.All, Alice, Block));

        // KnownTransfer already has its expiry and block reference, so RequiresTapos is false and
        // Resolve works without a context.
        var complete = SigningRequest.FromTransaction((byte)10, KnownTransfer, options);
        Assert.False(complete.RequiresTapos());
        Assert.Equal(KnownTransfer, Convert.ToHexStringLower(complete.Resolve(KnownContracts.All, Alice).SerializedTransaction));
        Assert.Equal("request key \"transaction\" not supported", Assert.Throws<NotSupportedException>(() => complete.Encode()).Message);
        await Assert.ThrowsAsync<ArgumentException>(() => Create(new() { Action = LinkScene.Transfer(), Transaction = new() }));
    }

    [Fact]
    public async Task A_wallet_s_callback_resolves_back_to_the_transaction_that_it_signed()
    {
        using var place = new ForeignPlace();
        // The string isn't interpolated, so the double braces reach the request as they stand and
        // GetCallback fills them.
        var request = await Create(
            new() { Action = LinkScene.Transfer(), Callback = "https://shop/?by={{sa}}@{{sp}}&ex={{ex}}&sig={{sig}}&bn={{bn}}" });

        var callback = request.Resolve(KnownContracts.All, Alice, Block).GetCallback(["first", "second"])!;

        // Two signatures were given, but {{sig}} takes the first. No block number was passed, so
        // {{bn}} becomes empty text.
        Assert.Equal(("https://shop/?by=alice@active&ex=2020-01-01T12:01:00&sig=first&bn=", false), (callback.Url, callback.Background));
        // A wallet may send the expiry with or without milliseconds and a zone. Both must give the
        // same bytes, so text without a zone has to be read as UTC.
        foreach (var expiration in (string[])[callback.Payload.Ex!, "2020-01-01T12:01:00.000Z"])
        {
            callback.Payload.Ex = expiration;
            var resolved = await ResolvedSigningRequest.FromPayload(callback.Payload, options);
            Assert.Equal(KnownTransfer, Convert.ToHexStringLower(resolved.SerializedTransaction));
        }
    }

    [Fact]
    public async Task Identity_and_info_read_alike_on_built_and_decoded_requests()
    {
        // The permission is a placeholder, so GetIdentityPermission gives null until someone
        // signs, while the fixed actor is returned as it is.
        var identity = new IdentityV3 { Permission = new() { actor = "alice", permission = PlaceholderPermission }, Scope = "tower" };
        var built = await Create(new() { Identity = identity, Callback = "x", Info = new Dictionary<string, string> { ["note"] = "hi" } });
        var decoded = Decode(built.Encode());

        foreach (var request in (SigningRequest[])[built, decoded])
        {
            Assert.Equal(3, request.Version);
            Assert.Equal(("alice", null, "tower"), (request.GetIdentity(), request.GetIdentityPermission(), request.GetIdentityScope()));
            // The last nine bytes are the scope as an 8-byte name and a zero count of extensions.
            Assert.Equal([.. SerializationHelper.ConvertNameToBytes("tower"), 0], request.Resolve([], Alice).SerializedTransaction[^9..]);

            // The changes are made on a clone; the checks at the end of the loop show that the
            // request itself still holds the one note and no level.
            var clone = request.Clone();
            clone.SetInfoKey("level", 7, "uint16");
            clone.SetInfoKey("note", "bare");
            Assert.Equal(["level", "note"], clone.GetRawInfo().Keys);
            Assert.Equal("7", Decode(clone.Encode()).GetInfo("level", "uint16"));
            // A value set without a type is stored as its bare UTF-8 bytes, with no length in
            // front.
            Assert.Equal("bare"u8, clone.GetRawInfo()["note"]!);
            Assert.Equal(new Dictionary<string, string> { ["note"] = "hi" }, request.GetInfos());
            Assert.Equal("Key level not found", Assert.Throws<KeyNotFoundException>(() => request.GetInfo("level", "uint16")).Message);
        }
    }

    static string LinkKey() => CryptoHelper.GenerateKeyPair().PrivateKey;

    Task<SigningRequest> Create(SigningRequestCreateArguments args) => SigningRequest.Create(args, options);

    SigningRequest Decode(string uri) => SigningRequest.From(uri, options);

    /// <summary>
    /// GetAbi is answered from All without a network call, and an account outside the table throws
    /// KeyNotFoundException. The club contract exists for the placeholder test: its grant action
    /// has both a nested struct and an array of names.
    /// </summary>
    sealed class KnownContracts : AbiSerializationProvider
    {
        public static readonly Dictionary<string, Abi> All = new()
        {
            ["eosio.token"] = SystemAbis.Token,
            ["club"] = new Abi
            {
                structs = [AbiText.Struct("level", "actor: name, permission: name"), AbiText.Struct("grant_args", "to: level, guests: name[]")],
                actions = [new() { name = "grant", type = "grant_args" }],
            },
        };

        public override Task<Abi> GetAbi(string accountName) => Task.FromResult(All[accountName]);
    }
}
