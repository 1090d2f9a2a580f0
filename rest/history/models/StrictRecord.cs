using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A record whose keys may be missing but never null: null fails the read, and is left out when writing.</summary>
[JsonObject(ItemRequired = Required.DisallowNull, ItemNullValueHandling = NullValueHandling.Ignore)]
public abstract class StrictRecord;
