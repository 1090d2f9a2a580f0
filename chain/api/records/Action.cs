using Newtonsoft.Json;

namespace Chainwright.Core.Api.v1;

public class Action
{
    public string? account;
    public string? name;
    public List<PermissionLevel>? authorization;

    /// <summary>Encoded bytes, which are written unchanged, or a dictionary or object that carries the fields of the action's struct.</summary>
    public object? data;

    [JsonIgnore] public string? hex_data;
}
