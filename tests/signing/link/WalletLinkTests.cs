/*
 * Runs WalletLink end to end through LinkScene: the link gives a request to the screen or pushes
 * it to the wallet, the wallet's answer returns through the relay, and the link checks it and, for
 * a broadcast transaction, passes it to the node. Tests wait with Test.Await, PumpUntil or Frames,
 * which run the scene's runtime while a task is pending. TakeSeen returns the screen's events in
 * order and clears them, so each check covers only what happened since the last one. Restart
 * replaces the runtime, screen and link, but keeps the node, relay, wallet and data folder.
 */
using System.Text.RegularExpressions;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using Moonfable.StandIns;
using Newtonsoft.Json;
using SigningRequests;

namespace Tetherline.Tests;

public sealed class WalletLinkTests : IDisposable
{
    readonly LinkScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_channel_session_outlives_the_application_and_gets_a_sealed_transfer_signed_and_accepted()
    {
        using var place = new ForeignPlace();
        scene.Wallet.ReturnPath = "back";
        scene.LogIn();
        // This has to be read before Restart, which replaces the screen together with its record.
        Assert.Equal("request success", scene.Screen.TakeSeen());
        // The capital M and the hyphen of "Moon-fable" have no place in a chain name, and each
        // becomes a dot, so the length stays the same.
        Assert.Equal(".oon.fable", scene.Wallet.LatestLogin!.SessionName);

        scene.Restart();
        // The link is new, so the session can come only from what the first run stored in the data
        // folder.
        var session = Assert.IsType<LinkChannelSession>(scene.Test.Await(scene.Link.RestoreSession(LinkScene.App)));
        var result = scene.Test.Await(session.Transact(new() { Action = LinkScene.Transfer() }));

        // The word "request" is missing because a channel session sends the transfer straight to
        // the wallet and has nothing to display.
        Assert.Equal("loading success", scene.Screen.TakeSeen());
        AssertAccepted(result);
        Assert.Equal("""{"sameDevice":"YmFjaw==","timeout":120000,"name":"Stand-in wallet"}""", JsonConvert.SerializeObject(session.Metadata));
        // The push is picked out from the relay's other traffic by its wait header. Its body must
        // not show the request's readable "esr:" link, since the relay can see that body.
        var push = Assert.Single(scene.Relay.Requests, request => request.Headers["X-Buoy-Wait"] == "10");
        Assert.DoesNotContain("esr:", push.Text);
        // The socket may close some frames after the result is there, so the test pumps until it
        // has closed instead of checking at once.
        scene.Test.PumpUntil(() => scene.Relay.Listeners == 0);
    }

    [Fact]
    public void A_fallback_session_outlives_the_application_and_shows_each_request_once()
    {
        // Without a channel, login yields a fallback session, which has to show each transfer on
        // the screen. That is why this test uses Accept where the channel test only awaits.
        scene.Wallet.OpensChannel = false;
        scene.LogIn();

        scene.Restart();
        var session = Assert.IsType<LinkFallbackSession>(scene.Test.Await(scene.Link.RestoreSession(LinkScene.App)));
        var result = scene.Accept(() => session.Transact(new() { Actions = [LinkScene.Transfer()] }));

        Assert.Equal("loading request success", scene.Screen.TakeSeen());
        AssertAccepted(result);
    }

