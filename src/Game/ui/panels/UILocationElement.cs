/*
 * Shows one location and offers the move to it. Init sets the type and fills the row, and a
 * language change fills the texts again. Refresh picks one of three button states from the
 * player's level and current location, while a tap only raises the event and leaves the move to
 * its listeners.
 */
namespace UI;

/// <summary>One row of the locations list.</summary>
public sealed class UILocationElement : Component
{
    private const int IncomePercentPerRow = 10;

    private LocationType type;

    /// <summary>The player chose to move: the current location's index, then the chosen one's.</summary>
    public static event Action<int, int>? OnChangeLocationEvent;

    public required Label nameLabel { get; init; }

    public required Label infoLabel { get; init; }

    public required Label incomeLabel { get; init; }

    public required Image icon { get; init; }

    public required LocationSetup setup { get; init; }

    public required UIButtonSetup button { get; init; }

    public bool isAvailable => PlayerData.ProgressWrapper.Level >= RequiredLevel();

    public bool isActive => (int)type == PlayerData.ProgressWrapper.Location;

    public void Init(LocationType location)
    {
        Localizator.OnLanguageChanged += UpdateText;
        // The type must be set before UpdateText, which builds its keys and the button state from
        // it.
        type = location;
        UpdateText();
        icon.Picture = setup.GetIcon((int)type);
        // The row must already be in its place in the list: the first row shows +0% and the third,
        // with sibling index 2, shows +20%.
        incomeLabel.Text = $"+{Node.SiblingIndex * IncomePercentPerRow}%";
    }

    public int RequiredLevel() => ProgressDataWrapper.GetLocationLevel((int)type);

    public void UpdateText()
    {
        // Keys count from one, so the location with value 0 reads location_1 and
        // location_1_description.
        var key = $"location_{(int)type + 1}";
        nameLabel.Text = Localizator.Upper(key);
        infoLabel.Text = Localizator.localized(key + "_description");
        Refresh();
    }

    public void Refresh()
    {
        var key = !isAvailable ? "required_lvl" : isActive ? "active" : "go";
        button.SetText(string.Format(Localizator.Upper(key), RequiredLevel()));
        if (!isAvailable || !isActive)
        {
            button.SetActive(isAvailable);
            return;
        }

        // Only the current location gets here; its button is switched off first and then given its
        // own colors.
        var colors = ColorBase.Instance!.customColor;
        button.Deactivate(true);
        button.SetCustomTextColor(colors[1]);
        button.SetCustomButtonColor(colors[0]);
        button.SetCustomShadowColor(Color.Clear);
    }

    public void OnButtonClick()
    {
        if (!isAvailable || isActive)
            return;
        OnChangeLocationEvent?.Invoke(PlayerData.ProgressWrapper.Location, (int)type);
        CustomeSoundController.PlayButton();
        button.Animate();
    }

    protected override void OnDestroy() => Localizator.OnLanguageChanged -= UpdateText;
}
