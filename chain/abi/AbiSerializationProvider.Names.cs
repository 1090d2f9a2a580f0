using System.Collections;
using Chainwright.Core.Api.v1;

namespace Chainwright.Core.Providers;

// How the names of an ABI find their types, and its fields their members.
public partial class AbiSerializationProvider
{
    // The entries of the codec tables that came from an ABI. They serve calls that have no ABI, and never another ABI.
    readonly HashSet<string> cachedAliases = [];

    public static string UnwrapTypeDef(Abi abi, string type)
    {
        for (var steps = 0; abi.FollowAlias(type, steps) is { } next; steps++) type = next;
        return type;
    }

    /// <summary>The built-in codec that a name leads to in this ABI, if any. The table then also keeps it under that name.</summary>
    public T? GetTypeSerializerAndCache<T>(string type, Dictionary<string, T> typeSerializers, Abi abi) where T : class
    {
        if (FindBuiltIn(type, typeSerializers, abi) is not { } builtIn) return null;
        var codec = typeSerializers[builtIn];
        for (var alias = type; alias != builtIn; alias = abi.FollowAlias(alias, steps: 0)!)
            if (typeSerializers.TryAdd(alias, codec)) cachedAliases.Add(alias);
        return codec;
    }

    public static string? FindObjectFieldName(string name, IDictionary dictionary) =>
        StructMembers.Spellings(name).FirstOrDefault(dictionary.Contains);

    public static string? FindObjectFieldName(string name, Type objectType) => StructMembers.FindField(objectType, name)?.Name;

    public static string? FindObjectPropertyName(string name, Type objectType) => StructMembers.FindProperty(objectType, name)?.Name;

    internal string? FindBuiltIn<T>(string type, Dictionary<string, T> codecs, Abi abi)
    {
        var name = type;
        for (var steps = 0; name is not null; name = abi.FollowAlias(name, steps++))
            if (codecs.ContainsKey(name) && !cachedAliases.Contains(name)) return name;
        return null;
    }
}