    /// <summary>
    /// The key made at login must sign later requests in all three situations: straight away, after
    /// being read back from storage, and after a second login on the same link has made another
    /// key.
    /// </summary>
    [Theory]
    [InlineData("as logged in")]
    [InlineData("restored")]
    [InlineData("after another login")]
    public void A_pushed_request_carries_its_deadline_under_the_session_s_own_request_key(string when)
    {
        var session = scene.LogIn();
        var requestKey = scene.Wallet.LatestLogin!.RequestKey;
        if (when == "restored")
        {
            scene.Restart();
            session = scene.Test.Await(scene.Link.RestoreSession(LinkScene.App))!;
        }
        // Bob uses a wallet object of his own, so the pushes counted below are still only those
        // sent to Alice's wallet.
        if (when == "after another login") scene.LogIn(new LinkWallet(scene.Node, scene.Relay, "bob"));

        // Without broadcasting, the wallet still signs, but nothing goes to the node. This is why
        // Processed is null and the node has accepted nothing.
        var result = scene.Test.Await(session.Transact(new() { Action = LinkScene.Transfer() }, new TransactOptions { Broadcast = false }));

        var request = scene.Wallet.Decode(Assert.Single(scene.Wallet.Pushed));
        var digest = CryptoHelper.SigningDigest(scene.Node.ChainId, request.GetSignatureDigest());
        // The signer is not named in the request, so its key is recovered from the signature and
        // the digest, and then compared with the one the wallet was given at login.
        Assert.Equal(requestKey, CryptoHelper.RecoverPublicKey(request.Signature!.Signature!, digest));
        // The deadline is counted from the runtime's clock and not the machine's. The type holds
        // whole seconds only, so the equality relies on the clock standing at a full second.
        Assert.Equal(scene.Test.Runtime.Clock.GetUtcNow().DateTime.AddMinutes(2), request.GetInfo<DateTime>("link", "time_point_sec"));
        Assert.Null(result.Processed);
        Assert.Empty(scene.Node.Accepted);
    }

    [Fact]
    public void A_replayed_proof_or_a_body_that_answers_nothing_is_ignored_and_the_login_waits_for_its_own_proof()
    {
        var first = scene.Ask(() => scene.Link.Login(LinkScene.App));
        // Sign only returns the payload, which lets the test deliver it by hand and keep a copy to
        // replay later.
        var proof = JsonConvert.SerializeObject(scene.Test.Await(scene.Wallet.Sign(scene.Uri)).Payload);
        scene.Relay.Send(scene.CallbackUrl, proof);
        scene.Test.Await(first);

        var mallory = new LinkWallet(scene.Node, scene.Relay, "mallory");
        var next = scene.Ask(() => scene.Link.Login(LinkScene.App));
        // Mallory really signs the waiting request, but the request text in the proof is then
        // altered, so the proof no longer belongs to it. The other bodies are the used proof, an
        // empty object and a signer without a signature.
        var forged = scene.Test.Await(mallory.Sign(scene.Uri)).Payload;
        forged.Req = forged.Req!.Replace('A', 'B');
        string[] foreign = [proof, "{}", """{"sa":"mallory","sp":"active"}""", JsonConvert.SerializeObject(forged)];
        foreach (var body in foreign) scene.Relay.Send(scene.CallbackUrl, body);
        // Waiting for one log line per body ensures that all four were handled. Otherwise the next
        // check could pass simply because nothing had arrived yet.
        scene.Test.PumpUntil(() => scene.Test.Log.Count(line => line.Text.StartsWith("A message that does not answer", StringComparison.Ordinal)) == foreign.Length);

        Assert.False(next.IsCompleted);
        // The ignored bodies leave no trace on the screen: the last word is still the second login
        // being shown.
        Assert.Equal("request success request", scene.Screen.TakeSeen());
        scene.Test.Await(scene.Wallet.Accept(scene.Uri));
        Assert.Equal("alice", scene.Test.Await(next).Signer.actor);
        // One open socket at each showing means that the link listens before the wallet can
        // answer, and that the first login's socket was gone by the second.
        Assert.Equal([1, 1], scene.Screen.ListenersWhenShown);
    }

