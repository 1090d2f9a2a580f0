/// <summary>Commands and shot scripts are found by their base class, so a new one needs nothing but its file.</summary>
static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
