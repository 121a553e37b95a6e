/*
 * Scales the prize by the share of correct ratings.
 */
namespace UI;

/// <summary>Some of the messages were rated correctly.</summary>
public sealed class RateGameRewardPopup : RateGamePrizePopup
{
    public static event Action? GetRateGameRewardEvent;

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give 0.
    /// </summary>
    public void Setup(int correct, int all) =>
        Setup("chatgame_reward_description", correct, all, PlayerData.Income * ((float)correct / all * Constants.RateGameOrdinaryCoef));

    protected override void Announce() => GetRateGameRewardEvent?.Invoke();
}
