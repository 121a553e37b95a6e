namespace UI;

/// <summary>The picture of a new piece of clothing, which flies from the middle of the screen into the wardrobe button.</summary>
public sealed class FlyingVisualIcon : Component
{
    /// <summary>The picture has arrived.</summary>
    public static event Action? OnVisualUpdatedEvent;

    public required Image icon { get; init; }

    public float scaleTime { get; init; } = 1f;

    public float movingTime { get; init; } = 0.5f;

    /// <param name="endPos">In screen pixels.</param>
    public void Show(Vector3 endPos, Picture? picture)
    {
        icon.Picture = picture;
        Node.KillTweens();
        Node.Active = true;
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        CustomeSoundController.PlayFlyingIconAppear();

        var target = (endPos.AsVector2() / Display.Size - Anchor.Center) * Display.Frame;
        Node.PunchScale(new Vector3(0.25f), scaleTime, vibrato: 5, elasticity: 1f).OnComplete(() => FlyTo(new Vector3(target, 0f)));
    }

    public void Hide() => Node.Active = false;

    private void FlyTo(Vector3 target)
    {
        Node.TweenSpin(new Vector3(0f, 0f, 360f), movingTime).Eased(Ease.OutQuad);
        Node.TweenScale(0f, movingTime).Eased(Ease.InCubic);
        Node.TweenLocalPosition(target, movingTime).Eased(Ease.InCubic).OnComplete(() => OnVisualUpdatedEvent?.Invoke());
    }
}
