namespace Moonfable.Engine.Synthesis;

/// <summary>One timbre sounding once. Its frequency in hertz is the pitch times the bend; times are in seconds; pan runs from -1 to 1.</summary>
readonly record struct Note(Timbre Timbre, Glide Pitch, Glide Bend, float Start, float Duration, float Gain, float Pan);
