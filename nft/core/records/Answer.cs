using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>The envelope of an answer. Nothing acts on <see cref="Success"/>: it is handed on as it was sent.</summary>
public abstract class Answer<TData> where TData : class
{
    [JsonProperty("success")] public bool Success { get; set; }
    [JsonProperty("data")] public TData? Data { get; set; }
}

public abstract class TimedAnswer<TData> : Answer<TData> where TData : class
{
    [JsonProperty("query_time")] public long QueryTime { get; set; }
}
