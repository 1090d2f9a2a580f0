/*
 * Reads the mint figure as a number, where AssetFields keeps a text.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class MintStats
{
    [JsonProperty("template_mint")] public int TemplateMint { get; set; }
}
