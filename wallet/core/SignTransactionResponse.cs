using Chainwright.Core.Api.v1;
using Newtonsoft.Json;

namespace WalletAuth;

public class SignTransactionResponse
{
    /// <summary>Empty when the wallet or the chain answered; null after a time-out.</summary>
    [JsonProperty("status")] public string? Status { get; set; }

    [JsonProperty("authError")] public AuthError? AuthError { get; set; }
    [JsonProperty("transaction")] public ProcessedTransaction? Transaction { get; set; }

    internal static SignTransactionResponse Signed(ProcessedTransaction? transaction) => new() { Status = "", Transaction = transaction };

    internal static SignTransactionResponse Refused(string? message, string? code = null, string? name = null) =>
        new() { Status = "", AuthError = new AuthError { Code = code, Message = message, Name = name } };
}

public class AuthError
{
    /// <summary>In decimal, when there is one.</summary>
    [JsonProperty("code")] public string? Code { get; set; }

    [JsonProperty("message")] public string? Message { get; set; }

    /// <summary>Only a chain's errors have one.</summary>
    [JsonProperty("name")] public string? Name { get; set; }
}
