/// <summary>A whole tower, decided before its first level is built.</summary>
public sealed record RunInfo(IReadOnlyList<LevelInfo> LevelInfos);

/// <summary>The sections of one level, from top to bottom.</summary>
public sealed record LevelInfo(IReadOnlyList<SectionInfo> SectionInfos);
