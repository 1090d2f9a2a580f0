using Newtonsoft.Json;

namespace SigningRequests;

/// <summary>What a wallet reports after signing. Numbers are decimal texts.</summary>
public class CallbackPayload
{
    /// <summary>The first signature.</summary>
    [JsonProperty("sig")] public string? Sig { get; set; }

    /// <summary>The transaction's id.</summary>
    [JsonProperty("tx")] public string? Tx { get; set; }

    /// <summary>The number of the block that holds the transaction, if the wallet knows it.</summary>
    [JsonProperty("bn")] public string? Bn { get; set; }

    /// <summary>The signer's account.</summary>
    [JsonProperty("sa")] public string? Sa { get; set; }

    /// <summary>The signer's permission.</summary>
    [JsonProperty("sp")] public string? Sp { get; set; }

    /// <summary>The transaction's <c>ref_block_num</c>.</summary>
    [JsonProperty("rbn")] public string? Rbn { get; set; }

    /// <summary>The transaction's <c>ref_block_prefix</c>.</summary>
    [JsonProperty("rid")] public string? Rid { get; set; }

    /// <summary>The request that was signed, as a link.</summary>
    [JsonProperty("req")] public string? Req { get; set; }

    /// <summary>The transaction's expiration, in ISO 8601.</summary>
    [JsonProperty("ex")] public string? Ex { get; set; }

    /// <summary>Whatever else the wallet has to say, such as the channel that it opened.</summary>
    [JsonProperty("data", NullValueHandling = NullValueHandling.Ignore)] public Dictionary<string, string?> Data { get; set; } = [];
}

/// <summary>What a wallet reports when its user declined.</summary>
public class RejectedPayload
{
    [JsonProperty("rejected")] public string? Rejected { get; set; }
}

/// <param name="Url">The request's callback, with its placeholders filled.</param>
/// <param name="Background">The wallet should post the payload, rather than open the URL.</param>
public record ResolvedCallback(string Url, bool Background, CallbackPayload Payload);
