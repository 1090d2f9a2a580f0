using System.Globalization;
using Moonfable.Engine;

namespace Tetherscreen.Src;

/// <summary>How long a wallet is given to sign, and how the presenters show what is left of it.</summary>
public static class Countdown
{
    public const double SigningMinutes = 2;

    /// <summary>"Sign - 01:59": whole seconds, cut off, and never below nothing.</summary>
    public static string Text(double secondsLeft)
    {
        var whole = (int)Math.Max(Math.Floor(secondsLeft), 0);
        return string.Create(CultureInfo.InvariantCulture, $"Sign - {whole / 60:00}:{whole % 60:00}");
    }

    /// <summary>A routine that shows the time left once a frame, and once the minutes have gone tells <paramref name="timedOut"/>.</summary>
    public static IEnumerator<Wait> Run(Clock clock, double minutes, Action<string> show, Action timedOut)
    {
        for (var elapsed = 0.0; ; elapsed += clock.Delta)
        {
            if (elapsed >= minutes * 60)
            {
                timedOut();
                yield break;
            }
            show(Text(minutes * 60 - elapsed));
            yield return Wait.Frame;
        }
    }
}
