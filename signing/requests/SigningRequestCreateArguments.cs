using Chainwright.Core.Api.v1;

namespace SigningRequests;

/// <summary>What every kind of request may carry.</summary>
public abstract class SigningRequestArguments
{
    /// <summary>A chain id or the name of a <see cref="ChainName"/>. None means the EOS main chain.</summary>
    public string? ChainId { get; set; }

    /// <summary>A URL; a dictionary with "url" and "background"; or a pair of a URL and whether to call it in the background.</summary>
    public object? Callback { get; set; }

    /// <summary>A list of <see cref="InfoPair"/>, or a dictionary of texts.</summary>
    public object? Info { get; set; }
}

/// <summary>Set <see cref="Identity"/>, or else exactly one of the action, the actions and the transaction.</summary>
public class SigningRequestCreateArguments : SigningRequestArguments
{
    public ChainAction? Action { get; set; }
    public ChainAction[]? Actions { get; set; }
    public Transaction? Transaction { get; set; }
    public IdentityV2? Identity { get; set; }

    /// <summary>Whether the wallet should send the transaction itself. By default it does, unless the request is for an identity.</summary>
    public bool? Broadcast { get; set; }
}

/// <summary>An account or permission that is not given is the user's to choose.</summary>
public class SigningRequestCreateIdentityArguments : SigningRequestArguments
{
    public string? Account { get; set; }
    public string? Permission { get; set; }
}
