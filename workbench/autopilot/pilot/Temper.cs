/// <summary>What kind of player the autopilot is. Every kind has a human's reactions.</summary>
/// <param name="Carelessness">The share of its moves that it makes without a look at the dangers.</param>
/// <param name="PlaysForMissions">It reads its missions and goes after them, as well as down.</param>
public sealed record Temper(float Carelessness, bool PlaysForMissions = false)
{
    public static Temper Fair { get; } = new(Carelessness: 0.06f);

    /// <summary>For a hero who cannot be hurt: she runs into everything sooner or later.</summary>
    public static Temper Reckless { get; } = new(Carelessness: 0.6f);
}
