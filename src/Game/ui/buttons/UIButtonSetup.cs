/*
 * Keeps a button's face, lip, caption and click state in step. Activate and Deactivate set whether
 * it can be clicked and repaint it through Paint, which picks between overrides, ads colours and
 * defaults. PushOn and PushOff move face and lip around a resting position read once in OnCreate.
 * The caption follows the language through a Localizator event held until OnDestroy.
 */
namespace UI;

/// <summary>The game's button: a coloured face over a darker lip, with a localized caption.</summary>
public sealed class UIButtonSetup : Component
{
    private Vector3 pushOffPosition;

    public ButtonType type { get; init; }

    public required Button button { get; init; }

    public required Graphic buttonImage { get; init; }

    public required Graphic buttonShadowImage { get; init; }

    public Label? buttonText { get; init; }

    /// <summary>Empty leaves the caption alone.</summary>
    public string textLocalizationKey { get; init; } = "";

    public bool isUpperCase { get; init; }

    public float shadowSize { get; init; } = 2f;

    public UIButtonCustomColors? CustomeColors => field ??= Node.Get<UIButtonCustomColors>();

    public bool isCustomeColors => CustomeColors is not null;

    /// <summary>
    /// The lower of the two places, shadowSize under the resting one: with the default 2, a face
    /// resting at y 10 gives y 8.
    /// </summary>
    private Vector3 PushOnPosition => pushOffPosition - Vector3.UnitY * shadowSize;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool isShown) => Node.Active = isShown;

    public bool IsActive() => button.Interactable;

    public void SetActive(bool active)
    {
        if (active)
            Activate();
        else
            Deactivate(false);
    }

    public void Activate()
    {
        var colors = ColorBase.Instance!;
        button.Interactable = true;
        SetCustomTextColor(colors.buttonTextActiveColor);
        Paint(buttonImage, ButtonParameters.ActiveColor, colors.adsbuttonActiveColor);
        Paint(buttonShadowImage, ButtonParameters.ActiveShadowColor, colors.adsbuttonActiveShadowColor);
    }

    /// <summary>
    /// With true only the click state changes, so colours set through the SetCustom methods
    /// survive; SetActive(false) passes false and repaints.
    /// </summary>
    public void Deactivate(bool notUseDefaultColors)
    {
        button.Interactable = false;
        if (notUseDefaultColors)
            return;

        var colors = ColorBase.Instance!;
        SetCustomTextColor(colors.buttonTextNotActiveColor);
        Paint(buttonImage, ButtonParameters.NotActiveColor, colors.adsbuttonNotActiveColor);
        Paint(buttonShadowImage, ButtonParameters.NotActiveShadowColor, colors.adsbuttonNotActiveShadowColor);
    }

    public void SetText(string text) => buttonText?.Text = text;

    public void SetCustomTextColor(Color color) => buttonText?.Color = color;

    public void SetCustomButtonColor(Color color) => buttonImage.Color = color;

    public void SetCustomShadowColor(Color color) => buttonShadowImage.Color = color;

    /// <summary>The bounce after a click.</summary>
    public void Animate() => Node.Bounce();

    /// <summary>
    /// Face and lip swap places, so the face covers the lower spot while the lip moves up to where
    /// the face rested.
    /// </summary>
    public void PushOn()
    {
        buttonImage.Node.LocalPosition = PushOnPosition;
        buttonShadowImage.Node.LocalPosition = pushOffPosition;
    }

    public void PushOff()
    {
        buttonImage.Node.LocalPosition = pushOffPosition;
        buttonShadowImage.Node.LocalPosition = PushOnPosition;
    }

    public void RefreshText()
    {
        if (textLocalizationKey.Length > 0)
            SetText(isUpperCase ? Localizator.Upper(textLocalizationKey) : Localizator.localized(textLocalizationKey));
    }

    protected override void OnCreate()
    {
        // Must be read before PushOff, which places both graphics from this value.
        pushOffPosition = buttonImage.Node.LocalPosition;
        PushOff();
        RefreshText();
        Localizator.OnLanguageChanged += RefreshText;
    }

    protected override void OnDestroy() => Localizator.OnLanguageChanged -= RefreshText;

    private void Paint(Graphic graphic, ButtonParameters parameter, Color adsColor)
    {
        if (type == ButtonType.None)
            return;
        // GetColor gives a colour even without a matching override, so a button with the custom
        // component does not use the ads colours, whatever its type. Type None returns above and
        // keeps its graphics' colours, though the caption is still recoloured.
        graphic.Color = CustomeColors?.GetColor(parameter)
            ?? (type == ButtonType.Ads ? adsColor : UIButtonCustomColors.GetDefaultColor(parameter));
    }
}
