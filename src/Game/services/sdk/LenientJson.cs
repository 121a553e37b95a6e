using System.Text.Json;

namespace Korimbel;

/// <summary>Reads documents of unknown quality: whatever is missing or malformed comes back as an undefined element.</summary>
internal static class LenientJson
{
    public static JsonElement Parse(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static JsonElement Member(this JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;
}
