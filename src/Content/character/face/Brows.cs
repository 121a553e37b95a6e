/*
 * Turns an emotion into the placement of two brow models on the head. The base class asks PoseOf
 * for four numbers, both when animated and for a still figure, and hands the pose to be shown to
 * Write. Write splits it between the two nodes, and Place mirrors each by its side and bends it
 * onto the face.
 */
namespace GoingLive.Content;

/// <summary>The eyebrows. Their pose is the left brow's lift and tilt, then the right one's; a positive tilt dips the inner end.</summary>
public sealed class Brows : FacePart<Vector4>
{
    private static readonly Color Shade = Color.Hex(0x70646C);

    private static readonly Model Thick = new(m =>
        m.Tube([new(-0.055f, -0.004f, 0f), new(0.005f, 0.01f, 0f), new(0.062f, -0.004f, 0.006f)], 0.022f, Shade, endRadius: 0.016f)
            .Scale(1f, 1f, 0.6f).Matte());

    private static readonly Model Fine = new(m =>
        m.Tube([new(-0.052f, -0.004f, 0f), new(0.008f, 0.014f, 0f), new(0.064f, -0.006f, 0.006f)], 0.016f, Shade, endRadius: 0.01f)
            .Scale(1f, 1f, 0.7f).Matte());

    private readonly Node left = new("Left");
    private readonly Node right = new("Right");

    public Brows(SexType sex, Material hair) : base(TypeFaceGroup.eyebrows)
    {
        var brow = sex == SexType.Male ? Thick : Fine;
        Node.Add(
            left.With(new ModelView(brow, hair) { CastsShadow = false }),
            right.With(new ModelView(brow.Mirrored, hair) { CastsShadow = false }));
    }

    protected override void Write(in Vector4 pose)
    {
        Place(left, Side.Left, pose.X, pose.Y);
        Place(right, Side.Right, pose.Z, pose.W);
    }

    /// <summary>
    /// The wave periods divide the 4 second loop evenly, so it repeats without a jump. Emotions not
    /// listed, calm and blink among them, get the resting brows.
    /// </summary>
    protected override Vector4 PoseOf(TypeFaceEmotion emotion, float t) => emotion switch
    {
        TypeFaceEmotion.smile => Both(0.014f, -9f),
        TypeFaceEmotion.laugh => Both(0.006f * Beat.Wave(t, 0.25f), -17f),
        TypeFaceEmotion.wtf => new Vector4(0.04f, -12f, -0.05f, 14f),
        TypeFaceEmotion.angry => Both(-0.04f, 22f),
        TypeFaceEmotion.rage => Both(-0.036f + 0.004f * Beat.Wave(t, 0.125f), 36f),
        TypeFaceEmotion.surprise => Both(0.048f, -10f),
        TypeFaceEmotion.talk => Both(0.012f + 0.016f * Beat.Wave(t, 0.8f), -4f),
        TypeFaceEmotion.sleep => Both(-0.03f, -14f),
        _ => Both(0f, -3f),
    };

    private static Vector4 Both(float lift, float tilt) => new(lift, tilt, lift, tilt);

    private static void Place(Node brow, int side, float lift, float tilt)
    {
        // A positive tilt also draws the brow towards the nose: 22 moves it from 0.17 to 0.1612.
        // Wrap finds the skin's depth at that point, and -0.016 brings the brow out in front of
        // it.
        brow.LocalPosition = Head.Wrap(new Vector3(side * (Head.Brow.X - 0.0004f * tilt), Head.Brow.Y + lift, -0.016f));
        // A raised brow leans back further with the forehead: a lift of 0.048 gives a pitch of
        // about 21.7 degrees, -0.04 gives 9.4.
        brow.LocalRotation = Maths.Rotation(15f + 140f * lift, -side * 16f, side * tilt);
    }
}
