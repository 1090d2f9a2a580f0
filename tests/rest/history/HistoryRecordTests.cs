/*
 * Pins how the history service's JSON turns into record types and back through RestJson. Nearly
 * all cases go through the two helpers at the end: Read returns the record, and Refuses expects a
 * JsonException or a type derived from it. The records differ in strictness, so the same key can
 * be refused in one type and accepted in another, and these tests hold such differences in place.
 */
using ChainHistory.Models;
using ChainHistory.Responses;
using Moonfable.Rest;
using Newtonsoft.Json;
using Action = ChainHistory.Models.Action;

namespace Moonfable.Tests;

public class HistoryRecordTests
{
    [Fact]
    public void Strict_records_refuse_null_at_any_depth_and_plain_ones_only_in_numbers()
    {
        // An explicit null is refused here, although leaving the key out is allowed and gives a
        // null Total, as the first assertion after the refusals shows.
        Refuses<GetVotersResponse>("""{"total":null}""");
        Refuses<GetLinksResponse>("""{"links":[{"code":null}]}""");
        Refuses<Cpu>("""{"stats":{"by_producer":null}}""");
        Refuses<Token>("""{"amount":null}""");
        Refuses<Header>("""{"confirmed":null}""");
        // Body cannot be read without its required content, so even an empty object fails.
        Refuses<Body>("{}");

        Assert.Null(Read<GetVotersResponse>("{}").Total);
        // The same JSON that GetVotersResponse refuses is accepted by this plain record.
        Assert.Null(Read<GetProposalsResponse>("""{"total":null}""").Total);
        Assert.Null(Read<GetAccountResponse>("""{"account":{"rex_info":null}}""").Account!.RexInfo);
        Assert.Null(Read<ServiceData>("""{"last_indexed_block":null}""").LastIndexedBlock);
        Assert.Equal("", Read<Action4>("""{"data":""}""").Data);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_width_fails_the_read()
    {
        Refuses<GetTransactionResponse>("""{"lib":1.5}""");
        Refuses<GetBlockResponse2>("""{"ref_block_prefix":1.5}""");
        Refuses<GetBlockResponse2>("""{"block_num":-1}""");
        Refuses<GetBlockHeaderStateResponse>("""{"confirm_count":[1,2.5]}""");
        // This is int.MaxValue + 1, the first value too large for a signed 32-bit number.
        Refuses<Header>("""{"confirmed":2147483648}""");
        Refuses<Header>("""{"confirmed":{}}""");
        Refuses<Header>("""{"producer":{}}""");
        Refuses<Abi>("""{"structs":""}""");
        Refuses<Abi>("""{"structs":{}}""");
        Refuses<GetAbiResponse>("""{"abi":[]}""");

        Assert.Equal(uint.MaxValue, Read<GetBlockResponse2>("""{"ref_block_prefix":4294967295}""").RefBlockPrefix);
        // Action3 takes a negative fraction under block_num, where GetBlockResponse2 refuses even
        // -1.
        Assert.Equal(-1.5, Read<Action3>("""{"block_num":-1.5}""").BlockNum);
    }

    [Fact]
    public void An_account_with_keys_and_a_large_stake_can_be_read()
    {
        // Both numbers exceed 32 bits: 4294968506 is 1211 above uint.MaxValue. The weight also
        // arrives as text and must still become a number.
        var account = Read<GetAccountResponse2>("""
            {"cpu_weight":"9500000000","net_limit":{"max":4294968506},
             "permissions":[{"required_auth":{"keys":[{"key":"K", "weight":1},"plain"],"waits":[{"wait_sec":5}]}}]}
            """);

        var authority = account.Permissions![0].RequiredAuth!;
        // The lists hold text, so an object is kept as its compact JSON while a plain string stays
        // as it is.
        Assert.Equal(["""{"key":"K","weight":1}""", "plain"], authority.Keys);
        Assert.Equal(["""{"wait_sec":5}"""], authority.Waits);
        Assert.Equal((9_500_000_000, 4_294_968_506), (account.CpuWeight, account.NetLimit!.Max));
    }

    [Fact]
    public void Times_stay_as_sent_unless_they_are_declared_as_dates()
    {
        // The two keys differ only by "@" and fill two properties that differ only in case.
        // Different times are used so that a mix-up would show.
        var action = Read<Action>("""{"@timestamp":"2021-05-03T00:00:00.500","timestamp":"2021-05-03T00:00:01.000"}""");

        Assert.Equal(("2021-05-03T00:00:00.500", "2021-05-03T00:00:01.000"), (action.timestamp, action.Timestamp));
        Assert.Equal(new DateTime(2021, 5, 3), Read<RequestedApproval>("""{"time":"2021-05-03T00:00:00.000"}""").Time);
    }

    [Fact]
    public void Strict_records_are_written_without_their_nulls()
    {
        // Token leaves out its unset text members but writes its zero numbers. Field writes its
        // nulls, and an empty Body cannot be written at all.
        Assert.Equal("""{"precision":0,"amount":0.0}""", RestJson.Write(new Token()));
        Assert.Equal("""{"name":null,"type":null}""", RestJson.Write(new Field()));
        Assert.ThrowsAny<JsonException>(() => RestJson.Write(new Body()));
    }

    static T Read<T>(string json) => RestJson.Read<T>(json)!;

    static void Refuses<T>(string json) => Assert.ThrowsAny<JsonException>(() => Read<T>(json));
}
