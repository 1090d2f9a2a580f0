/// <summary>What kind of player the autopilot is. Every kind has a human's reactions.</summary>
/// <param name="Carelessness">The share of its moves that it makes without a look at the dangers.</param>
public sealed record Temper(float Carelessness)
{
    public static Temper Fair { get; } = new(Carelessness: 0.06f);

    /// <summary>For a hero who cannot be hurt: she runs into everything sooner or later.</summary>
    public static Temper Reckless { get; } = new(Carelessness: 0.6f);
}
