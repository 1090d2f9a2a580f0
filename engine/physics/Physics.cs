namespace Moonfable.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector2 Point, float Distance);

/// <summary>Queries over the enabled colliders, and their contacts with triggers.</summary>
public sealed class Physics
{
    readonly List<BoxCollider> colliders = [];
    readonly List<BoxCollider> triggers = [];
    readonly List<BoxCollider> visitors = [];
    readonly List<(BoxCollider Visitor, BoxCollider Trigger)> contacts = [];

    /// <summary>Units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -30, 0);

    /// <summary>The nearest of the given colliders along a ray. One that holds the origin is not hit.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float range, ReadOnlySpan<BoxCollider> among)
    {
        RayHit? nearest = null;
        foreach (var collider in among)
            if (collider.Bounds.Raycast(origin, direction) is { } distance && distance <= (nearest?.Distance ?? range))
                nearest = new RayHit(collider, origin + direction * distance, distance);
        return nearest;
    }

    /// <summary>Fills <paramref name="found"/> with colliders that reach into the circle, and returns their number.</summary>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, Span<BoxCollider> found)
    {
        var count = 0;
        foreach (var collider in colliders)
            if (count < found.Length && Layers.Contains(layerMask, collider.Node.Layer) && collider.Bounds.DistanceTo(center) <= radius)
                found[count++] = collider;
        return count;
    }

    /// <summary>What a ray from the viewer through a point passes, in the reverse of the drawing order: the frontmost first.</summary>
    public int OverlapPoint(Vector2 point, int layerMask, Span<BoxCollider> found)
    {
        var count = OverlapCircle(point, 0, layerMask, found);
        found[..count].Sort(static (a, b) =>
            MathF.Abs(a.Position.Z - b.Position.Z) > 1e-4f ? a.Position.Z.CompareTo(b.Position.Z) : CompareTreeOrder(b.Node, a.Node));
        return count;
    }

    internal void Add(BoxCollider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider.IsTrigger) triggers.Add(collider);
        if (collider.MeetsTriggers) visitors.Add(collider);
    }

    internal void Remove(BoxCollider collider)
    {
        (colliders[collider.Slot] = colliders[^1]).Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        if (collider.IsTrigger) triggers.Remove(collider);
        if (collider.MeetsTriggers) visitors.Remove(collider);
    }

    internal void ReportContacts()
    {
        // A contact whose collider was switched off is forgotten without a notice: dying in a volume is not leaving it.
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var (visitor, trigger) = contacts[i];
            var live = visitor.IsLive && trigger.IsLive;
            if (live && visitor.Bounds.Overlaps(trigger.Bounds)) continue;
            contacts.RemoveAt(i);
            if (live) Tell(visitor, trigger, began: false);
        }

        var firstNew = contacts.Count;
        foreach (var visitor in visitors)
        {
            var bounds = visitor.Bounds;
            foreach (var trigger in triggers)
                if (trigger != visitor && bounds.Overlaps(trigger.Bounds) && !contacts.Contains((visitor, trigger))) contacts.Add((visitor, trigger));
        }
        for (var i = firstNew; i < contacts.Count; i++)
            if (contacts[i] is ({ IsLive: true } visitor, { IsLive: true } trigger)) Tell(visitor, trigger, began: true);
    }

    static void Tell(BoxCollider visitor, BoxCollider trigger, bool began)
    {
        Tell(trigger.Node, visitor, began);
        Tell(visitor.Node, trigger, began);
    }

    static void Tell(Node node, BoxCollider other, bool began)
    {
        for (var i = 0; i < node.Components.Length; i++)
            if (node.Components[i].IsLive) node.Components[i].Guard(began ? self => self.OnContactBegan(other) : self => self.OnContactEnded(other));
    }

    static int CompareTreeOrder(Node a, Node b)
    {
        if (a == b) return 0;
        if (b.IsWithin(a)) return -1;
        if (a.IsWithin(b)) return 1;
        while (a.Parent is not null && !b.IsWithin(a.Parent)) a = a.Parent;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.Parent is null ? a.Id.CompareTo(b.Id) : a.Parent.Children.IndexOf(a).CompareTo(a.Parent.Children.IndexOf(b));
    }
}
