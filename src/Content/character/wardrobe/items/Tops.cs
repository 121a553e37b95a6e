/*
 * Builds every top once, as a static Garment made of pieces sewn to the chest, upper arm and
 * forearm bones, and hands them out by sex through For. Pieces on the trunk are placed by
 * longitude in degrees, with 0 at the front and 180 at the back, and by height; a layer number
 * lifts one piece over another. Two jackets come from the Jacket recipe, while LongSleeves, Hood
 * and ShirtCollar supply parts that garments share. The initialisers lean only on constants,
 * imported members and these helper methods, so the properties can be reordered without harm.
 */
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>What is worn on the trunk and arms.</summary>
public static class Tops
{
    private const float Bottom = Tailor.TrunkBottom + 0.025f;
    private const float Neckline = 0.455f;
    /// <summary>
    /// Heights on the arm run negative away from the bone's origin, so subtracting lengthens a
    /// sleeve: Aloha's ends at -0.16 and the dungarees' at -0.11.
    /// </summary>
    private const float ShortSleeve = -0.14f;

    public static Garment Varsity { get; } = Jacket("varsity", Color.Hex(0x1E9E6A), Cream, Amber);

    private static Garment CheerJacket { get; } = Jacket("cheer_jacket", Fuchsia, Snow, Lemon);

