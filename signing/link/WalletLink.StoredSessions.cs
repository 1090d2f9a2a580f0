/*
 * Keeps sessions as JSON in the link's storage, under a key per account and chain, plus a list per
 * identifier with the latest account first. Login writes through StoreSession and RestoreSession
 * reads back; TouchSession then keeps the list in step, as it does when RemoveSession deletes an
 * entry. Without storage these operations throw InvalidOperationException.
 */
using Chainwright.Core.Api.v1;
using static Tetherline.LinkConstants;

namespace Tetherline;

// Each session has an entry of its own, and each identifier a list of its accounts. One operation on them runs at a time.
public partial class WalletLink
{
    /// <summary>The stored session of that account, or without one the most recent; null when there is none.</summary>
    public async Task<LinkSession?> RestoreSession(string identifier, PermissionLevel? auth = null)
    {
        const string Purpose = "restore session";

        var storage = StorageTo(Purpose);
        if ((auth ?? (await ListSessions(identifier)).FirstOrDefault()) is not { } owner) return null;

        // Read outside ReadStored, so a storage failure here reaches the caller as it is. A
        // missing text parses to null, which means no session.
        var text = await storage.Read(SessionKey(identifier, owner));
        if (await ReadStored<SerializedLinkSession>(Purpose, () => Task.FromResult(text)) is not { } stored) return null;

        var session = LinkSession.Restore(this, stored);
        // Without a named account the owner was already first in the list, so only a named one has
        // to be moved.
        if (auth is not null) await TouchSession(identifier, auth, remove: false);
        return session;
    }

    /// <summary>The accounts that have a stored session, the most recent first.</summary>
    public async Task<List<PermissionLevel>> ListSessions(string identifier)
    {
        const string Purpose = "list sessions";

        var storage = StorageTo(Purpose);
        return await ReadStored<List<PermissionLevel>>(Purpose, () => storage.Read(ListKey(identifier))) ?? [];
    }

    public async Task RemoveSession(string identifier, PermissionLevel auth)
    {
        await StorageTo("remove session").Remove(SessionKey(identifier, auth));
        await TouchSession(identifier, auth, remove: true);
    }

    /// <summary>Is not awaited: a failure goes to the log.</summary>
    public async void ClearSessions(string identifier)
    {
        StorageTo("clear sessions");
        // RemoveSession rewrites the list from a copy it reads itself, so the list of this loop
        // does not change under it.
        foreach (var auth in (await ListSessions(identifier)).OfType<PermissionLevel>()) await RemoveSession(identifier, auth);
    }

    /// <summary>
    /// For the identifier "app" the list is under "app-list", and alice@active under
    /// "app-alice@active--" followed by the chain id.
    /// </summary>
    static string SessionKey(string identifier, params string[] suffixes) => $"{identifier}-{string.Join("--", suffixes)}";

    static string ListKey(string identifier) => SessionKey(identifier, "list");

    static async Task<T?> ReadStored<T>(string purpose, Func<Task<string?>> read)
    {
        try
        {
            return LinkJson.Read<T>(await read());
        }
        catch (Exception failure)
        {
            var reason = failure.Message is "" ? failure.ToString() : failure.Message;
            throw new InvalidDataException($"Unable to {purpose}: Stored JSON invalid ({reason})", failure);
        }
    }

    string SessionKey(string identifier, PermissionLevel auth) => SessionKey(identifier, FormatAuth(auth), ChainId);

    ILinkStorage StorageTo(string purpose) =>
        Storage ?? throw new InvalidOperationException($"Unable to {purpose}: No storage adapter configured");

    async Task StoreSession(string identifier, LinkSession session)
    {
        // The entry goes before the list, so a failed write here does not leave the list naming a
        // session that was not stored.
        await StorageTo("store session").Write(SessionKey(identifier, session.Auth), LinkJson.Write(session.Serialize()));
        await TouchSession(identifier, session.Auth, remove: false);
    }

    async Task TouchSession(string identifier, PermissionLevel auth, bool remove)
    {
        var list = await ListSessions(identifier);
        // Taking out the old entry first keeps an account from appearing twice: touching B in the
        // list A, B gives B, A.
        list.RemoveAll(entry => entry is null || FormatAuth(entry) == FormatAuth(auth));
        if (!remove) list.Insert(0, auth);
        await StorageTo("store session").Write(ListKey(identifier), LinkJson.Write(list));
    }
}
