namespace Game;

/// <summary>The cross-fade between an animator's base layer and its dressing-room transition layer.</summary>
public sealed class LayerBlend
{
    private const float LerpDuration = 0.3f;

    private float timeElapsed;
    private bool isChanging;
    private bool baseLayeractivate;

    public static void SetBaseWeight(Animator animator, float weight)
    {
        animator.SetLayerWeight((int)AnimatorLayerType.BaseLayer, weight);
        animator.SetLayerWeight((int)AnimatorLayerType.DressRoomTransition, 1f - weight);
    }

    public void Start(bool fadesBaseIn) => (isChanging, baseLayeractivate, timeElapsed) = (true, fadesBaseIn, 0f);

    /// <summary>Call it every frame; it does nothing between fades.</summary>
    public void Step(Animator animator)
    {
        if (!isChanging)
            return;

        isChanging = timeElapsed < LerpDuration;
        timeElapsed = isChanging ? timeElapsed + GameTime.Delta : LerpDuration;
        var share = timeElapsed / LerpDuration;
        SetBaseWeight(animator, baseLayeractivate ? share : 1f - share);
    }
}
