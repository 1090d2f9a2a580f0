/// <summary>Keeps its node on another, which may be named instead of given.</summary>
public sealed class Follow : Component
{
    bool alreadySearched;

    public Node? Target { get; set; }

    /// <summary>Looked for once, in the tree that this node belongs to.</summary>
    public string TargetName { get; init; } = "";

    protected override void OnLateFrame()
    {
        if (Target is null && TargetName != "" && !alreadySearched)
        {
            (alreadySearched, Target) = (true, Node.Root.Find(TargetName));
            if (Target is null) Log.Error($"Follow can't find TargetName {TargetName}", this);
        }
        if (!Target.Exists()) return;
        Position = Target.Position;
        Node.Rotation = Target.WorldRotation - (Node.Parent?.WorldRotation ?? 0);
    }
}
