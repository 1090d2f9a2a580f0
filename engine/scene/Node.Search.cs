namespace Moonfable.Engine;

// Searches go depth first, this node before its children.
public sealed partial class Node
{
    /// <summary>The first node of that name, this one or below it, switched on or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that must be there.</summary>
    public Node this[string name] => Find(name) ?? throw new KeyNotFoundException($"{Name} has no node named \"{name}\".");

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>
    /// The first component on this node or below it. Descendants that are switched off are left out unless asked for;
    /// this node's own switch does not matter.
    /// </summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every component that <see cref="GetBelow"/> could find.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches that must not allocate.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active) child.CollectBelow(found, includeInactive);
    }
}
