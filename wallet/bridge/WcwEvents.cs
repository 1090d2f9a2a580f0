using Chainwright.Core.Api.v1;
using Newtonsoft.Json;

namespace Assets.Packages.Cloudhatch.Src;

public class WcwLoginEvent
{
    [JsonProperty("account")] public string? Account;
}

public class WcwErrorEvent
{
    [JsonProperty("message")] public string? Message;
}

public class WcwSignEvent
{
    [JsonProperty("sign_result")] public PushTransactionResponse? Result;
}

public class WcwLogoutEvent
{
    [JsonProperty("logout_result")] public string? LogoutResult;
}

public class WcwInitEvent
{
    [JsonProperty("init_result")] public string? InitResult;
}

public class WcwCreateInfoEvent
{
    [JsonProperty("create_info_result")] public WcwCreateInfoResult? Result;
}

/// <summary>The payment that turns a temporary wallet account into one on the chain.</summary>
public class WcwCreateInfoResult
{
    [JsonProperty("contract")] public string? Contract;
    [JsonProperty("message")] public string? Message;
    [JsonProperty("amount")] public string? Amount;
    [JsonProperty("memo")] public string? Memo;
}
