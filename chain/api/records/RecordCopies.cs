/*
 * Builds new records field by field, a transaction's copy going down through its actions to their
 * permission levels. Null lists come out as empty ones. A field added to a record must be added
 * here too, or its copies silently hold the default.
 */
namespace Chainwright.Core.Api.v1;

/// <summary>Copies that can be filled in without touching the caller's records. Only the data of actions and extensions is shared.</summary>
public static class RecordCopies
{
    public static PermissionLevel Copy(this PermissionLevel level) => new() { actor = level.actor, permission = level.permission };

    /// <summary>
    /// Null data becomes an empty array; other data stays the same array as in the source.
    /// </summary>
    public static Extension Copy(this Extension extension) => new() { type = extension.type, data = extension.data ?? [] };

    /// <summary>
    /// Null data stays null here, unlike an extension's.
    /// </summary>
    public static Action Copy(this Action action) => new()
    {
        account = action.account,
        name = action.name,
        authorization = action.authorization?.ConvertAll(Copy) ?? [],
        data = action.data,
        hex_data = action.hex_data,
    };

    public static Transaction Copy(this Transaction trx) => new()
    {
        expiration = trx.expiration,
        ref_block_num = trx.ref_block_num,
        ref_block_prefix = trx.ref_block_prefix,
        max_net_usage_words = trx.max_net_usage_words,
        max_cpu_usage_ms = trx.max_cpu_usage_ms,
        delay_sec = trx.delay_sec,
        context_free_actions = trx.context_free_actions?.ConvertAll(Copy) ?? [],
        actions = trx.actions?.ConvertAll(Copy) ?? [],
        transaction_extensions = trx.transaction_extensions?.ConvertAll(Copy) ?? [],
    };
}
