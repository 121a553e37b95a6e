/*
 * Shows both eyes as one model, picked from a set with one model for each Look. PoseOf maps an
 * emotion and a time to a Look and a height, and Write has the resulting ShapePose show it in the
 * view. The sets are built once per sex and shared by all instances. Shapes makes them by having
 * Draw call Open or Closed on an Eye for each side, which lays flat patches over the face in
 * layers.
 */
namespace GoingLive.Content;

/// <summary>Both eyes: their shapes, and how each emotion uses them.</summary>
public sealed class Eyes : FacePart<ShapePose>
{
    private static readonly Color Lash = Color.Hex(0x2A1730);
    private static readonly Color Fury = Color.Hex(0xFF3B3B);
    private static readonly Vector2 Size = new(0.088f, 0.1f);
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours and Size that the shapes
    /// read must stay declared above these sets.
    /// </summary>
    private static readonly Model[] MaleShapes = Shapes(Color.Hex(0x8A4B22), hasLashes: false);
    private static readonly Model[] FemaleShapes = Shapes(Color.Hex(0x1E9AA8), hasLashes: true);

    private readonly Model[] shapes;
    private readonly ModelView view;

    public Eyes(SexType sex) : base(TypeFaceGroup.eyes)
    {
        shapes = sex == SexType.Male ? MaleShapes : FemaleShapes;
        // Shapes moves each model down by the same Eye.Y, so the two shifts cancel out and the
        // model's origin lies on the eye line. A change of height then squashes the eyes about
        // their middle.
        view = Node.At(0f, Head.Eye.Y, 0f).Attach(new ModelView(shapes[0]) { CastsShadow = false });
    }

    /// <summary>
    /// The value doubles as the index into the shape arrays, so the values must run from 0 without
    /// gaps. A new Look also needs a case in Draw, or it gets plain open eyes.
    /// </summary>
    private enum Look { Ahead, Left, Right, Shut, Asleep, Glad, Laughing, Doubtful, Glaring, Furious, Wide }

    protected override void Write(in ShapePose pose) => pose.Show(view, shapes);

    /// <summary>
    /// Unlisted emotions look left from 1.1 to 1.7 and right from 2.6 to 3.2 in the 4 second loop.
    /// A still figure is posed at 0.1, which falls outside both and looks ahead.
    /// </summary>
    protected override ShapePose PoseOf(TypeFaceEmotion emotion, float t) => emotion switch
    {
        TypeFaceEmotion.blink => Of(Look.Shut),
        TypeFaceEmotion.smile => Of(Look.Glad),
        TypeFaceEmotion.laugh => Of(Look.Laughing, 1f + 0.12f * Beat.Wave(t, 0.25f)),
        TypeFaceEmotion.wtf => Of(Look.Doubtful),
        TypeFaceEmotion.angry => Of(Look.Glaring),
        TypeFaceEmotion.rage => Of(Look.Furious, 1f + 0.05f * Beat.Wave(t, 0.125f)),
        TypeFaceEmotion.surprise => Of(Look.Wide),
        TypeFaceEmotion.talk => Of(Look.Ahead, 1.04f),
        TypeFaceEmotion.sleep => Of(Look.Asleep, 1f + 0.06f * Beat.Wave(t, 2f)),
        _ => Of(t switch { > 1.1f and < 1.7f => Look.Left, > 2.6f and < 3.2f => Look.Right, _ => Look.Ahead }),
    };

    private static ShapePose Of(Look look, float height = 1f) => ShapePose.Of((int)look, 1f, height);

    private static Model[] Shapes(Color iris, bool hasLashes) =>
    [
        .. Enum.GetValues<Look>().Select(look => new Model(m => m.Group(face =>
        {
            foreach (var side in Side.Both)
                Draw(new Eye(face, side, iris, hasLashes), look);
            if (look == Look.Asleep)
                Snore(face);
        }).At(0f, -Head.Eye.Y, 0f))),
    ];

    private static void Draw(Eye eye, Look look)
    {
        switch (look)
        {
            // The gaze is not multiplied by the side, so both eyes turn the same way; positive x
            // is the left.
            case Look.Left or Look.Right: eye.Open(gaze: look == Look.Left ? 0.03f : -0.03f); break;
            case Look.Shut: eye.Closed(arch: -0.006f, drop: 0.015f); break;
            case Look.Asleep: eye.Closed(arch: -0.04f, drop: 0.005f); break;
            case Look.Laughing: eye.Closed(arch: 0.065f, drop: 0.03f); break;
            case Look.Glad: eye.Open(lid: 0.2f, cheek: 0.05f); break;
            // The guarded case has to stand before the plain Doubtful one: the left eye opens wide
            // while the right one is squeezed.
            case Look.Doubtful when eye.Side == Side.Left: eye.Open(size: 1.06f, lid: 0.2f, irisSize: 0.64f); break;
            case Look.Doubtful: eye.Open(lid: 0.015f, cheek: 0.025f, irisSize: 0.85f); break;
            case Look.Glaring: eye.Open(lid: 0.04f, slant: 0.42f, irisSize: 0.9f); break;
            case Look.Furious: (eye with { Iris = Fury }).Open(size: 1.08f, lid: 0.04f, slant: 0.75f, irisSize: 0.48f); break;
            case Look.Wide: eye.Open(size: 1.15f, lid: 0.2f, irisSize: 0.56f); break;
            default: eye.Open(); break;
        }
    }

