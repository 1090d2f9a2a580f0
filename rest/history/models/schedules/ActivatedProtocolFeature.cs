using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ActivatedProtocolFeature
{
    [JsonProperty("feature_digest")] public string? FeatureDigest { get; set; }
    [JsonProperty("activation_ordinal")] public int ActivationOrdinal { get; set; }
    [JsonProperty("activation_block_num")] public int ActivationBlockNum { get; set; }
    [JsonProperty("description_digest")] public string? DescriptionDigest { get; set; }
    [JsonProperty("dependencies")] public List<string>? Dependencies { get; set; }
    [JsonProperty("protocol_feature_type")] public string? ProtocolFeatureType { get; set; }
    /// <summary>The key under which the service sends a feature's named values; kept as the service spells it.</summary>
    public const string TermsKey = "spec" + "ification";

    [JsonProperty(TermsKey)] public List<FeatureTerm>? Terms { get; set; }
}
