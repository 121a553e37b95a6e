/*
 * Runs a loop that waits, checks that the interface is free and draws an offer by weight.
 * InitBoosters must run first, since it loads the weights and finds the buttons; StartTimers then
 * starts the loop. The wait is long at the start and after a restart request, and 2 seconds
 * otherwise, so a blocked attempt or a draw of no offer is soon repeated. Popups and booster
 * buttons request the restart through NeedToStartTimerHandler.
 */
namespace UI;

// The scheduler of offers: a long random wait, then a weighted choice as soon as the interface is free.
public sealed partial class UIController
{
    private const float BoosterRetrySeconds = 2f;

    /// <summary>
    /// The lengths of these two arrays decide how many levels ReadChances takes from the table: 1
    /// and 2 for the popups, 3 and 4 for the buttons.
    /// </summary>
    private static readonly PopupType[] BoosterPopupTypes = [PopupType.question, PopupType.Donate];
    private static readonly PopupType[] BoosterButtonsTypes = [PopupType.Subscriber, PopupType.AdOffer];

    private Random randBut = null!;
    private List<UIBoosterButton> boosterButtons = [];
    private int[] BoosterPopupChances = [];
    private int[] BoosterButtonsChances = [];
    private bool isFullTime = true;
    private bool isShowBoosterNextTime;

    public required Node boosterButtonsParent { get; init; }

    public bool disableBoosters { get; private set; }

    public bool isSideBoosterActive { get; private set; }

    public static int GetRandomTime() => Rng.Range((int)Constants.boosterAppearTimeMin, (int)Constants.boosterAppearTimeMax);

    public void SwitchBoostersEnabling() => disableBoosters = !disableBoosters;

    public void ShowSubscriberButton() => ShowBoosterButtons(PopupType.Subscriber);

    public void ShowSponsorButton() => ShowBoosterButtons(PopupType.NewSponsor);

    public void ShowAdOfferButton() => ShowBoosterButtons(PopupType.AdOffer);

    public void HideAllBoosterButtons() => boosterButtons.ForEach(button => button.Hide());

    public int GetAllBoosterChanceSum() => BoosterPopupChances.Sum() + GetBoosterButtonsChanceSum();

    public int GetAllBoosterChanceIndex(int r) => ChanceIndex([.. BoosterPopupChances, .. BoosterButtonsChances], r);

    public int GetBoosterButtonsChanceSum() => BoosterButtonsChances.Sum();

    public int GetBoosterButtonsChanceIndex(int r) => ChanceIndex(BoosterButtonsChances, r);

    public void ShowBoosterPopup()
    {
        // The method is public and may run without the scheduler, so it repeats two of its checks.
        // The switch that disables boosters is tested only here.
        if (disableBoosters || isPopupBlocked || isUpgradeInstallingProcess)
            return;

        // The index counts across both weight arrays joined, popups first: 0 and 1 come from the
        // popup weights, 2 and 3 from the button weights.
        switch (GetAllBoosterChanceIndex(randBut.Next(GetAllBoosterChanceSum())))
        {
            case 0:
                OpenQuestionPopup();
                break;
            case 1:
                OpenDonatePopup();
                break;
            case 2:
                // The third weight is the chance of no offer.
                return;
            case 3:
                ShowSubscriberButton();
                break;
            default:
                Log.Info("Get All Booster index error!");
                return;
        }
        // Reached only when an offer was made; the branches that return skip the count.
        PlayerData.StatisticWrapper.AddBoosterWithProfitCount(1);
    }

    private static int ChanceIndex(int[] weights, int r)
    {
        // Adds up the weights until the sum reaches r. With 10, 20, 30 and 40, an r of 25 passes
        // 10 and stops at 30, which is index 1. An r above the total gives -1.
        var sum = 0;
        return Array.FindIndex(weights, weight => (sum += weight) >= r);
    }

    private static int[] ReadChances(int firstLevel, int count)
    {
        var table = BalanceTables.Of(Keys.BoosterChanceKey);
        return [.. Enumerable.Range(firstLevel, count).Select(level => (int)table.GetValue(Keys.BoosterChanceKey, level))];
    }

    private void InitBoosters()
    {
        boosterButtons = boosterButtonsParent.FindAll<UIBoosterButton>();
        HideAllBoosterButtons();
        randBut = Rng.Fork();
        BoosterPopupChances = ReadChances(1, BoosterPopupTypes.Length);
        BoosterButtonsChances = ReadChances(1 + BoosterPopupTypes.Length, BoosterButtonsTypes.Length);
    }

    private void ShowBoosterButtons(PopupType type)
    {
        foreach (var button in boosterButtons.Where(button => button.type == type))
            button.Show();
    }

    private IEnumerator<Wait> BoosterScheduler()
    {
        while (true)
        {
            var delayBoosterTime = isFullTime ? GetRandomTime() : BoosterRetrySeconds;
            isFullTime = false;
            yield return Wait.Seconds(delayBoosterTime);

            if (isSideBoosterActive || isPopupBlocked || isUpgradeInstallingProcess)
                continue;
            // A restart request may arrive while a 2-second wait is running. The flag lets that
            // wake-up pass without an offer, so the next offer comes only after the full random
            // wait.
            if (isShowBoosterNextTime)
                isShowBoosterNextTime = false;
            else
                ShowBoosterPopup();
        }
    }

    private void BoosterActivityHandler(bool active) => isSideBoosterActive = active;

    private void NeedToStartTimerHandler() => isFullTime = isShowBoosterNextTime = true;
}
