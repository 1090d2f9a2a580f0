/// <summary>A new player, who waits for each lesson.</summary>
sealed class TutorialShots : ScreenScript
{
    static readonly (string Lesson, Key Key)[] Answers =
        [(Tutorial.SwipeDown, Key.Down), (Tutorial.SwipeRight, Key.Right), (Tutorial.SwipeLeft, Key.Left), (Tutorial.SwipeUp, Key.Up)];

    protected override void Play()
    {
        Boot(save => save.TutorialComplete = false).Until(() => Gui.Instance.Ready);
        var seen = new HashSet<string>();
        // Follows whichever lesson is playing, and ends once four different ones were seen.
        while (seen.Count < Answers.Length)
        {
            Player.Until(() => Views.TutorialView.IsPlaying);
            // First throws if the playing sequence is none of the four.
            var (lesson, key) = Answers.First(answer => Views.TutorialView.IsPlayingSequence(answer.Lesson));
            // Add returns false for a lesson that plays again: it gets no second picture, but its
            // key is still pressed.
            if (seen.Add(lesson)) Shoot($"lesson-{key}".ToLowerInvariant(), after: lesson == Tutorial.SwipeDown ? 1.8 : 0.5);
            Player.Press(key).Wait(0.6);
        }
    }
}
