/*
 * Plays one seeded monkey session until it faults or is over, then prints how the screens got
 * there. It keeps a line only when the visible views or the game's flags change, and afterwards
 * prints the lose screen's and the focus's details. Its result is the test output, not an
 * assertion.
 */
using static Playing;
public sealed class DebugTmp(ITestOutputHelper output)
{
    [Theory]
    [InlineData(12ul)]
    public void Go(ulong seed)
    {
        using var session = new MonkeyTest(seed);
        var last = "";
        var lines = new List<string>();
        while (session.Faults.Count == 0 && !session.IsOver)
        {
            session.Advance();
            // The singletons may not exist yet while the game boots, and reading them would spoil
            // the trace.
            if (!Gui.HasInstance || !Gui.Instance.Ready || !Game.HasInstance) continue;
            var now = $"{string.Join(",", Views.All.Where(v => v.Visible).Select(v => v.Name + (v.Hiding ? "~" : "")))} paused={GameTime.Paused} ready={Game.Instance.Ready} started={Game.Instance.Started} scale={session.Runtime.Clock.TimeScale} input={GameInput.Instance.Enabled} dead={Game.Instance.Digger?.IsDead} tv={Gui.TV}";
            // The clock stays out of the comparison, or each step would count as a change.
            if (now != last) lines.Add($"{session.Runtime.Clock.RealTime:0.00} {now}");
            last = now;
        }
        foreach (var line in lines.TakeLast(14)) output.WriteLine(line);
        output.WriteLine(string.Join("\n", session.Faults));
        var lose = Views.LoseView;
        output.WriteLine($"lose touch={lose.TouchEnabled} hiding={lose.Hiding} visible={lose.Visible} restartClick={lose.RestartButton.Click is not null} restartActive={lose.RestartButton.Node.ActiveInHierarchy} playing={lose.IsPlaying} handler={Gui.Instance.FindMenuButtonHandler()} modal={Gui.Instance.ModalShowing}");
        var f = Gui.Instance.FocusView!;
        output.WriteLine($"focus={f.Name} parent={f.Parent?.Name} root={f.Node.Root.Name} active={f.Node.ActiveInHierarchy} isLoseRestart={f == lose.RestartButton} pauseRestart={f == Views.PauseView.Restart}");
        // Escape is pressed only after the state is printed, to show whether the screens still
        // respond.
        session.Driver.Press(Key.Escape).Wait(2);
        output.WriteLine($"after esc: {string.Join(",", Views.All.Where(v => v.Visible).Select(v => v.Name))} ready={Game.Instance.Ready}");
    }
}
