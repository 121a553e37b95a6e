/*
 * Builds seven models of musical instruments, one method to a tier, and lists them in Tiers from
 * plainest to grandest. A tier method adds its shapes to the Modeller it is given, with the floor
 * at y = 0 and the front towards -z. Both guitars go through OnStand, which leans whatever its
 * callback draws, and call Neck inside that callback. Keyboards share Manual, and the drum kit is
 * made of Drum. Many positions are sums or projections of other parts' sizes, so moving one part
 * often means moving its neighbours.
 */
using static GoingLive.Content.Fittings;

namespace GoingLive.Content;

/// <summary>The musical instruments, from saucepans to a grand piano.</summary>
internal static class MusicCorners
{
    public static readonly Model[] Tiers =
        [new(Saucepans), new(Acoustic), new(Electric), new(Synthesizer), new(Drums), new(DiscoDecks), new(GrandPiano)];

    private static void Saucepans(Modeller m)
    {
        // The pot is upside down to serve as a drum: it narrows upwards, and its rim is drawn near
        // the floor. The spoons therefore lie on its base at y = 0.36.
        m.Cone(0.25f, 0.23f, 0.36f, Cherry, round: 0.04f).Glossy(0.7f).On(-0.2f, 0f, 0.08f);
        m.Group(pot =>
        {
            pot.Torus(0.25f, 0.018f, Snow).At(0f, 0.02f, 0f);
            pot.Disc(0.042f, Snow).Pitch(3f).At(0f, 0.19f, -0.244f).Around(8);
            pot.Box(0.08f, 0.03f, 0.14f, Ink, round: 0.012f).At(0.28f, 0.07f, 0f).MirrorX();
        }).At(-0.2f, 0f, 0.08f);
        m.Cone(0.18f, 0.16f, 0.2f, Aqua, round: 0.03f).Glossy().On(0.22f, 0f, -0.18f);
        m.Capsule(new(0.36f, 0.04f, -0.25f), new(0.55f, 0.04f, -0.38f), 0.026f, Ink);
        m.Cone(0.07f, 0.07f, 0.16f, Mint, round: 0f).On(0.3f, 0f, 0.22f);
        m.Rod(new(0.3f, 0.1f, 0.22f), new(0.3f, 0.62f, 0.22f), 0.015f, Oak);
        m.Lathe([new(0f, 0f), new(0.2f, 0f), new(0.12f, 0.04f), new(0.02f, 0.05f), new(0.04f, 0.1f), new(0f, 0.1f)], Amber, round: 0f)
            .Glossy().Roll(12f).At(0.3f, 0.6f, 0.22f);
        foreach (var yaw in (float[])[50f, 110f])
        {
            // Dividing the yaw by 3000 also lifts the second spoon by 60 / 3000 = 0.02, so that
            // the two cross at different heights.
            m.Group(spoon =>
            {
                spoon.Capsule(new(0f, 0f, -0.22f), new(0f, 0f, 0.15f), 0.016f, Oak);
                spoon.Ellipsoid(0.05f, 0.02f, 0.075f, Oak).At(0f, 0f, 0.19f);
            }).Yaw(yaw).At(-0.2f, 0.36f + yaw / 3000f, 0.08f);
        }
    }

