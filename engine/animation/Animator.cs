namespace Moonfable.Engine;

/// <summary>
/// Walks one figure through an <see cref="AnimatorGraph"/>, at most one transition a frame. The parts that the graph's
/// clips name are its own; others, such as blinking eyes, are free for a <see cref="ClipPlayer"/>.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    readonly Dictionary<string, float> values = [];
    readonly HashSet<string> triggers = [];
    readonly BoundClip?[] clips = new BoundClip?[graph.States.Count];
    Node[]? parts;
    Pose[] blendFrom = [];
    float blendSeconds;
    int state;

    public AnimatorGraph Graph => graph;
    public string State => graph.States[state].Name;
    public Clip CurrentClip => graph.States[state].Clip;

    /// <summary>Seconds since the state was entered.</summary>
    public float StateTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on at full speed in slow motion and while paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.TryGetValue(name, out var value) ? value : 0;

    /// <summary>Goes to a state at once, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        Enter(graph.IndexOf(stateName), 0);
        ShowPose();
    }

    protected internal override void OnEnabled() => ShowPose();

    protected internal override void OnAnimate()
    {
        TakeTransition();
        var from = StateTime;
        StateTime += Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        ShowPose();
        CurrentClip.FireEvents(Node, from, StateTime);
    }

    void TakeTransition()
    {
        foreach (var way in graph.ExitsOf(state))
        {
            if (way.Trigger is null ? way.FromAny && way.Target == state : !triggers.Contains(way.Trigger)) continue;
            if ((way.AtEnd && StateTime < CurrentClip.Length) || way.When?.Invoke(this) == false) continue;
            if (way.Trigger is not null) triggers.Remove(way.Trigger);
            Enter(way.Target, way.Blend);
            return;
        }
    }

    void Enter(int next, float blend)
    {
        parts ??= FindParts();
        if (blendFrom.Length != parts.Length) blendFrom = new Pose[parts.Length];
        for (var i = 0; i < parts.Length; i++) blendFrom[i] = parts[i].Pose;

        graph.States[state].Behaviour?.OnStateExit(this);
        (state, StateTime, blendSeconds) = (next, 0, blend);
        graph.States[state].Behaviour?.OnStateEnter(this);
    }

    void ShowPose()
    {
        parts ??= FindParts();
        foreach (var part in parts) part.Pose = Pose.Rest;
        (clips[state] ??= new BoundClip(CurrentClip, Node)).Sample(StateTime);
        if (StateTime >= blendSeconds) return;
        for (var i = 0; i < parts.Length; i++) parts[i].Pose = Pose.Lerp(blendFrom[i], parts[i].Pose, StateTime / blendSeconds);
    }

    Node[] FindParts() =>
        [.. graph.States.SelectMany(each => each.Clip.Channels).DistinctBy(channel => channel.Part).Select(channel => channel.FindIn(Node)).OfType<Node>()];
}
