/*
 * Tests the chain client against a local node: building, signing and sending a transaction, and
 * reading binary tables. Each test gets its own node, on which alice is held by a known key, and a
 * client whose signer has that key and an unrelated one. Known supplies a transfer with its
 * expected bytes, so results can be compared exactly. AnswerNext replaces the node's reply to the
 * next request, so the tests that use it depend on which request the client sends next.
 */
using System.Security.Cryptography;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using Moonfable.StandIns;

namespace Chainwright.Tests;

public sealed class EosTests : IDisposable
{
    readonly ChainNode node = new() { ChainId = Known.ChainId };
    readonly EosConfigurator config;
    readonly Eos eos;

    public EosTests()
    {
        node.SetAccount("alice", Known.PublicKeyOne);
        // The unrelated key comes first, so a client that simply signed with the first key, or
        // with all, would be found out.
        var signer = new DefaultSignProvider([CryptoHelper.GenerateKeyPair().PrivateKey, Known.PrivateKeyOne]);
        config = new EosConfigurator { HttpEndpoint = node.Url, SignProvider = signer };
        eos = new Eos(config);
    }

    public void Dispose() => node.Dispose();

    [Theory]
    [InlineData(false, 10, "/v1/chain/get_block_header_state")]
    [InlineData(true, 10, "/v1/chain/get_block_header_state")]
    [InlineData(false, 4, "/v1/chain/get_block")]
    [InlineData(true, 4, "/v1/chain/get_block")]
    public void The_known_transfer_is_built_signed_and_accepted_over_either_handler(bool engine, uint irreversibleLag, string referencePath)
    {
        using var place = new ForeignPlace();
        using var test = new TestRuntime();
        // The lag decides how the reference block is fetched: with 4 the client asks for the
        // block, with 10 for the header state.
        node.IrreversibleLag = irreversibleLag;
        var client = engine ? new Engine.Eos(config) : (EosBase)eos;

        var id = test.Await(client.CreateTransaction(new Transaction { actions = [Known.TransferAction()] }));

        var accepted = Assert.Single(node.Accepted);
        // The exact bytes can be known in advance only because the node's chain and blocks are
        // fixed.
        Assert.Equal(Known.PackedTransfer, Convert.ToHexStringLower(accepted.Packed));
        Assert.Equal([Known.PublicKeyOne], accepted.Keys);
        // A transaction's id is the SHA-256 hash of its packed bytes, so the client's id is
        // checked without asking the node.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(accepted.Packed)), id);
        Assert.Equal(["/v1/chain/get_info", referencePath], node.Requests.Take(2).Select(request => request.Path));
    }

    [Fact]
    public async Task Signing_leaves_the_actions_alone_so_that_it_can_be_repeated_and_takes_encoded_data_as_it_is()
    {
        var transfer = Known.Transfer();
        var data = transfer.actions[0].data;

        var first = await eos.SignTransaction(transfer);
        // Signing has to encode the data. The same reference afterwards shows that the encoded
        // form was not written back into the caller's action.
        Assert.Same(data, transfer.actions[0].data);
        Assert.Equal(first.Signatures, (await eos.SignTransaction(transfer)).Signatures);

        // Now the data is already encoded. An equal signature shows that it was not encoded a
        // second time.
        transfer.actions[0].data = new AbiSerializationProvider().SerializeActionData(transfer.actions[0], SystemAbis.Token);
        Assert.Equal(first.Signatures, (await eos.SignTransaction(transfer)).Signatures);
    }

    [Fact]
    public async Task With_chain_header_and_keys_given_the_node_is_asked_for_nothing_but_ABIs()
    {
        config.ChainId = Known.ChainId;
        var signed = await eos.SignTransaction(Known.Transfer(), [Known.PublicKeyOne]);

        Assert.Single(signed.Signatures!);
        // The ABI is still needed to encode the action's data; a request to any other path fails
        // the test.
        Assert.DoesNotContain(node.Requests, request => request.Path != "/v1/chain/get_raw_abi");
    }

