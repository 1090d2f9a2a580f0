namespace Moonfable.Engine;

/// <summary>A clip and how it is meant to be played. Its loudness is part of the clip, so a source's volume of 1 is the intended level.</summary>
public sealed record Sound(AudioClip Clip, string Group, bool Loop, float PitchVariation);
