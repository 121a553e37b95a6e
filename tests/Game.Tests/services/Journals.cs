/*
 * Looks up what a client's journal file recorded, one JSON object to a line, by the name of the
 * call.
 */
using System.Text.Json.Nodes;
using GoingLive.LocalServices;

namespace GoingLive.Tests;

/// <summary>Reads back what the offline analytics clients were given.</summary>
internal static class Journals
{
    public static readonly string[] OutsideClients = ["product", "attribution", "social", "mobile"];

    public static bool Exists(string client) => File.Exists(Journal.PathOf(client));

    /// <summary>
    /// A client without a file counts as never called, so tests can assert on silence without
    /// checking Exists first.
    /// </summary>
    public static List<JsonNode> Calls(string client, string call) => Exists(client)
        ? [.. File.ReadLines(Journal.PathOf(client)).Select(line => JsonNode.Parse(line)!).Where(line => (string?)line["call"] == call)]
        : [];

    public static List<string> Events(string client) => [.. Calls(client, "event").Select(line => (string)line["name"]!)];
}
