using System.Globalization;

namespace Korimbel.Analytics;

/// <summary>The shape in which the hub sees every analytics service. What a service cannot take is ignored.</summary>
public abstract class AbstractAnalytics
{
    public bool isInited { get; protected set; }

    public new abstract AnalyticsNetwork GetType();

    public abstract void Init(bool allowPersonalized, bool isNewUser);

    public virtual void GetStatus() { }

    public virtual void SetCollectDataAvailable(bool isAvailable) { }

    public virtual void SetUserProperties(IReadOnlyDictionary<string, object?> properties) { }

    public virtual void SetUserProperty(string title, object? value) { }

    public virtual void SetCustomerUserID(string id) { }

    public virtual void IncreaseSessionId() { }

    /// <summary>Sends an event with up to four texts beside its name.</summary>
    public abstract void SendEvent(string name, params string[] details);

    public abstract void SendEvent(string name, IReadOnlyDictionary<string, object?> properties);

    public virtual void OnPause() { }

    protected static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
