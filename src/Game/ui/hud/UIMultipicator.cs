/*
 * Reads the prestige index only once, on creation, and keeps the label hidden for 0 and 1, so 2 is
 * the first to show.
 */
namespace UI;

/// <summary>Shows the prestige multiplier once there is one.</summary>
public sealed class UIMultipicator : Component
{
    public required Label label { get; init; }

    protected override void OnCreate()
    {
        var prestigeIndex = PlayerData.ProgressWrapper.PrestigeIndex;
        label.Node.Active = prestigeIndex > 1;
        if (label.Node.Active)
            label.Text = UIPrestigeElement.MultiplierText(prestigeIndex);
    }
}
