using System.Text.Json.Serialization;

namespace PlayerSaveData;

/// <summary>The balance of one currency. It is stored with the name of its type, so that a subtype would come back as itself.</summary>
[JsonDerivedType(typeof(BasePlayerResource), nameof(BasePlayerResource))]
public class BasePlayerResource
{
    [JsonInclude] internal CurrencyType resourceType;
    [JsonInclude] internal double count;

    public BasePlayerResource()
    {
    }

    public BasePlayerResource(CurrencyType type) => resourceType = type;

    public CurrencyType ResourceType => resourceType;

    public double Count => count;

    public void AddCount(double amount) => count += amount;

    public void RemoveCount(double amount) => count -= amount;

    public void SetCount(double amount) => count = amount;

    public void ClearCount() => count = 0;
}
