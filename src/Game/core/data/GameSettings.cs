using System.Text;
using System.Text.Json;

namespace Data;

/// <summary>The values of <c>settings.json</c>: what differs between publishers and builds, and what must not sit in the code.</summary>
public sealed record GameSettings
{
    private const int SaveSecretLength = 8;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings of this run. The host sets them before the game starts.</summary>
    public static GameSettings Current
    {
        get => field ?? throw new InvalidOperationException("The host has not handed over the settings yet.");
        set
        {
            value.RequireSaveSecrets();
            field = value;
        }
    }

    // Changing any of these three makes the saves of earlier builds unreachable.
    public required string SaveSalt { get; init; }
    public required string SaveKey { get; init; }
    public required string SaveIv { get; init; }

    /// <summary>The host of the time server, the is-EU check and the currency rates. While it is empty, none of them is asked.</summary>
    public required string ServiceHost { get; init; }
    public required string CurrencyAccessKey { get; init; }
    public required string AttributionDeveloperKey { get; init; }
    public required string SupportEmail { get; init; }

    public required string PolicyUrl { get; init; }
    public required string DabrovelPolicyUrl { get; init; }
    public required string OstrumelkPolicyUrl { get; init; }
    public required string FenduvarixPolicyUrl { get; init; }

    public required string NotificationPluginClass { get; init; }
    public required string MainActivityClass { get; init; }

    /// <exception cref="InvalidDataException">The text is not a complete settings document.</exception>
    public static GameSettings Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(json, Json) ?? throw new JsonException("The document is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The settings cannot be read: {e.Message}", e);
        }
    }

    /// <summary>The address of a path on the service host (HTTPS unless the host names a scheme), or null without a host.</summary>
    public string? ServiceUrl(string path)
    {
        var host = ServiceHost.Trim().TrimEnd('/');
        if (host.Length == 0)
            return null;

        return host.Contains("://", StringComparison.Ordinal) ? host + path : "https://" + host + path;
    }

    // A record would print every member, the keys among them.
    public override string ToString() => nameof(GameSettings);

    /// <summary>Throws <see cref="InvalidDataException"/> unless the salt, key and vector of the save have their length.</summary>
    public void RequireSaveSecrets()
    {
        RequireSaveSecret("saveSalt", SaveSalt);
        RequireSaveSecret("saveKey", SaveKey);
        RequireSaveSecret("saveIv", SaveIv);
    }

    private static void RequireSaveSecret(string name, string value)
    {
        if (value.Length != SaveSecretLength || !Ascii.IsValid(value))
            throw new InvalidDataException($"The setting \"{name}\" must be exactly {SaveSecretLength} ASCII characters.");
    }
}
