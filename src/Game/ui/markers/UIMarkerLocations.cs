namespace UI;

/// <summary>Marks the map while a new location is within reach, and records that location in the statistics.</summary>
public sealed class UIMarkerLocations : UIMarkerBase
{
    protected override bool CheckMarker()
    {
        if (PlayerData.ProgressWrapper.FindNewLocation() is not { } index)
            return false;

        var statistics = PlayerData.StatisticWrapper;
        statistics.MaxLocation = Math.Max(statistics.MaxLocation, index);
        return true;
    }
}
