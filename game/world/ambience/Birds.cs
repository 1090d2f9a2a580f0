/// <summary>Sends birds across the view by day.</summary>
public sealed class Birds : Component
{
    const double SecondsBetweenTries = 1.5;
    const float HeightSpread = 10;

    /// <summary>One for each flight.</summary>
    public required ClipPlayer[] Animations { get; init; }

    protected override void OnCreated() => Start(SendFlights());

    IEnumerator<Wait> SendFlights()
    {
        while (true)
        {
            var drawn = Runtime.CosmeticRandom.Pick(Animations);
            // A flight still under way, or night, costs this try; no other is drawn instead.
            if (!drawn.IsPlaying && Game.Instance.CurrentCustomizer.IsDay) Send(drawn);
            // Finished flights are hidden only here, so one may stay active for up to a try's
            // interval after it ends.
            foreach (var flight in Animations)
                if (!flight.IsPlaying) flight.Node.Active = false;
            yield return Wait.Seconds(SecondsBetweenTries);
        }
    }

    void Send(ClipPlayer flight)
    {
        // With the camera at a height of -40, the flight starts between -50 and -30.
        var height = Game.Instance.GameCamera.Position.Y + Runtime.CosmeticRandom.Range(-HeightSpread, HeightSpread);
        flight.Position = flight.Position with { Y = height };
        flight.Node.Active = true;
        flight.Play();
    }
}
