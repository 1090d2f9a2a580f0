public static class AutopilotDriving
{
    /// <summary>Lets the pilot play until the condition holds.</summary>
    /// <inheritdoc cref="GameDriver.Until"/>
    public static GameDriver PlayUntil(this GameDriver game, Autopilot pilot, Func<bool> arrived, double realSeconds = 120) => game.Until(() =>
    {
        if (arrived()) return true;
        pilot.Act();
        return false;
    }, realSeconds);
}
