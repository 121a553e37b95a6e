/*
 * Sets up the close-up stage in a scene: it adds the models and two sparkle emitters under Set,
 * and points the scene's dressing spot, camera points and near camera at the stage. The
 * constructor does all of this once, while Set starts inactive. Afterwards a caller switches Set
 * on and calls Celebrate for a burst.
 */
namespace GoingLive.Content;

/// <summary>The little stage of the close-ups. It stands so far behind the room that neither camera sees the other's set.</summary>
public sealed class Showroom
{
    /// <summary>
    /// All the positions below are offsets from this one, including the shadow bounds, which are in
    /// world space. It must be initialised before Lighting, which reads it.
    /// </summary>
    private static readonly Vector3 Place = new(0f, 0f, 60f);
    private static readonly Material Sparkles = new() { MainTexture = Texture.Of(Ornaments.Sparkle) };
    private static readonly Color[] SparkleColors = [Color.White, Theme.Soft.Lighter(0.3f), Theme.Hard.Lighter(0.4f)];

    private static readonly Lighting Lighting = new()
    {
        KeyDirection = new Vector3(0.36f, -0.62f, 0.7f),
        Key = Color.Hex(0xDCC6A4),
        Sky = Color.Hex(0xC0B8DA),
        Ground = Color.Hex(0xB898B8),
        ShadowBounds = new Bounds(Place + new Vector3(-1.7f, -0.3f, -0.9f), Place + new Vector3(1.7f, 2.2f, 1.5f)),
    };

    /// <summary>
    /// Kept in a field because Celebrate plays it on demand. The steady glitter starts by itself
    /// and never ends, so the constructor needs no reference to it later.
    /// </summary>
    private readonly Emitter burst = new()
    {
        Burst = 22,
        Area = new Vector3(0.8f, 0.6f, 0.3f),
        Spread = 130f,
        Speed = (1.2f, 2.6f),
        Drag = 4f,
        Gravity = new Vector3(0f, 0.5f, 0f),
        Lifetime = (0.5f, 0.95f),
        Size = (0.08f, 0.19f),
        Spin = (-160f, 160f),
        Colors = SparkleColors,
        Shrink = 0.6f,
    };

    public Showroom(LocationScene scene)
    {
        var glitter = new Emitter
        {
            Rate = 4f,
            Duration = float.PositiveInfinity,
            PlaysOnStart = true,
            Area = new Vector3(2f, 1.7f, 0.4f),
            Speed = (0.04f, 0.12f),
            Lifetime = (1.6f, 2.8f),
            Size = (0.04f, 0.1f),
            Colors = SparkleColors,
            GrowTime = 0.7f,
            Shrink = 0.5f,
        };
        // Set and Stand already exist here, as property initialisers run before the constructor's
        // body.
        Set.Add(ShowroomSet.Stage.Show(), ShowroomSet.Props.Show(), Shown(glitter).At(0f, 0.9f, 0.6f), Shown(burst).At(0f, 0.45f, 0f));
        // Stand is added beside Set, not under it, so it is not switched off with what is seen.
        scene.World.Add(Set, Stand);
        scene.Streamer.DressingSpot.At(Place).Scaled(StartCustomizationController.ShowroomScale);
        scene.Cameras.DressPoint.At(Place + new Vector3(0f, 0.09f, 0f));
        scene.Cameras.CustomizationPoint.At(Place + new Vector3(0f, 0.05f, 0f));
        scene.Cameras.Near.Lighting = Lighting;
    }

    /// <summary>Everything that is seen; the modes switch it on.</summary>
    public Node Set { get; } = new Node("Showroom").At(Place).Inactive();

    /// <summary>The top of the podium.</summary>
    public Node Stand { get; } = new Node("Stand").At(Place);

    /// <summary>A puff of sparkles round whoever is on the podium.</summary>
    public void Celebrate() => burst.Play();

    /// <summary>
    /// The view has to be given the same emitter as the node. The material is shared by both, but
    /// each call makes its own node and view.
    /// </summary>
    private static Node Shown(Emitter emitter) => new Node("Sparkles").With(emitter, new ParticleView(emitter) { Material = Sparkles });
}
