/*
 * Fills the popup in one pass from PlayerData.ProgressWrapper: the current rank and level, the
 * previous rank on the left, the next on the right and the progress bar. Nothing here listens for
 * changes, so the figures stay as they were until Init runs again.
 */
namespace UI;

/// <summary>Shows the current rank and the way to the next.</summary>
public sealed class RankPopup : DismissablePopup
{
    public required Label currentRankName { get; init; }

    public required Label currentLevel { get; init; }

    public required Label leftRankName { get; init; }

    public required Label rightRankName { get; init; }

    public required Label leftRankAmount { get; init; }

    public required Label rightRankAmount { get; init; }

    public required Image nextRankProgress { get; init; }

    public required Label info { get; init; }

    public override void Init()
    {
        var progress = PlayerData.ProgressWrapper;
        // The invariant form keeps the capitals independent of the device's culture.
        currentRankName.Text = progress.GetCurrentRankName().ToUpperInvariant();
        currentLevel.Text = Localizator.Format(Keys.loc_level, progress.Level);
        rightRankName.Text = progress.GetNextRankName();
        rightRankAmount.Text = progress.GetNextRankIndex();
        leftRankName.Text = progress.GetPreviousRankName();
        leftRankAmount.Text = progress.GetPreviousRankIndex();
        nextRankProgress.FillAmount = progress.GetNextRankProgress();
        info.Text = Localizator.localized("rank_description");
    }
}
