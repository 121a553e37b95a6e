/*
 * Leads one draw from spin to payout. Setup hands the locked items to the roulette, the first
 * click spins it, OnStopSpinningHandler keeps the winning id, and the next click applies it. The
 * field hasResult decides which of the two the single button does. The roulette's stop event is
 * static, so the popup listens only while enabled.
 */
namespace UI;

/// <summary>Draws one of the items of a slot that the player lacks. There is no way out but to spin and collect.</summary>
public sealed class RoulettePopup : BasePopup
{
    private const float ScaleSeconds = 0.25f;

    private VisualType currentType;
    private int itemId;
    private bool hasResult;

    /// <summary>The win was collected. The popup stays open until the listener closes it.</summary>
    public static event Action<VisualType, int>? OnNewVisualSelectedEvent;

    public required Roulette roulette { get; init; }

    public required UIButtonSetup button { get; init; }

    public required RouletteLight light { get; init; }

    public required Node effectShine { get; init; }

    public override void Init()
    {
        OfferButton("spin");
        hasResult = false;
        light.Init();
        effectShine.Active = false;
    }

    public void Setup(VisualType type)
    {
        currentType = type;
        // The list needs at least one item, since the roulette deals from its first entry at once.
        roulette.Init(SexController.instance.Setup.GetLockedItems(type));
    }

    public void OnButtonClick()
    {
        if (hasResult)
            Apply();
        else
            RunRoulette();
    }

    protected override void OnEnable() => Roulette.OnStopSpinningEvent += OnStopSpinningHandler;

    protected override void OnDisable() => Roulette.OnStopSpinningEvent -= OnStopSpinningHandler;

    protected override void OnEscapeButtonClick()
    {
        // Before a result the key does nothing; afterwards it collects, so the win cannot be
        // skipped.
        if (hasResult)
            Apply();
    }

    private void RunRoulette()
    {
        roulette.Run();
        // Keeps a second click from starting another spin while the strip moves.
        button.Deactivate(false);
        button.Node.KillTweens();
        button.Node.TweenScale(0f, ScaleSeconds).Eased(Ease.InBack);
    }

    private void OnStopSpinningHandler(int id)
    {
        (hasResult, itemId) = (true, id);
        OfferButton("collect");
        button.Node.TweenScale(1f, ScaleSeconds).Eased(Ease.OutBack);
        effectShine.KillTweens();
        // Zeroed before the node is activated, so the shine grows from nothing.
        effectShine.LocalScale = Vector3.Zero;
        effectShine.TweenScale(1f, ScaleSeconds);
        effectShine.Active = true;
    }

    private void Apply()
    {
        // TakeAnswer succeeds once per showing, so a double click cannot add the item or raise the
        // event twice.
        if (!TakeAnswer())
            return;

        PlayerData.ProgressWrapper.Visuals.AddItemInAvailableList(currentType, itemId);
        OnNewVisualSelectedEvent?.Invoke(currentType, itemId);
    }

    private void OfferButton(string key)
    {
        button.Activate();
        button.SetText(Localizator.Upper(key));
    }
}
