namespace Moonfable.Engine;

/// <summary>
/// Behaviour attached to a node. Its life: <see cref="OnCreated"/> when the node is first active,
/// <see cref="OnEnabled"/>, <see cref="OnStarted"/> before its first step or frame, the repeating hooks,
/// <see cref="OnDisabled"/>, <see cref="OnDestroyed"/>. A hook that throws is logged, and play goes on.
/// </summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    public string Name => Node.Name;

    /// <summary>The node's place in the world.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The component's own switch. It stops the repeating hooks; routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Within a phase, lower orders run first; equal orders run in the order they were enabled.</summary>
    protected internal virtual int Order => 0;

    protected Clock Clock => Runtime.Clock;
    protected Rng Random => Runtime.Random;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal HookSlots Slots;

    // Routines remember the epoch they began in, and end when it has passed.
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends at the latest when this component's node is switched off.</summary>
    public Routine Start(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component only; its node stays.</summary>
    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        End();
        node?.Remove(this);
    }

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    protected internal virtual void OnCreated() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStarted() { }

    /// <summary>Each fixed step; none run while the time scale is 0.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines: where animation and timelines advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnEndOfFrame() { }
    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>A collider on this node has met a trigger, or is a trigger that was met. See <see cref="BoxCollider.MeetsTriggers"/>.</summary>
    protected internal virtual void OnContactBegan(BoxCollider other) { }

    protected internal virtual void OnContactEnded(BoxCollider other) { }
    protected internal virtual void OnParentChanged() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} already has a node.");
        node = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (node is null) return;
        if (!node.ActiveInHierarchy) StopRoutines();
        else if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Guard(static self => self.OnCreated());
        }

        var live = enabled && node.ActiveInHierarchy && !IsDestroyed;
        if (live == IsLive) return;
        IsLive = live;
        if (live) Runtime.Hooks.Add(this);
        else Runtime.Hooks.Remove(this);
        Guard(live ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopRoutines();
        Refresh();
        if (IsCreated) Guard(static self => self.OnDestroyed());
    }

    internal void Guard(Action<Component> hook)
    {
        try { hook(this); }
        catch (Exception failure) { Log.Exception(failure, this); }
    }
}