    private static void Acoustic(Modeller m)
    {
        Vector2[] half = [new(0.2f, 0.03f), new(0.29f, 0.2f), new(0.24f, 0.37f), new(0.17f, 0.47f), new(0.21f, 0.6f), new(0.14f, 0.73f)];
        var body = Outline.Blob(Outline.BothHalves(half));
        OnStand(m, guitar =>
        {
            guitar.Extrude(body, 0.14f, Walnut, round: 0f).Glossy(0.6f);
            // The same outline as the body, shrunk to leave a dark rim. Scaling works from the
            // origin at the guitar's foot, so the middle, at about y = 0.38, drops by 0.04 * 0.38
            // = 0.015; the offset of 0.014 lifts it back.
            guitar.Decal(body, Amber).Gradient(Oak.Lighter(0.2f)).Scale(0.94f, 0.96f, 1f).At(0f, 0.014f, -0.072f);
            guitar.Disc(0.1f, Snow).At(0f, 0.47f, -0.074f);
            guitar.Disc(0.08f, Ink).At(0f, 0.47f, -0.076f);
            guitar.Decal(Outline.Heart(0.11f), Cherry).Roll(-20f).At(0.17f, 0.18f, -0.075f);
            Neck(guitar, Walnut.Darker(0.3f), Amber);
        }).At(-0.12f, 0f, 0f);
        m.Group(stand =>
        {
            stand.Tripod(0.6f, 0.17f, Slate);
            stand.Group(desk =>
            {
                desk.Bar(0.36f, 0.28f, 0.02f, Slate);
                desk.Panel(0.3f, 0.24f, Snow).At(0f, 0.01f, -0.013f);
                desk.Panel(0.24f, 0.012f, Ink).At(0f, -0.06f, -0.016f).Repeat(4, 0f, 0.045f, 0f);
                desk.Disc(0.02f, Ink).At(-0.08f, -0.04f, -0.018f).Repeat(3, 0.08f, 0.04f, 0f);
            }).Pitch(22f).At(0f, 0.7f, -0.02f);
        }).At(0.39f, 0f, 0.1f);
    }

    private static void Electric(Modeller m)
    {
        Vector2[] body =
        [
            new(-0.3f, -0.02f), new(0f, 0.16f), new(0.3f, -0.02f), new(0.15f, 0.42f), new(0.26f, 0.8f),
            new(0f, 0.62f), new(-0.22f, 0.72f), new(-0.15f, 0.42f),
        ];
        // The callback draws the guitar upright from its own foot; the lean and the stand are
        // added around it.
        OnStand(m, guitar =>
        {
            guitar.Extrude(Outline.Polygon(body, round: 0.05f), 0.12f, Cherry, round: 0.02f).Gradient(Coral).Glossy();
            guitar.Decal(Outline.Polygon(body, round: 0.05f), Snow).Scale(0.55f).At(0f, 0.17f, -0.063f);
            guitar.Bar(0.12f, 0.04f, 0.02f, Ink).At(0f, 0.36f, -0.065f).Repeat(2, 0f, 0.1f, 0f);
            Neck(guitar, Ink, Cherry);
        }).At(-0.27f, 0f, -0.14f);
        m.Group(amp =>
        {
            amp.Box(0.58f, 0.62f, 0.36f, Ink).On(0f, 0f, 0f);
            amp.Panel(0.5f, 0.54f, Beige.Darker(0.15f), round: 0.03f).At(0f, 0.31f, -0.182f);
            amp.Woofer(0.11f, Ink).At(0.125f, 0.18f, -0.183f).Repeat(2, 0f, 0.26f, 0f).MirrorX();
            amp.Box(0.54f, 0.22f, 0.3f, Ink).On(0f, 0.62f, 0f);
            amp.Panel(0.46f, 0.11f, Gold).At(0f, 0.73f, -0.153f);
            amp.Disc(0.024f, Ink).At(-0.17f, 0.73f, -0.156f).Repeat(4, 0.08f, 0f, 0f);
            amp.Disc(0.024f, Cherry).Glow(halo: 0.04f).At(0.17f, 0.73f, -0.156f);
            amp.Arc(0.08f, 0.016f, Slate).Scale(1.3f, 0.7f, 1f).At(0f, 0.84f, 0f);
        }).At(0.3f, 0f, 0.22f);
        m.Box(0.13f, 0.06f, 0.18f, Mint, round: 0.02f).Yaw(-15f).On(0.35f, 0f, -0.3f);
        // The lead joins parts from two groups, so its points are in the model's own space: from
        // the guitar, along the floor past the pedal, and up to the amplifier's panel. Moving
        // either group means moving the matching end.
        Vector3[] lead =
        [
            new(-0.1f, 0.25f, -0.22f), new(0.05f, 0.03f, -0.36f), new(0.35f, 0.03f, -0.28f),
            new(0.54f, 0.03f, -0.1f), new(0.52f, 0.7f, 0.05f),
        ];
        m.Tube(lead, 0.014f, Gold);
    }

