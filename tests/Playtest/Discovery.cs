namespace GoingLive.Playtest;

/// <summary>Finds the commands, the sheets and the tour's chapters, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static List<T> OneOfEach<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
