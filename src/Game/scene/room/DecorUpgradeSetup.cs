namespace Game;

/// <summary>Shows the decor of the current location. Child 0 is "no decor" and each later child is one decor level.</summary>
public sealed class DecorUpgradeSetup : UpgradeSetupBase
{
    public void Refresh() => RefreshOnStart();

    protected override void OnSubscribe() => NewDecorPopup.NewDecorEvent += Refresh;

    protected override void OnUnsubscribe() => NewDecorPopup.NewDecorEvent -= Refresh;

    protected override void RefreshOnStart()
    {
        var location = PlayerData.ProgressWrapper.Location;
        Node.ShowOnlyChild(Upgrades.HasDecorOnLocation(location) ? Upgrades.GetDecorLevelOnLocation(location) + 1 : 0);
    }
}
