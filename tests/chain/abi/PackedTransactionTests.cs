/*
 * Checks whole packed transactions and binary ABIs, written and read by AbiSerializationProvider.
 * Packing takes its ABIs from a dictionary given with the call or, where a test sets Api, from a
 * ChainNode. A transfer that lacks a field has to be refused with a message that names it. The
 * last test feeds random and damaged bytes to the readers and accepts a value or one of a few
 * exception types, within a memory limit.
 */
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using CsCheck;
using Moonfable.StandIns;

namespace Chainwright.Tests;

public class PackedTransactionTests
{
    // Version "v", an alias, a struct, an action, a table, a clause, an error of code 7, and an extension; then a variant.
    const string AbiWithoutVariants = "0176" + "01" + "0161" + "0162" + "01" + "0173" + "00" + "01" + "0166" + "0161"
        + "01" + "0000000000ea3055" + "0173" + "00" + "01" + "0000000000ea3055" + "0169" + "00" + "00" + "0173"
        + "01" + "0163" + "0164" + "01" + "0700000000000000" + "026e6f" + "01" + "0200" + "01ff";

    /// <summary>
    /// A count of one, the name w, then a count of one and the type s.
    /// </summary>
    const string Variants = "01" + "0177" + "01" + "0173";

    static readonly Dictionary<string, Abi> Abis = new() { ["eosio.token"] = SystemAbis.Token };

    readonly AbiSerializationProvider serializer = new();

    [Theory]
    [InlineData(false, DateTimeKind.Unspecified)]
    [InlineData(true, DateTimeKind.Local)]
    [InlineData(true, DateTimeKind.Utc)]
    public void The_known_transfer_packs_to_the_known_bytes_and_digest_anywhere(bool abroad, DateTimeKind kind)
    {
        using var place = abroad ? new ForeignPlace() : null;
        var transfer = Known.Transfer();
        // SpecifyKind relabels the same clock reading, whereas ToLocalTime shifts it. The three
        // kinds therefore pack to the same bytes only if a local time is converted and an
        // unspecified one is taken as UTC.
        var utc = DateTime.SpecifyKind(transfer.expiration, DateTimeKind.Utc);
        transfer.expiration = kind == DateTimeKind.Local ? utc.ToLocalTime() : DateTime.SpecifyKind(utc, kind);

        var packed = serializer.SerializePackedTransaction(transfer, Abis);

        Assert.Equal(Known.PackedTransfer, Convert.ToHexStringLower(packed));
        Assert.Equal(Known.TransferDigest, Convert.ToHexStringLower(CryptoHelper.SigningDigest(Known.ChainId, packed)));
    }

    [Fact]
    public async Task Unpacking_keeps_each_action_within_its_length_and_reads_the_extensions()
    {
        using var node = new ChainNode();
        serializer.Api = new EosApi(new EosConfigurator { HttpEndpoint = node.Url }, new HttpHandler());
        var (transfer, padded) = (Known.Transfer(), Known.TransferAction());
        var data = serializer.SerializeActionData(padded, SystemAbis.Token);
        // A byte array counts as data packed already. The extra 0xEE lies inside the stated length
        // of the action but behind its last field, so a reader that did not skip to that length
        // would take it for the start of what follows.
        padded.data = (byte[])[.. data, 0xEE];
        // Context-free actions come before the ordinary ones, so a slip in the padded action would
        // spoil the actions and extensions compared below.
        transfer.context_free_actions = [padded];
        transfer.transaction_extensions = [new() { type = 1 }, new() { type = 2, data = [9] }];

        var unpacked = await Repack();

        Assert.Equal(transfer.expiration, unpacked.expiration);
        Assert.Equal(ChainJson.Serialize(transfer.actions), ChainJson.Serialize(unpacked.actions));
        Assert.Equal("""[{"type":1,"data":""},{"type":2,"data":"09"}]""", ChainJson.Serialize(unpacked.transaction_extensions));

        // The transaction still refers to this object, so the next Repack sends it. Its memo now
        // claims two bytes and has one, and the reader must not borrow the other from the bytes
        // behind the action.
        padded.data = data[..^1];
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(Repack);

        async Task<Transaction> Repack() =>
            await serializer.DeserializePackedTransaction(Convert.ToHexString(await serializer.SerializePackedTransaction(transfer)));
    }

    [Fact]
    public void An_action_or_contract_that_the_ABIs_lack_is_refused()
    {
        var transfer = Known.Transfer();
        Assert.Throws<KeyNotFoundException>(() => serializer.SerializePackedTransaction(transfer, []));

        // The contract's ABI is found this time, so the refusal comes from the action lookup.
        transfer.actions[0].name = "burn";
        var refusal = Assert.Throws<ArgumentException>(() => serializer.SerializePackedTransaction(transfer, Abis));
        Assert.Equal("action name burn not found on abi.", refusal.Message);
    }

