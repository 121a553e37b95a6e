/*
 * Finds a button's colour for a parameter, first in its list of overrides and then in the shared
 * ColorBase. UIButtonSetup asks GetColor when this component sits on its node, and goes straight
 * to the static GetDefaultColor for a button that has neither overrides nor the ads type.
 */
namespace UI;

/// <summary>Colour overrides for the button on the same node.</summary>
public sealed class UIButtonCustomColors : Component
{
    public required IReadOnlyList<PairTypeСolor> pairTypeСolor { get; init; }

    public static Color GetDefaultColor(ButtonParameters parameter)
    {
        var colors = ColorBase.Instance!;
        switch (parameter)
        {
            case ButtonParameters.ActiveColor:
                return colors.buttonActiveColor;
            case ButtonParameters.NotActiveColor:
                return colors.buttonNotActiveColor;
            case ButtonParameters.ActiveShadowColor:
                return colors.buttonActiveShadowColor;
            case ButtonParameters.NotActiveShadowColor:
                return colors.buttonNotActiveShadowColor;
            default:
                // A parameter outside the four cases logs an error and paints magenta instead of
                // throwing.
                Log.Error("UIButtonCustomColors error!");
                return Color.Magenta;
        }
    }

    public Color GetColor(ButtonParameters parameter) => FindOverride(parameter) ?? GetDefaultColor(parameter);

    /// <summary>True when the graphic got an override, false when it got the default.</summary>
    public bool SetColorToGraphic(ButtonParameters parameter, Graphic graphic)
    {
        graphic.Color = GetColor(parameter);
        return FindOverride(parameter) is not null;
    }

    private Color? FindOverride(ButtonParameters parameter)
    {
        // The first match wins, so a second entry for the same parameter has no effect.
        for (var i = 0; i < pairTypeСolor.Count; i++)
        {
            if (pairTypeСolor[i].parameter == parameter)
                return pairTypeСolor[i].color;
        }
        return null;
    }
}
