/*
 * Keeps one balance per currency in a list and finds them by type.
 */
namespace PlayerSaveData;

/// <summary>The saved wallet.</summary>
public sealed class ResourcesData
{
    public List<BasePlayerResource> playerResources = [new(CurrencyType.Soft), new(CurrencyType.Hard)];
    public double UncollectedManagerCurrencyInMoneyBox;

    /// <summary>
    /// No match gives an empty array; a match that is not a T makes the cast throw.
    /// </summary>
    public T[] GetResourceDatas<T>(CurrencyType type) where T : BasePlayerResource =>
        [.. playerResources.Where(resource => resource.ResourceType == type).Cast<T>()];
}
