/*
 * Refreshes the setting rows on Init and the nickname on show. A click on the shade saves the
 * nickname too, after the base handler has run.
 */
namespace UI;

/// <summary>The switches, the language and the nickname.</summary>
public sealed class SettingsPopup : DismissablePopup
{
    public required IReadOnlyList<UISettingsGroup> settingsGroup { get; init; }

    public required Nickname nickname { get; init; }

    public override void Init()
    {
        foreach (var row in settingsGroup)
            row.Init();
    }

    public void SaveNickname() => nickname.SaveNickName();

    protected override void OnShow() => nickname.ShowCurrentNickName();

    protected override void OnShadeClickHandler()
    {
        base.OnShadeClickHandler();
        SaveNickname();
    }
}