    [Theory]
    [InlineData("expiration", "The transaction has no expiration: give it one, or let SignTransaction take it from a reference block.")]
    [InlineData("memo", "transfer.memo is null, and needs a value of type string.")]
    [InlineData("quantity", "transfer.quantity is null, and needs a value of type asset.")]
    [InlineData("data", "Missing transfer.from (type=name)")]
    [InlineData("account", "An action has no contract account.")]
    [InlineData("name", "An action of eosio.token has no name.")]
    [InlineData("actor", "An authorization of eosio.token::transfer has no actor.")]
    [InlineData("permission", "An authorization of eosio.token::transfer has no permission.")]
    public void A_transaction_that_lacks_a_field_is_refused_naming_it(string field, string message)
    {
        var transfer = Known.Transfer();
        var (action, level) = (transfer.actions[0], transfer.actions[0].authorization![0]);
        // Takes the place of the anonymous object in the sample, whose members cannot be set to
        // null.
        var data = new Dictionary<string, object?> { ["from"] = "alice", ["to"] = "bob", ["quantity"] = "1.0000 WAX", ["memo"] = "hi" };
        action.data = data;
        if (field == "expiration") transfer.expiration = default;
        // Applies to memo and quantity; the other field names of the table are not keys of the
        // data.
        if (data.ContainsKey(field)) data[field] = null;
        // Without any data the first field of the struct is reported as missing, not as null.
        if (field == "data") action.data = null;
        if (field == "account") action.account = null;
        if (field == "name") action.name = null;
        if (field == "actor") level.actor = null;
        if (field == "permission") level.permission = null;

        Assert.Equal(message, Assert.ThrowsAny<SystemException>(() => serializer.SerializePackedTransaction(transfer, Abis)).Message);
    }

    /// <summary>
    /// The variants come last in the layout and may be absent, in which case the list is empty and
    /// not null.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData(Variants, 1)]
    public void A_binary_ABI_is_read_with_its_error_codes_and_with_or_without_variants(string tail, int variants)
    {
        var abi = serializer.DeserializePackedAbi(Convert.ToBase64String(Convert.FromHexString(AbiWithoutVariants + tail)));

        Assert.Equal(("v", "b", "f"), (abi.version, abi.types![0].type, abi.GetActionStruct("eosio").fields![0].name));
        Assert.Equal(("eosio", "s", "d"), (abi.tables![0].name, abi.tables[0].type, abi.ricardian_clauses![0].body));
        // The entry holds the code 7 and the text no, and the list keeps the text.
        Assert.Equal(["no"], abi.error_messages);
        Assert.Equal([0xFF], abi.abi_extensions![0].data);
        Assert.Equal(variants, abi.variants!.Count);
    }

    [Fact]
    public void Random_and_mutated_bytes_give_a_value_or_an_ordinary_exception_and_little_garbage()
    {
        var transfer = Convert.FromHexString(Known.PackedTransfer);
        var abi = Convert.FromHexString(AbiWithoutVariants + Variants);
        var noise = Gen.Byte.Array[0, 200];

        // Pure noise tends to fail at the first fields, so damaged copies of a valid transaction
        // are mixed in to reach the deeper ones.
        Gen.OneOf(noise, Mutated(transfer)).Sample(bytes => Survives(reader => reader.ReadPackedTransaction(bytes)), iter: 3000);
        Gen.Select(Gen.OneOf(noise, Mutated(abi), Mutated(Convert.FromBase64String(SystemAbis.Pack(SystemAbis.System)))), noise).Sample(
            (packedAbi, data) => Survives(reader =>
            {
                var contract = reader.DeserializePackedAbi(Convert.ToBase64String(packedAbi));
                // Reads the noise by each struct that the damaged ABI declares, so that broken or
                // circular type names meet data as well.
                contract.structs!.ForEach(entry => reader.DeserializeStructData(entry.name!, Convert.ToHexString(data), contract));
            }),
            iter: 3000);
    }

    /// <summary>
    /// Takes out up to three bytes at a random place and puts in up to three random ones or a huge
    /// count. The original must not be empty. Skip gives nothing when it runs past the end, where a
    /// range would throw.
    /// </summary>
    static Gen<byte[]> Mutated(byte[] original) =>
        Gen.Select(Gen.Int[0, original.Length - 1], Gen.Int[0, 3], Gen.OneOf(Gen.Byte.Array[0, 3], HugeCount))
            .Select((at, removed, inserted) => (byte[])[.. original[..at], .. inserted, .. original.Skip(at + removed)]);

    /// <summary>
    /// The varuint32 form of 2147483647. A reader that reserved room for such a count before
    /// checking it against the data would break the limit in Survives.
    /// </summary>
    static Gen<byte[]> HugeCount => Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0xFF, 0x07]);

    static void Survives(Action<AbiSerializationProvider> read)
    {
        // Counts what this thread allocates, including what has been collected since, so the read
        // has to stay on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A new provider for each sample keeps aliases cached from one damaged ABI out of the
        // next.
        var failure = Record.Exception(() => read(new AbiSerializationProvider()));
        // Derived types such as ArgumentOutOfRangeException pass too, but a null reference, an
        // index outside an array or a lack of memory fails.
        Assert.True(failure is null or ArgumentException or InvalidDataException or OverflowException, failure?.ToString());
        // 8 << 20 is 8388608 bytes, or 8 MiB, and covers the provider and any exception as well as
        // the values read.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
    }
}
