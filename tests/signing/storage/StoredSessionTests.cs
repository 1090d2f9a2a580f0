/*
 * Checks what a link session leaves in the preferences and how it is restored from there.
 * LinkScene supplies the node, relay, wallet and runtime; logging in stores a session entry and a
 * list of accounts, and Restore asks the link for the latest session. The tests read or overwrite
 * those stored texts directly, so they pin the key names and the JSON format as well as the
 * behaviour.
 */
using Moonfable.StandIns;
using Newtonsoft.Json.Linq;

namespace Tetherline.Tests;

public sealed class StoredSessionTests : IDisposable
{
    const string ListKey = $"Moonfable{LinkScene.App}-list";

    readonly LinkScene scene = new();

    /// <summary>
    /// One entry per account and chain, so the key depends on the chain id of the scene's node.
    /// </summary>
    string AliceKey => $"Moonfable{LinkScene.App}-alice@active--{scene.Node.ChainId}";
    Moonfable.Engine.Preferences Preferences => scene.Test.Runtime.Preferences;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_list_keeps_each_account_once_with_the_latest_used_first()
    {
        var alice = scene.LogIn();
        var bob = scene.LogIn(new LinkWallet(scene.Node, scene.Relay, "bob"));
        Assert.Equal("bob", Restore()!.Auth.actor);

        // Restoring a named session counts as using it: bob logged in last, yet alice moves to the
        // front of the list.
        scene.Test.Await(scene.Link.RestoreSession(LinkScene.App, alice.Auth));
        Assert.Equal("""[{"actor":"alice","permission":"active"},{"actor":"bob","permission":"active"}]""", Preferences.Get(ListKey));

        scene.Test.Await(bob.Remove());
        Assert.Equivalent(new[] { AliceKey, ListKey }, Preferences.Keys, strict: true);

        // Clearing removes the session entries but keeps the list's key, so Restore must cope with
        // a list that leads to no session.
        scene.Link.ClearSessions(LinkScene.App);
        Assert.Equal([ListKey], Preferences.Keys);
        Assert.Null(Restore());
    }

    [Fact]
    public void The_request_key_is_stored_sealed_under_a_key_that_only_the_user_can_read()
    {
        var requestKey = RequestKeyOf(scene.LogIn());
        Assert.DoesNotContain(scene.Test.Log, line => line.Text.Contains(requestKey));
        // The restart makes the next Restore work from what was stored, and not from a session
        // still in memory.
        scene.Restart();

        Assert.All(Directory.GetFiles(scene.DataFolder), file => Assert.DoesNotContain(requestKey, File.ReadAllText(file)));
        Assert.Equal(requestKey, RequestKeyOf(Restore()));
        var keyFile = Path.Combine(scene.DataFolder, ProtectedKeyStore.FileName);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        // With other key bytes in the file the sealed request key no longer opens, and restoring
        // must report that as damaged storage.
        File.WriteAllBytes(keyFile, new byte[32]);
        scene.Restart();
        Assert.StartsWith("Unable to restore session: Stored JSON invalid (", Assert.Throws<InvalidDataException>(Restore).Message);
    }

    [Fact]
    public void A_session_is_three_nested_JSON_texts_and_one_with_a_plain_key_still_restores()
    {
        var requestKey = RequestKeyOf(scene.LogIn());
        var stored = JObject.Parse(Preferences.Get(AliceKey));
        var wrapper = JObject.Parse((string)stored["Data"]!);
        var data = JObject.Parse((string)wrapper["data"]!);

        Assert.Equal(("channel", "LinkChannelSessionData"), ((string?)stored["Type"], (string?)wrapper["type"]));
        Assert.Equal(["Auth", "Channel", "Identifier", "PublicKey", "RequestKey"], data.Properties().Select(member => member.Name).Order());

        // Data and data are strings that hold JSON, so the change is written back from the inside
        // out: data into wrapper, wrapper into stored.
        data["RequestKey"] = requestKey;
        wrapper["data"] = data.ToString();
        stored["Data"] = wrapper.ToString();
        Preferences.Set(AliceKey, stored.ToString());
        Assert.Equal(requestKey, RequestKeyOf(Restore()));
    }

    /// <summary>
    /// A null list stands for a valid one that names alice, so that restoring gets past the list
    /// and fails on the session text.
    /// </summary>
    [Theory]
    [InlineData("[", "null", "Unable to list sessions: Stored JSON invalid (")]
    [InlineData(null, "{", "Unable to restore session: Stored JSON invalid (")]
    [InlineData(null, """{"Data":null}""", "Unable to restore, session data invalid")]
    [InlineData(null, """{"Data":"{\"type\":\"Other\",\"data\":\"{}\"}"}""",
        "Unable to restore session: Stored JSON invalid (Unknown SerializableLinkSessionWrapper.Data of type Other)")]
    public void Damaged_storage_is_named_as_such(string? list, string session, string message)
    {
        Preferences.Set(ListKey, list ?? """[{"actor":"alice","permission":"active"}]""");
        Preferences.Set(AliceKey, session);

        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(Restore).Message);
    }

    /// <summary>
    /// Serializing the session exposes its request key; a null session fails the type check here
    /// instead of giving a null key.
    /// </summary>
    static string RequestKeyOf(LinkSession? session) => Assert.IsType<LinkChannelSessionData>(session?.Serialize().Data).RequestKey;

    LinkSession? Restore() => scene.Test.Await(scene.Link.RestoreSession(LinkScene.App));
}
