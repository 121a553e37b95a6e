using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GoingLive.LocalServices;

/// <summary>
/// What one client was given, as a JSON line per call in the data folder's analytics folder. A full file replaces
/// the previous full one, so a client never keeps more than two.
/// </summary>
public sealed class Journal(string path, long maxBytes)
{
    private const int DefaultMaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock gate = new();

    public Journal(string client) : this(PathOf(client), DefaultMaxBytes)
    {
    }

    public static string PathOf(string client) => Path.Combine(App.DataFolder, "analytics", client + ".jsonl");

    public void Write(string call, string? name = null, object? data = null)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { Time = App.Clock.GetUtcNow(), call, name, data }, Json), (byte)'\n'];
        lock (gate)
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > maxBytes)
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
        }
    }
}