    private static Garment Hoodie { get; } = new Garment("hoodie")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Amber, Amber.Darker(0.12f));
            // The first pair of longitudes belongs to the lower height and the second to the upper
            // one, so this pocket narrows from 84 degrees at 0.025 to 56 degrees at 0.14.
            c.Gore(Amber.Darker(0.11f), 0.025f, 0.14f, (-42f, 42f), (-28f, 28f));
            Hood(c, Amber.Lighter(0.12f));
            c.Cord(Cream, 0.011f, 2f, new(20f, 0.41f), new(17f, 0.33f), new(16f, 0.24f)).MirrorX();
        })
        .LongSleeves(Amber, Amber.Darker(0.12f));

    private static Garment HeartTee { get; } = new Garment("tee")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Coral, Cream);
            c.Collar(Cream);
            c.Pin(c.M.Extrude(Outline.Heart(0.17f), 0.024f, Cream, round: 0f), 0f, 0.2f, -1f).Matte();
        })
        .Sew(Bone.UpperArm, c => c.Sleeve(Coral, Cream, ShortSleeve));

    private static Garment GamerTee { get; } = new Garment("gamer_tee")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Color.Hex(0x2A9DF4), Lemon);
            c.Collar(Lemon);
            // The parts of the pad are grouped so that their offsets count from its centre and one
            // Pin moves them together. Negative z faces the viewer, which is why the body is set
            // back to 0.012 and the controls come forward to -0.006.
            c.Pin(c.M.Group(pad =>
            {
                pad.Extrude(Outline.Blob([new(0f, 0.05f), new(0.09f, 0.055f), new(0.125f, -0.05f), new(0.085f, -0.07f), new(0.04f, -0.03f),
                    new(-0.04f, -0.03f), new(-0.085f, -0.07f), new(-0.125f, -0.05f), new(-0.09f, 0.055f)]), 0.03f, Snow, round: 0f)
                    .At(0f, 0f, 0.012f);
                // This bar and the next share one centre with width and height swapped, and
                // together they form a cross.
                pad.Panel(0.06f, 0.02f, Coal).At(-0.062f, 0.008f, -0.006f);
                pad.Panel(0.02f, 0.06f, Coal).At(-0.062f, 0.008f, -0.006f);
                pad.Disc(0.015f, Red).At(0.08f, 0.02f, -0.006f);
                pad.Disc(0.015f, Teal).At(0.05f, -0.002f, -0.006f);
            }), 0f, 0.18f, 0.4f).Matte();
        })
        .Sew(Bone.UpperArm, c => c.Sleeve(Coal, Lemon, ShortSleeve));

    private static Garment Flannel { get; } = new Garment("flannel")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Red, Coal);
            c.Checks(Bottom, 0.37f, 18, 6, Plaid(Red, Coal));
            // Layer 2 lays the undershirt over the checks; ShirtCollar then uses layer 3 to stay
            // above its edges.
            c.Gore(Cream, Bottom, Neckline, (-10f, 10f), (-26f, 26f), 2f);
            ShirtCollar(c, Coal);
        })
        .Cover(Bone.UpperArm, Red, c => c.Checks(-0.23f, 0f, 10, 4, Plaid(Red, Coal)))
        .Sew(Bone.Forearm, c => c.Sleeve(Red.Darker(0.3f), Cream, -0.07f));

    private static Garment Aloha { get; } = new Garment("aloha")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Teal, Teal);
            // Blossoms with an even index are cream and those with an odd one coral.
            c.Scatter(6, [0.04f, 0.16f, 0.28f], (m, i) => Trims.Blossom(m, 0.052f, i % 2 == 0 ? Cream : Coral, Amber));
            // The open neck comes from the Sew after this one. Dye.Skin is an argument of Sew and
            // covers all that the call makes, so the skin can't share a call with the shirt. Its
            // lower pair (0, 0) closes the gore to a point at 0.32.
            ShirtCollar(c, Lemon);
        })
        .Sew(Bone.Chest, c => c.Gore(Color.White, 0.32f, 0.47f, (0f, 0f), (-34f, 34f), 1.5f), Dye.Skin)
        .Sew(Bone.UpperArm, c =>
        {
            c.Sleeve(Teal, Lemon, ShortSleeve - 0.02f);
            c.Pin(Trims.Blossom(c.M, 0.042f, Cream, Amber), 50f, -0.05f).Matte();
        });

    private static Garment Biker { get; } = new Garment("biker")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Coal, Slate).Glossy(0.7f);
            c.Gore(Snow, Bottom, Neckline, (-14f, 14f), (-36f, 36f));
            c.Print(Trims.Bolt(0.17f), Red, 0f, 0.17f, 2f);
            c.Gore(Steel, Bottom, 0.2f, (14f, 17f), (24f, 27f), 2f).Glossy().MirrorX();
            // Starts at 0.18, just under the 0.2 where the steel strip ends, so that no gap shows
            // between the two.
            c.Gore(Slate, 0.18f, 0.37f, (23f, 26f), (31f, 66f), 2f).Glossy(0.7f).MirrorX();
            c.Pin(c.M.Disc(0.011f, Snow), 50f, 0.345f, 3f).MirrorX();
            c.Gore(Steel, 0.05f, 0.13f, (50f, 54f), (38f, 42f)).MirrorX();
            c.Print(Outline.Star(0.1f), Red, 180f, 0.21f, 0.6f);
            c.Collar(Slate, 0.028f);
        })
        .Cover(Bone.UpperArm, Coal)
        .Sew(Bone.UpperArm, c =>
        {
            // Each cone is raised by 0.1 inside a group and the group is turned, which swings the
            // stud around the bone's origin. Turning the cone itself would only tilt it on the
            // spot.
            foreach (var lean in (ReadOnlySpan<float>)[-38f, 0f, 38f])
                c.M.Group(stud => stud.Cone(0.021f, 0f, 0.055f, Snow, round: 0f).At(0f, 0.1f, 0f)).Pitch(lean).Roll(-55f).Glossy();
        })
        .Sew(Bone.Forearm, c => c.Sleeve(Coal, Slate));

    private static Garment Dino { get; } = new Garment("dino")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Leaf, Leaf.Darker(0.15f));
            c.Oval(Lemon, 0f, 0.17f, 38f, 0.18f);
            for (var i = 0; i < 4; i++)
            {
                // The oval behind these lines reaches 38 degrees at its middle and narrows above
                // and below, so the first and last lines stop at 27 to stay inside it.
                var reach = i is 0 or 3 ? 27f : 36f;
                c.Panel(Amber, 0.06f + i * 0.07f, 0.07f + i * 0.07f, -reach, reach, 2f);
                // The cone points up when made: the pitch lays it flat to stick out of the back,
                // and the scale thins it to a plate. The four plates stand at heights 0.03, 0.13,
                // 0.23 and 0.33.
                c.Pin(c.M.Cone(0.05f, 0f, 0.09f, Orange, round: 0f).Scale(0.5f, 1f, 1f).Pitch(-90f), 180f, 0.03f + i * 0.1f, 7f);
            }

            c.Collar(Leaf.Darker(0.15f), 0.034f);
            // Each tooth is 28 degrees wide at the top and ends in a point below. Centres at 14
            // and 42 give 0 to 28 and 28 to 56, so the teeth touch, and the mirrored ones join
            // them at 0.
            foreach (var longitude in (ReadOnlySpan<float>)[14f, 42f])
                c.Gore(Snow, 0.365f, 0.425f, (longitude, longitude), (longitude - 14f, longitude + 14f), 2f).MirrorX();
        })
        .LongSleeves(Leaf, Lemon)
        .Sew(Bone.UpperArm, c =>
        {
            for (var i = 0; i < 3; i++)
                c.Pin(c.M.Cone(0.04f, 0f, 0.065f, Orange, round: 0f).Scale(0.6f, 1f, 1f).Pitch(-90f), 90f, -i * 0.078f, 5f);
        });

    private static Garment Tuxedo { get; } = new Garment("tuxedo")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Navy, Navy).Glossy(0.3f);
            c.Gore(Snow, 0.1f, Neckline, (0f, 0f), (-42f, 42f));
            c.Gore(Gold, 0.08f, 0.35f, (-1f, 2f), (28f, 52f), 2f).Glossy(0.8f).MirrorX();
            // Begins 0.01 above the end of the lower lapel, and that gap reads as the notch.
            c.Gore(Gold, 0.36f, Neckline, (29f, 46f), (40f, 80f), 2f).Glossy(0.8f).MirrorX();
            c.Buttons(Gold, 0f, 0.055f, 0.005f);
            // These heights lie on the shirt front, which begins at 0.1; the gold buttons sit
            // below it, on the jacket.
            c.Buttons(Coal, 0f, 0.22f, 0.29f);
            c.Panel(Gold, 0.05f, 0.065f, 30f, 58f).MirrorX();
            c.Pin(Trims.Blossom(c.M, 0.036f, Red, Red.Darker(0.3f)), 40f, 0.3f, 3.4f);
            c.Collar(Snow);
        })
        .LongSleeves(Navy, Snow);

    private static Garment SpaceSuit { get; } = new Garment("space_suit")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Snow, Orange).Glossy(0.4f);
            c.Collar(Steel, 0.036f).Glossy();
            // The two mirrors repeat the strip on the other side and on the back.
            c.Panel(Orange, Bottom, 0.43f, 38f, 50f).MirrorX().MirrorZ();
            c.Pin(c.M.Group(panel =>
            {
                // Half of the 0.04 depth is 0.02, so the screen and lights at z -0.023 stand just
                // clear of the front face. Shallower offsets would bury them in the box.
                panel.Box(0.21f, 0.15f, 0.04f, Slate, round: 0.015f);
                panel.Panel(0.16f, 0.045f, Neon).At(0f, 0.03f, -0.023f).Luminous();
                foreach (var (i, light) in (ReadOnlySpan<(int, Color)>)[(-1, Red), (0, Lemon), (1, Leaf)])
                    panel.Disc(0.019f, light).At(i * 0.056f, -0.032f, -0.023f).Luminous();
            }), 0f, 0.13f, -0.5f);
            c.M.Capsule(new(0.07f, 0.1f, 0.19f), new(0.07f, 0.28f, 0.17f), 0.06f, Steel).Glossy().MirrorX();
        })
        .Cover(Bone.UpperArm, Snow, c =>
        {
            c.M.Dome(0.096f, Orange, from: -10f).Roll(-30f).Glossy(0.6f);
            c.Stripes(Steel, -0.21f, -0.17f, 2, 0.018f);
        })
        .Sew(Bone.Forearm, c => c.Sleeve(Snow, Orange, flare: 0.008f));

    private static Garment Sailor { get; } = new Garment("sailor")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Snow, Navy);
            c.Stripes(Navy, 0.03f, 0.27f, 4, 0.034f);
            c.Gore(Navy, 0.3f, Neckline, (0f, 4f), (26f, 110f), 2f).MirrorX();
            // Closes the sailor collar behind: the gores end at 110 degrees and, mirrored, at
            // -110, which is 250, and this panel spans exactly what is left between them.
            c.Panel(Navy, 0.31f, Neckline, 110f, 250f, 2f);
            c.Print(Outline.Heart(0.075f), Red, 34f, 0.2f, 2f);
            c.Buttons(Gold, 0f, 0.3f);
            c.Collar(Navy, 0.014f);
        })
        .Cover(Bone.UpperArm, Snow, c => c.Stripes(Navy, -0.19f, -0.03f, 3, 0.034f))
        .Sew(Bone.Forearm, c => c.Sleeve(Snow, Red, -0.08f));

    private static Garment Dungarees { get; } = new Garment("dungarees")
        .Sew(Bone.Chest, c =>
        {
            var denim = Denim.Lighter(0.15f);
            c.Trunk(Lemon, denim);
            c.Collar(Cream);
            c.Panel(denim, Bottom, 0.1f);
            c.Gore(denim, 0.1f, 0.29f, (-46f, 46f), (-36f, 36f));
            c.Gore(denim, 0.29f, 0.45f, (22f, 36f), (56f, 90f)).MirrorX().MirrorZ();
            // Continues the back straps below 0.29. Mirrored to the back, the strap's 22 to 36
            // degrees become 144 to 158, which is the upper pair here; change one and the other
            // must follow. At the bottom the two sides overlap around 180.
            c.Gore(denim, 0.1f, 0.29f, (172f, 186f), (144f, 158f)).MirrorX();
            c.Panel(Navy.Lighter(0.15f), 0.09f, 0.21f, -20f, 20f, 2f);
            c.Pin(Trims.Blossom(c.M, 0.044f, Cream, Amber), 0f, 0.15f, 3f);
            c.Buttons(Gold, 28f, 0.27f);
            c.Buttons(Gold, -28f, 0.27f);
        })
        .Sew(Bone.UpperArm, c => c.Sleeve(Lemon, Cream, ShortSleeve + 0.03f));

    private static Garment KittySweater { get; } = new Garment("kitty_sweater")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Color.Hex(0x62DDB8), Cream);
            c.Collar(Cream, 0.034f);
            c.Oval(Cream, 0f, 0.15f, 33f, 0.1f);
            c.Gore(Cream, 0.19f, 0.3f, (6f, 30f), (27f, 28f)).MirrorX();
            // Must stay inside the cream ear on the line above, whose sides close in from 6 and 30
            // degrees to 27 and 28.
            c.Gore(Pink, 0.225f, 0.275f, (16f, 26f), (25f, 26f), 2f).MirrorX();
            c.Print(Outline.Circle(0.016f), Coal, 14f, 0.165f, 2f).MirrorX();
            c.Print(Outline.Heart(0.034f), Coral, 0f, 0.13f, 2f);
            // Equal pairs keep the whisker level. It runs to 40 degrees, past the face's 33, and
            // so ends on the knit.
            c.Gore(Coal, 0.128f, 0.136f, (18f, 40f), (18f, 40f), 2f).MirrorX();
            c.Gore(Coal, 0.104f, 0.112f, (17f, 37f), (17f, 37f), 2f).MirrorX();
        })
        .LongSleeves(Color.Hex(0x62DDB8), Cream, flare: 0.012f);

    private static Garment Kimono { get; } = new Garment("kimono")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Red, Cream).Glossy(0.4f);
            c.Scatter(7, [0.245f], (m, _) => Trims.Blossom(m, 0.04f, Pink, Cream));
            // This lapel crosses the front and has the higher layer, 2.6 against 2, so it covers
            // the start of the other one, which needs to be drawn only from 0.3 upwards.
            c.Gore(Cream, 0.17f, Neckline, (-22f, -10f), (34f, 74f), 2.6f);
            c.Gore(Cream, 0.3f, Neckline, (-4f, 10f), (-74f, -34f), 2f);
            // The sash reaches 0.18 and hides the lower end of the lapel at 0.17. Its layer must
            // stay above 2.6, and the cord and bow that follow go higher still.
            c.Panel(Gold, 0.04f, 0.18f, layer: 3.2f).Glossy(0.5f);
            c.Panel(Navy, 0.1f, 0.122f, layer: 4.2f);
            c.Pin(Trims.Bow(c.M, 0.3f, Gold), 180f, 0.12f, 6f);
            c.Collar(Cream);
        })
        .Cover(Bone.UpperArm, Red, c => c.Pin(Trims.Blossom(c.M, 0.04f, Pink, Cream), 50f, -0.09f))
        .Sew(Bone.Forearm, c => c.Sleeve(Red, Cream, Tailor.Cuff + 0.02f, flare: 0.04f));

    private static Garment Gown { get; } = new Garment("gown")
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(Sky, Snow).Glossy(0.6f);
            c.Gore(Snow, 0.02f, 0.35f, (-3f, 3f), (-34f, 34f));
            // Lacing: every strip crosses the front and its mirror image completes the X. Row 0
            // ends at 13 to 18 degrees at height 0.16, just where the mirrored row 1 starts, so
            // the rows link up; the step of 6 degrees must match in both pairs.
            for (var i = 0; i < 3; i++)
                c.Gore(Gold, 0.09f + i * 0.07f, 0.16f + i * 0.07f, (-12f - i * 6f, -7f - i * 6f), (13f + i * 6f, 18f + i * 6f), 2f)
                    .MirrorX();
            // Covers the seam at 0.355, where the bodice gives way to the skin-dyed panel sewn
            // next.
            Tailor.TrunkRing(c.M, Gold, 0.355f, 0.014f).Glossy();
            // The frill leaves the body by 0.5 at its top, where v is 1, and by 6.5 to 12.5 at the
            // hem. The cosine makes nine folds; the number has to be whole for the sheet to meet
            // itself at 360 degrees, and 36 steps give each fold four.
            c.M.Sheet(36, 2, (u, v) => c.Point(360f * u, -0.07f + 0.13f * v, (1f - v) * (9f + 3f * MathF.Cos(9f * MathF.Tau * u)) + 0.5f),
                Snow).Gradient(Sky).TwoSided();
        })
        .Sew(Bone.Chest, c => c.Panel(Color.White, 0.355f, 0.478f), Dye.Skin)
        .Sew(Bone.UpperArm, c =>
        {
            c.M.Ellipsoid(0.11f, 0.105f, 0.11f, Sky).Gradient(Snow).At(0.008f, -0.015f, 0f).Glossy(0.6f);
            Tailor.Band(c.M, c.Bone, Gold, -0.112f, 0.028f, 0.014f).Glossy();
        });

    /// <summary>
    /// Any value other than Male gets the second list. The array is new on each call but the
    /// garments in it are shared, and Biker and SpaceSuit appear in both lists.
    /// </summary>
    public static Garment[] For(SexType sex) => sex == SexType.Male
        ? [Hoodie, GamerTee, Flannel, Aloha, Varsity, Dino, Biker, Tuxedo, SpaceSuit]
        : [HeartTee, Sailor, Dungarees, KittySweater, CheerJacket, Biker, Kimono, Gown, SpaceSuit];

    private static Garment Jacket(string name, Color body, Color sleeves, Color trim) => new Garment(name)
        .Sew(Bone.Chest, c =>
        {
            c.Trunk(body, trim);
            c.Collar(trim, 0.028f);
            c.Panel(sleeves, Bottom, 0.44f, -5f, 5f);
            c.Buttons(trim, 0f, 0.04f, 0.14f, 0.24f, 0.34f);
            c.Pin(c.M.Lettering("G", 0.1f, trim, weight: 0.13f).Scale(1f, 1f, 0.5f), 32f, 0.25f).Matte();
            // Mirrors the place of the letter, at -32 against 32 degrees and the same height.
            c.Print(Outline.Star(0.045f), sleeves, -32f, 0.25f);
            c.Gore(sleeves, 0.04f, 0.13f, (46f, 52f), (32f, 38f)).MirrorX();
            c.Pin(c.M.Lettering("1", 0.2f, sleeves, weight: 0.11f).Scale(1f, 1f, 0.4f), 180f, 0.19f).Matte();
        })
        .Cover(Bone.UpperArm, sleeves, c => c.Stripes(body, -0.13f, -0.08f, 2, 0.025f))
        .Sew(Bone.Forearm, c => c.Sleeve(sleeves, trim));

    /// <summary>
    /// For sleeves without a pattern on the upper arm; the other long-sleeved tops call Cover and
    /// Sew themselves. Flare is passed by name to skip the optional sleeve end before it.
    /// </summary>
    private static Garment LongSleeves(this Garment top, Color color, Color cuff, float flare = 0.003f) =>
        top.Cover(Bone.UpperArm, color).Sew(Bone.Forearm, c => c.Sleeve(color, cuff, flare: flare));

    private static void Hood(Sewing c, Color color)
    {
        c.M.Torus(0.115f, 0.036f, color).Pitch(-14f).At(0f, 0.44f, 0.01f).Matte();
        // Positive z is behind the neck, so this is the hood hanging down the back.
        c.M.Ellipsoid(0.15f, 0.1f, 0.055f, color).Pitch(-20f).At(0f, 0.36f, 0.155f).Matte();
    }

    private static void ShirtCollar(Sewing c, Color color)
    {
        // Drawn on layer 3 to lie over whatever fills the open neck.
        c.Gore(color, 0.33f, Neckline, (30f, 32f), (24f, 100f), 3f).MirrorX();
        c.M.Arc(0.105f, 0.024f, color, -40f, 220f).FaceUp().At(0f, Neckline, 0f).Matte();
    }
}
