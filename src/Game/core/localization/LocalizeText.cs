namespace Korimbel.Localization;

/// <summary>Localizes the interface label on its node.</summary>
public sealed class LocalizeText : LocalizeTextBase
{
    private Label? label;

    protected override string? TextValue { get => label?.Text; set => label!.Text = value!; }

    protected override void OnCreate() => label = Node.Get<Label>();
}
