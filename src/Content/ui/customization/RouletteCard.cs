/*
 * Assembles the roulette popup from a strip of prize cells, a cabinet around it and a card with
 * the button. The Roulette attached to the strip raises CellPassed, and both pointers and the tick
 * sound subscribe to it. Build hands the roulette, button, lamps and shine to RoulettePopup, whose
 * OnButtonClick is connected to the button. The lower pointer and half of the lamps are mirrored
 * from the other half, so changes to the geometry should keep that symmetry.
 */
namespace GoingLive.Content;

/// <summary>The roulette: a fairground cabinet ringed with lamps, whose pointers flap against the passing prizes.</summary>
public static class RouletteCard
{
    private const float CellSize = 86f;
    private const int LampsAcross = 11;
    private const int LampsDown = 5;

    private static readonly Vector2 CabinetSize = new(340f, 176f);
    private static readonly Color Pink = Color.Hex(0xF0368A);
    private static readonly Picture Pointer = Art("pointer");

    public static RectNode Build()
    {
        // The cell count comes from Roulette, so the strip holds as many cells as that class
        // declares. The strip is also passed to it as itemsParent.
        var strip = new RectNode("Strip").Add([.. Enumerable.Range(0, Roulette.CellCount).Select(_ => Cell())]);
        var roulette = strip.Attach(new Roulette { startSpeed = 1250f, stopTime = 2.6f, minSlowValue = 90f, itemsParent = strip });
        var confetti = Confetti();
        // The shine is tied to the confetti through Replay, but the confetti's node is added to
        // the cabinet separately, after the pointers, so it is drawn over them.
        var shine = new RectNode("Shine").With(new Replay(confetti)).Add(
            Kit.Sunburst(440f, Theme.Soft.Lighter(0.35f)),
            Kit.Icon(Ornaments.Glow, 230f, Theme.Soft.Lighter(0.6f)).With(new Pulse(0.85f, 1.05f, 0.9f)));
        // Both pointers sit 62 units from the middle, just outside the window, which ends at 61.
        var cabinet = Cabinet(strip, shine, out var lamps).Add(
            Flapper(roulette, 1f).Pin(Anchor.Center, 0f, 62f),
            Flapper(roulette, -1f).Pin(Anchor.Center, 0f, -62f),
            confetti.Node);
        roulette.CellPassed += CustomeSoundController.PlayRouletteTick;

        var card = Kit.Card("roulette_header",
            Kit.Body("roulette_about"),
            Kit.Centered(cabinet),
            Kit.Space(4f),
            Kit.AcceptButton("", out var button).Named("Roulette button").Add(Kit.Shine())).Accented(Pink);
        var popup = card.Attach(new RoulettePopup
        {
            popupType = PopupType.RouletteForVisual,
            deactivateOnStart = false,
            roulette = roulette,
            button = button,
            light = lamps,
            effectShine = shine,
        });
        button.OnClick(popup.OnButtonClick);
        return card;
    }

    private static Picture Art(string name) => Picture.Svg("customization/" + name);

    /// <summary>
    /// Layers go from back to front: lip, body, gold frame, dark window, shine, clipped strip,
    /// lamps. The shine therefore glows behind the prizes, and the clip keeps the strip inside the
    /// window.
    /// </summary>
    private static RectNode Cabinet(RectNode strip, RectNode shine, out RouletteLight lamps)
    {
        // Leaves a window of 290 by 122 in the 340 by 176 cabinet. The gold box uses insets 3
        // smaller, which makes a 3-unit frame, and the glow's 122 equals the window's height, so
        // the two should change together.
        var window = new Insets(25f, 27f);
        return new RectNode("Cabinet", CabinetSize.X, CabinetSize.Y).Add(
            Kit.Box(Theme.LipOf(Pink), 26f).Fill(new Insets(0f, 6f, 0f, -6f)),
            Kit.Box(Pink, 26f).Fill(),
            Kit.Box(Theme.Soft, 15f).Fill(new Insets(window.Left - 3f, window.Top - 3f)),
            Kit.Box(Theme.Night, 12f).Fill(window).Add(Kit.Icon(Ornaments.Glow, 122f, Theme.Lilac)),
            shine,
            Kit.Layer("Window", strip, Dusk(Anchor.Left, 90f), Dusk(Anchor.Right, -90f)).Fill(window).With(new Clip { Corners = 12f }),
            Lamps(out lamps));
    }