    private static void Synthesizer(Modeller m)
    {
        // With its mirror image this forms the crossed legs. A bar of 0.98 at 48 degrees stands
        // 0.98 * cos 48 = 0.66 high, which spans the gap between the lower and upper rails.
        m.Bar(0.05f, 0.98f, 0.05f, Slate).Roll(48f).At(0f, 0.35f, 0f).MirrorX();
        m.Bar(0.06f, 0.05f, 0.55f, Slate).On(0.38f, 0f, 0f).Repeat(2, 0f, 0.63f, 0f).MirrorX();
        m.Rod(new(0.38f, 0.66f, 0.25f), new(0.38f, 1.05f, 0.27f), 0.025f, Slate).MirrorX();
        Manual(m, 1.16f, 17, Aqua).At(0f, 0.73f, -0.14f);
        Manual(m, 0.92f, 14, Coral).Pitch(-24f).At(0f, 1.06f, 0.18f);
        m.Box(0.1f, 0.05f, 0.2f, Chrome, round: 0.02f).Pitch(-10f).On(0.12f, 0f, -0.3f);
        Note(m, NeonCyan).Roll(12f).At(-0.3f, 1.42f, 0.25f);
        Note(m, NeonPink).Scale(0.75f).Roll(-14f).At(0.25f, 1.4f, 0.25f);
    }

    private static void Drums(Modeller m)
    {
        Drum(m, 0.31f, 0.34f).Pitch(-90f).At(0f, 0.33f, -0.15f);
        // The drum is pitched to face -z, which puts its skin at -0.15 - (0.17 + 0.01) = -0.33.
        // The star has to stay in front of that.
        m.Decal(Outline.Star(0.21f), Cherry).At(0f, 0.33f, -0.335f);
        m.Rod(new(0.24f, 0.2f, -0.25f), new(0.37f, 0.01f, -0.36f), 0.016f, Chrome).MirrorX();
        m.Puck(0.025f, 0.2f, Chrome).On(0f, 0.6f, -0.1f);
        Drum(m, 0.15f, 0.18f).Turn(-12f, 0f, 10f).At(0.17f, 0.8f, -0.1f).MirrorX();
        Drum(m, 0.17f, 0.3f).At(0.41f, 0.44f, 0.2f);
        Drum(m, 0.17f, 0.12f).At(-0.41f, 0.56f, 0.2f);
        // Both stands are 0.5 high. The left drum rests its underside on that height, 0.56 - 0.06,
        // while the deeper right drum reaches down to 0.29 and hides the top of its post.
        m.Tripod(0.5f, 0.17f, Chrome).At(0.41f, 0f, 0.2f).MirrorX();
        // A loop in place of MirrorX, because the two cymbals hang at different heights. The
        // side's sign flips both the position and the tilt.
        foreach (var (side, height) in (ReadOnlySpan<(float, float)>)[(-1f, 1.12f), (1f, 1.3f)])
        {
            m.Pipe([new(side * 0.17f, 0.01f, 0.36f), new(side * 0.17f, 0.85f, 0.36f), new(side * 0.35f, height, 0.2f)],
                0.014f, Chrome, bend: 0f);
            m.Lathe([new(0f, 0f), new(0.24f, 0f), new(0.06f, 0.03f), new(0f, 0.065f)], Gold, round: 0f)
                .Glossy().Turn(-12f, 0f, side * 10f).At(side * 0.35f, height, 0.2f);
        }

        m.Rod(new(0.27f, 0.61f, 0.05f), new(0.55f, 0.61f, 0.3f), 0.012f, Oak).Repeat(2, 0.03f, 0f, -0.05f);
    }

