namespace GoingLive.Content;

/// <summary>Things that hang on the walls of more than one room. Each faces -z about the origin, with its back at z = 0.</summary>
public static class WallProps
{
    private static readonly Color Paper = Color.Hex(0xFFF4E4);
    private static readonly Color Ink = Color.Hex(0x2A2344);
    private static readonly Color Lit = Color.Hex(0xFFD873);

    /// <summary>A frame of four bars round an opening of this size.</summary>
    public static Shape Frame(this Modeller m, float width, float height, Color color, float bar = 0.07f, float depth = 0.08f) =>
        m.Group(g =>
        {
            g.Box(bar, height + 2f * bar, depth, color).At((width + bar) / 2f, 0f, -depth / 2f).MirrorX();
            g.Box(width + bar, bar, depth - 0.004f, color).At(0f, -(height + bar) / 2f, -depth / 2f).Repeat(2, 0f, height + bar, 0f);
        });

    /// <summary>A framed window with a sill. <paramref name="view"/> draws flat on z = 0 and a few thousandths before it.</summary>
    public static Shape Window(this Modeller m, float width, float height, Color frame, int panes, Action<Modeller> view) => m.Group(g =>
    {
        g.Group(view).At(0f, 0f, -0.012f).Luminous();
        g.Frame(width, height, frame);
        g.Box(width + 0.26f, 0.06f, 0.18f, frame).At(0f, -height / 2f - 0.07f, -0.09f);
        if (panes > 1)
            g.Box(0.04f, height, 0.04f, frame, round: 0.015f).At(width / panes - width / 2f, 0f, -0.045f)
                .Repeat(panes - 1, width / panes, 0f, 0f);
    });

    /// <summary>A flat sky with a moon and stars over a row of lit houses.</summary>
    public static Shape NightView(this Modeller m, float width, float height, Color horizon, Color zenith, Color houses) => m.Group(g =>
    {
        g.Panel(width, height, horizon).Gradient(zenith);
        g.Disc(MathF.Min(height * 0.14f, 0.2f), Color.Hex(0xFFF3C4)).At(width * 0.3f, height * 0.24f, -0.004f);
        for (var i = 0; i < width * 7f; i++)
            g.Panel(0.022f, 0.022f, Paper).Roll(45f)
                .At((Jitter.Of(i, 1) - 0.5f) * width * 0.92f, Jitter.Of(i, 2) * height * 0.45f, -0.002f);

        var count = (int)MathF.Ceiling(width / 0.24f);
        for (var i = 0; i < count; i++)
        {
            var (x, tall) = ((i + 0.5f) * width / count - width / 2f, height * (0.18f + 0.34f * Jitter.Of(i, 3)));
            g.Panel(width / count, tall, houses.Lighter(i % 2 * 0.07f)).On(x, -height / 2f, -0.006f);
            for (var light = 0; (light / 2 + 1.3f) * 0.1f < tall; light++)
            {
                if (Jitter.Of(i, light + 9) > 0.45f)
                    g.Panel(0.04f, 0.05f, Lit).At(x + (light % 2 - 0.5f) * 0.09f, (light / 2 + 0.7f) * 0.1f - height / 2f, -0.009f);
            }
        }
    });

    /// <summary>A sheet with a pale margin. <paramref name="art"/> draws flat on z = 0 and a few thousandths before it.</summary>
    public static Shape Poster(this Modeller m, float width, float height, Color bottom, Color top, Action<Modeller> art) => m.Group(g =>
    {
        g.Bar(width, height, 0.02f, Paper).At(0f, 0f, -0.015f);
        g.Panel(width - 0.07f, height - 0.07f, bottom).Gradient(top).At(0f, 0f, -0.028f);
        g.Group(art).At(0f, 0f, -0.032f);
    }).Matte();

