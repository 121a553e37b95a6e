namespace Korimbel;

/// <summary>The packaged asset that holds the SDK's settings document: ad unit ids and service keys.</summary>
public sealed class KorimbelIDSettings(string json = "")
{
    public const string ResourcePath = "KorimbelIDSettings";

    public string JsonString { get; private set; } = json;

    public bool logging { get; set; } = true;

    public static KorimbelIDSettings Load()
    {
        if (Resources.Load<KorimbelIDSettings>(ResourcePath) is { } packaged)
            return packaged;

        Log.Info("KorimbelIDSettings CreateNewInstance");
        return new KorimbelIDSettings();
    }

    public void SetJSON(string json)
    {
        // The document holds keys, so the line stops short of it.
        Log.Info("KorimbelIDSettings SetJSON: ");
        JsonString = json;
    }
}
