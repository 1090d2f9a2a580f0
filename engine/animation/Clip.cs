namespace Moonfable.Engine;

/// <summary>
/// Curves that pose named nodes, and events that call methods by name. Times are seconds. The part "" is the node
/// that the clip plays on; a part that a figure lacks is skipped. Once built, a clip can be shared between runtimes.
/// </summary>
/// <example><c>new Clip("Nod", 0.4f).Turn("head", (0, 0), (0.1, -12, Ease.Out), (0.4, 0))</c></example>
public sealed class Clip(string name, float length, bool loop = false)
{
    readonly List<Channel> channels = [];
    readonly List<(float Time, string Method)> events = [];

    internal enum Property { X, Y, Turn, StretchX, StretchY, Stretch, Opacity, Custom }

    public string Name => name;
    public float Length => length;
    public bool Loop => loop;

    /// <summary>
    /// Moves its node so slowly, and only by sliding it, that the node is drawn on whole pixels as a thing at rest is: it then
    /// changes the picture only in the frames where it reaches another pixel, instead of in every frame.
    /// </summary>
    public bool IsSlow { get; init; }

    /// <summary>
    /// Poses a second that a player shows of it, or none for one in every frame. A fade that the eye cannot follow more
    /// finely holds each pose for a few frames, and the screen under it is not drawn again between them.
    /// </summary>
    public float Steps { get; init; }

    /// <summary>The time in the clip of the pose that is shown at that time.</summary>
    public float Shown(float time) => Steps > 0 ? MathF.Floor(time * Steps) / Steps : time;
    public IEnumerable<string> Parts => channels.Select(channel => channel.Part).Distinct();

    internal IReadOnlyList<Channel> Channels => channels;

    public Clip MoveX(string part, params CurveKey[] units) => With(part, Property.X, units);

    public Clip MoveY(string part, params CurveKey[] units) => With(part, Property.Y, units);

    /// <summary>Counter-clockwise.</summary>
    public Clip Turn(string part, params CurveKey[] degrees) => With(part, Property.Turn, degrees);

    public Clip Scale(string part, params CurveKey[] factors) => With(part, Property.Stretch, factors);

    /// <summary>A factor of -1 mirrors the part.</summary>
    public Clip ScaleX(string part, params CurveKey[] factors) => With(part, Property.StretchX, factors);

    public Clip ScaleY(string part, params CurveKey[] factors) => With(part, Property.StretchY, factors);

    public Clip Fade(string part, params CurveKey[] opacities) => With(part, Property.Opacity, opacities);

    /// <summary>Animates anything else. Unlike a pose, such a value is neither blended nor put back.</summary>
    public Clip Drive(string part, Action<Node, float> apply, params CurveKey[] values) => With(part, Property.Custom, values, apply);

    /// <summary>Calls the public method of that name, without arguments, on the nearest component at or above the playing node.</summary>
    public Clip Event(float time, string method)
    {
        events.Add((time, method));
        return this;
    }

    /// <summary>Takes over another clip's curves and events; curves added later win over them.</summary>
    public Clip Including(Clip other)
    {
        channels.AddRange(other.channels);
        events.AddRange(other.events);
        return this;
    }

    /// <summary>Poses a figure once. To do so every frame, keep a <see cref="BoundClip"/>.</summary>
    public void Sample(Node root, float time) => new BoundClip(this, root).Sample(time);

    public override string ToString() => name;

    /// <summary>Fires the events in [from, to), counting every round of a loop. The end of a clip that does not loop is included.</summary>
    public void FireEvents(Node node, float from, float to)
    {
        foreach (var (time, method) in events)
        {
            var next = loop && from > time ? time + MathF.Ceiling((from - time) / length) * length : time;
            var endsNow = !loop && next == length && from < length && to >= length;
            if (endsNow || (next >= from && next < to && (loop || next < length))) ClipEvents.Call(node, method);
        }
    }

    internal float Wrap(float time) => loop && length > 0 ? time % length : MathF.Min(time, length);

    Clip With(string part, Property property, CurveKey[] keys, Action<Node, float>? apply = null)
    {
        channels.Add(new Channel(part, property, new Curve(keys), apply));
        return this;
    }

    internal sealed record Channel(string Part, Property Property, Curve Curve, Action<Node, float>? Custom)
    {
        public Node? FindIn(Node root) => Part == "" ? root : root.Find(Part);

        public float RestValue => Property is Property.X or Property.Y or Property.Turn ? 0 : 1;

        public Pose Apply(in Pose pose, float value) => Property switch
        {
            Property.X => pose with { Offset = new(value, pose.Offset.Y) },
            Property.Y => pose with { Offset = new(pose.Offset.X, value) },
            Property.Turn => pose with { Turn = value },
            Property.StretchX => pose with { Stretch = new(value, pose.Stretch.Y) },
            Property.StretchY => pose with { Stretch = new(pose.Stretch.X, value) },
            Property.Stretch => pose with { Stretch = new(value) },
            Property.Opacity => pose with { Opacity = value },
            _ => pose,
        };
    }
}
