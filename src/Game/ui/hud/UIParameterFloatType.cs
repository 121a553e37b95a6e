/*
 * Writes the counter on creation and again whenever the audience event names its own kind. The
 * event passes only the kind, so the amount is read from the progress data each time.
 */
namespace UI;

/// <summary>A counter of one kind of audience.</summary>
public sealed class UIParameterFloatType : Component
{
    public required AudienceType currentType { get; init; }

    public required Label amountLabel { get; init; }

    public void RefreshLabel(AudienceType type)
    {
        if (type == currentType)
            amountLabel.Text = PlayerData.ProgressWrapper.GetRoundAudienceCount(type).Formatted();
    }

    protected override void OnCreate()
    {
        RefreshLabel(currentType);
        PlayerData.ProgressWrapper.AddAudienceCountEvent += RefreshLabel;
    }

    protected override void OnDestroy() => PlayerData.ProgressWrapper.AddAudienceCountEvent -= RefreshLabel;
}
