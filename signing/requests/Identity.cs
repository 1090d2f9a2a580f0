using Chainwright.Core.Api.v1;

namespace SigningRequests;

/// <summary>Asks for proof that the user controls an account.</summary>
public class IdentityV2
{
    /// <summary>Null, or the placeholders, leave the choice of account to the user.</summary>
    public PermissionLevel? Permission { get; set; }
}

public class IdentityV3 : IdentityV2
{
    /// <summary>The name of the application that the proof is for.</summary>
    public string Scope { get; set; } = "";
}
