namespace UI;

/// <summary>Marks the career button while the next prestige step can be taken.</summary>
public sealed class UIMarkerPrestige : UIMarkerBase
{
    protected override bool CheckMarker() => MarkerChecks.CanRaisePrestige();
}
