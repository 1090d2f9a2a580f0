/*
 * Gets and sets the fields of a struct value by their ABI names, hiding whether the value is keyed
 * or a plain object. TryGet looks in the entries of a keyed value, or else among public fields and
 * then properties, trying each of the Spellings in turn. Set finds members in the same way, but
 * adds a dictionary entry under the name as given.
 */
using System.Collections;
using System.Reflection;
using Chainwright.Core.Helpers;
using Newtonsoft.Json.Linq;

namespace Chainwright.Core.Providers;

/// <summary>The fields of a struct value, be it a dictionary, a JSON object or any object with public members.</summary>
static class StructMembers
{
    const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The names that may carry an ABI field, the best first.</summary>
    public static IEnumerable<string> Spellings(string name)
    {
        // The spellings are produced lazily, so the conversions run only when the exact name finds
        // nothing.
        yield return name;
        var pascal = SerializationHelper.SnakeCaseToPascalCase(name);
        yield return pascal;
        yield return SerializationHelper.PascalCaseToSnakeCase(pascal);
    }

    public static FieldInfo? FindField(Type type, string name) =>
        Spellings(name).Select(spelling => type.GetField(spelling, Visible)).FirstOrDefault(field => field is not null);

    public static PropertyInfo? FindProperty(Type type, string name) =>
        Spellings(name).Select(spelling => type.GetProperty(spelling, Visible)).FirstOrDefault(property => property is not null);

    /// <summary>
    /// JObject is named by itself because it is a dictionary of JToken, not of object, and so
    /// matches neither interface.
    /// </summary>
    public static bool IsKeyed(object owner) => owner is IDictionary or IDictionary<string, object?> or JObject;

    public static bool TryGet(object owner, string name, out object? value)
    {
        value = null;
        if (IsKeyed(owner))
        {
            foreach (var key in Spellings(name))
                if (TryGetEntry(owner, key, out value)) return true;
            return false;
        }

        // Fields are tried in all spellings before any property, so a field under a converted name
        // wins over a property under the exact one.
        if (FindField(owner.GetType(), name) is { } field) value = field.GetValue(owner);
        else if (FindProperty(owner.GetType(), name) is { } property) value = property.GetValue(owner);
        else return false;
        return true;
    }

    public static void Set(object owner, string name, object? value)
    {
        // Add throws on a name that is already there, so a struct that repeats a field, or a field
        // of its base, is not silently overwritten.
        if (owner is IDictionary<string, object?> entries) entries.Add(name, value);
        else if (FindField(owner.GetType(), name) is { } field) field.SetValue(owner, value);
        else if (FindProperty(owner.GetType(), name) is { } property) property.SetValue(owner, value);
        else throw new MissingMemberException(owner.GetType().Name, name);
    }

    static bool TryGetEntry(object owner, string key, out object? value)
    {
        if (owner is IDictionary<string, object?> typed) return typed.TryGetValue(key, out value);
        value = owner is JObject json ? json[key] : ((IDictionary)owner)[key];
        // A null may mean no entry or an entry that holds null; Contains tells them apart. A
        // JObject needs no such test, as its explicit null is a token, not a null reference.
        return value is not null || owner is IDictionary entries && entries.Contains(key);
    }
}
