using System.Globalization;
using Moonfable.Engine;

namespace Moonfable.Tests;

/// <summary>
/// Everything a runtime holds that play can depend on, one line a node: for comparing two runs. Numbers are written out
/// to the last bit. Wall time is left out: a host sets it from the computer's clock, as after a sleep.
/// </summary>
public static class RuntimeState
{
    /// <param name="leaveOut">Nodes that are left out, with all below them.</param>
    public static List<string> Of(Runtime runtime, Func<Node, bool>? leaveOut = null)
    {
        var clock = runtime.Clock;
        List<string> lines =
        [
            $"frames {clock.FrameCount}, steps {clock.StepCount}, time {Exact(clock.Time)}, real {Exact(clock.RealTime)}, scale {Exact(clock.TimeScale)}",
            $"generators {runtime.Random.State:x16} {runtime.CosmeticRandom.State:x16}, nodes {runtime.Scenes.NodeCount}",
            $"screen {runtime.Screen.Width}x{runtime.Screen.Height} at {Exact(runtime.Screen.DotsPerInch)} dpi",
        ];
        foreach (var key in runtime.Preferences.Keys.Order(StringComparer.Ordinal)) lines.Add($"preference {key} = {runtime.Preferences.Get(key)}");
        foreach (var scene in runtime.Scenes.Loaded)
        {
            lines.Add($"scene {scene.Name}");
            foreach (var root in scene.Roots) Describe(root, "  ", lines, leaveOut ?? (_ => false));
        }
        return lines;
    }

    static void Describe(Node node, string indent, List<string> lines, Func<Node, bool> leaveOut)
    {
        if (leaveOut(node)) return;
        var (place, scale) = (node.LocalPosition, node.Scale);
        lines.Add($"{indent}{node.Name}{(node.Active ? "" : " (off)")} at {Exact(place.X)} {Exact(place.Y)} {Exact(place.Z)}"
            + $" turned {Exact(node.Rotation)} scaled {Exact(scale.X)} {Exact(scale.Y)} tinted {node.Tint}");
        foreach (var component in node.Components) lines.Add($"{indent}  {component.GetType().Name}{(component.Enabled ? "" : " (off)")}{Detail(component)}");
        foreach (var child in node.Children) Describe(child, indent + "  ", lines, leaveOut);
    }

    static string Detail(Component component) => component switch
    {
        ParticleEmitter emitter => $": {emitter.Particles.Length} particles, {Exact(Sum(emitter.Particles))}",
        AudioSource source => $": {source.Clip?.Name} {(source.IsPlaying ? "playing" : "still")} at {Exact(source.Time)}",
        TextRenderer text => $": \"{text.Text}\"",
        _ => "",
    };

    static float Sum(ReadOnlySpan<Particle> particles)
    {
        var sum = 0f;
        foreach (ref readonly var particle in particles) sum += particle.Position.X + particle.Position.Y + particle.RemainingLifetime;
        return sum;
    }

    static string Exact(double number) => number.ToString("R", CultureInfo.InvariantCulture);
}
