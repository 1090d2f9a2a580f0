/*
 * Describes a permission as a small tree: the authority it requires lists keys, accounts and
 * waits, whose weights count towards its threshold.
 */
namespace Chainwright.Core.Api.v1;

public class Permission
{
    public string? perm_name;
    public string? parent;
    public Authority? required_auth;
}

/// <summary>Satisfied when the weights of those who signed reach the threshold.</summary>
public class Authority
{
    /// <summary>
    /// Unsigned, whereas the weights summed against it are signed ints.
    /// </summary>
    public uint threshold;
    public List<AuthorityKey>? keys;
    public List<AuthorityAccount>? accounts;
    public List<AuthorityWait>? waits;
}

public class AuthorityKey
{
    public string? key;
    public int weight;
}

public class AuthorityAccount
{
    public PermissionLevel? permission;
    public int weight;
}

public class AuthorityWait
{
    public string? wait_sec;
    public int weight;
}
