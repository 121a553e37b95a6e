namespace Korimbel.IssueReporter;

/// <summary>Runs the scene that opens when the save cannot be loaded. Nothing here writes to the save.</summary>
public sealed class ReportSceneController : Component
{
    public required Label savePath { get; init; }

    public void SendReport() => ReportController.SendReport(SaveController.GetSaveBytes());

    protected override void OnCreate() => savePath.Text = Preferences.FilePath;
}
