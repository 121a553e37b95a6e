/*
 * Ties a subclass's event handlers to the component's life: creation subscribes, runs OnInit and
 * then shows the current state, and destruction unsubscribes.
 */
namespace Game;

/// <summary>A room object whose children are the models of what can be bought, of which it shows one.</summary>
public abstract class UpgradeSetupBase : Component
{
    private bool isSubscribed;

    public required UpgradeType Type { get; init; }

    protected static UpgradeProgressWrapper Upgrades => PlayerData.ProgressWrapper.Upgrades;

    public void Subscribe()
    {
        // The flag makes OnSubscribe and OnUnsubscribe alternate; a second OnSubscribe in a row
        // would add the handler twice and run it twice for one event.
        if (isSubscribed)
            return;
        isSubscribed = true;
        OnSubscribe();
    }

    public void Unsubscribe()
    {
        if (!isSubscribed)
            return;
        isSubscribed = false;
        OnUnsubscribe();
    }

    protected abstract void OnSubscribe();

    protected abstract void OnUnsubscribe();

    protected virtual void OnInit()
    {
    }

    protected abstract void RefreshOnStart();

    protected override void OnCreate()
    {
        Subscribe();
        OnInit();
        RefreshOnStart();
    }

    protected override void OnDestroy() => Unsubscribe();
}
