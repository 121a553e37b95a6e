using static GoingLive.Content.Kit;

namespace GoingLive.Content;

/// <summary>Tells the player that the save could not be read, that it is safe and where it is.</summary>
public static class ReportScene
{
    public static readonly SceneDefinition Definition = new(PlayerData.ReportSceneName, Build);

    private static Node Build()
    {
        var card = Card("report_header",
            Showcase(out _, Icons.Wrench, 104f),
            Heading("report_heading"),
            Body("report_body"),
            Column(3f, 10f,
                Paragraph("report_where", Theme.Note),
                Paragraph(out var path, Theme.Note.Sized(11f).In(Theme.Ink))).Backed(Theme.Well, Theme.ButtonRadius),
            PlainButton("report_send", out var send, Icons.Mail),
            SecondaryButton("report_quit", out var quit));
        path.IsRichText = false;

        var controller = new ReportSceneController { savePath = path };
        send.OnClick(controller.SendReport);
        quit.OnClick(App.Quit);
        return Canvas.Root("Report").Add(Backdrop(), card).With(controller);
    }
}
