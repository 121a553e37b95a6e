namespace GoingLive.Content;

// A caption's key may be empty: the game then sets the caption with SetText.
public static partial class Kit
{
    private const float ButtonWidth = 200f;
    private const float ButtonGloss = 0.14f;

    public static RectNode PlainButton(string key, out UIButtonSetup button, Picture? icon = null) =>
        CaptionButton(key, out button, Theme.Action, icon);

    /// <summary>Pays for watching a rewarded ad.</summary>
    public static RectNode AdButton(string key, out UIButtonSetup button) => CaptionButton(key, out button, Theme.Ad, Icons.AdPlay);

    /// <summary>Takes or confirms something good.</summary>
    public static RectNode AcceptButton(string key, out UIButtonSetup button, Picture? icon = null) =>
        CaptionButton(key, out button, Theme.Gain, icon);

    /// <summary>The lesser of two choices.</summary>
    public static RectNode SecondaryButton(string key, out UIButtonSetup button, Picture? icon = null)
    {
        var node = CaptionButton(key, out button, Theme.Lilac, icon).Sized(ButtonWidth, 42f);
        node.Find<Label>()!.FontSize = 14f;
        return node;
    }

    public static RectNode CaptionButton(string key, out UIButtonSetup button, Color color, Picture? icon = null)
    {
        var content = Line(7f, Anchor.Center).Fill(new Insets(10f, 2f));
        if (icon is not null)
            content.Add(Icon(icon, 24f));
        content.Add(Word(out var caption, Theme.Caption));
        return CustomButton(out button, color, content, caption, key).Named(key.Length > 0 ? key : "Button");
    }

    /// <summary>A button whose face holds whatever the builder likes. The caption, if any, greys out with it.</summary>
    public static RectNode CustomButton(out UIButtonSetup button, Color color, RectNode content, Label? caption = null, string key = "")
    {
        var node = Lipped(out var face, out var lip, color, Theme.ButtonRadius, content).Sized(ButtonWidth, Theme.ButtonHeight);
        node.Clickable(out var clicks);
        if (color != Theme.Action && color != Theme.Ad)
            node.Attach(Overrides(color));

        var setup = button = node.Attach(new UIButtonSetup
        {
            type = color == Theme.Ad ? ButtonType.Ads : ButtonType.Normal,
            button = clicks,
            buttonImage = face,
            buttonShadowImage = lip,
            buttonText = caption,
            textLocalizationKey = key,
            isUpperCase = true,
            shadowSize = Theme.Lip,
        });
        var presses = node.Attach(new PointerTrigger());
        presses.Pressed += () =>
        {
            if (setup.IsActive())
                setup.PushOn();
        };
        presses.Released += setup.PushOff;
        return node;
    }

    /// <summary>A round button with a picture; it shrinks while it is held.</summary>
    public static RectNode IconButton(Picture icon, out Button button, float size = 40f, Color? color = null) =>
        Lipped(out _, out _, color ?? Theme.Action, Corners.Round, Icon(icon, size * 0.56f), lipDepth: 3f, gloss: 0f)
            .Sized(size, size + 3f)
            .Pressable(out button);

    /// <summary>A chunky tile that is always usable, such as the buttons of the HUD.</summary>
    public static RectNode Tile(out Button button, Color color, params ReadOnlySpan<Node> content) =>
        Lipped(out _, out _, color, Theme.ButtonRadius, Layer("Content", content)).Pressable(out button);

    /// <summary>Makes any node a button that shrinks while it is held.</summary>
    public static RectNode Pressable(this RectNode node, out Button button) => node.Clickable(out button).With(new UIButtonAnimate());

    /// <summary>Makes any node a button, leaving the feedback to its owner.</summary>
    public static RectNode Clickable(this RectNode node, out Button button)
    {
        if (node.Get<HitArea>() is null)
            node.Attach(new HitArea());
        return node.With(button = new Button(), new TapSound());
    }

    /// <summary>Binds the button on a node.</summary>
    public static RectNode OnClick(this RectNode node, Action action)
    {
        node.Get<Button>()!.Clicked += action;
        return node;
    }

    public static void OnClick(this UIButtonSetup button, Action action) => button.button.Clicked += action;

    /// <summary>A tab whose face the game colours with <see cref="Theme.TabActive"/> and <see cref="Theme.TabPassive"/>.</summary>
    public static RectNode Tab(string key, out Graphic body, out Button button, Picture? icon = null)
    {
        var content = Line(4f, Anchor.Center).Fill(new Insets(5f, 0f));
        if (icon is not null)
            content.Add(Icon(icon, 22f));
        content.Add(Word(out var caption, Theme.Name with { Size = 12f, IsUpperCase = true }).Localized(key));
        return Tab(content, out body, out button).Named(key).With(new ContrastInk(body, caption));
    }

    public static RectNode Tab(RectNode content, out Graphic body, out Button button)
    {
        var node = Box(out var face, Theme.TabPassive, Corners.Top(Theme.RowRadius)).Named("Tab").Sized(100f, 40f).Pivoted(Anchor.Bottom);
        body = face;
        return node.Add(content).Clickable(out button);
    }

    /// <summary>Tabs side by side, to be set on the top edge of a sheet.</summary>
    public static RectNode TabRow(float spacing, IEnumerable<Component> tabs) =>
        Split([.. tabs.Select(tab => (RectNode)tab.Node)]).Spaced(spacing);

    private static RectNode Lipped(
        out Panel face, out Panel lip, Color color, Corners corners, RectNode content, float lipDepth = Theme.Lip,
        float gloss = ButtonGloss)
    {
        var node = new RectNode("Button").With(new HitArea { HitMargin = 3f }).Add(
            Box(out lip, Theme.LipOf(color), corners).Fill(new Insets(0f, lipDepth, 0f, 0f)),
            Box(out face, color, corners).Fill(new Insets(0f, 0f, 0f, lipDepth)).Add(content));
        face.Gloss = gloss;
        return node;
    }

    private static UIButtonCustomColors Overrides(Color face) => new()
    {
        pairTypeСolor =
        [
            new(ButtonParameters.ActiveColor, face),
            new(ButtonParameters.ActiveShadowColor, Theme.LipOf(face)),
        ],
    };
}
