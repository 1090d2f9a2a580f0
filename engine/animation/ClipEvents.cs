/*
 * Delivers a clip's event by walking from the playing node up through its parents until one
 * component has the named method.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Moonfable.Engine;

internal static class ClipEvents
{
    /// <summary>
    /// Misses stay as null, so a type without the method is not searched again.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Type, string Name), MethodInvoker?> Methods = new();

    public static void Call(Node origin, string name)
    {
        for (var node = origin; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (Methods.GetOrAdd((component.GetType(), name), Find) is not { } method) continue;
                method.Invoke(component);
                return;
            }
        }
        Log.Error($"Nothing receives the animation event {name}", origin);
    }

    /// <summary>
    /// Matches only public methods without parameters.
    /// </summary>
    static MethodInvoker? Find((Type Type, string Name) key) => key.Type.GetMethod(key.Name, []) is { } method ? MethodInvoker.Create(method) : null;
}
