/*
 * Fills the announcement for a location's decor and raises NewDecorEvent after closing.
 */
namespace UI;

/// <summary>Announces the decor of a location.</summary>
public sealed class NewDecorPopup : NewItemPopup
{
    public static event Action? NewDecorEvent;

    public void Setup(int location, int level)
    {
        // The level picks the icon but leaves the texts unchanged.
        var key = $"upgrade_{(int)UpgradeType.Decor}_{location}";
        Describe(DecorResourceSetup.Instance?.GetIcon(location, level), key, key + "_description");
    }

    protected override void Announce() => NewDecorEvent?.Invoke();
}
