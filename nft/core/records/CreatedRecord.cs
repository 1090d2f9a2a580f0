using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>Something that knows the block and the time, in milliseconds since 1970, of its creation.</summary>
public abstract class CreatedRecord
{
    [JsonProperty("created_at_block")] public double CreatedAtBlock { get; set; }
    [JsonProperty("created_at_time")] public double CreatedAtTime { get; set; }
}
