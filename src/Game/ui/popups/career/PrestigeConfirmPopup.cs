namespace UI;

/// <summary>Asks whether to start over on a higher step of the ladder.</summary>
public sealed class PrestigeConfirmPopup : DismissablePopup
{
    private int prestigeIndex;

    public required IReadOnlyList<Label> multiply { get; init; }

    public required Image icon { get; init; }

    public void Setup(int index, Picture? picture)
    {
        prestigeIndex = index;
        foreach (var label in multiply)
            label.Text = UIPrestigeElement.MultiplierText(index);
        icon.Picture = picture;
    }

    // The popup stays open; the scene reload removes it.
    public void OnYesButtonClick()
    {
        if (TakeAnswer())
            PlayerData.ProgressWrapper.SetPrestige(prestigeIndex, true);
    }

    public void OnNoButtonClick() => UIController.instance.OpenIncreasePrestigePopupFromConfirm();

    protected override void Dismiss() => OnNoButtonClick();
}
