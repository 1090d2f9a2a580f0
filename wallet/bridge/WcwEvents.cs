using Chainwright.Core.Api.v1;
using Newtonsoft.Json;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>A result of the page, of the kind that its class says.</summary>
public abstract class WcwEvent;

public class WcwLoginEvent : WcwEvent
{
    [JsonProperty("account")] public string? Account;
}

public class WcwErrorEvent : WcwEvent
{
    [JsonProperty("message")] public string? Message;
}

public class WcwSignEvent : WcwEvent
{
    [JsonProperty("sign_result")] public PushTransactionResponse? Result;
}

public class WcwLogoutEvent : WcwEvent
{
    [JsonProperty("logout_result")] public string? LogoutResult;
}

public class WcwInitEvent : WcwEvent
{
    [JsonProperty("init_result")] public string? InitResult;
}

public class WcwCreateInfoEvent : WcwEvent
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
