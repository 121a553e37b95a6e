namespace Korimbel;

/// <summary>The token store: reads the settings document at the first lookup. A missing token is an empty text.</summary>
public static class KorimbelIDChecker
{
    private static TokenInformation? tokens;

    public static string GetTokenByType(TokenType type) => GetTokenByName(type.ToString());

    public static string GetTokenByName(string name) => (tokens ??= Load()).Find(name);

    /// <summary>The first of two tokens that is set.</summary>
    public static string GetTokenByType(TokenType preferred, TokenType fallback) =>
        GetTokenByType(preferred) is { Length: > 0 } token ? token : GetTokenByType(fallback);

    private static TokenInformation Load()
    {
        var settings = KorimbelIDSettings.Load();
        if (settings.JsonString.Length == 0)
        {
            Log.Error("Local Token values could not be deserialized. Ad values can't be initialized");
        }
        else
        {
            Log.Info("TokenInformation ParseJSON");
            settings.SetJSON(settings.JsonString);
        }

        return new TokenInformation(settings.JsonString);
    }
}
