using Newtonsoft.Json;

namespace WalletAuth;

public class AuthOptions
{
    /// <summary>The application's name, under which a wallet link stores its sessions.</summary>
    [JsonProperty("identifier")] public string? Identifier;

    [JsonProperty("signTransactionConfig")] public SignTransactionConfig? SignTransactionConfig;
}

/// <summary>For wallets that leave these choices to the application. The two shipped ones make them for themselves.</summary>
public class SignTransactionConfig
{
    [JsonProperty("broadcast")] public bool Broadcast;
    [JsonProperty("blocksBehind")] public uint BlocksBehind;
    [JsonProperty("expireSeconds")] public uint ExpireSeconds;
}
