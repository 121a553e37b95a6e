/*
 * Draws a mouth as one model per form, built once for either sex, and shows the one an emotion
 * calls for. PoseOf turns an emotion and its time into a pose with full weight on one form and a
 * stretch; Write lets that pose swap the view's model and scale its node. The models come from
 * Shapes, which runs through Draw to Lips, where flat patches are laid on the head.
 */
namespace GoingLive.Content;

/// <summary>The mouth: its shapes, and how each emotion uses them.</summary>
public sealed class Mouth : FacePart<ShapePose>
{
    private const float SyllableSeconds = 0.2f;

    private static readonly Color Inside = Color.Hex(0x55152A);
    private static readonly Color Tongue = Color.Hex(0xFF7A8C);
    private static readonly Vector3 Anchor = Head.Wrap(new Vector3(Head.Mouth, 0f));

    // The mouth stretches along the slope of the chin, so that it stays on the skin.
    private static readonly Quaternion Slope = Maths.Rotation(-21f, 0f, 0f);
    private static readonly Model[] MaleShapes = Shapes(Color.Hex(0x5E2230), 0.007f);
    private static readonly Model[] FemaleShapes = Shapes(Color.Hex(0xB0304E), 0.011f);
    /// <summary>
    /// Loops through ten syllables of 0.2 seconds: at t = 2.1 the index is 10, which wraps to 0 and
    /// gives Ah. Time must not run below zero, as a negative remainder cannot index the list.
    /// </summary>
    private static readonly Form[] Syllables = [Form.Ah, Form.Oh, Form.Ah, Form.Ee, Form.Ah, Form.Ee, Form.Oh, Form.Ah, Form.Ah, Form.Rest];

    private readonly Model[] shapes;
    private readonly ModelView view;

    public Mouth(SexType sex) : base(TypeFaceGroup.mouth)
    {
        shapes = sex == SexType.Male ? MaleShapes : FemaleShapes;
        Node.LocalRotation = Slope;
        view = Node.At(Anchor).Attach(new ModelView(shapes[0]) { CastsShadow = false });
    }

    /// <summary>
    /// A form's number is the index of its model and its weight, and Rest at 0 is what the view
    /// starts with. ShapePose holds 12 weights, so two more forms fit.
    /// </summary>
    private enum Form { Rest, Grin, Laugh, Wry, Frown, Snarl, Gasp, Ah, Oh, Ee }

    protected override void Write(in ShapePose pose) => pose.Show(view, shapes);

    protected override ShapePose PoseOf(TypeFaceEmotion emotion, float t) => emotion switch
    {
        TypeFaceEmotion.smile => Of(Form.Grin),
        TypeFaceEmotion.laugh => Of(Form.Laugh, 1f, 0.9f + 0.12f * Beat.Wave(t, 0.25f)),
        TypeFaceEmotion.wtf => Of(Form.Wry),
        TypeFaceEmotion.angry => Of(Form.Frown),
        TypeFaceEmotion.rage => Of(Form.Snarl, 1f + 0.04f * Beat.Wave(t, 0.125f)),
        TypeFaceEmotion.surprise => Of(Form.Gasp),
        TypeFaceEmotion.talk =>
            Of(Syllables[(int)(t / SyllableSeconds) % Syllables.Length], 1f, 0.45f + 0.6f * Beat.Bounce(t, SyllableSeconds)),
        TypeFaceEmotion.sleep => Of(Form.Oh, 0.65f, 0.55f + 0.15f * Beat.Wave(t, 2f)),
        _ => Of(Form.Rest),
    };

    private static ShapePose Of(Form form, float width = 1f, float height = 1f) => ShapePose.Of((int)form, width, height);

    /// <summary>
    /// The patches come wrapped onto the head, so Warp takes anchor and slope out again. The node
    /// puts both back, which makes a stretch work from the anchor and along the slope.
    /// </summary>
    private static Model[] Shapes(Color lips, float rim) =>
    [
        .. Enum.GetValues<Form>().Select(form => new Model(m => m.Group(face => Draw(new Lips(face, lips, rim), form))
            .Warp(point => Vector3.Transform(point - Anchor, Quaternion.Inverse(Slope))).Matte())),
    ];