    /// <summary>
    /// The first three cases come from the node's answer, the last two from the configuration: one
    /// is too short, the other holds letters that are not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("""{"chain_id":""}""", null, "The node's answer has no chain id.")]
    [InlineData("null", null, "The node's answer has no chain info.")]
    [InlineData("""{"chain_id":"1111"}""", null, "The chain id \"1111\" is not 64 hexadecimal digits.")]
    [InlineData(null, "11111111111111111111111111111111111111111111111111111111111111", "The chain id \"11111111111111111111111111111111111111111111111111111111111111\" is not 64 hexadecimal digits.")]
    [InlineData(null, "zz11111111111111111111111111111111111111111111111111111111111111", "The chain id \"zz11111111111111111111111111111111111111111111111111111111111111\" is not 64 hexadecimal digits.")]
    public async Task Nothing_is_signed_without_a_chain_id_of_64_hexadecimal_digits(string? info, string? configured, string message)
    {
        // Null makes the client ask the node, whose next answer is then the given text.
        config.ChainId = configured;
        if (info is not null) node.AnswerNext(info);
        var refusal = await Assert.ThrowsAnyAsync<SystemException>(() => eos.SignTransaction(Known.Transfer(), [Known.PublicKeyOne]));
        Assert.Equal(message, refusal.Message);
    }

    /// <summary>
    /// The same key may be written in two forms. Either is accepted, and both together still give a
    /// single signature, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData(Known.K1PublicKeyOne, null)]
    [InlineData(null, "The node's answer has no required keys.")]
    [InlineData(Known.PublicKeyOne + "," + Known.K1PublicKeyOne, null)]
    [InlineData("EOS6PhSs6H49U1Lb6vz9GDtUF9RjtpFpkS6Rxm94LumQrnD1YqfSG", "The signers lack the required key EOS6PhSs6H49U1Lb6vz9GDtUF9RjtpFpkS6Rxm94LumQrnD1YqfSG.")]
    public async Task Every_key_that_the_node_requires_is_signed_for_or_signing_fails_naming_it(string? required, string? message)
    {
        config.ChainId = Known.ChainId;
        // Fetches the ABI ahead of time. With that and the chain id in hand, the next request is
        // the one for the required keys, so the answer queued below reaches the right question.
        await eos.SignTransaction(Known.Transfer(), [Known.PublicKeyOne]);
        node.AnswerNext(ChainJson.Serialize(new GetRequiredKeysResponse { required_keys = required?.Split(',').ToList() }));

        if (message is null) Assert.Single((await eos.SignTransaction(Known.Transfer())).Signatures!);
        else Assert.Equal(message, (await Assert.ThrowsAnyAsync<SystemException>(() => eos.SignTransaction(Known.Transfer()))).Message);
    }

