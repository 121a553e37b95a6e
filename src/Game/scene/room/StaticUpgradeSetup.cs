namespace Game;

/// <summary>
/// Shows the tier of one room upgrade, and reveals a new one. Child 0 is "not bought" and each later child stands for five levels.
/// A tier's node is the point that the camera flies to; its first child, if it has one, is where the poof goes off.
/// </summary>
public sealed class StaticUpgradeSetup : UpgradeSetupBase
{
    private const float ShowSeconds = 1f;

    /// <summary>A reveal begins (true) or has ended (false).</summary>
    public static event Action<bool>? OnPhoneFocusChangedEvent;

    public static event Action<Vector3>? NeedToFocusEvent;

    public static event Action? OnUpgradeInstalledEvent;

    /// <summary>Whether this object takes part in reveals; of the phone's two placements only one does.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Holds the tiers in place of this component's own node.</summary>
    public Node? customParent { get; init; }

    private Node Holder => customParent ?? Node;

    private int CurrentTier => Upgrades.IsUpgradeBought(Type) ? TierOf(Upgrades.GetUpgradeLevel(Type)) : 0;

    public void Refresh(bool hasEffect)
    {
        var tier = CurrentTier;
        Holder.ShowOnlyChild(tier);
        if (hasEffect && tier > 0 && Holder.Children.ElementAtOrDefault(tier) is { } shown)
            FXController.instance.Play(FXType.AppearPoof, (shown.Children.FirstOrDefault() ?? shown).Position);
    }

    public void Install()
    {
        Refresh(hasEffect: true);
        CustomeSoundController.PlayNewDevice();
    }

    protected override void OnSubscribe() => NewUpgradePopup.NewUpgradeEvent += NewUpgradeHandler;

    protected override void OnUnsubscribe()
    {
        NewUpgradePopup.NewUpgradeEvent -= NewUpgradeHandler;
        CameraController.OnCameraAlignedEvent -= CameraAlignedHandler;
    }

    protected override void RefreshOnStart() => Refresh(hasEffect: false);

    private static int TierOf(int level) => level / Constants.newUpgradeStep + 1;

    private void NewUpgradeHandler(UpgradeType type, int level)
    {
        if (IsActive && type == Type && Node.ActiveInTree)
            StartRoutine(Focus(level));
    }

    private IEnumerator<Wait> Focus(int level)
    {
        OnPhoneFocusChangedEvent?.Invoke(true);
        yield return Wait.EndOfFrame;
        NeedToFocusEvent?.Invoke(GetUpgradePosition(level));

        // A second reveal of this object before the camera arrives shares the first one's installation.
        CameraController.OnCameraAlignedEvent -= CameraAlignedHandler;
        CameraController.OnCameraAlignedEvent += CameraAlignedHandler;
    }

    private void CameraAlignedHandler()
    {
        CameraController.OnCameraAlignedEvent -= CameraAlignedHandler;

        // Delayed calls, unlike a routine, still come if the object is hidden meanwhile; the interface waits for them.
        After(Constants.NewUpgradeAppearDelaySec, () =>
        {
            Install();
            OnUpgradeInstalledEvent?.Invoke();
            After(ShowSeconds, () => OnPhoneFocusChangedEvent?.Invoke(false));
        });
    }

    private Vector3 GetUpgradePosition(int level)
    {
        if (Holder.Children.ElementAtOrDefault(TierOf(level)) is { } tier)
            return tier.Position;

        Log.Error("GetUpgradePosition: Upgrade not found");
        return Vector3.Zero;
    }
}
