/*
 * Adds a list of permissions to the account names inherited from GetKeyAccountsResponse.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetKeyAccountsWithPermissionsResponse : GetKeyAccountsResponse
{
    [JsonProperty("permissions")] public List<Permission>? Permissions { get; set; }
}
