/// <summary>What the local ads service can be told to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    Initialize = 1,
    Load = 2,
    Show = 4,
}
