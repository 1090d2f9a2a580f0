/// <summary>How a driven game begins.</summary>
public sealed record GameSetup
{
    public Settings Settings { get; init; } = new();

    /// <summary>Leaves the tutorial unfinished, as on a first launch. Otherwise it counts as done.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Fills the saved game before the boot.</summary>
    public Action<SaveGame>? Save { get; init; }

    /// <summary>Stands in for the whole of level 1; the real levels follow below it.</summary>
    public Layout? FirstLevel { get; init; }
}