    /// <summary>A board on two brackets, whose top is at y = 0.</summary>
    public static Shape Shelf(this Modeller m, float width, Color board, Color brackets) => m.Group(g =>
    {
        const float Depth = 0.32f;
        g.Box(width, 0.06f, Depth, board).At(0f, -0.03f, -Depth / 2f);
        g.Pipe([new(0f, -0.26f, -0.01f), new(0f, -0.07f, -Depth * 0.7f)], 0.018f, brackets).At(width * 0.36f, 0f, 0f).MirrorX();
    });

    /// <summary>A string of bulbs that hangs in swags from x = 0 to <paramref name="length"/>.</summary>
    public static Shape FairyLights(this Modeller m, float length, int swags, params Color[] colors) => m.Group(g =>
    {
        const int BulbsToASwag = 4;
        for (var swag = 0; swag < swags; swag++)
        {
            g.Tube([.. Enumerable.Range(0, 7).Select(knot => Hang(swag, knot / 6f))], 0.009f, Ink);
            for (var bulb = 0; bulb < BulbsToASwag; bulb++)
            {
                g.Ball(0.05f, colors[(swag * BulbsToASwag + bulb) % colors.Length]).Glow(halo: 0.17f)
                    .At(Hang(swag, (bulb + 0.5f) / BulbsToASwag) - Vector3.UnitY * 0.045f);
            }
        }

        Vector3 Hang(int swag, float along) => new((swag + along) * length / swags, -0.8f * along * (1f - along), -0.07f);
    }).NoShadow();

    /// <summary>Glowing letters on a dark board.</summary>
    public static Shape NeonSign(this Modeller m, string text, float height, Color color) => m.Group(g =>
    {
        g.Box(text.Length * height * 0.88f + height * 0.6f, height * 1.9f, 0.06f, Ink).At(0f, 0f, -0.03f);
        g.Lettering(text, height, color, weight: 0.1f).At(0f, 0f, -0.075f).Glow(halo: height * 1.6f)
            .Paint(_ => color.Lighter(0.22f)).NoShadow();
    });

    /// <summary>A glowing tube along x. It is made of short lengths, as the haze of one long one would reach far past its ends.</summary>
    public static Shape NeonStrip(this Modeller m, float length, Color from, Color to, float halo = 0.15f) => m.Group(g =>
    {
        var count = MathF.Ceiling(length / 0.9f);
        for (var i = 0; i < count; i++)
        {
            g.Bar(length / count, 0.045f, 0.045f, Color.Lerp(from, to, i / count)).GradientX(Color.Lerp(from, to, (i + 1) / count))
                .Glow(halo: halo).At(((i + 0.5f) / count - 0.5f) * length, 0f, 0f);
        }
    }).NoShadow();

    public static Shape Clock(this Modeller m, float radius, Color rim) => m.Group(g =>
    {
        g.Cylinder(radius, 0.07f, rim).FaceUp().At(0f, 0f, -0.035f);
        g.Disc(radius * 0.82f, Paper).At(0f, 0f, -0.073f);
        g.Panel(0.02f, radius * 0.14f, Ink).At(0f, radius * 0.68f, -0.076f).Around(4, Vector3.UnitZ);
        g.Pipe([new(-radius * 0.36f, radius * 0.22f, 0f), Vector3.Zero, new(radius * 0.4f, radius * 0.44f, 0f)], 0.013f, Ink, bend: 0.01f)
            .At(0f, 0f, -0.08f);
    });

    /// <summary>A web that spreads right and down from a corner at the origin.</summary>
    public static Shape Cobweb(this Modeller m) => m.Group(g =>
    {
        Vector3[] spokes = [new(0f, -0.7f, 0f), new(0.27f, -0.55f, 0f), new(0.52f, -0.32f, 0f), new(0.72f, 0f, 0f)];
        foreach (var spoke in spokes)
            g.Capsule(Vector3.Zero, spoke, 0.006f, Paper);
        for (var i = 1; i < spokes.Length; i++)
        {
            foreach (var reach in (float[])[0.35f, 0.6f, 0.85f])
                g.Tube([spokes[i - 1] * reach, (spokes[i - 1] + spokes[i]) * reach * 0.44f, spokes[i] * reach], 0.005f, Paper).Detail(0.5f);
        }
    }).NoShadow();
}
