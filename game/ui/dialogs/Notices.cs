/// <summary>Puts notices in front of the player, once the screens are there.</summary>
public static class Notices
{
    /// <summary>Shows the notice over whatever shows, or after the notices before it.</summary>
    public static void Tell(Notice notice)
    {
        if (Gui.HasInstance) Gui.Instance.RunOnReady(() => Gui.Views.Notice.Tell(notice));
    }

    /// <summary>
    /// Tells a trouble once in a process, however often it comes back: a player who has been told needs no second card for each
    /// save that fails.
    /// </summary>
    /// <param name="trouble">What makes two notices the same.</param>
    public static void TellOnce(string trouble, Notice notice)
    {
        if (Runtime.Current.Services.Get<ToldTroubles>().Told.Add(trouble)) Tell(notice);
    }

    sealed class ToldTroubles
    {
        public readonly HashSet<string> Told = [];
    }
}