    // The strip comes out of the dark and goes back into it.
    private static RectNode Dusk(Vector2 edge, float roll) =>
        new RectNode("Dusk").Pin(edge, 32f).Add(
            new RectNode("Fade", CabinetSize.Y, 66f).Turned(roll: roll)
                .With(new Gradient(Theme.Night.WithAlpha(0.7f), Theme.Night.WithAlpha(0f))));

    /// <summary>
    /// Places the lamps clockwise. The top row and the right side are computed, and the bottom and
    /// left are the same points negated: 11 + 5 = 16, doubled to 32. Negation turns left-to-right
    /// along the top into right-to-left along the bottom, so the order runs on around the ring
    /// without a jump.
    /// </summary>
    private static RectNode Lamps(out RouletteLight lamps)
    {
        // Half the cabinet less a margin, (158.5, 75.5), which puts the lamps on the pink border.
        var half = CabinetSize / 2f - new Vector2(11.5f, 12.5f);
        // Positions run from -1 to 1, with lamps at the middle of equal parts: i = 0 gives -0.91,
        // i = 5 gives 0 and i = 10 gives 0.91. The corners stay free, so no lamp is placed twice
        // where row and side meet.
        var across = Enumerable.Range(0, LampsAcross).Select(i => new Vector2((i + 0.5f) / LampsAcross * 2f - 1f, 1f));
        var down = Enumerable.Range(0, LampsDown).Select(i => new Vector2(1f, 1f - (i + 0.5f) / LampsDown * 2f));
        var halfRing = across.Concat(down).Select(point => point * half).ToArray();
        var ring = halfRing.Concat(halfRing.Select(point => -point));
        // Bulbs are created without a picture; the lit and unlit pictures go to RouletteLight
        // instead.
        Node[] bulbs = [.. ring.Select(point => Kit.Icon(out _, 26f).Pin(Anchor.Center, point.X, point.Y))];
        return Kit.Layer("Lamps", bulbs).With(lamps = new RouletteLight { lightOn = Art("lamp_on"), lightOff = Art("lamp_off") });
    }

    private static RectNode Cell() =>
        Kit.Box(out var back, Theme.Row, Theme.RowRadius).Named("Prize").Sized(CellSize, CellSize)
            .Add(Kit.Icon(out var icon, CellSize - 10f))
            .Add(Kit.Rim(Color.White, Theme.RowRadius, 3f))
            .With(new UIVisualItem { back = back, icon = icon, focusOnColor = Theme.Soft, focusOffColor = Theme.Card });

    /// <param name="side">1 hangs from the top and -1 stands on the bottom.</param>
    private static RectNode Flapper(Roulette roulette, float side)
    {
        // The icon is offset from the hinge, so turning the hinge swings the pointer rather than
        // spinning it in place.
        var hinge = new RectNode("Pointer")
            .Add(Kit.Icon(Pointer, 36f).Pin(Anchor.Center, 0f, -side * 6f).Turned(roll: side > 0f ? 0f : 180f));
        roulette.CellPassed += () =>
        {
            // Cells can pass faster than the half-second swing lasts. Stopping the old tween first
            // keeps two of them from setting the angle at once.
            hinge.KillTweens();
            // Starts deflected by 32 degrees and springs back to 0. The sign follows side because
            // the pointers face each other: opposite turns move both tips the same way.
            hinge.TweenFloat(-side * 32f, 0f, 0.5f, roll => hinge.Turned(roll: roll)).Eased(Ease.OutElastic);
        };
        return hinge;
    }

    private static Emitter Confetti()
    {
        var confetti = new Emitter
        {
            Burst = 44,
            Rate = 16f,
            Duration = 0.8f,
            Spread = 100f,
            Speed = (260f, 560f),
            Gravity = new Vector3(0f, -300f, 0f),
            Drag = 1.2f,
            Lifetime = (1.1f, 1.7f),
            Size = (14f, 26f),
            Spin = (-240f, 240f),
            Shrink = 0.3f,
        };
        // Star is listed twice, so it fills two of the four picture slots.
        var look = new ParticleGraphic(confetti, Icons.Star, Icons.Heart, Icons.Star, Ornaments.Sparkle);
        return new RectNode("Confetti").With(look).Attach(confetti);
    }
}
