/// <summary>The tutorial's four lessons. Each shows one move twice: as a swipe and as a key.</summary>
public static class Lessons
{
    const float BeatSeconds = 1.3f;
    /// <summary>
    /// Much longer than a beat, so the looping demonstration repeats about 92 times before the
    /// track ends.
    /// </summary>
    const float LessonSeconds = 120;
    const float SwipeReach = 0.6f;
    const float KeyPitch = 0.82f;

    /// <summary>
    /// Degrees run anticlockwise from the right and turn the arrow, the swipe and the key alike.
    /// Key places are in steps of KeyPitch, so the up key sits at 0.5 × 0.82 = 0.41.
    /// </summary>
    static readonly (string Name, float Degrees, Vector2 KeyPlace)[] Moves =
    [
        (Tutorial.SwipeUp, 90, new(0, 0.5f)), (Tutorial.SwipeDown, -90, new(0, -0.5f)),
        (Tutorial.SwipeLeft, 180, new(-1, -0.5f)), (Tutorial.SwipeRight, 0, new(1, -0.5f)),
    ];

    public static readonly Template Recipe = Ui.View<GuiView>("TutorialView", ViewDepth.Banner, (root, _) =>
    {
        var lessons = root.AddChild("Lessons", 0, -3.9f).Scaled(0.88f);
        // All four cards lie at the same place, each with a sequence named after its move; playing
        // two at once would overlap them.
        foreach (var (name, degrees, _) in Moves)
        {
            var card = AddLesson(lessons, name, degrees);
            var sequence = root.AddSequence(name).Flash(card, UiClips.Pop.In).Sound("ui/pop");
            sequence.Add(
                new FLegacyAnimationTrack(card),
                new FPlayLegacyAnimationEvent { Clip = Demonstration(name, degrees), Length = sequence.Frames(LessonSeconds) });
        }
    });

    static Node AddLesson(Node parent, string move, float degrees)
    {
        var card = parent.AddCard("Lesson", 7.6f, 3.7f, titleTerm: $"Lesson{move}");
        var pad = card.AddPanel("Pad", Panel.Well, 2.6f, 2.1f, -1.9f, -0.22f);
        pad.AddIcon("next", 1.5f).Tinted(Palette.Teal).Rotation = degrees;
        pad.AddChild("Hand").AddSprite("Glove", Art.Sprite("ui/hand")).Node.Scaled(0.8f).Rotation = 30;
        card.AddLabel("Or", TextStyles.Caption.Sized(0.32f), -0.02f, -0.22f, 0.9f);

        var keys = card.AddChild("Keys", 1.9f, -0.22f);
        // Each lesson shows all four keys and paints only its own gold. The name with "Key" at its
        // end is what Demonstration animates, so the two must agree.
        foreach (var key in Moves)
        {
            var cap = keys.AddArrowKey($"{key.Name}Key", key.Degrees, key.KeyPlace.X * KeyPitch, key.KeyPlace.Y * KeyPitch);
            cap.Tint = key.Name == move ? Palette.Gold : Color.White.Faded(0.35f);
        }
        return card;
    }

    /// <summary>
    /// For 90 degrees the reach is (0, 0.6): the hand glides from -0.6 to 0.6 between 0.3 and 0.7
    /// seconds, and x stays 0. The key is pressed from 0.35 to 0.6, during the swipe. The hand has
    /// faded out by 1.2, so its jump back to the start is not seen.
    /// </summary>
    static Clip Demonstration(string move, float degrees)
    {
        var reach = Vectors.AtAngle(degrees) * SwipeReach;
        return new Clip(move, BeatSeconds, loop: true)
            .MoveX("Hand", (0.3, -reach.X), (0.7, reach.X)).MoveY("Hand", (0.3, -reach.Y), (0.7, reach.Y))
            .Scale("Hand", (0, 1.2), (0.25, 1), (0.8, 1), (1.1, 1.2)).Fade("Hand", (0, 0), (0.15, 1), (1, 1), (1.2, 0))
            .Scale($"{move}Key", (0.25, 1.12), (0.35, 0.88), (0.6, 0.88), (0.85, 1.12, Ease.Back));
    }
}
