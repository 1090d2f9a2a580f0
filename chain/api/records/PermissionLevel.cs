/*
 * Names an actor and a permission as unchecked, nullable texts.
 */
namespace Chainwright.Core.Api.v1;

public class PermissionLevel
{
    public string? actor;
    public string? permission;
}
