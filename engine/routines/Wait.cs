namespace Moonfable.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame; frames go on while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of the next fixed step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds, which slow motion stretches and a pause stops.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs the steps as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait For(SceneOperation operation) => new(WaitKind.Scene, subject: operation);

    /// <summary>Tests at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind { Frame, Step, Seconds, RealSeconds, Nested, Routine, Scene, Condition }
