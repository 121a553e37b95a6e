/*
 * Builds the guest's set, puts the guest and a webcam in it, and offers the view as pictures. The
 * constructor joins everything under one set node, and NewFeed makes a LivePicture from that node
 * and the webcam. What should appear in the feed must therefore be added to the set.
 */
namespace GoingLive.Content;

/// <summary>The guest's own corner somewhere across the world, seen only through his webcam.</summary>
public sealed class GuestRoom
{
    private const float WallZ = 1.3f;

    private static readonly Color Wall = Color.Hex(0x35C2C9);
    private static readonly Color Neon = Color.Hex(0xFFF0A8);
    private static readonly Color Timber = Color.Hex(0xF0C08A);

    private static readonly Model Set = new(m =>
    {
        // The wall is 0.1 thick and centred 0.05 behind WallZ, which puts its front face exactly
        // at WallZ. The props are placed forward from there.
        m.Bar(4.4f, 3.4f, 0.1f, Wall.Darker(0.1f)).Gradient(Wall.Lighter(0.3f)).On(0f, 0f, WallZ + 0.05f);
        // Thirteen strips at steps of 0.3 run from -1.8 to 1.8, so they are centred on the wall.
        m.Bar(0.1f, 3.4f, 0.03f, Wall.Lighter(0.2f)).On(-1.8f, 0f, WallZ).Repeat(13, 0.3f, 0f, 0f);
        m.Arc(0.74f, 0.03f, Neon, 0f, 360f).At(0f, 1.4f, WallZ - 0.08f).Glow();

        m.Box(0.6f, 0.05f, 0.25f, Timber).At(-1.1f, 1.05f, WallZ - 0.14f).MirrorX();
        m.Cone(0.08f, 0.11f, 0.17f, Theme.Ad).On(-0.98f, 1.07f, WallZ - 0.16f);
        m.Ellipsoid(0.08f, 0.17f, 0.08f, Theme.Gain).At(-0.98f, 1.37f, WallZ - 0.16f);
        m.Box(0.26f, 0.4f, 0.2f, Theme.Ink).On(0.98f, 1.07f, WallZ - 0.16f);
        // The box's front is at WallZ - 0.26. The discs sit 0.005 in front of it, since surfaces
        // at the same depth would flicker.
        m.Disc(0.08f, Theme.Soft).At(0.98f, 1.2f, WallZ - 0.265f);
        m.Disc(0.04f, Theme.Soft).At(0.98f, 1.38f, WallZ - 0.265f);

        m.Box(0.86f, 0.95f, 0.14f, Theme.Live, round: 0.07f).On(0f, Measures.SeatTop, Measures.HeadrestFront);
        m.Box(2.4f, 0.06f, 0.84f, Timber).At(0f, Measures.DeskTop - 0.03f, -0.78f);
        m.Box(0.5f, 0.03f, 0.17f, Theme.Ink, round: 0.01f).On(Measures.Keyboard);
    });

    /// <summary>
    /// The camera is disabled and serves only as the viewpoint handed to each LivePicture. The
    /// shadow bounds end at 1.5, just past the wall's back at 1.4.
    /// </summary>
    private readonly Camera webcam = new()
    {
        Enabled = false,
        FieldOfView = 26f,
        Lighting = new Lighting { ShadowBounds = new Bounds(new Vector3(-2f, 0f, -1.3f), new Vector3(2f, 2.6f, WallZ + 0.2f)) },
    };

    private readonly Node set = new("Set");

    public GuestRoom(DuetGuest guest)
    {
        Animator = guest.Animator;
        // His shadow would hardly show in so small a window, and drawing it again for each frame doubles his cost.
        guest.Node.FindAll<ModelView>(includeInactive: true).ForEach(view => view.CastsShadow = false);
        set.Add(Set.Show(), guest.Node, new Node("Webcam").At(0f, 1.5f, -3.3f).Turned(pitch: 3.5f).With(webcam));
        Node = new Node("Guest's room").With(new Offstage()).Add(set);
    }

    public Node Node { get; }

    public Animator Animator { get; }

    /// <summary>
    /// Each call gives a new picture with its own aspect, while the set and webcam are shared.
    /// </summary>
    public Picture NewFeed(float aspect) => new LivePicture(set, webcam, aspect);
}