    [Fact]
    public void A_stale_answer_to_an_earlier_transfer_is_neither_pushed_nor_shown_as_a_success()
    {
        var first = scene.Ask(() => scene.Link.Transact(new() { Action = LinkScene.Transfer("first") }));
        // The answer is signed while the first transfer is still the active request, because Uri
        // follows whatever the screen was given last.
        var stale = JsonConvert.SerializeObject(scene.Test.Await(scene.Wallet.Sign(scene.Uri)).Payload);
        scene.Screen.Cancel("Closed");
        Assert.Throws<CancelException>(() => scene.Test.Await(first));

        var second = scene.Ask(() => scene.Link.Transact(new() { Action = LinkScene.Transfer("second") }));
        // CallbackUrl now belongs to the second transfer, so the stale answer arrives where a
        // valid one is expected and can be told apart only by its content.
        scene.Relay.Send(scene.CallbackUrl, stale);
        scene.Test.PumpUntil(() => scene.Test.Log.Any(line => line.Text.StartsWith("A message that does not answer", StringComparison.Ordinal)));
        Assert.False(second.IsCompleted);
        scene.Test.Await(scene.Wallet.Accept(scene.Uri));

        var result = scene.Test.Await(second);
        // A single accepted transaction, with the memo "second", proves that the first transfer
        // never reached the node even though it had been signed.
        Assert.Equal(Assert.Single(scene.Node.Accepted).Id, result.Processed!.id);
        Assert.Contains("second", ChainJson.Serialize(scene.Node.Accepted[0].Transaction.actions[0].data));
        Assert.Equal("loading request failure loading request success", scene.Screen.TakeSeen());
    }

    [Fact]
    public void Bytes_dates_and_variants_reach_the_node_as_they_were_signed()
    {
        // The field types are chosen because each can change on its way through JSON: raw bytes, a
        // time, a variant, a number beyond the signed 64-bit range, and a text that looks like a
        // date.
        var contract = SystemAbis.Contract(AbiText.Struct("note", "blob: bytes, at: time_point, pick: either, big: uint64, memo: string"));
        contract.variants = [AbiText.OneOf("either", "string", "asset")];
        scene.Node.SetContract("diary", contract);
        var pick = new KeyValuePair<string, object>("asset", "1.5 WAX");
        var note = LinkScene.Transfer();
        (note.account, note.name) = ("diary", "note");
        // A time_point counts microseconds. Text with only three decimals would lose the last one,
        // and the node would then pack other bytes than those that were signed.
        var at = new DateTime(2020, 1, 1, 0, 0, 0, millisecond: 1, microsecond: 1);
        note.data = new { blob = new byte[] { 1, 2 }, at, pick, big = ulong.MaxValue, memo = "2020-01-01T00:00:00Z" };

        var result = scene.Accept(() => scene.Link.Transact(new() { Action = note }));

        // Comparing the packed bytes covers all the fields at once, since any changed value would
        // change them.
        Assert.Equal(result.SerializedTransaction, Assert.Single(scene.Node.Accepted).Packed);
    }

    [Theory]
    [InlineData("foreign key", "No key of the permission alice@active made the signature")]
    [InlineData("light key", "No key of the permission alice@active made the signature")]
    [InlineData("other permission", "alice signed for unknown permission: spare")]
    [InlineData("other account", "Signature from unknown account: nobody")]
    public void A_proof_that_does_not_hold_is_one_failure_and_stores_nothing(string flaw, string reason)
    {
        var wallet = scene.Wallet;
        // AddAccount returns the new account's private key, so the wallet now signs as alice with
        // a key that her account does not list.
        if (flaw == "foreign key") wallet.PrivateKey = scene.Node.AddAccount("mallory");
        // The key is the right one here, but its weight of 1 stays below the threshold of 2. The
        // link must add up weights and not just look for the key, and it reports both flaws in the
        // same words.
        if (flaw == "light key")
            scene.Node.SetAccount("alice", new Authority { threshold = 2, keys = [new() { key = wallet.PublicKey, weight = 1 }] });
        if (flaw == "other permission") wallet.Signer.permission = "spare";
        if (flaw == "other account") wallet.Signer.actor = "nobody";

        var failure = Assert.Throws<IdentityException>(() => scene.LogIn());

        Assert.Equal(($"Unable to verify identity ({reason})", LinkErrorCode.EIdentity), (failure.Message, failure.Code));
        Assert.Equal("request failure", scene.Screen.TakeSeen());
        // A login stores its session only after the proof has been verified, so a failed one
        // leaves the preferences empty.
        Assert.Empty(scene.Test.Runtime.Preferences.Keys);
    }

