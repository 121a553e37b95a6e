namespace GoingLive.Content;

/// <summary>The forms of the body that garments are cut from, each in the space of its bone. A lift is a distance off the skin.</summary>
public static class Tailor
{
    /// <summary>The lift of ordinary cloth, and the most that anything of a top or trousers may have.</summary>
    public const float Cloth = 0.018f, ClothRoom = 0.04f;

    /// <summary>Where sleeves end on the forearm, and trousers on the shin.</summary>
    public const float Cuff = -0.165f, Hem = -0.2f;

    public const float TrunkBottom = -0.045f;
    public const float TrunkTop = 0.455f;

    /// <summary>The trunk's depth as a share of its width.</summary>
    public const float TrunkDepth = 0.8f;

    public static float TrunkRadius(float y, float lift = Cloth)
    {
        var shoulder = Maths.InverseLerp(0.2f, TrunkTop + lift, y);
        return (0.222f + lift - 0.06f * MathF.Max(y, 0f)) * MathF.Sqrt(1f - shoulder * shoulder * shoulder);
    }

    /// <summary>A point on the trunk; longitude 0 is the breastbone and 90 the left side.</summary>
    public static Vector3 TrunkPoint(float longitude, float y, float lift = Cloth) =>
        Head.Direction(longitude, 0f) * new Vector3(1f, 0f, TrunkDepth) * TrunkRadius(y, lift) + Vector3.UnitY * y;

    public static Shape Trunk(Modeller m, Color color)
    {
        float[] heights = [TrunkBottom, 0.08f, 0.2f, 0.29f, 0.36f, 0.41f, 0.445f, TrunkTop + Cloth - 0.008f, TrunkTop + Cloth];
        return m.Lathe([new(0f, TrunkBottom), .. heights.Select(y => new Vector2(TrunkRadius(y), y))], color, round: 0f)
            .Scale(1f, 1f, TrunkDepth).Matte();
    }

    /// <summary>A rolled edge round the trunk: a hem or a collar.</summary>
    public static Shape TrunkRing(Modeller m, Color color, float y, float thickness = 0.022f) =>
        m.Torus(TrunkRadius(y) - thickness / 3f, thickness, color).Scale(1f, 1f, TrunkDepth).At(0f, y, 0f).Matte();

    /// <summary>The hips of trousers or a skirt. Their waistband is hidden under any top.</summary>
    public static Shape Seat(Modeller m, Color color, Color waistband) => m.Group(seat =>
    {
        seat.Lathe([new(0f, -0.1f), new(0.12f, -0.095f), new(0.19f, -0.05f), new(0.215f, 0.02f), new(0.205f, 0.08f)], color, round: 0f);
        seat.Lathe([new(0.212f, 0.07f), new(0.205f, 0.115f), new(0f, 0.115f)], waistband, round: 0f);
    }).Warp(point => point with { Z = point.Z * Maths.Lerp(0.5f, 0.74f, Maths.InverseLerp(-0.05f, 0.09f, point.Y)) }).Matte();

    public static float LimbRadius(Bone bone, float y, float lift = Cloth)
    {
        var (length, top, bottom) = Measure(bone);
        return Maths.Lerp(top, bottom, -y / length) + lift;
    }

    /// <summary>The whole of an arm or leg bone, round at both joints so that they bend without a gap.</summary>
    public static Shape Limb(Modeller m, Bone bone, Color color, float lift = Cloth)
    {
        var (length, top, bottom) = Measure(bone);
        return m.Capsule(Vector3.Zero, -length * Vector3.UnitY, top + lift, color, bottom + lift).Glossy(0.1f);
    }

    /// <summary>A sleeve or trouser leg from the bone's upper joint down to a height, where it is cut straight.</summary>
    public static Shape Sleeve(Modeller m, Bone bone, Color color, float to, float flare) => m.Group(sleeve =>
    {
        var (top, bottom) = (LimbRadius(bone, 0f), LimbRadius(bone, to) + flare);
        sleeve.Lathe([new(0f, to), new(bottom, to), new(top, 0f), new(top * 0.92f, top * 0.38f), new(top * 0.7f, top * 0.7f),
            new(top * 0.38f, top * 0.92f), new(0f, top)],
            color, round: 0f);
    }).Matte();

    /// <summary>A band round an arm or leg bone, centred on a height: a cuff, a stripe, a bracelet.</summary>
    public static Shape Band(Modeller m, Bone bone, Color color, float y, float height = 0.04f, float lift = Cloth + 0.007f) =>
        m.Cylinder(LimbRadius(bone, y, lift), height, color, round: 0.012f).At(0f, y, 0f).Matte();

    public static Shape Palm(Modeller m, Color color, float lift = 0f) => m.Group(hand =>
    {
        hand.Ellipsoid(0.048f + lift, 0.07f + lift, 0.068f + lift, color).At(0f, -0.055f, 0f);
        hand.Capsule(new Vector3(-0.01f, -0.045f, -0.04f), new Vector3(-0.022f, -0.072f, -0.092f), 0.028f + lift, color, 0.024f + lift)
            .Detail(1.2f);
    }).Glossy(0.1f);

    public static Shape Fingers(Modeller m, Color color) => m.Group(hand =>
    {
        foreach (var (z, length) in (ReadOnlySpan<(float, float)>)[(-0.038f, 0.058f), (0f, 0.066f), (0.038f, 0.052f)])
            hand.Capsule(new Vector3(0f, 0.005f, 0.9f * z), new Vector3(-0.006f, -length, 1.1f * z), 0.027f, color, endRadius: 0.023f)
                .Detail(1.2f);
    }).Glossy(0.1f);

    /// <summary>A plain shoe that closes round the ankle.</summary>
    public static void Shoe(Modeller m, Color upper, Color sole, float soleHeight = 0.04f)
    {
        const float Floor = -Anatomy.AnkleHeight;
        Sole(m, sole, soleHeight);
        m.Dome(0.1f, upper).Scale(0.88f, 0.95f, 1.3f).At(0f, Floor + soleHeight - 0.005f, -0.066f);
        m.Cone(0.082f, 0.074f, 0.14f - soleHeight, upper).On(0f, Floor + soleHeight - 0.005f, 0.004f);
        m.Disc(0.054f, upper.Darker(0.55f)).FaceUp().At(0f, Floor + 0.138f, 0.004f).Matte();
    }

    public static Shape Sole(Modeller m, Color color, float height) =>
        m.Extrude(Outline.Blob([new(0f, -0.205f), new(0.08f, -0.165f), new(0.096f, -0.06f), new(0.076f, 0.065f), new(0f, 0.1f),
            new(-0.076f, 0.065f), new(-0.096f, -0.06f), new(-0.08f, -0.165f)]), height, color, round: 0.014f).FaceUp()
                .On(0f, -Anatomy.AnkleHeight, 0f);

    private static (float Length, float Top, float Bottom) Measure(Bone bone) => bone switch
    {
        Bone.UpperArm => (Anatomy.UpperArmLength, 0.066f, 0.058f),
        Bone.Forearm => (Anatomy.ForearmLength, 0.058f, 0.046f),
        Bone.Thigh => (Anatomy.ThighLength, 0.09f, 0.076f),
        Bone.Shin => (Anatomy.ShinLength, 0.076f, 0.056f),
        _ => throw new ArgumentOutOfRangeException(nameof(bone), bone, "Only arm and leg bones have a girth."),
    };
}
