namespace Moonfable.Engine;

/// <summary>
/// One object per type for the life of a runtime: where state lives that would otherwise be a static field.
/// Services that are disposable end with the runtime.
/// </summary>
public sealed class Services : IDisposable
{
    static int slotCount;

    object?[] slots = new object?[64];

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    /// <summary>The service, made on first use when none was set.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } found) return found;
        var made = new T();
        Set(made);
        return made;
    }

    public void Set<T>(T? service) where T : class
    {
        if (Slot<T>.Index >= slots.Length) Array.Resize(ref slots, 2 * Slot<T>.Index);
        slots[Slot<T>.Index] = service;
    }

    public void Dispose()
    {
        foreach (var service in slots.OfType<IDisposable>().Distinct()) service.Dispose();
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
