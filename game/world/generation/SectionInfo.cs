/// <summary>One layout, as the generator sees it.</summary>
/// <param name="Tags">Sections that share one are kept apart; an <see cref="EnemyTag"/> also ties it to levels with that enemy.</param>
public sealed record SectionInfo(string Name, string Path, Template Template, int Width, IReadOnlyList<string> Tags, float Weight = 1)
{
    /// <summary>It is never drawn.</summary>
    public bool Testing => Path.Contains("/Testing/", StringComparison.OrdinalIgnoreCase);
}

public sealed record SectionList(IReadOnlyList<SectionInfo> SectionInfos)
{
    /// <summary>The resource that holds the drawable layouts and "Tutorial".</summary>
    public const string Drawable = "SectionList";

    /// <summary>The resource that holds the sections that open levels, and "End".</summary>
    public const string Connections = "ConnectionList";

    public SectionInfo? Find(string name) => SectionInfos.FirstOrDefault(section => section.Name == name);
}
