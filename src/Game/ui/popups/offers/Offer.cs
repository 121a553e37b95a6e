/*
 * Supplies the offer popups with random names, income-based amounts and the interstitial that may
 * follow a free reward.
 */
namespace UI;

/// <summary>What the chat offers have in common: names, amounts and the ad that may follow.</summary>
internal static class Offer
{
    public static string RandomNickname() => Localizator.localized(Constants.NicknameKey + Rng.Range(1, Constants.NicknameCount + 1));

    public static string Company(int index) => Localizator.localized("company_" + index);

    public static string Highlighted(string name) => $"<b><color={Keys.color_activeButton}>{name}</color></b>";

    public static double IncomeTimes(float min, float max) => PlayerData.Income * Rng.Range(min, max);

    /// <summary>
    /// The multiplier is cut to a whole number before multiplying: at income 100, a draw of 2.9
    /// pays 200, where IncomeTimes would give 290.
    /// </summary>
    public static int IncomeTimesWhole(float min, float max) => (int)(PlayerData.Income * (int)Rng.Range(min, max));

    /// <summary>
    /// Does nothing unless the ad conditions and the caller's switch both allow it.
    /// </summary>
    public static void FollowWithInterstitial(bool isSwitchedOn, string placement)
    {
        if (!AdsBehaviour.isInterstitialConditionsAllow() || !isSwitchedOn)
            return;
        Analitics.SetRevenueParameterInterstitial(placement);
        AdsBehaviour.ShowInterstitial(() => Analitics.ShowInterstitial(placement));
    }
}
