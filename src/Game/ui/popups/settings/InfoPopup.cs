namespace UI;

/// <summary>The channel's figures. The counters keep themselves up to date.</summary>
public sealed class InfoPopup : DismissablePopup
{
    public required IReadOnlyList<UIParameterFloatType> parameters { get; init; }
}
