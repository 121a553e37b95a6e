namespace GoingLive.Playtest;

/// <summary>What a player does about ads.</summary>
public static class AdSteps
{
    private const float AdPatience = 2f;

    public static bool SeesAd(this Player player) =>
        Resources.Load<IHouseAdScreen>(IHouseAdScreen.ResourcePath) is HouseAdScreen { IsOpen: true };

    /// <summary>Waits out the cooldown that follows a scene's start or an ad, and the tick at which ad buttons notice.</summary>
    public static void WaitForAdOffer(this Player player)
    {
        player.WaitUntil(() => AdsBehaviour.CanShowRewardVideo());
        player.Wait(1.1f);
    }

    /// <summary>Sits through the ad that has just been asked for, until the game has heard of its end.</summary>
    public static void WatchAd(this Player player)
    {
        player.WaitUntil(() => player.SeesAd(), AdPatience, "an ad");
        player.WaitUntil(() => !player.SeesAd(), what: "the end of the ad");
        player.Frames(4);
    }

    /// <summary>Closes the rewarded ad that has just been asked for before it pays.</summary>
    public static void SkipAd(this Player player)
    {
        player.Tap("SkipAd");
        player.WaitUntil(() => !player.SeesAd(), AdPatience, "the ad to close");
        player.Frames(4);
    }
}
