/// <summary>Operations that the local game services can be told to fail, as a platform's may.</summary>
[Flags]
public enum GameServiceFaults
{
    None = 0,
    SignIn = 1,
    Report = 2,
    Open = 4,
    Read = 8,
    Commit = 16,
}