    /// <summary>
    /// Called once per face and not per eye. The letters belong to the sleeping model, so they
    /// stretch with its breathing height.
    /// </summary>
    private static void Snore(Modeller m)
    {
        m.Lettering("Z", 0.11f, Color.Hex(0xBFE3FF), weight: 0.13f).Roll(-12f).At(0.6f, 0.26f, -0.25f).Luminous(0.8f);
        m.Lettering("Z", 0.16f, Color.Hex(0xBFE3FF), weight: 0.13f).Roll(-18f).At(0.74f, 0.45f, -0.2f).Luminous(0.8f);
    }

    private readonly record struct Eye(Modeller M, int Side, Color Iris, bool HasLashes)
    {
        private Vector2 Center => Head.Eye with { X = Side * Head.Eye.X };

        /// <param name="lid">The height of the upper lid over the middle of the eye.</param>
        /// <param name="slant">How steeply the lid falls towards the nose.</param>
        /// <param name="cheek">How far the cheek pushes up into the eye.</param>
        public void Open(float size = 1f, float lid = 0.088f, float slant = 0f, float cheek = 0f, float irisSize = 1f, float gaze = 0f)
        {
            // Copied to locals because lambdas and local functions in a struct cannot use its
            // instance members.
            var (center, radii, side, rim) = (Center, Size * size, Side, HasLashes ? 0.024f : 0.017f);
            // The lid is an arch tipped by the slant. Glaring has 0.04 and 0.42, so at the inner
            // corner, 0.088 from the middle, the lid is about 0.009 below the eye's middle. A lid
            // of 0.2 clears the oval and cuts nothing off.
            float Lid(float x) => center.Y + lid + (slant * side - 1.5f * (x - center.X)) * (x - center.X);
            // Without a cheek the edge lies at -1, far below the eye, so it trims nothing.
            float Cheek(float x) => cheek > 0f ? center.Y - radii.Y + cheek - 3f * (x - center.X) * (x - center.X) : -1f;

            var white = Patch.Oval(center, radii).Under(Lid).Over(Cheek);
            var pupil = center + new Vector2(gaze - side * 0.01f, 0.002f);
            var reach = new Vector2(0.071f, 0.088f) * irisSize;
            var (deep, bright) = (Iris.Darker(0.6f), Iris.Lighter(0.15f));
            // The dark rim is a larger oval under the white, with its cuts moved outwards to
            // match. The lifts grow from 0.008 here to 0.022 for the glints, so each layer lies
            // over the one before.
            Patch.Oval(center + new Vector2(side * 0.002f, rim / 2f), radii + new Vector2(0.007f, rim / 2f + 0.002f))
                .Under(x => Lid(x) + rim).Over(x => Cheek(x) - 0.004f).Lay(M, Lash, 0.008f, rows: 3).Matte();
            white.Lay(M, Color.White, 0.012f, rows: 3).Matte().Luminous(0.55f);
            // Clipping to the white keeps the iris behind the lids, however far the gaze or slant
            // goes.
            Patch.Oval(pupil, reach).Within(white).Lay(M, bright, 0.016f).Gradient(deep).Matte().Luminous(0.4f);
            Patch.Oval(pupil, reach * 0.6f).Within(white).Lay(M, Lash.Darker(0.4f), 0.019f, 6).Matte();
            Glint(white, pupil + reach * new Vector2(-0.35f, 0.42f), 0.024f * irisSize);
            Glint(white, pupil + reach * new Vector2(0.4f, -0.4f), 0.011f * irisSize);
            // The lash starts near the outer corner, at most 0.05 above the middle, and lower if
            // the lid is lower there. With the default lid, about 0.076 up, the limit of 0.05
            // applies.
            Flick(new Vector2(center.X + side * radii.X * 0.9f, MathF.Min(center.Y + 0.05f, Lid(center.X + side * radii.X))));
        }

        public void Closed(float arch, float drop)
        {
            var corner = Center.Y - drop;
            // The line is at the corner's height at both ends and off by the full arch in the
            // middle: 0.065 bows it upwards for a laugh, -0.04 lets it sag in sleep.
            Patch.Stroke(Center.X, Size.X, place => corner + arch * (1f - place * place), 0.03f).Lay(M, Lash, 0.012f, 10, 1).Matte();
            Flick(new Vector2(Center.X + Side * Size.X * 0.9f, corner));
        }

        private void Glint(Patch white, Vector2 at, float radius) =>
            Patch.Oval(at, new Vector2(radius)).Within(white).Lay(M, Color.White, 0.022f, 5, 1).Luminous();

        private void Flick(Vector2 root)
        {
            var side = Side;
            // The square makes the lash sweep up towards the outside: it is level with the root at
            // the inner end and 0.044 above it at the outer one.
            float Curl(float place) => root.Y + 0.011f * MathF.Pow(1f + side * place, 2f);
            if (HasLashes)
                Patch.Around(root.X + side * 0.016f, 0.034f, Curl, 0.014f, 0.014f).Lay(M, Lash, 0.009f, 5, 1).Matte();
        }
    }
}
