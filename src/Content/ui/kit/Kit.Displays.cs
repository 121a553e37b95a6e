namespace GoingLive.Content;

public static partial class Kit
{
    /// <summary>A face or a logo in a round frame.</summary>
    public static RectNode Portrait(out Image image, float size = 96f) =>
        new RectNode("Portrait", size + 12f, size + 12f).Add(
            Box(Theme.RowLip, Corners.Round).Sized(size + 10f, size + 10f).Pin(Anchor.Center, 0f, -3f),
            Box(Theme.Row, Corners.Round).Sized(size + 10f, size + 10f),
            Icon(out image, size));

    /// <summary>A prize that floats before turning rays, on a stage as wide as the card.</summary>
    public static RectNode Showcase(out Image image, Picture? picture = null, float height = 150f, Color? color = null) =>
        Stage(height, color ?? Theme.Lilac,
            Icon(out image, height - 18f, picture).Sized(height * 1.3f, height - 18f).With(new Bob(2.5f, 2.6f)));

    // The rays have faded by the time they reach the corners, so a square clip does, and it costs far less than a round one.
    public static RectNode Stage(float height, Color color, params ReadOnlySpan<Node> content) =>
        Box(color, Theme.RowRadius).Named("Stage").Sized(Theme.CardInnerWidth, height).Add(
            Layer("Rays", Sunburst(330f, Color.White.WithAlpha(0.4f))).With(new Clip()),
            Icon(Ornaments.Glow, height, Color.White.WithAlpha(0.75f)),
            Sparkle(18f, 0f).Pin(Anchor.TopLeft, 26f, 18f),
            Sparkle(11f, 0.55f).Pin(Anchor.BottomLeft, 40f, 26f),
            Sparkle(12f, 0.3f).Pin(Anchor.TopRight, 42f, 24f),
            Sparkle(20f, 0.75f).Pin(Anchor.BottomRight, 22f, 20f)).Add(content);

    public static RectNode Sunburst(float size, Color color) => Icon(Ornaments.Rays, size, color).Named("Sunburst").With(new Spin(14f));

    public static RectNode Sparkle(float size, float phase) =>
        Icon(Ornaments.Sparkle, size, Theme.Soft.Lighter(0.55f)).With(new Pulse(0.35f, 1f, 1.5f, phase));

    /// <summary>A streak of light that crosses a button now and then; add it to the button.</summary>
    public static RectNode Shine(float radius = Theme.ButtonRadius) =>
        Layer("Shine", Box(out var streak, Color.White, 0f).Sized(16f, 160f).Turned(roll: -24f))
            .Fill(new Insets(radius * 0.7f, 0f, radius * 0.7f, Theme.Lip)).With(new Clip(), new Sweep(streak));

    /// <summary>An amount beside its currency, on a white pill.</summary>
    public static RectNode Reward(Picture icon, out Label amount) => Reward(icon, out _, out amount);

    public static RectNode Reward(Picture icon, out Image image, out Label amount) =>
        Row(
            7f,
            Box(Theme.RowLip, Corners.Round).Fill(new Insets(0f, 3f, 0f, -3f)).Floating(),
            Box(Theme.Row, Corners.Round).Fill().Floating(),
            Icon(out image, 32f, icon),
            Word(out amount, Theme.Amount))
        .Named("Reward").Padded(new Insets(10f, 6f, 18f, 6f));

    /// <summary>A small coloured pill that is as wide as its text.</summary>
    public static RectNode Chip(out Label label, Color color, string text = "") =>
        Row(0f, Word(out label, Theme.Tag, text)).Named("Chip").Padded(new Insets(7f, 2f)).Backed(color, Corners.Round);

    /// <summary>A number beside its icon, on a pill of glass.</summary>
    public static RectNode Counter(Picture icon, out Label amount, float width, float height = 28f) =>
        Box(Theme.Glass, Corners.Round).Named("Counter").Sized(width, height).Add(
            Icon(icon, height - 4f).Pin(Anchor.Left, 2f),
            Text(out amount, Theme.Counter.Left()).Fill(new Insets(height + 3f, 0f, 8f, 0f)));

    public static RectNode ProgressBar(out Image fill, Color color, float height = 12f, Color? track = null)
    {
        fill = new Panel { Color = color, Corners = Corners.Round, Gloss = 0.35f };
        return Box(track ?? Theme.Well, Corners.Round).Named("Progress").Sized(ButtonWidth, height).Add(Layer("Fill").With(fill));
    }

    /// <summary>The red mark that asks for attention, on the top right corner of its parent.</summary>
    public static RectNode Badge(out Image badge)
    {
        const float Size = 20f;
        var node = Box(out var rim, Color.White, Corners.Round).Named("Badge").Sized(Size, Size).Pin(Anchor.TopRight, -Size / 5, -Size / 4);
        badge = rim;
        return node.Floating().With(new Pulse(0.92f, 1.1f, 1.1f)).Add(
            Box(Theme.Live, Corners.Round).Fill(1.6f),
            Box(Color.White, Corners.Round).Sized(Size * 0.15f, Size * 0.34f).Pin(Anchor.Center, 0f, Size * 0.1f),
            Box(Color.White, Corners.Round).Sized(Size * 0.15f, Size * 0.15f).Pin(Anchor.Center, 0f, Size * -0.2f));
    }

    /// <summary>A badge together with the marker that switches it; add it to a button.</summary>
    public static RectNode Marker(Func<Image, MarkerBadge> marker) => Layer("Marker", Badge(out var badge)).Floating().With(marker(badge));

    /// <summary>An on-off switch. It only shows a state: make the row around it clickable.</summary>
    public static RectNode Switch(out Slider slider, out Image track)
    {
        var knob = Box(Color.White, Corners.Round).Sized(22f, 22f).Pin(Anchor.Left);
        var node = Box(out var panel, Theme.Unavailable, Corners.Round).Named("Switch").Sized(52f, 28f).Add(Layer("Travel", knob).Fill(3f));
        track = panel;
        return node.With(slider = new Slider { Handle = knob });
    }

    public static RectNode Field(out TextField field, int maxLength, string? placeholderKey = null)
    {
        var style = Theme.Name.Left().Sized(17f);
        var selection = Box(Theme.Lilac.WithAlpha(0.35f), 3f).Sized(0f, 24f).Pin(Anchor.Left);
        var caret = Box(Theme.Action, 1f).Sized(2f, 22f).Pin(Anchor.Left);
        var text = Text(out var label, style).Fill().Add(selection, caret);
        label.MinFontSize = 0f;
        var placeholder = placeholderKey is null ? null : Text(placeholderKey, style.In(Theme.Unavailable)).Fill();
        var window = Layer("Window", placeholder is null ? [text] : [placeholder, text]).Fill(new Insets(14f, 0f, 40f, 0f))
            .With(new Clip());
        var focus = Rim(Theme.Action, Theme.ButtonRadius, 2f);
        field = new TextField
        {
            Label = label,
            Caret = caret,
            Selection = selection,
            Placeholder = placeholder,
            FocusMark = focus,
            MaxLength = maxLength,
        };
        return Box(Theme.Row, Theme.ButtonRadius).Named("Field").Sized(ButtonWidth, 44f).With(new HitArea(), field).Add(
            Rim(Theme.RowLip, Theme.ButtonRadius, 2f),
            focus,
            window,
            Icon(Icons.Pencil, 18f, Theme.Lilac).Pin(Anchor.Right, 13f));
    }
}
