/*
 * Draws one step of the ladder and its confirm button, all from the saved prestige progress and
 * the player's level. Init subscribes the row to the half tact, and each Refresh rebuilds the
 * texts, then the button, then the pictures and the bar. A tap changes nothing here but opens the
 * confirm popup for this index. Neighboring rows matter too: the button looks at the next step's
 * level, and the bar at the previous step.
 */
namespace UI;

/// <summary>One step of the prestige ladder.</summary>
public sealed class UIPrestigeElement : Component
{
    private readonly BlinkingCountdown countdown = new();

    public required int index { get; init; }

    public required PrestigeSetup prestigeSetup { get; init; }

    public required Node sideLeft { get; init; }

    public required Node sideRight { get; init; }

    public required Node buttonGroup { get; init; }

    public required Node extraGroup { get; init; }

    public required Label levelLabel { get; init; }

    public required Label multiplyLabel { get; init; }

    public required Label timeLabel { get; init; }

    public required Label carreerHeader { get; init; }

    public required Label carreerName { get; init; }

    public required Image icon { get; init; }

    public required IReadOnlyList<Image> iconEmoji { get; init; }

    public required IReadOnlyList<Image> iconExtra { get; init; }

    public required Color extraActiveColor { get; init; }

    public required Color extraPassiveColor { get; init; }

    public required UIButtonSetup button { get; init; }

    public required Node buttonShine { get; init; }

    public required Image pointImage { get; init; }

    public required Color pointActiveColor { get; init; }

    public required Color pointPassiveColor { get; init; }

    public required Node checkedGraphic { get; init; }

    public required Node lockGraphic { get; init; }

    public required Image progress { get; init; }

    public required Node effect { get; init; }

    private static PrestigeProgressWrapper Prestige => PlayerData.ProgressWrapper.Prestige;

    private static int Level => PlayerData.ProgressWrapper.Level;

    private bool IsActivated => Prestige.WasPrestigeActivated(index);

    private bool WasAvailable => Prestige.IsPrestigeWasAvailable(index);

    /// <summary>
    /// The step must also lie above the current one, so a step already passed can't be offered
    /// again.
    /// </summary>
    private bool IsAvailable => Prestige.IsPrestigeAvailable(index) && Prestige.PrestigeIndex < index;

    public static string MultiplierText(int prestigeIndex) =>
        Localizator.Format(Keys.loc_multiplicator, Prestige.GetPrestigeMultiply(prestigeIndex));

    public void Init()
    {
        Subscribe();
        Refresh();
    }

    public void Subscribe()
    {
        // Clears an earlier subscription, so calling Subscribe again doesn't double the refreshes.
        Unsubscribe();
        Metronome.HalfTactPassedEvent += Refresh;
    }

    public void Unsubscribe() => Metronome.HalfTactPassedEvent -= Refresh;

    public void Refresh()
    {
        // Nobody sees a closed ladder, and showing it refreshes every row.
        if (!Node.ActiveInTree)
            return;

        var isEven = index % 2 == 0;
        // Even and odd steps swap the sides of the button and the extras, which makes the ladder
        // zigzag.
        buttonGroup.LocalPosition = (isEven ? sideLeft : sideRight).LocalPosition;
        extraGroup.LocalPosition = (isEven ? sideRight : sideLeft).LocalPosition;

        levelLabel.Text = Localizator.Format(Keys.loc_level, Prestige.GetPrestigeLevel(index));
        // The order decides: the current step reads as current even if WasAvailable holds for it
        // as well.
        var headerKey = index == Prestige.PrestigeIndex ? "status_current" : WasAvailable ? "status_last" : "status_next";
        carreerHeader.Text = Localizator.localized(headerKey);
        carreerName.Text = Localizator.localized(Keys.loc_status + index);
        multiplyLabel.Text = MultiplierText(index);
        RefreshButton();
        RefreshGraphics();
        progress.FillAmount = GetProgress();
    }

    public void OnPrestigeButtonClick() => UIController.instance.OpenConfirmPrestigePopup(index, prestigeSetup.GetIcon(index));

    protected override void OnDestroy() => Unsubscribe();

    private void RefreshButton()
    {
        // The offer ends when the player reaches the next step's level. If this step needs level
        // 10 and the next needs 20, the button can show at 10 to 19 but not at 20.
        var isShown = Level < Prestige.GetPrestigeLevel(index + 1) && !IsActivated && IsAvailable;
        // Zero for a hidden button also hides the time label in the lines below.
        var secondsLeft = isShown ? PrestigeBlock.SecondsLeft() : 0;
        button.SetShown(isShown);
        effect.Active = isShown;
        foreach (var extra in iconExtra)
            extra.Node.Active = !isShown;
        timeLabel.Node.Active = secondsLeft > 0;
        if (!isShown)
            return;

        if (secondsLeft > 0)
            timeLabel.Text = countdown.Next(secondsLeft);
        // While the block still runs, the button stays visible but inactive, with the time left
        // beside it; at zero it turns active and shines.
        button.SetActive(secondsLeft == 0);
        buttonShine.Active = secondsLeft == 0;
        // Reuses the multiplier text, so Refresh has to set multiplyLabel before it calls this
        // method.
        button.SetText(multiplyLabel.Text);
    }

    private void RefreshGraphics()
    {
        var isReached = WasAvailable || IsAvailable;
        icon.Picture = IsActivated || isReached ? prestigeSetup.GetIcon(index) : prestigeSetup.iconBlocked;
        foreach (var emoji in iconEmoji)
            emoji.Picture = prestigeSetup.GetEmojiIcon(index);
        for (var i = 0; i < iconExtra.Count; i++)
        {
            iconExtra[i].Picture = prestigeSetup.GetExtraIcon(index, i, IsActivated);
            iconExtra[i].Color = IsActivated ? extraActiveColor : extraPassiveColor;
        }

        pointImage.Color = IsActivated ? pointActiveColor : pointPassiveColor;
        checkedGraphic.Active = IsActivated;
        lockGraphic.Active = !isReached;
    }

    /// <summary>
    /// Passed and activated steps are full. Otherwise the bar runs from the previous step's level
    /// to this one's: from 10 to 20, level 15 fills half. If the previous step was activated, the
    /// bar starts at 0 instead, and level 15 of 20 fills three quarters.
    /// </summary>
    private float GetProgress()
    {
        if (index < Prestige.PrestigeIndex || IsActivated)
            return 1f;
        var from = Prestige.WasPrestigeActivated(index - 1) ? 0 : Prestige.GetPrestigeLevel(index - 1);
        return Maths.InverseLerp(from, Prestige.GetPrestigeLevel(index), Level);
    }
}
