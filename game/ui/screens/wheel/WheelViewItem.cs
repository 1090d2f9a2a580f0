/// <summary>One slot of the prize wheel.</summary>
public sealed class WheelViewItem : Component
{
    /// <summary>The name of one of <see cref="Game.Items"/>.</summary>
    public required string NextRunItem { get; init; }

    /// <summary>The prize is the chicken.</summary>
    public bool Egg { get; init; }

    /// <summary>Shown while the slot is unlit.</summary>
    public Node?[] Off { get; init; } = [];

    /// <summary>Shown once it has won.</summary>
    public Node?[] On { get; init; } = [];

    /// <summary>A child whose place marks the way from the hub to the rim.</summary>
    public required Node Up { get; init; }

    public void TurnOn() => Light(true);

    public void TurnOff() => Light(false);

    /// <summary>Hands the prize over, and starts the run.</summary>
    public void Activate()
    {
        var game = Game.Instance;
        if (Egg) game.ActivateChicken();
        else game.GetItem(NextRunItem)?.Activate(game.Digger!);
        game.StartRun();
    }

    void Light(bool lit)
    {
        foreach (var part in Off) part?.Active = !lit;
        foreach (var part in On) part?.Active = lit;
    }
}
