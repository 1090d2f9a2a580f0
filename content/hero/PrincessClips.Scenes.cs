// What she does on the screens and in the ending. All of these loop but the run-off.
public static partial class PrincessClips
{
    const int RunOffSteps = 8;
    const double RunOffStepSeconds = 0.16;
    const float RunOffStepLength = 1;

    /// <summary>
    /// Squashed and Rest leave Mood at Calm, so each of those keys sets it again; without that the
    /// face would switch to calm there, as moods change in a step. The jump lasts from 0.14 to the
    /// landing at 0.6 seconds, where the crown is still 0.09 up.
    /// </summary>
    public static readonly Clip Cheer = Loop("Cheer",
        (0, Rest with { Mood = Mood.Happy }),
        (0.14, Squashed with { Mood = Mood.Happy, Stretch = 0.84f }),
        (0.38, Jubilant, Ease.Out),
        (0.6, Jubilant with { Y = 0, Wind = 60, Flare = 1.2f, Crown = 0.09f, Stride = 0 }, Ease.In),
        (0.68, Squashed with { Mood = Mood.Happy }, Ease.Out),
        (0.9, Rest with { Mood = Mood.Happy }));

    public static readonly Clip Wave = Sway("Wave", 0.44, Waving, Waving with { FreeArm = -45, Head = -4, Lean = -3, Wind = 8, Stretch = 1 });

    /// <summary>
    /// The stretch dips at 1.02 and 1.26 are the sobs. The tear has faded to 0 by 1.7, just as it
    /// ends its fall, so its return to the top at the loop is not seen.
    /// </summary>
    public static readonly Clip Sad = Loop("Sad",
            (0, Drooping), (0.9, Drooping with { Stretch = 0.98f, Head = -7 }), (1.02, Drooping with { Stretch = 0.93f }),
            (1.14, Drooping with { Stretch = 0.97f }), (1.26, Drooping with { Stretch = 0.92f }), (2, Drooping))
        .MoveY("tear", (0.9, 0), (1.7, -0.12, Ease.In)).Fade("tear", (0, 0), (0.5, 1), (1.5, 1), (1.7, 0));

    /// <summary>She gathers herself, then runs eight units to the right.</summary>
    public static readonly Clip RunOff = Once("RunOff",
    [
        (0, Rest),
        (0.22, new Stance { Mood = Mood.Happy, X = -0.15f, Stretch = 0.9f, Lean = 14, Stride = 30, FreeArm = -50 }),
        .. Enumerable.Range(0, RunOffSteps).SelectMany(step => RunOffStep(step, 0.3 + step * RunOffStepSeconds)),
    ]);

    static Stance Jubilant => new()
    {
        Mood = Mood.Happy, Y = 0.26f, Stretch = 1.07f, Lean = 6, Head = 8, Arm = 25, Hammer = 66, FreeArm = -90, Wind = -10, Stride = -28,
    };

    static Stance Waving => new() { Mood = Mood.Happy, Stretch = 1.03f, Lean = -6, Head = -9, Hammer = 48, FreeArm = -95, Wind = 22 };

    static Stance Drooping =>
        new() { Mood = Mood.Sad, Stretch = 0.95f, Lean = -5, Head = -11, Arm = -55, Hammer = -8, FreeArm = 28, Wind = -12 };

    /// <summary>
    /// The side alternates: step 0 gives -1, step 1 gives 1. X grows by half a unit every 0.08
    /// seconds, and linear easing keeps that speed even. Step 7 starts at 0.3 + 7 * 0.16 = 1.42, so
    /// its bound ends the clip at 1.5 with X at 7.5.
    /// </summary>
    static StanceKey[] RunOffStep(int step, double time) =>
    [
        (time, Running(step % 2 * 2 - 1) with { Mood = Mood.Happy, X = step * RunOffStepLength }, Ease.Linear),
        (time + RunOffStepSeconds / 2, Bounding with { Mood = Mood.Happy, X = (step + 0.5f) * RunOffStepLength }, Ease.Linear),
    ];
}
