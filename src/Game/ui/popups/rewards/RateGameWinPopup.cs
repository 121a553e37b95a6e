/*
 * Counts the win as soon as Init runs, whether or not the prize is collected, and sets the prize
 * to RateGamePerfectCoef times income.
 */
namespace UI;

/// <summary>Every message was rated correctly.</summary>
public sealed class RateGameWinPopup : RateGamePrizePopup
{
    public static event Action? GetRateGameWinEvent;

    public override void Init() => PlayerData.StatisticWrapper.AddRateGameWinCount(1);

    public void Setup(int correct, int all) => Setup("win_description", correct, all, Constants.RateGamePerfectCoef * PlayerData.Income);

    protected override void Announce() => GetRateGameWinEvent?.Invoke();
}
