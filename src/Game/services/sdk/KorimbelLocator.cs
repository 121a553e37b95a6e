namespace Korimbel;

/// <summary>Hands out the SDK's facade and the consent answers of this run.</summary>
public static class KorimbelLocator
{
    private static IKorimbel? _instance;

    public static UserPrivacy UserPrivacyData { get; } = new();

    public static IKorimbel getPlugin() => _instance ??= KorimbelPlugin.Instance ?? CreateDummy();

    private static IKorimbel CreateDummy()
    {
        Log.Warning("Korimbel SDK not configured properly at this scene. Create dummy.");
        return new DummyPlugin();
    }
}
