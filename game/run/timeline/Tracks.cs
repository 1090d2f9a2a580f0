/// <summary>Holds the events of screens.</summary>
public sealed class FGuiTrack(Node owner) : Track(owner);

/// <summary>Holds <see cref="FPlayLegacyAnimationEvent"/>s.</summary>
public sealed class FLegacyAnimationTrack(Node owner) : Track(owner);

/// <summary>Holds <see cref="FTypeTextEvent"/>s.</summary>
public sealed class FTextTrack(Node owner) : Track(owner);
