/// <summary>A stance, the second at which it is reached, and how she gets there.</summary>
public readonly record struct StanceKey(double Time, Stance Stance, Ease Ease = Ease.Smooth)
{
    // The share of the height she loses that she gains in width.
    const float Bulge = 0.7f;

    /// <summary>
    /// Lets clips list their keys as plain tuples. With no ease given, the key takes the record's
    /// default, Smooth.
    /// </summary>
    public static implicit operator StanceKey((double Time, Stance Stance) key) => new(key.Time, key.Stance);

    public static implicit operator StanceKey((double Time, Stance Stance, Ease Ease) key) => new(key.Time, key.Stance, key.Ease);

    /// <summary>A clip that moves every part of the rig through the stances, and ends with the last.</summary>
    public static Clip ToClip(string name, bool loop, params StanceKey[] keys)
    {
        var rest = Stance.Rest;
        // The last key sets the length, so it must be the latest, and an empty list throws. Arm
        // and Hammer are absolute angles, so the rest pose and the turns of the parents are taken
        // off. With Lean 16, Arm 115 and Hammer 140, the arm turns 115 + 35 - 16 = 134 and the
        // hammer 80 - 150 = -70; the three turns add up to 80, which is 140 less the resting 60. A
        // Stretch of 0.8 widens her to 1.14. Flare must not be 0, as the skirt's height divides by
        // it.
        return new Clip(name, (float)keys[^1].Time, loop)
            .MoveX(PrincessRig.Figure, Track(s => s.X)).MoveY(PrincessRig.Figure, Track(s => s.Y))
            .ScaleY(PrincessRig.Figure, Track(s => s.Stretch)).ScaleX(PrincessRig.Figure, Track(s => 1 + (1 - s.Stretch) * Bulge))
            .Turn("body", Track(s => s.Lean))
            .Turn(PrincessRig.Head, Track(s => s.Head)).Turn("hair", Track(s => s.Head))
            .Turn("tail", Track(s => -s.Wind - s.Lean - s.Head)).Turn("cape", Track(s => -s.Wind / 2))
            .Turn(PrincessRig.Skirt, Track(s => -s.Lean * 0.6f))
            .ScaleX(PrincessRig.Skirt, Track(s => s.Flare)).ScaleY(PrincessRig.Skirt, Track(s => 1 / s.Flare))
            .Turn("hammerArm", Track(s => s.Arm - rest.Arm - s.Lean)).MoveY("hammerArm", Track(s => s.Reach))
            .Turn(PrincessRig.Hammer, Track(s => s.Hammer - rest.Hammer - (s.Arm - rest.Arm)))
            .Turn("freeArm", Track(s => s.FreeArm))
            .Turn("legFront", Track(s => s.Stride)).Turn("legBack", Track(s => -s.Stride))
            .MoveY(PrincessRig.Crown, Track(s => s.Crown))
            .ScaleY(PrincessRig.Smear, Track(s => s.Smear)).Fade(PrincessRig.Smear, Track(s => MathF.Abs(s.Smear)))
            .Scale(PrincessRig.Parachute, Track(s => s.Canopy)).Turn(PrincessRig.Parachute, Track(s => s.Lean))
            .Drive(PrincessRig.Face, static (face, mood) => PrincessRig.Show(face, (Mood)mood),
                [.. keys.Select(key => new CurveKey((float)key.Time, (int)key.Stance.Mood, Ease.Step))]);

        // Every stance yields a key in every track, so a member that a stance leaves out moves its
        // part to the default instead of leaving it as it was.
        CurveKey[] Track(Func<Stance, float> read) => [.. keys.Select(key => new CurveKey((float)key.Time, read(key.Stance), key.Ease))];
    }
}
