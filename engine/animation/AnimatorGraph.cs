namespace Moonfable.Engine;

/// <summary>Hears when an animator enters or leaves the state that carries it. It is shared, so it holds no state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}

public sealed record AnimatorState(string Name, Clip Clip, StateBehaviour? Behaviour);

/// <summary>States and the ways between them; the first state is the one to begin in. Once built, it can be shared.</summary>
public sealed class AnimatorGraph
{
    /// <summary>As a transition's source: every state. Without a trigger, every state but the target.</summary>
    public const string Any = "*";

    readonly List<AnimatorState> states = [];
    readonly List<List<Transition>> exits = [];
    readonly List<Transition> fromAny = [];

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorGraph State(string name, Clip clip, StateBehaviour? behaviour = null)
    {
        states.Add(new AnimatorState(name, clip, behaviour));
        exits.Add([.. fromAny]);
        return this;
    }

    /// <summary>Adds a way between states that are already there. Ways are tried in the order they were added.</summary>
    /// <param name="from">A state's name, several joined by "|", or <see cref="Any"/>.</param>
    /// <param name="trigger">Must be set, and is used up.</param>
    /// <param name="atEnd">The clip must have played through once.</param>
    /// <param name="blend">Seconds over which the old pose gives way.</param>
    public AnimatorGraph Go(string from, string to, string? trigger = null, Func<Animator, bool>? when = null, bool atEnd = false, float blend = 0.08f)
    {
        var transition = new Transition(IndexOf(to), from == Any, trigger, when, atEnd, blend);
        if (from == Any) fromAny.Add(transition);
        foreach (var source in from == Any ? Enumerable.Range(0, states.Count) : from.Split('|').Select(IndexOf)) exits[source].Add(transition);
        return this;
    }

    internal int IndexOf(string state)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == state) return i;
        throw new ArgumentException($"There is no state named \"{state}\".", nameof(state));
    }

    internal List<Transition> ExitsOf(int state) => exits[state];

    internal sealed record Transition(int Target, bool FromAny, string? Trigger, Func<Animator, bool>? When, bool AtEnd, float Blend);
}
