using Moonfable.Engine;

namespace chainwright.Chainwright.Chainwright.Engine;

public static class AsyncHelper
{
    /// <summary>The clock of the calling thread's runtime, or the system's where there is none.</summary>
    public static TimeProvider Clock => Runtime.CurrentOrNull?.Clock ?? TimeProvider.System;

    public static Task Delay(int durationMiliseconds) => Task.Delay(TimeSpan.FromMilliseconds(durationMiliseconds), Clock);
}
