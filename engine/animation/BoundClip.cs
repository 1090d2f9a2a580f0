namespace Moonfable.Engine;

/// <summary>A clip whose parts have been looked up in one figure.</summary>
public sealed class BoundClip(Clip clip, Node root)
{
    readonly Node?[] targets = [.. clip.Channels.Select(channel => channel.FindIn(root))];

    public Clip Clip => clip;

    /// <summary>Some part was missing, or has been destroyed since.</summary>
    public bool IsOutdated => Array.Exists(targets, static node => !node.Exists());

    /// <summary>Writes only what the clip animates, so clips that touch different things can play side by side.</summary>
    public void Sample(float time)
    {
        time = clip.Wrap(time);
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } node) continue;
            var channel = clip.Channels[i];
            var value = channel.Curve.Evaluate(time);
            if (channel.Custom is { } apply) apply(node, value);
            else node.Pose = channel.Apply(node.Pose, value);
        }
    }

    /// <summary>Puts what the clip animates back at rest.</summary>
    public void Release()
    {
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { } node) node.Pose = clip.Channels[i].Apply(node.Pose, clip.Channels[i].RestValue);
    }
}
