/// <summary>What happened in one playtest.</summary>
public sealed class Logbook
{
    /// <summary>The runs that have ended.</summary>
    public List<RunRecord> Runs { get; } = [];

    public List<LevelRecord> Levels { get; } = [];

    /// <summary>The kind of each enemy and hazard in the sections that the hero entered.</summary>
    public List<string> Met { get; } = [];

    /// <summary>The kind of whatever struck her, whether or not it hurt.</summary>
    public List<string> Blows { get; } = [];

    public List<Death> Deaths { get; } = [];
    public List<string> ItemsBought { get; } = [];

    /// <summary>Every event that would count toward a mission of its type.</summary>
    public List<MissionType> MissionEvents { get; } = [];

    /// <summary>The type of every mission of the twenty sets, in their order.</summary>
    public List<MissionType> MissionsOfTheSets { get; } = [];

    /// <summary>Continue offers shown; each ends in one continue taken or is declined.</summary>
    public int Offers { get; set; }

    public int Continues { get; set; }
    public int OffersDeclined => Offers - Continues;
    public double Seconds { get; set; }
}

/// <param name="Counted">How many events of each mission type the run counted, as its missions count them from its start.</param>
public sealed record RunRecord(int DeepestLevel, bool Escaped, IReadOnlyDictionary<MissionType, int> Counted);

public sealed record Death(int Level, string Layout, string Killer);

/// <summary>One visit to a level, from its first section to the next level's.</summary>
public sealed record LevelRecord(int Level, int CoinsOnArrival)
{
    public bool Passed { get; set; }

    /// <summary>Game seconds.</summary>
    public double Seconds { get; set; }

    public int Income { get; set; }
    public bool DragonLanded { get; set; }
    public bool DragonBreathed { get; set; }
}
