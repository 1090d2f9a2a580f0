using Chainwright.Core.Api.v1;
using static SigningRequests.SigningRequestConstants;

namespace SigningRequests;

/// <summary>Puts the signer in the place of the placeholders, as far as the signer is known.</summary>
static class Placeholders
{
    public static void Fill(PermissionLevel level, PermissionLevel signer)
    {
        if (level.actor is null or PlaceholderName) level.actor = signer.actor ?? level.actor;
        if (level.permission is null or PlaceholderName or PlaceholderPermission) level.permission = signer.permission ?? level.permission;
    }

    /// <summary>Enters nested structs, but not arrays.</summary>
    public static void Fill(Dictionary<string, object?> data, PermissionLevel signer)
    {
        foreach (var (field, value) in data.ToArray())
        {
            if (value is Dictionary<string, object?> nested) Fill(nested, signer);
            else if (value is PlaceholderName) data[field] = signer.actor ?? value;
            else if (value is PlaceholderPermission) data[field] = signer.permission ?? value;
        }
    }
}
