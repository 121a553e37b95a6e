namespace Korimbel.Localization;

/// <summary>Localizes the 3D text on its node.</summary>
public sealed class LocalizeTextMesh : LocalizeTextBase
{
    private WorldText? text;

    protected override string? TextValue { get => text?.Text; set => text!.Text = value!; }

    protected override void OnCreate() => text = Node.Get<WorldText>();
}