    [Fact]
    public void A_proof_counts_whatever_the_key_s_text_form_but_only_from_the_account_that_was_asked()
    {
        // This writes the wallet's own key in its PUB_K1_ form, so a plain text comparison with
        // the wallet's form would miss it.
        var modern = CryptoHelper.KeyToString(CryptoHelper.FindK1PublicKey(scene.Wallet.PublicKey)!, "K1", "PUB_K1_");
        var unrelated = new AuthorityKey { key = CryptoHelper.GenerateKeyPair("R1").PublicKey, weight = 1 };
        // The unrelated key comes first and is of another type, so the check has to get past it to
        // find the one that signed.
        scene.Node.SetAccount("alice", new Authority { threshold = 1, keys = [unrelated, new() { key = modern, weight = 1 }] });

        Assert.Equal(modern, scene.Accept(() => scene.Link.Identify()).SignerKey);

        // The placeholder permission means that any permission of bob will do, which the message
        // prints as "<any>". The account is still fixed, so a valid proof from alice is refused.
        var bob = new PermissionLevel { actor = "bob", permission = SigningRequestConstants.PlaceholderPermission };
        var failure = Assert.Throws<IdentityException>(() => scene.Accept(() => scene.Link.Identify(bob)));
        Assert.Contains("(Unexpected identity proof from alice@active, expected bob@<any>)", failure.Message);
    }

    [Theory]
    [InlineData("rejected", LinkErrorCode.ECancel, "User canceled request (Not now)")]
    [InlineData("cancelled from another thread", LinkErrorCode.ECancel, "User canceled request (Closed)")]
    [InlineData("dropped", LinkErrorCode.EDelivery, null)]
    [InlineData("closed", LinkErrorCode.EDelivery, "The link service's socket closed before the wallet answered")]
    [InlineData("channel down", LinkErrorCode.EDelivery, "Unable to push message")]
    [InlineData("silence", LinkErrorCode.ETimeout, "Wallet did not respond in time")]
    public void A_request_that_goes_wrong_fails_once_hangs_up_and_the_next_one_works(string mishap, LinkErrorCode code, string? message)
    {
        var session = scene.LogIn();
        scene.Screen.TakeSeen();
        // The wallet takes the push but stays silent, which leaves the request waiting for the
        // mishap.
        scene.Wallet.OnPush = WalletHabit.Ignore;
        scene.Relay.ChannelStatus = mishap == "channel down" ? 500 : 200;

        var pending = scene.Ask(() => session.Transact(new() { Action = LinkScene.Transfer() }));
        // With the channel down the push never arrives and the request fails by itself, so waiting
        // for the wallet alone would not end.
        scene.Test.PumpUntil(() => pending.IsCompleted || scene.Wallet.Pushed.Count == 1);
        Cause(mishap, pending);

        var failure = Assert.ThrowsAny<LinkException>(() => scene.Test.Await(pending));
        // A null message is replaced by the actual one, so that row checks only the code.
        Assert.Equal((code, message ?? failure.Message), (failure.Code, failure.Message));
        Assert.Equal("loading failure", scene.Screen.TakeSeen());
        scene.Test.PumpUntil(() => scene.Relay.Listeners == 0);

        (scene.Wallet.OnPush, scene.Relay.ChannelStatus) = (WalletHabit.Accept, 200);
        // AssertAccepted expects a single accepted transaction, so it also shows that the failed
        // transfer was never broadcast.
        AssertAccepted(scene.Test.Await(session.Transact(new() { Action = LinkScene.Transfer() })));
        // This moves the time far beyond the first request's limit. A timer left over from it
        // would add a second failure to the words checked below.
        scene.Test.Runtime.Frame(200);
        scene.Test.Frames();
        Assert.Equal("loading success", scene.Screen.TakeSeen());
    }

