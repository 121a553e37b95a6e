namespace GoingLive.Content;

/// <summary>Adds the chat, the emoji and the duet to a location.</summary>
public static class LiveShow
{
    public static void Build(LocationScene scene)
    {
        var canvas = Canvas.Root("Live show", CanvasOrder.Chat);
        scene.Interface.Add(canvas);
        var chat = scene.Add(InitStage.Show, ChatView.Build(canvas));

        var guest = new GuestRoom(scene.Streamer.Guest);
        var popup = DuetView.Popup(guest);
        scene.Popups.Add(popup.Node);
        scene.World.Add(guest.Node);

        // On the chat's panel, so that the dressing room and the character choice hide the countdown with it.
        scene.Add(InitStage.Show, DuetView.Build(guest, chat.chatPanel, popup));
    }
}
