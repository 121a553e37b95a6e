/*
 * Asks AdsBehaviour on every fixed update whether a rewarded ad can be shown, and sets both the
 * click state and the tint from the answer. The Button and Image come from its own node in
 * OnCreate.
 */
namespace UI;

/// <summary>A button that follows the availability of rewarded ads by itself.</summary>
public sealed class UIRewardButton : Component, IFixedUpdatable
{
    private Button button = null!;
    private Image image = null!;

    public Color activeColor { get; init; } = new(0f, 1f, 0f);

    public Color passiveColor { get; init; } = new(0f, 1f, 0f, 0.5f);

    public void FixedUpdate()
    {
        button.Interactable = AdsBehaviour.CanShowRewardVideo();
        image.Color = button.Interactable ? activeColor : passiveColor;
    }

    protected override void OnCreate()
    {
        button = Node.Get<Button>()!;
        image = Node.Get<Image>()!;
    }
}