    [Fact]
    public async Task A_signature_by_another_key_than_the_one_required_is_none_for_it()
    {
        config.ChainId = Known.ChainId;
        // The provider claims the known key but signs with another, so the signature is well
        // formed and yet belongs to the wrong key.
        config.SignProvider = new DefaultSignProvider(new Dictionary<string, string> { [Known.PublicKeyOne] = CryptoHelper.GenerateKeyPair().PrivateKey });

        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() => eos.SignTransaction(Known.Transfer(), [Known.PublicKeyOne]));
        Assert.Equal($"The signers lack the required key {Known.PublicKeyOne}.", refusal.Message);
    }

    /// <summary>
    /// Byte 6 begins the reference block's prefix, after four bytes of expiration and two of block
    /// number. Byte 64 lies beyond the header, so the block still matches, but the signature no
    /// longer yields alice's key. With -1 nothing is altered and the transaction is sent twice.
    /// </summary>
    [Theory]
    [InlineData(6, "invalid_ref_block_exception")]
    [InlineData(64, "unsatisfied_authorization")]
    [InlineData(-1, "tx_duplicate")]
    public async Task The_node_refuses_a_transaction_that_was_altered_or_sent_before(int alteredByte, string reason)
    {
        var signed = await eos.SignTransaction(Known.Transfer());
        if (alteredByte < 0) await eos.BroadcastTransaction(signed);
        else signed.PackedTransaction![alteredByte] ^= 1;

        Assert.Equal(reason, (await Assert.ThrowsAsync<ApiErrorException>(() => eos.BroadcastTransaction(signed))).error!.name);
    }

    [Fact]
    public async Task A_mistyped_name_is_never_signed()
    {
        var transfer = Known.Transfer();
        // Chain names allow only the letters a to z, the digits 1 to 5 and the dot, so the 0 in
        // bob0 cannot be encoded, and the call fails before anything is sent.
        transfer.actions[0].data = new { from = "alice", to = "bob0", quantity = "1.0000 WAX", memo = "" };

        await Assert.ThrowsAsync<FormatException>(() => eos.CreateTransaction(transfer));
        Assert.Empty(node.Accepted);
    }

    [Fact]
    public async Task Binary_table_rows_are_decoded_by_the_contract_s_ABI_and_JSON_rows_are_left_alone()
    {
        var table = new AbiTable { name = "symbols", index_type = "i64", key_names = [], key_types = [], type = "entry" };
        node.SetContract("registry", new Abi { structs = [AbiText.Struct("entry", "name: string, precision: uint8")], tables = [table] });
        var request = new GetTableRowsRequest { code = "registry", table = "symbols" };

        // The row reads as a length of 3, the three letters of WAX and a precision of 4, in the
        // order of the struct's fields.
        node.AnswerNext("""{"rows":["0357415804"],"more":true}""");
        Assert.Equal("""{"rows":[{"name":"WAX","precision":4}],"more":true}""", ChainJson.Serialize(await eos.GetTableRows(request)));
        node.AnswerNext("""{"rows":["0357415804"],"more":true}""");
        Assert.Equivalent(
            new { rows = new[] { new Symbol { name = "WAX", precision = 4 } }, more = true }, await eos.GetTableRows<Symbol>(request));

        // A table that the ABI does not list is an error even when there are no rows to decode.
        request.table = "unheard";
        node.AnswerNext("""{"rows":[]}""");
        await Assert.ThrowsAsync<InvalidOperationException>(() => eos.GetTableRows(request));

        // With json set, the row comes back as the string it was, and the unknown table no longer
        // matters.
        request.json = true;
        node.AnswerNext("""{"rows":["0357415804"]}""");
        Assert.Equal(["0357415804"], (await eos.GetTableRows(request)).rows);
    }

    [Fact]
    public async Task Binary_producers_and_scheduled_transactions_become_records()
    {
        var key = Convert.ToHexString(new AbiSerializationProvider().Serialize(Known.PublicKeyOne, "public_key"));
        // The doubled dollar sign leaves single braces to the JSON, so only the double ones insert
        // the key's bytes.
        node.AnswerNext($$"""{"rows":["0000000000ea3055000000000000f83f{{key}}0101750200000003000000000000000400"]}""");
        var producer = Assert.Single((await eos.GetProducers(new())).rows!);
        Assert.Equivalent(
            new { owner = "eosio", total_votes = 1.5, producer_key = Known.PublicKeyOne, is_active = true, url = "u", unpaid_blocks = 2, location = 4 },
            producer);

        node.AnswerNext($$"""{"transactions":[{"transaction":"{{Known.PackedTransfer}}"}]}""");
        var scheduled = Assert.Single((await eos.GetScheduledTransactions(new())).transactions!);
        // Compared as JSON, which covers the action's data too: it must have been decoded back to
        // its named fields.
        Assert.Equal(ChainJson.Serialize(Known.Transfer()), ChainJson.Serialize(scheduled.transaction));
    }
}
