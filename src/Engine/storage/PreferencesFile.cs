/*
 * Reads and writes the preferences as one JSON object. Writing goes to a draft beside the target,
 * which replaces it only when complete, so a failure before the move leaves the old file in place.
 */
using System.Text.Json;

namespace GoingLive.Engine;

/// <summary>The preferences on disk: one flat JSON object of texts and integers, replaced whole or not at all.</summary>
internal static class PreferencesFile
{
    public static Dictionary<string, object> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, object>();
            // A repeated name keeps its last value. A fraction, a number outside the int range, or
            // a value such as true or null makes GetInt32 throw, which rejects the whole file.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (FileNotFoundException)
        {
            // Only a missing file counts as empty; this catch must precede the IOException one,
            // its base class.
            return [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
                                          or IOException or UnauthorizedAccessException)
        {
            throw new PreferencesException(path, error);
        }
    }

    public static void Write(string path, KeyValuePair<string, object>[] values)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (name, value) in values)
                {
                    if (value is int number)
                        json.WriteNumber(name, number);
                    else
                        json.WriteString(name, (string)value);
                }
                json.WriteEndObject();
            }
            // The JSON writer is disposed by now, so its buffered bytes are in the stream before
            // the flush.
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
