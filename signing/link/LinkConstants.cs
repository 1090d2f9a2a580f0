using Chainwright.Core.Api.v1;
using static SigningRequests.SigningRequestConstants;

namespace Tetherline;

public static class LinkConstants
{
    /// <summary>The info key under which the link tells a wallet its request key, or how long a push stands.</summary>
    public const string LinkInfoKey = "link";

    const string Any = "<any>";

    /// <summary>"actor@permission", with "&lt;any&gt;" for a placeholder.</summary>
    public static string FormatAuth(PermissionLevel auth)
    {
        var actor = auth.actor == PlaceholderName ? Any : auth.actor;
        var permission = auth.permission is PlaceholderName or PlaceholderPermission ? Any : auth.permission;
        return $"{actor}@{permission}";
    }
}