    private static void Draw(Lips lips, Form form)
    {
        // Curves take a place from -1 to 1. Rest, the default, lies 0.02 low in the middle and
        // 0.012 high at the corners.
        switch (form)
        {
            case Form.Grin: lips.Grin(); break;
            case Form.Laugh: lips.Open(0.112f, below: 0.092f, above: 0.014f, corners: 0.025f, teeth: 0.026f); break;
            case Form.Wry: lips.Closed(0.07f, place => 0.018f * place + 0.009f * MathF.Sin(5f * place) - 0.012f); break;
            case Form.Frown: lips.Closed(0.066f, place => -0.038f * place * place); break;
            case Form.Snarl: lips.Gritted(); break;
            case Form.Gasp: lips.Open(0.046f, below: 0.08f, above: 0.032f, corners: 0f, teeth: 0f); break;
            case Form.Ah: lips.Open(0.076f, below: 0.068f, above: 0.018f, corners: 0.012f, teeth: 0.022f); break;
            case Form.Oh: lips.Open(0.044f, below: 0.052f, above: 0.028f, corners: 0f, teeth: 0f); break;
            case Form.Ee: lips.Open(0.09f, below: 0.04f, above: 0.012f, corners: 0.018f, teeth: 0.024f); break;
            default: lips.Closed(0.074f, place => 0.032f * place * place - 0.02f); break;
        }
    }

    /// <summary>
    /// The lifts decide what covers what: lips 0.011, inside 0.015, tongue 0.018, teeth 0.02, the
    /// line between gritted teeth 0.024.
    /// </summary>
    private readonly record struct Lips(Modeller M, Color Color, float Rim)
    {
        public void Closed(float halfWidth, Func<float, float> curve) =>
            Patch.Stroke(0f, halfWidth, place => Head.Mouth.Y + curve(place), 0.014f + Rim).Lay(M, Color, 0.012f, 12, 1);

        /// <param name="corners">How far the corners are drawn up.</param>
        /// <param name="teeth">The height of the upper teeth.</param>
        public void Open(float halfWidth, float below, float above, float corners, float teeth)
        {
            var gap = Part(halfWidth, below, above, corners, bluntness: 2f);
            // The oval is centred on the gap's lowest point, so Within cuts its lower half away.
            var tongue = Patch.Oval(new Vector2(0f, Head.Mouth.Y - below), new Vector2(halfWidth * 0.62f, below * 0.5f));
            tongue.Within(gap).Lay(M, Tongue, 0.018f).Luminous(0.3f);
            // Teeth have their full height in the middle and none from about 0.84 of the half
            // width, where the raised bottom passes the top and Lay flattens the patch.
            if (teeth > 0f)
                ShowTeeth(gap.Over(x => gap.Top(x) - teeth * (1f - 2f * MathF.Pow(x / halfWidth, 4f))));
        }

        public void Grin() => ShowTeeth(Part(0.108f, below: 0.04f, above: 0.008f, corners: 0.035f, bluntness: 2f));

        public void Gritted()
        {
            // Bluntness 6 squares the opening: at place 0.8 it keeps 86% of its height, against
            // 60% at 2.
            ShowTeeth(Part(0.105f, below: 0.042f, above: 0.03f, corners: -0.022f, bluntness: 6f));
            Patch.Stroke(0f, 0.1f, place => Head.Mouth.Y - 0.006f - 0.022f * place * place, 0.008f).Lay(M, Inside, 0.024f, 6, 1);
        }

        private void ShowTeeth(Patch teeth) => teeth.Lay(M, Color.White, 0.02f).Luminous(0.55f);

        private Patch Part(float halfWidth, float below, float above, float corners, float bluntness)
        {
            float Line(float place) => Head.Mouth.Y + corners * place * place;
            var gap = Patch.Around(0f, halfWidth, Line, below, above, bluntness);
            // The lips are the same figure grown by Rim and laid beneath, so only their edge shows
            // round the gap.
            Patch.Around(0f, halfWidth + Rim, Line, below + Rim, above + Rim, bluntness).Lay(M, Color, 0.011f, rows: 3);
            gap.Lay(M, Inside, 0.015f, rows: 3);
            return gap;
        }
    }
}
