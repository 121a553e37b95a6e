/*
 * Shows one choice as lit or unlit. Init takes the state from the saved player data, while a click
 * is broadcast through a static event from which each item works out its own state. Nothing is
 * saved here; that is left to other listeners of the event.
 */
namespace UI;

/// <summary>One sex or one skin tone to choose.</summary>
public sealed class UIStartCustomizationItem : Component
{
    private const float FadeSeconds = 0.25f;

    public static event Action<CustomizationType, int>? OnItemClickEvent;

    public required CustomizationType type { get; init; }

    /// <summary>The number of the <see cref="SexType"/> or <see cref="SkinType"/>.</summary>
    public required int id { get; init; }

    public required Graphic back { get; init; }

    /// <summary>Takes the skin's colour.</summary>
    public Graphic? frame { get; init; }

    public required ColorPair backColorPair { get; init; }

    public void Init()
    {
        var isSkin = type == CustomizationType.Skin;
        SetActivity(id == (isSkin ? (int)PlayerData.InfoWrapper.Skin : (int)PlayerData.InfoWrapper.Sex));
        if (isSkin)
            frame?.Color = SkinController.instance.GetSkinColor((SkinType)id);
    }

    public void OnClick() => OnItemClickEvent?.Invoke(type, id);

    public void Animate() => Node.Bounce();

    protected override void OnCreate() => OnItemClickEvent += OnItemClickHandler;

    protected override void OnDestroy() => OnItemClickEvent -= OnItemClickHandler;

    /// <summary>
    /// A click of the other type also unlights this item; Init restores it from the saved data when
    /// its page is next shown.
    /// </summary>
    private void OnItemClickHandler(CustomizationType clickedType, int clickedId) => SetActivity(clickedType == type && clickedId == id);

    private void SetActivity(bool isOn)
    {
        back.KillTweens();
        // Starting from the unlit colour makes the fade play again even when the item was already
        // lit.
        back.Color = backColorPair.FocusOffColor;
        if (isOn)
            back.TweenColor(backColorPair.FocusOnColor, FadeSeconds);
    }
}
