namespace GoingLive.Content;

/// <summary>The theme's colours as the data asset from which the game paints.</summary>
public static class ThemeColors
{
    public static ColorBase Build() => new()
    {
        buttonActiveColor = Theme.Action,
        buttonActiveShadowColor = Theme.LipOf(Theme.Action),
        buttonNotActiveColor = Theme.Unavailable,
        buttonNotActiveShadowColor = Theme.Unavailable.Darker(0.18f),
        adsbuttonActiveColor = Theme.Ad,
        adsbuttonActiveShadowColor = Theme.LipOf(Theme.Ad),
        adsbuttonNotActiveColor = Theme.Unavailable,
        adsbuttonNotActiveShadowColor = Theme.Unavailable.Darker(0.18f),
        buttonTextActiveColor = Color.White,
        buttonTextNotActiveColor = Theme.Card,
        badMessageColor = Theme.Live.Lighter(0.35f),
        goodMessageColor = Theme.Gain.Lighter(0.4f),

        // The face and the caption of the current location's button.
        customColor = [Theme.Gain.Lighter(0.8f), Theme.Gain.Darker(0.35f)],
    };
}