    private static void DiscoDecks(Modeller m)
    {
        Color[] bars = [NeonCyan, Sky, Grape.Lighter(0.2f), NeonPink, Coral, Gold, Mint];
        m.Box(0.98f, 0.7f, 0.5f, Ink).On(0f, 0f, -0.1f);
        m.Box(1.18f, 0.08f, 0.62f, Snow).Glossy().On(0f, 0.7f, -0.1f);
        // Draws the columns of a level meter. i * 3 % 5 is read as (i * 3) % 5, so the columns get
        // 3, 6, 4, 7, 5, 3 and 6 lights, uneven but the same each time. The 3 in i - 3 centres
        // seven columns, so another number of colours needs another offset.
        for (var i = 0; i < bars.Length; i++)
            m.Panel(0.1f, 0.06f, bars[i]).Luminous().At(0.125f * (i - 3), 0.1f, -0.353f).Repeat(3 + i * 3 % 5, 0f, 0.08f, 0f);

        m.Woofer(0.18f, NeonPink, lit: true).Yaw(-90f).At(0.49f, 0.36f, -0.1f);
        m.Neon(1f, 0.03f, 0.52f, NeonCyan, NeonPink).On(0f, 0.01f, -0.1f);
        foreach (var (x, label) in (ReadOnlySpan<(float, Color)>)[(-0.35f, NeonCyan), (0.35f, NeonPink)])
        {
            m.Puck(0.21f, 0.02f, label).Luminous().On(x, 0.78f, -0.12f);
            m.Puck(0.185f, 0.03f, Ink).Glossy().On(x, 0.795f, -0.12f);
            m.Disc(0.07f, label).FaceUp().At(x, 0.828f, -0.12f);
            // The arm is to the right of the record on both decks, which mirroring would not give.
            m.Pipe([new(x + 0.18f, 0.78f, 0.12f), new(x + 0.18f, 0.86f, 0.12f), new(x + 0.1f, 0.845f, -0.18f)], 0.013f, Chrome, bend: 0f);
        }

        m.Bar(0.22f, 0.05f, 0.42f, Slate).On(0f, 0.78f, -0.1f);
        m.Bar(0.04f, 0.03f, 0.04f, Gold).Luminous().On(-0.05f, 0.83f, -0.24f).Repeat(3, 0f, 0f, 0.13f).MirrorX();
        // The pole's end at y = 1.8 meets the top of the mirror ball, 1.55 + 0.26 = 1.81, so the
        // two have to move together.
        m.Pipe([new(-0.5f, 0.02f, 0.3f), new(-0.5f, 2f, 0.3f), new(0f, 2f, 0.15f), new(0f, 1.8f, 0.15f)], 0.022f, Chrome, bend: 0.25f)
            .Glossy();
        m.Puck(0.09f, 0.03f, Ink).On(-0.5f, 0f, 0.3f);
        m.Group(MirrorBall).At(0f, 1.55f, 0.15f);
        m.Sparkle(0.11f).At(0.28f, 1.72f, -0.02f);
        m.Sparkle(0.07f).At(-0.2f, 1.36f, -0.1f);
    }

