namespace GoingLive.Playtest;

/// <summary>A command's arguments, from which it takes its options.</summary>
internal sealed class Arguments(string[] arguments)
{
    private readonly List<string> rest = [.. arguments];

    /// <summary>What is left once every known option has been taken.</summary>
    public IReadOnlyList<string> Words => rest.Find(word => word.StartsWith("--")) is { } unknown
        ? throw new FormatException($"Unknown option {unknown}.")
        : rest;

    public bool TakeFlag(string name) => rest.Remove(name);

    public string? TakeValue(string name)
    {
        var index = rest.IndexOf(name);
        if (index < 0)
            return null;

        var value = rest.ElementAtOrDefault(index + 1) ?? throw new FormatException($"The option {name} needs a value.");
        rest.RemoveRange(index, 2);
        return value;
    }
}
