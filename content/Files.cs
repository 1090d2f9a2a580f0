/// <summary>
/// Shares one ContentFiles, made for the assembly that holds this class.
/// </summary>
public static class Files
{
    public static readonly ContentFiles Content = new(typeof(Files).Assembly);
}
