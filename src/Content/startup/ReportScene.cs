/*
 * Builds a single card with the save's path and two buttons, one to send a report and one to quit.
 * The card comes first because it yields the label and buttons that are then wired to the
 * controller and App.
 */
namespace GoingLive.Content;

/// <summary>Tells the player that the save could not be read, that it is safe and where it is.</summary>
public static class ReportScene
{
    public static readonly SceneDefinition Definition = new(PlayerData.ReportSceneName, Build);

    private static Node Build()
    {
        var card = Kit.Card("report_header",
            Kit.Showcase(out _, Icons.Wrench, 104f),
            Kit.Heading("report_heading"),
            Kit.Body("report_body"),
            Kit.Column(3f, 10f,
                Kit.Paragraph("report_where", Theme.Note),
                Kit.Paragraph(out var path, Theme.Note.Sized(11f).In(Theme.Ink))).Backed(Theme.Well, Theme.ButtonRadius),
            Kit.PlainButton("report_send", out var send, Icons.Mail),
            Kit.SecondaryButton("report_quit", out var quit));
        // A path is shown character for character, so nothing in it may be read as markup.
        path.IsRichText = false;

        var controller = new ReportSceneController { savePath = path };
        send.OnClick(controller.SendReport);
        quit.OnClick(App.Quit);
        return Canvas.Root("Report").Add(Kit.Backdrop(), card).With(controller);
    }
}
