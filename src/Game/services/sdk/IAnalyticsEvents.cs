/*
 * Gives callers many ways to write an event while an implementer supplies just two: a name with
 * properties, or a list of texts. The other overloads are default methods that repack their
 * arguments and end in one of those two. Being defaults, they are reached through the interface
 * type, not through a variable of the implementing class.
 */
namespace Korimbel;

/// <summary>The shapes in which an event can be sent. One that names no network goes to product analytics.</summary>
public interface IAnalyticsEvents
{
    void SendEvent(string name, IReadOnlyDictionary<string, object?> properties, params AnalyticsNetwork[] networks);

    /// <summary>Sends the event named by the first text, with the others as its details.</summary>
    void SendEvent(string[] texts, params AnalyticsNetwork[] networks);

    void SendEvent(string name, (string Name, object? Value)[] pairs, params AnalyticsNetwork[] networks)
    {
        // An event without pairs is not sent at all, unlike one sent with an empty dictionary,
        // which goes straight to the implementer.
        if (pairs.Length > 0)
            SendEvent(name, ToDictionary(pairs), networks);
    }

    void SendEvent(string p1, params AnalyticsNetwork[] networks) => SendEvent([p1], networks);

    /// <summary>
    /// The argument types part texts from networks: "level", "start", AnalyticsNetwork.Firebase
    /// gives the texts ["level", "start"] and the networks [Firebase].
    /// </summary>
    void SendEvent(string p1, string p2, params AnalyticsNetwork[] networks) => SendEvent([p1, p2], networks);

    void SendEvent(string p1, string p2, string p3, params AnalyticsNetwork[] networks) => SendEvent([p1, p2, p3], networks);

    void SendEvent(string p1, string p2, string p3, string p4, params AnalyticsNetwork[] networks) =>
        SendEvent([p1, p2, p3, p4], networks);

    void SendEvent(string p1, string p2, string p3, string p4, string p5, params AnalyticsNetwork[] networks) =>
        SendEvent([p1, p2, p3, p4, p5], networks);

    // No service holds events back, so a forced event takes the ordinary road.
    void SendEventForced(string name, IReadOnlyDictionary<string, object?> properties, params AnalyticsNetwork[] networks) =>
        SendEvent(name, properties, networks);

    /// <summary>
    /// Takes the pair overload, so an empty list is dropped here too.
    /// </summary>
    void SendEventForced(string name, (string Name, object? Value)[] pairs, params AnalyticsNetwork[] networks) =>
        SendEvent(name, pairs, networks);

    void SendEventForced(string p1, params AnalyticsNetwork[] networks) => SendEvent(p1, networks);

    void SendEventForced(string p1, string p2, params AnalyticsNetwork[] networks) => SendEvent(p1, p2, networks);

    void SendEventForced(string p1, string p2, string p3, params AnalyticsNetwork[] networks) => SendEvent(p1, p2, p3, networks);

    void SendEventForced(string p1, string p2, string p3, string p4, params AnalyticsNetwork[] networks) =>
        SendEvent(p1, p2, p3, p4, networks);

    void SendEventForced(string p1, string p2, string p3, string p4, string p5, params AnalyticsNetwork[] networks) =>
        SendEvent(p1, p2, p3, p4, p5, networks);

    protected static Dictionary<string, object?> ToDictionary((string Name, object? Value)[] pairs)
    {
        var properties = new Dictionary<string, object?>();
        // The indexer lets a repeated name overwrite the earlier value, where Add would throw:
        // ("a", 1), ("a", 2) leaves a = 2.
        foreach (var (name, value) in pairs)
            properties[name] = value;
        return properties;
    }
}
