/*
 * Turns the settings text into token lookups: the constructor parses it through LenientJson into
 * global Params and one BundleData per platform, and Find searches them. Parsing happens once, and
 * a rejected document leaves both collections empty, so Find then returns an empty text.
 */
using System.Text.Json;

namespace Korimbel;

/// <summary>The parsed settings document. One that cannot be used has no tokens.</summary>
public sealed class TokenInformation
{
    public TokenInformation(string json)
    {
        JSON = json;
        // Malformed text comes back undefined and fails the Object test. A member called "error"
        // rejects the document whatever its value. JSON still keeps the raw text.
        if (LenientJson.Parse(json) is not { ValueKind: JsonValueKind.Object } root || root.TryGetProperty("error", out _))
            return;

        Params = ReadTokens(root.Member("params"));
        if (root.Member("platforms") is { ValueKind: JsonValueKind.Array } platforms)
            Data = [.. platforms.EnumerateArray().Select(ReadBundle)];
    }

    public string JSON { get; }

    public IReadOnlyList<BundleData> Data { get; } = [];

    public IReadOnlyDictionary<string, string> Params { get; } = new Dictionary<string, string>();

    /// <summary>This platform's token of that name, else the global one, else an empty text.</summary>
    public string Find(string name)
    {
        // Only the requested name is lower-cased; ReadTokens keeps names as written, so the
        // document must spell them in lower case.
        var key = name.ToLowerInvariant();
        var platform = Data.FirstOrDefault(entry => entry.PlatformType == BundleData.Platform.GooglePlay);
        // Only a missing token falls through to the global one; a blank platform token still wins.
        return platform?.Tokens.GetValueOrDefault(key) ?? Params.GetValueOrDefault(key) ?? "";
    }

    private static BundleData ReadBundle(JsonElement entry) =>
        new(Text(entry.Member("bundle")), Text(entry.Member("platform")), ReadTokens(entry.Member("params")));

    private static Dictionary<string, string> ReadTokens(JsonElement tokens)
    {
        var values = new Dictionary<string, string>();
        if (tokens.ValueKind != JsonValueKind.Object)
            return values;

        // A null token counts as missing, so the global value can apply. If a name repeats, the
        // last value stays.
        foreach (var token in tokens.EnumerateObject().Where(token => token.Value.ValueKind != JsonValueKind.Null))
            values[token.Name] = Text(token.Value);
        return values;
    }

    private static string Text(JsonElement value) => value.ToString().Trim();
}
