/*
 * Builds the chat's node tree and hands its parts to the controllers that run it. Build makes a
 * pool of rows, a window for them and two sources of emoji, all under one panel that starts
 * inactive. The view only lays things out and sets the numbers; moving rows and releasing emoji is
 * left to the controllers.
 */
namespace GoingLive.Content;

/// <summary>The chat above the bottom buttons, and the emoji that rise from it.</summary>
public static class ChatView
{
    private const float Bottom = Hud.ShopBarHeight + 2f;
    private const float RowHeight = 25f;
    /// <summary>
    /// The window is sized in whole rows, so a change to RowHeight carries through to the start
    /// position and the height of both emoji sources.
    /// </summary>
    private const float Height = ChatController.VisibleRows * RowHeight;

    private static readonly TextStyle Message = new(12, FontWeight.Medium, Color.White) { Align = TextAlign.Left };

    public static ChatController Build(RectNode canvas)
    {
        // One row enters while another leaves, and one is spare.
        var rows = Enumerable.Range(0, ChatController.VisibleRows + 2).Select(_ => Row()).ToList();
        var window = Kit.Layer("Chat", [.. rows.Select(row => row.Node)]).AlongBottom(Height, Bottom, Theme.Margin);
        var panel = Kit.Layer("Chat panel", Spray(), Reactions(out var emojiController), window).Inactive();
        canvas.Add(panel);

        // The start position lies half a window plus half a row below the origin. With 4 visible
        // rows the window is 100 high and the start is -62.5, so a row centred there spans -75 to
        // -50 and sits just under the lower edge.
        return new ChatController
        {
            canvasChat = canvas,
            chatPanel = panel,
            pool = rows,
            firstCells = (RectNode)rows[0].Node,
            startPosition = new Vector3(0f, -(ChatController.VisibleRows + 1) * RowHeight / 2, 0f),
            emojiController = emojiController,
        };
    }

    private static UIChatElement Row()
    {
        var bubble = Kit.Row(5f, Kit.Icon(out var avatar, 20f), Kit.Word(out var message, Message))
            .Padded(new Insets(1.5f, 1.5f, 10f, 1.5f)).Backed(Theme.Glass, Corners.Round);

        // Nicknames are written in see-through white, so a shadow right under the letters lends them its colour.
        message.ShadowDepth = 0.01f;
        message.ShadowColor = Theme.Sky;
        // One opacity group serves both the row and its EdgeFade, so the fade acts on the very
        // group that the row carries.
        var fade = new OpacityGroup();
        return new RectNode("Chat row").AlongBottom(RowHeight).Inactive().With(fade, new EdgeFade(fade)).Add(bubble.Pin(Anchor.Left))
            .Attach(new UIChatElement { icon = avatar, messageLabel = message });
    }

    private static RectNode Reactions(out EmojiController controller)
    {
        var source = new RectNode("Reactions").Pin(Anchor.BottomRight, 34f, Bottom + Height / 2);
        // The template is a factory: every call makes a new icon with an Emoji of its own, wired
        // to that icon's image.
        controller = source.Attach(new EmojiController
        {
            emojiTemplate = () => Kit.Icon(out var image, 28f).Attach(new Emoji { currentImage = image, targetY = 120f }),
            parent = source,
            spawnCount = 8,
            duration = 2.4f,
            period = new Vector2(0.8f, 1.3f),
            periodDecrement = 0.08f,
            negativeEmojiAmount = 6,
        });
        return source;
    }

    private static RectNode Spray()
    {
        var spray = new RectNode("Spray").Pin(Anchor.BottomRight, 50f, Bottom + Height / 2);
        // Each picture gets its own emitter, because the controller is given the positive and the
        // negative ones as separate lists. Building the lists also adds the fountains to the spray
        // as children.
        return spray.With(new UIEmojiController
        {
            positiveEmojiParticles = [.. Audience.Emoji.PositiveList.Select(picture => Fountain(spray, picture))],
            negativeEmojiParticles = [.. Audience.Emoji.NegativeList.Select(picture => Fountain(spray, picture))],
            customRate = new Vector2(0.25f, 2.5f),
            increaseRate = 0.35f,
            decreaseRate = 0.7f,
            changingTime = 4f,
            negativeEmojiTime = 6f,
        });
    }

    private static Emitter Fountain(RectNode spray, Picture picture)
    {
        // The same emitter goes to the node, to the graphic that draws it and back to the caller,
        // so what the controller changes is what is seen. Its endless duration means it does not
        // run out by itself.
        var emitter = new Emitter
        {
            Burst = 1,
            Rate = 1f,
            StartDelay = 1f,
            Duration = float.PositiveInfinity,
            Area = new Vector3(50f, 0f, 0f),
            Speed = (36f, 52f),
            Lifetime = (1.6f, 2.2f),
            Size = (12f, 17f),
            Sway = 4f,
            Fade = 0.5f,
        };
        spray.Add(new RectNode("Fountain", 1f, 1f).With(emitter, new ParticleGraphic(emitter, picture)));
        return emitter;
    }
}