    [Fact]
    public void Garbage_is_logged_and_an_answer_counts_although_the_socket_closes_right_behind_it()
    {
        var pending = scene.Ask(() => scene.Link.Login(LinkScene.App));
        var answer = JsonConvert.SerializeObject(scene.Test.Await(scene.Wallet.Sign(scene.Uri)).Payload);
        // The third message is the real answer with the keys "sa", "sp" and "sig" in capitals, so
        // property names must match in any case. The other two, HTML and a bare null, have to be
        // logged without ending the wait.
        foreach (var message in (string[])["<html>", "null", Regex.Replace(answer, "\"s.g?\":", key => key.Value.ToUpperInvariant())])
            scene.Relay.Send(scene.CallbackUrl, message);
        // The socket closes at once, so messages that arrived before the close must still be
        // handled before it counts as a failure.
        scene.Relay.Close(scene.CallbackUrl);

        Assert.Equal("alice", scene.Test.Await(pending).Signer.actor);
        Assert.Equal(2, scene.Test.TakeErrors().Count(line => line.StartsWith("Unable to parse callback JSON: ")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_new_request_ends_the_waiting_one_before_it_is_shown(int framesBetween)
    {
        // Login is called without Ask, so the first request may not be on screen yet. Zero and
        // three frames cover a replacement at different stages of its start.
        var first = scene.Link.Login(LinkScene.App);
        scene.Test.Frames(framesBetween);

        scene.LogIn();

        // The replaced login must end with an error, or its caller would wait forever.
        Assert.Equal(LinkErrorCode.EDelivery, Assert.Throws<SessionException>(() => scene.Test.Await(first)).Code);

        // The first is shown only if its socket opened in the meantime.
        Assert.EndsWith("failure request success", scene.Screen.TakeSeen());
    }

    [Fact]
    public void An_unreachable_relay_or_channel_is_a_failed_delivery()
    {
        var stored = (LinkChannelSessionData)scene.LogIn().Serialize().Data!;
        // Only the channel's address is changed, so the first case fails at the push, while the
        // offline link below fails at the relay. Both must give the same code and the same start
        // of message.
        stored.Channel.Url = "http://127.0.0.1:1/channel";
        var offline = new WalletLink(new LinkOptions { Transport = scene.Screen, Service = "http://127.0.0.1:1" });

        AssertUnreachable(new LinkChannelSession(scene.Link, stored).Transact(new() { Action = LinkScene.Transfer() }));
        AssertUnreachable(offline.Identify());

        void AssertUnreachable(Task request)
        {
            var failure = Assert.Throws<SessionException>(() => scene.Test.Await(request));
            Assert.Equal((LinkErrorCode.EDelivery, true), (failure.Code, failure.Message.StartsWith("Unable to reach link service (")));
        }
    }

    [Fact]
    public void A_request_that_cannot_be_sent_fails_on_screen_before_any_socket_opens()
    {
        var lookalike = scene.Test.Await(scene.Link.CreateRequest(new() { Action = LinkScene.Transfer() }));
        // The clone is taken before the callback is changed, so it keeps a valid callback and has
        // only the broadcast flag wrong.
        var broadcasting = lookalike.Clone();
        // This address begins with the relay's full URL but names another host, so comparing only
        // the start of the text would let it through.
        lookalike.SetCallback($"{scene.Relay.Url}.example/x", background: true);
        broadcasting.SetBroadcast(true);
        var unknown = LinkScene.Transfer();
        unknown.account = "nobody";

        Assert.Contains("relay service", Assert.Throws<ArgumentException>(() => scene.Test.Await(scene.Link.SendRequest(lookalike))).Message);
        Assert.Equal(
            "Invalid request flags", Assert.Throws<ArgumentException>(() => scene.Test.Await(scene.Link.SendRequest(broadcasting))).Message);
        Assert.Throws<ApiErrorException>(() => scene.Test.Await(scene.Link.Transact(new() { Action = unknown })));
        Assert.Throws<NotImplementedException>(
            () => scene.Test.Await(scene.Link.Transact(new() { Actions = [LinkScene.Transfer(), LinkScene.Transfer()] })));

        // The first two fail in SendRequest, which shows no loading. The last two go through
        // Transact, which shows it before the ABI lookup or the number of actions stops them.
        Assert.Equal("failure failure loading failure loading failure", scene.Screen.TakeSeen());
        Assert.Empty(scene.Relay.Requests);
    }

    [Fact]
    public void A_transaction_that_the_node_refuses_is_a_failure()
    {
        // The wallet signs with a key that alice's account does not list. For a transaction it is
        // the node that refuses this, so the error comes from the broadcast and not from the proof
        // check.
        scene.Wallet.PrivateKey = scene.Node.AddAccount("mallory");

        var refusal = Assert.Throws<ApiErrorException>(() => scene.Accept(() => scene.Link.Transact(new() { Action = LinkScene.Transfer() })));

        Assert.Equal("unsatisfied_authorization", refusal.error!.name);
        // Success is shown only after the node has accepted, so the wallet's answer alone must not
        // produce it.
        Assert.Equal("loading request failure", scene.Screen.TakeSeen());
    }

    [Fact]
    public void Only_the_scheme_of_a_callback_turns_into_ws()
    {
        // The path contains "http" as well, so replacing the word throughout the address would
        // connect to another channel.
        var url = $"{scene.Relay.Url}/http/answer";
        // The answer is sent before anyone listens, and the relay holds it until WaitForCallback
        // connects. Its null data must be read as an empty collection, not as null.
        scene.Relay.Send(url, """{"sa":"alice","data":null}""");

        var payload = scene.Test.Await(scene.Link.WaitForCallback(url));

        Assert.Equal(("alice", 0), (payload.Sa, payload.Data.Count));
    }

    [Fact]
    public void Callers_share_one_fetch_of_an_ABI_and_a_failed_fetch_is_not_kept()
    {
        // A random name keeps an ABI fetched by another test from being served here, which would
        // change the request count below.
        var account = $"contract-{Guid.NewGuid()}";
        Assert.Throws<ApiErrorException>(() => scene.Test.Await(scene.Link.GetAbi(account)));
        scene.Node.SetContract(account, SystemAbis.Token);

        var abis = scene.Test.Await(Task.WhenAll(scene.Link.GetAbi(account), scene.Link.GetAbi(account)));

        Assert.Equal(["transfer", "transfer"], abis.Select(abi => abi!.actions![0].name));
        // One request is the failed fetch and the other is shared by both callers. Three would
        // mean no sharing, and a remembered failure would have made the second step throw.
        Assert.Equal(2, scene.Node.Requests.Count);
    }

    void Cause(string mishap, Task pending)
    {
        // "channel down" has no case because the relay's status 500 has already made the request
        // fail by this point.
        switch (mishap)
        {
            case "rejected": scene.Test.Await(scene.Wallet.Reject(scene.Uri, "Not now")); break;
            // Waiting blocks until Cancel has returned on the other thread, so the cancellation is
            // in place before the test goes on pumping.
            case "cancelled from another thread": Task.Run(() => scene.Screen.Cancel("Closed")).Wait(); break;
            case "dropped": scene.Relay.Drop(scene.CallbackUrl); break;
            case "closed": scene.Relay.Close(scene.CallbackUrl); break;
            case "silence":
                // The empty frame gives anything already due a chance to run. The request must
                // still wait after 120.4 seconds and fail by 120.51, which pins the limit between
                // the two.
                scene.Test.Runtime.Frame(120.4);
                scene.Test.Runtime.Frame(0);
                Assert.False(pending.IsCompleted);
                scene.Test.Runtime.Frame(0.11);
                break;
        }
    }

    void AssertAccepted(TransactResult result)
    {
        // Exactly one transaction may have been accepted in the whole scene, so a test must not
        // call this after a second successful broadcast.
        var accepted = Assert.Single(scene.Node.Accepted);
        Assert.Equal(accepted.Id, result.Processed!.id);
        Assert.Equal([scene.Wallet.PublicKey], accepted.Keys);
        // Transfer names a placeholder as the sender, so "alice" here shows that the signer was
        // filled in before the transaction was packed.
        Assert.Equal("""{"from":"alice","to":"bob","quantity":"1.0000 WAX","memo":"hi"}""", ChainJson.Serialize(accepted.Transaction.actions[0].data));
    }
}