    private static void GrandPiano(Modeller m)
    {
        // The plan seen from above: x is the width and y becomes z once FaceUp lays it flat. The
        // straight side at -0.24 takes the keyboard, and the case, trim, soundboard and lid all
        // reuse the outline.
        Vector2[] plan =
            [new(-0.55f, -0.24f), new(0.55f, -0.24f), new(0.55f, 0.05f), new(0.15f, 0.14f), new(0f, 0.46f), new(-0.55f, 0.46f)];
        var body = Outline.Polygon(plan, round: 0.16f);
        m.Extrude(body, 0.24f, Velvet, round: 0f).FaceUp().Glossy().On(0f, 0.56f, 0f);
        m.Extrude(body, 0.04f, Gold, round: 0f).Scale(1.03f, 1.02f, 1f).FaceUp().Glossy().On(0f, 0.54f, 0f);
        m.Decal(body, Amber).Scale(0.9f, 0.86f, 1f).FaceUp().At(0f, 0.803f, 0.01f);
        // Strings get shorter towards the right to follow the curved side. The centre moves
        // forward by 0.0225 a step, half of the 0.045 lost in length, so the front ends stay in
        // line at z = 0.1 - 0.26 = -0.16.
        for (var i = 0; i < 8; i++)
            m.Panel(0.014f, 0.52f - 0.045f * i, Lamplight).FaceUp().At(-0.4f + 0.095f * i, 0.806f, 0.1f - 0.0225f * i);

        m.Group(lid =>
        {
            // Shifted by half its width, so that the left edge lies on the group's origin. Roll
            // then swings the lid about that edge like a hinge; without the shift it would turn
            // about its middle.
            lid.Extrude(body, 0.035f, Gold, round: 0f).FaceUp().Glossy().At(0.55f, 0f, 0f);
            lid.Extrude(body, 0.045f, Velvet, round: 0f).GradientX(Cherry).Scale(0.92f, 0.86f, 1f).FaceUp().Glossy().At(0.535f, 0f, 0f);
        }).Roll(58f).At(-0.54f, 0.8f, 0f);
        // The upper end meets the lid 0.9 from the hinge: -0.54 + 0.9 * cos 58 = -0.06 and 0.8 +
        // 0.9 * sin 58 = 1.56. A new lid angle needs a new end point here, and the crown near the
        // lid's upper edge has to follow.
        m.Rod(new(0.46f, 0.8f, -0.08f), new(-0.06f, 1.56f, -0.08f), 0.016f, Gold).Glossy();
        m.Box(1.06f, 0.12f, 0.28f, Velvet).Glossy().On(0f, 0.56f, -0.32f);
        m.Box(0.07f, 0.18f, 0.28f, Gold).Glossy().On(0.52f, 0.56f, -0.325f).MirrorX();
        m.PianoKeys(17, 0.95f, 0.19f).At(0f, 0.683f, -0.345f);
        foreach (var foot in (Vector2[])[new(-0.45f, -0.28f), new(0.45f, -0.28f), new(-0.28f, 0.33f)])
            m.Lathe([new(0.05f, 0f), new(0.03f, 0.08f), new(0.085f, 0.42f), new(0.05f, 0.47f), new(0.08f, 0.56f)], Amber, round: 0f)
                .Gilded().At(foot.X, 0f, foot.Y);

        m.Bar(0.025f, 0.48f, 0.025f, Gold).On(0.06f, 0.08f, -0.2f).MirrorX();
        m.Bar(0.045f, 0.03f, 0.14f, Gold).Glossy().On(-0.08f, 0.06f, -0.25f).Repeat(3, 0.08f, 0f, 0f);
        m.Crown(0.12f).Roll(-10f).At(0.03f, 1.7f, -0.08f);
        m.Group(Candelabra).At(0.3f, 0.8f, -0.15f);
        Note(m, Gold).Roll(-12f).At(0.4f, 1.42f, -0.1f);
        m.Sparkle(0.08f).At(-0.4f, 1.45f, -0.2f);
    }

    private static void Candelabra(Modeller m)
    {
        m.Cone(0.06f, 0.012f, 0.17f, Gold, round: 0f).Glossy().On(0f, 0f, 0f);
        // The lower half of a circle, whose ends at x = -0.11 and 0.11 carry the outer candles;
        // the stem, 0.17 high, carries the middle one.
        m.Arc(0.11f, 0.014f, Gold, 180f, 360f).Glossy().At(0f, 0.2f, 0f);
        m.Puck(0.022f, 0.13f, Snow).On(-0.11f, 0.17f, 0f).Repeat(3, 0.11f, 0f, 0f);
        m.Ellipsoid(0.022f, 0.04f, 0.022f, Amber).Gradient(Lamplight).Glow(halo: 0.05f).On(-0.11f, 0.3f, 0f).Repeat(3, 0.11f, 0f, 0f);
    }

    /// <summary>
    /// The guitar is drawn in an inner group, so the lean of 10 degrees and the lift of 0.13 leave
    /// the stand itself alone. The front legs have their bend at that same height, where the
    /// guitar's foot rests.
    /// </summary>
    private static Shape OnStand(Modeller m, Action<Modeller> guitar) => m.Group(g =>
    {
        g.Group(guitar).Pitch(10f).At(0f, 0.13f, -0.04f);
        g.Pipe([new(0.2f, 0.02f, -0.2f), new(0.12f, 0.13f, 0.05f), new(0f, 0.6f, 0.15f)], 0.02f, Ink, bend: 0f).MirrorX();
        g.Rod(new(0f, 0.6f, 0.15f), new(0f, 0.01f, 0.38f), 0.02f, Ink);
    });

