namespace UI;

/// <summary>Shows the prestige multiplier once there is one.</summary>
public sealed class UIMultipicator : Component
{
    public required Label label { get; init; }

    protected override void OnCreate()
    {
        var prestige = PlayerData.ProgressWrapper.Prestige;
        label.Node.Active = prestige.PrestigeIndex > 1;
        if (label.Node.Active)
            label.Text = string.Format(Localizator.localized(Keys.loc_multiplicator), prestige.GetCurrentPrestigeMultiply());
    }
}
