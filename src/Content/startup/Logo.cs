/*
 * Assembles the logo from vector pictures: glow, waves and emblem go into one square node, which
 * is then placed over the wordmark with sparkles around it. Build makes new nodes on each call,
 * while the pictures are static and shared, Emblem also with code outside this class.
 */
namespace GoingLive.Content;

/// <summary>The game's logo: a streamer in a ring light, on air, over the name.</summary>
public static class Logo
{
    public static readonly Picture Emblem = Picture.Svg("logo/emblem");
    public static readonly Picture Wordmark = Picture.Svg("logo/wordmark");

    private const float EmblemSize = 184f;
    private const int WaveCount = 3;

    private static readonly Picture Wave = Picture.Svg("logo/wave");

    public static RectNode Build()
    {
        var emblem = new RectNode("Emblem", EmblemSize, EmblemSize).Pin(Anchor.Top).Add(
            Kit.Sunburst(520f, Theme.Lilac.WithAlpha(0.34f)),
            Kit.Icon(Ornaments.Glow, 300f, Theme.Lilac.WithAlpha(0.85f)));
        // The waves differ only in their last argument, 0, 1/3 and 2/3, so their ripples are
        // staggered instead of coinciding.
        for (var i = 0; i < WaveCount; i++)
            emblem.Add(Kit.Icon(Wave, EmblemSize, Theme.Hard).With(new Ripple(1.55f, 2.1f, i / (float)WaveCount)));
        emblem.Add(Kit.Icon(Emblem, EmblemSize).With(new Pulse(0.985f, 1.015f, 1.4f)));

        return new RectNode("Logo", 300f, 332f).Add(
            emblem,
            Kit.Icon(Wordmark, 0f).Sized(300f, 178f).Pin(Anchor.Bottom),
            Kit.Sparkle(22f, 0f).Pin(Anchor.BottomRight, 6f, 84f),
            Kit.Sparkle(15f, 0.4f).Pin(Anchor.BottomLeft, 4f, 142f),
            Kit.Sparkle(18f, 0.7f).Pin(Anchor.TopRight, 58f, 4f));
    }
}
