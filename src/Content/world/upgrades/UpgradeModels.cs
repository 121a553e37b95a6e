namespace GoingLive.Content;

/// <summary>The models of the eight kinds of upgrade.</summary>
public static class UpgradeModels
{
    private static readonly Model[] Nothing = [.. Enumerable.Repeat(new Model(_ => { }), 8)];

    /// <summary>"Not bought" first, then one model for every five levels.</summary>
    public static IReadOnlyList<Model> Tiers(UpgradeType type) => Nothing;
}
