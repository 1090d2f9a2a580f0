using System.Diagnostics.CodeAnalysis;

namespace Moonfable.Engine;

/// <summary>What nodes and components share: a runtime, an identity and an end.</summary>
public abstract class SceneObject
{
    private protected SceneObject() => Id = Runtime.NewIdentifier();

    public Runtime Runtime { get; } = Runtime.Current;

    /// <summary>A well-mixed, non-negative number that follows from the runtime's seed.</summary>
    public int Id { get; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => Runtime.DestroyAtEndOfFrame(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
