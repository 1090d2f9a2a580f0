/*
 * Adds to a handover its own id and one array of assets.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class TransferRecord : HandoverRecord
{
    [JsonProperty("transfer_id")] public string? TransferId { get; set; }
    [JsonProperty("assets")] public AssetDto[]? Assets { get; set; }
}
