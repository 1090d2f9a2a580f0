/// <summary>One of the two ways a creature can face. Creatures are drawn facing right; the left is the same clip mirrored.</summary>
public sealed record Side(string Name, int Sign)
{
    /// <summary>The node that is mirrored: the picture, under the node with the animator.</summary>
    public const string Figure = "Figure";

    public static readonly Side Right = new("Right", 1);
    public static readonly Side Left = new("Left", -1);
    public static readonly IReadOnlyList<Side> Both = [Right, Left];

    public Side Opposite => Sign > 0 ? Left : Right;

    /// <summary>This side's states of those names, in the form that a transition takes.</summary>
    public string this[params string[] states] => string.Join('|', states.Select(state => $"{state}_{Name}"));

    public Clip Facing(Clip clip) => new Clip(this[clip.Name], clip.Length, clip.Loop).Including(clip).ScaleX(Figure, (0, Sign));

    /// <summary>Adds a state for each clip, named after the clip and this side.</summary>
    public AnimatorGraph AddStates(AnimatorGraph graph, params Clip[] clips) =>
        clips.Aggregate(graph, (grown, clip) => grown.State(this[clip.Name], Facing(clip)));
}
