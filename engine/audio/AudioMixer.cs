using System.Runtime.CompilerServices;

namespace Moonfable.Engine;

/// <summary>The mixing desk of one runtime: a tree of groups whose volumes and pitches are named parameters. Main thread only.</summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 48_000;

    /// <summary>In decibels.</summary>
    public const float Silent = -80;

    readonly Clock clock;
    readonly AudioGroup master;
    readonly Dictionary<string, AudioGroup> groups = [];
    readonly Dictionary<string, StrongBox<float>> parameters = [];

    internal AudioMixer(Clock clock) => (this.clock, master) = (clock, new AudioGroup(clock, null, null, null));

    /// <summary>Silences every source and holds it where it is.</summary>
    public bool ListenerPaused
    {
        get;
        set
        {
            field = value;
            SettleGroups();
        }
    }

    public static float GainOf(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    public bool HasGroup(string name) => groups.ContainsKey(name);

    /// <summary>
    /// Adds a group and exposes the parameters it names: a volume in decibels, 0 at first, and a pitch factor, 1 at first.
    /// Groups may share a parameter.
    /// </summary>
    public void AddGroup(string name, string? parent = null, string? volumeParameter = null, string? pitchParameter = null)
    {
        groups.Add(name, new AudioGroup(clock, parent is null ? master : groups[parent], Expose(volumeParameter, 0), Expose(pitchParameter, 1)));
        SettleGroups();
    }

    /// <summary>A parameter that no group exposes is ignored.</summary>
    public void SetParameter(string name, float value)
    {
        if (!parameters.TryGetValue(name, out var parameter)) return;
        parameter.Value = value;
        SettleGroups();
    }

    public bool TryGetParameter(string name, out float value)
    {
        value = parameters.TryGetValue(name, out var parameter) ? parameter.Value : 0;
        return parameter is not null;
    }

    internal AudioGroup FindGroup(string? name) => name is null ? master : groups.GetValueOrDefault(name, master);

    StrongBox<float>? Expose(string? name, float initial)
    {
        if (name is null) return null;
        parameters.TryAdd(name, new StrongBox<float>(initial));
        return parameters[name];
    }

    void SettleGroups()
    {
        master.Settle(ListenerPaused);
        foreach (var group in groups.Values) group.Settle(ListenerPaused);
    }
}
