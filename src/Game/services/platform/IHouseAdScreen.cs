namespace Korimbel.Platform;

/// <summary>The picture of a house ad. The ad client decides when it opens, how long it runs and whether it pays.</summary>
public interface IHouseAdScreen
{
    const string ResourcePath = "Ads/HouseAd";

    /// <summary>Covers the game with the next sponsor's ad. Only a rewarded ad offers the player a way to skip it.</summary>
    void Open(AdFormat format, Action skipped);

    void ShowCountdown(float secondsLeft, float duration);

    void Close();
}
