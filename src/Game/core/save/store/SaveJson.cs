/*
 * Maps null to empty text and empty text back to null, so callers can tell nothing stored from a
 * damaged record, which throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PlayerSaveData;

/// <summary>Records to JSON and back: public fields in declaration order, enumerations as numbers.</summary>
internal static class SaveJson
{
    /// <summary>
    /// A null for a non-nullable field is refused when reading, and NaN and the infinities are
    /// written as names, since JSON has no numbers for them.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T? record) where T : class => record is null ? "" : JsonSerializer.Serialize(record, Options);

    public static T? Read<T>(string json) where T : class => json.Length == 0 ? null : JsonSerializer.Deserialize<T>(json, Options);
}
