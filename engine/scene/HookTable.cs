/*
 * Keeps one list of live components per repeating hook and calls that hook on them in order.
 * Components enter and leave as they go live or not, which only appends entries or blanks them and
 * marks the list untidy. The next run of that hook first starts waiting components, then tidies
 * the list, then walks it. Each component's slots mirror its positions in the lists, so both must
 * change together.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Moonfable.Engine;

/// <summary>The repeating hooks; each is named after its method on <see cref="Component"/>.</summary>
internal enum Hook { Step, Frame, Animate, LateFrame, EndOfFrame }

/// <summary>A component's place in each hook's list, counted from 1; 0 while it is not listed.</summary>
[InlineArray(HookTable.HookCount)]
internal struct HookSlots
{
    int first;
}

/// <summary>Lists, per hook, the live components that override it, so that idle ones cost nothing.</summary>
internal sealed class HookTable
{
    public const int HookCount = 5;

    /// <summary>
    /// Reflection runs about once per component type; the result depends on the type alone, so all
    /// tables share it.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Hook[]> OverriddenHooks = new();

    readonly List<Component?>[] lists = [.. Enumerable.Range(0, HookCount).Select(_ => new List<Component?>())];
    readonly bool[] untidy = new bool[HookCount];
    readonly List<Component> awaitingStart = [];

    /// <summary>Used as a stack by activation changes, which nest.</summary>
    public List<Component> Scratch { get; } = [];

    public void Add(Component component)
    {
        if (!component.IsStarted) awaitingStart.Add(component);
        foreach (var hook in HooksOf(component))
        {
            lists[(int)hook].Add(component);
            component.Slots[(int)hook] = lists[(int)hook].Count;
            untidy[(int)hook] = true;
        }
    }

    public void Remove(Component component)
    {
        for (var hook = 0; hook < HookCount; hook++)
        {
            if (component.Slots[hook] == 0) continue;
            // Blanked, not removed, because a run may be walking this list and the later
            // components' slots must stay right.
            lists[hook][component.Slots[hook] - 1] = null;
            component.Slots[hook] = 0;
            untidy[hook] = true;
        }
    }

    public void StartPending()
    {
        // The count is read anew each time, so components that go live inside a start hook are
        // started in this pass too.
        for (var i = 0; i < awaitingStart.Count; i++)
        {
            var component = awaitingStart[i];
            // A component can be queued twice if it was switched off and on before starting. One
            // that is not live is dropped here, and Add queues it again.
            if (component.IsStarted || !component.IsLive) continue;
            component.IsStarted = true;
            component.Guard(static self => self.OnStarted());
        }
        awaitingStart.Clear();
    }

    public void Run(Hook hook)
    {
        StartPending();
        if (untidy[(int)hook]) Tidy((int)hook);
        var list = lists[(int)hook];
        // The count is fixed after tidying, so components added by a hook wait for the next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is not { } component) continue;
            try { Call(hook, component); }
            catch (Exception failure) { Log.Exception(failure, component); }
        }
    }

    static void Call(Hook hook, Component component)
    {
        switch (hook)
        {
            case Hook.Step: component.OnStep(); break;
            case Hook.Frame: component.OnFrame(); break;
            case Hook.Animate: component.OnAnimate(); break;
            case Hook.LateFrame: component.OnLateFrame(); break;
            default: component.OnEndOfFrame(); break;
        }
    }

    static Hook[] HooksOf(Component component) => OverriddenHooks.GetOrAdd(component.GetType(), static type =>
    [
        .. Enum.GetValues<Hook>().Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ]);

    // Closes the gaps and sorts by insertion: stable, and one pass when the list is already in order.
    void Tidy(int hook)
    {
        var list = lists[hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component) continue;
            var place = kept++;
            // Order is read only while tidying. For orders 5, gap, 0, the 0 starts at place 1, the
            // 5 moves up to place 1, the 0 lands at place 0, and the leftover third entry is cut.
            for (var order = component.Order; place > 0 && list[place - 1]!.Order > order; place--) Put(list[place - 1]!, place);
            Put(component, place);
        }
        list.RemoveRange(kept, list.Count - kept);
        untidy[hook] = false;

        void Put(Component component, int place)
        {
            list[place] = component;
            component.Slots[hook] = place + 1;
        }
    }
}
