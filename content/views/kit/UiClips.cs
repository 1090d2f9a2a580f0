/// <summary>A way to come onto the screen, and the matching way to leave it.</summary>
public sealed record Entrance(Clip In, Clip Out);

/// <summary>Stock movements. Each moves the node that it plays on, and ends or begins at that node's rest.</summary>
public static class UiClips
{
    const float InSeconds = 0.3f;
    const float OutSeconds = 0.18f;

    public static readonly Entrance Fade = new(FadeIn("FadeIn", 0.22f), FadeOut("FadeOut", 0));

    public static readonly Entrance Pop = new(
        FadeIn("PopIn", 0.08f).Scale("", (0, 0.6), (InSeconds, 1, Ease.Back)),
        FadeOut("PopOut", 0.06f).Scale("", (0, 1), (OutSeconds, 0.75, Ease.In)));

    public static readonly Entrance FromAbove = Slide(0, 2);
    public static readonly Entrance FromBelow = Slide(0, -2);
    public static readonly Entrance FromLeft = Slide(-2, 0);
    public static readonly Entrance FromRight = Slide(2, 0);

    /// <summary>For a figure that has just changed.</summary>
    public static readonly Clip Bump = new Clip("Bump", 0.3f).Scale("", (0, 1), (0.07, 1.22, Ease.Out), (0.3, 1, Ease.Back));

    /// <summary>Slams down from above the page.</summary>
    public static readonly Clip Stamp = FadeIn("Stamp", 0.08f).Scale("", (0, 2.6), (0.16, 0.9, Ease.In), (InSeconds, 1, Ease.Back));

    public static readonly Clip Shake = new Clip("Shake", 0.4f).MoveX("", (0, 0), (0.05, 0.2), (0.4, 0, Ease.Spring));

    public static readonly Clip Bob = new Clip("Bob", 2.6f, loop: true) { IsSlow = true }.MoveY("", (0, -0.06), (1.3, 0.06), (2.6, -0.06));
    public static readonly Clip Breathe = new Clip("Breathe", 1.4f, loop: true).Scale("", (0, 1), (0.7, 1.06), (1.4, 1));
    public static readonly Clip Sway = new Clip("Sway", 3, loop: true).Turn("", (0, -4), (1.5, 4), (3, -4));
    // A whole turn in 48 s, by half a degree a step: as smooth to the eye as a turn in every frame. A sunburst spans most of
    // the screen, and each step has all of that drawn again; fifteen steps a second leave three frames in four as they were.
    public static readonly Clip Spin = new Clip("Spin", 48, loop: true) { Steps = 15 }.Turn("", (0, 0), (48, -360, Ease.Linear));
    // Six steps a second, each about a tenth of the brightness at most: stars that twinkle may flicker, and each step has the
    // tile of stars drawn again.
    public static readonly Clip Twinkle = new Clip("Twinkle", 3, loop: true) { Steps = 6 }.Fade("", (0, 1), (1.5, 0.35), (3, 1));

    public static Entrance Slide(float fromX, float fromY) => new(
        FadeIn("SlideIn", 0.12f).MoveX("", (0, fromX), (InSeconds, 0, Ease.Back)).MoveY("", (0, fromY), (InSeconds, 0, Ease.Back)),
        FadeOut("SlideOut", 0.06f).MoveX("", (0, 0), (OutSeconds, fromX, Ease.In)).MoveY("", (0, 0), (OutSeconds, fromY, Ease.In)));

    static Clip FadeIn(string name, float until) => new Clip(name, InSeconds).Fade("", (0, 0), (until, 1));

    static Clip FadeOut(string name, float from) => new Clip(name, OutSeconds).Fade("", (from, 1), (OutSeconds, 0));
}