    /// <summary>
    /// The heights are fixed from the guitar's foot, so a body has to suit a bridge at y = 0.25 and
    /// a neck from 0.55. The strings run 1.05 up from the bridge to 1.3, on the head. Each peg bar
    /// is wider than the head and so shows as two pegs.
    /// </summary>
    private static void Neck(Modeller m, Color board, Color head)
    {
        m.Bar(0.085f, 0.72f, 0.05f, board).On(0f, 0.55f, -0.06f);
        m.Box(0.13f, 0.2f, 0.05f, head, round: 0.02f).On(0f, 1.25f, -0.055f);
        m.Bar(0.2f, 0.025f, 0.025f, Chrome).At(0f, 1.3f, -0.05f).Repeat(3, 0f, 0.052f, 0f);
        m.Bar(0.17f, 0.04f, 0.03f, board).At(0f, 0.25f, -0.07f);
        m.Panel(0.007f, 1.05f, Snow).On(-0.024f, 0.25f, -0.088f).Repeat(3, 0.024f, 0f, 0f);
    }

    /// <summary>
    /// The origin is the middle of the case, whose top is at 0.05. The outer knobs reach x = 0.39,
    /// so a width much below 0.8 would leave them hanging over the ends.
    /// </summary>
    private static Shape Manual(Modeller m, float width, int keys, Color color) => m.Group(g =>
    {
        g.Box(width, 0.1f, 0.42f, color).Glossy(0.6f);
        g.PianoKeys(keys, width - 0.12f, 0.2f).At(0f, 0.053f, -0.085f);
        g.Panel(0.2f, 0.1f, NeonCyan).Glow(halo: 0.05f).FaceUp().At(0f, 0.053f, 0.11f);
        g.Puck(0.028f, 0.04f, Gold).On(0.18f, 0.05f, 0.11f).Repeat(3, 0.09f, 0f, 0f).MirrorX();
    });

    /// <summary>
    /// Centred on its origin and standing upright. The hoop is mirrored to both ends, but only the
    /// upper one has a skin, so a drum turned on its side has to point that end at the viewer.
    /// </summary>
    private static Shape Drum(Modeller m, float radius, float height) => m.Group(g =>
    {
        g.Puck(radius, height, Sky.Darker(0.2f)).Gradient(Aqua).Glossy();
        g.Puck(radius + 0.014f, 0.035f, Chrome).Glossy().At(0f, height / 2f - 0.01f, 0f).MirrorY();
        g.Disc(radius - 0.012f, Snow).FaceUp().At(0f, height / 2f + 0.01f, 0f);
        g.Panel(0.025f, height, Chrome).At(0f, 0f, -radius - 0.006f).Around(6);
    });

    private static Shape Note(Modeller m, Color color) => m.Group(g =>
    {
        g.Ellipsoid(0.06f, 0.048f, 0.03f, color).Roll(20f);
        g.Pipe([new(0.048f, 0f, 0f), new(0.048f, 0.22f, 0f), new(0.13f, 0.15f, 0f)], 0.014f, color, bend: 0f);
    }).Glow(halo: 0.05f).NoShadow();

    private static void MirrorBall(Modeller m)
    {
        const float Radius = 0.26f;
        Color[] glints = [Snow, Chrome, Rose, Chrome.Darker(0.15f), NeonCyan, Snow, Grape.Lighter(0.5f)];
        m.Ball(Radius - 0.004f, Slate).Detail(0.8f);
        for (var row = -3; row <= 3; row++)
        {
            // Rows are 24 degrees apart and shrink with the cosine of their latitude, so the tiles
            // keep about the same spacing. The cast rounds down: 15 tiles at the equator, then 13,
            // 10 and 4 towards each pole.
            var count = (int)(15f * MathF.Cos(row * 24f * Maths.ToRadians));
            for (var i = 0; i < count; i++)
            {
                // The remainder wraps a jitter of exactly 1, which would give index 7 of 7, back
                // to 0. A negative jitter would still fall outside the array.
                var glint = glints[(int)(Jitter.Of(row, i) * glints.Length) % glints.Length];
                // The tile is moved out to the surface inside its own group, so that Turn swings
                // it around the ball's centre and leaves it facing outwards.
                m.Group(tile => tile.Panel(0.098f, 0.098f, glint).At(0f, 0f, -Radius))
                    .Turn(row * 24f, i * 360f / count, 0f).Luminous(0.6f);
            }
        }
    }
}
