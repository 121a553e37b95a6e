namespace GoingLive.Engine;

/// <summary>
/// The shapes that models are made of. Each call adds one, centred on the origin unless it is given points, and returns it to be placed:
/// <c>m.Box(1f, 0.1f, 0.6f, oak).On(0f, 0.7f, 0f)</c>. Curves get as many facets as their size needs. A colour with alpha is see-through.
/// </summary>
public sealed class Modeller
{
    private readonly List<Shape> shapes = [];

    internal Modeller(Action<Modeller> describe) => describe(this);

    /// <summary>
    /// A box with rounded edges: 44 triangles up to a <paramref name="round"/> of 0.05, 108 up to 0.14, and 12 when it is 0.
    /// </summary>
    public Shape Box(float width, float height, float depth, Color color, float round = 0.03f) =>
        Add(color, mesh => Surfaces.Box(mesh, new Vector3(width, height, depth), MathF.Min(round, Least(width, height, depth) / 2f)));

    /// <summary>A square-edged <see cref="Box"/>, for bars and boards too thin to show a rounding.</summary>
    public Shape Bar(float width, float height, float depth, Color color) => Box(width, height, depth, color, round: 0f);

    public Shape Ball(float radius, Color color) => Ellipsoid(radius, radius, radius, color);

    public Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, Color color) =>
        Add(color, mesh => Surfaces.Ellipsoid(mesh, new Vector3(radiusX, radiusY, radiusZ), -90f, 90f, 360f));

    /// <summary>
    /// The open piece of a ball between two latitudes (-90 is the bottom, 90 the top), <paramref name="sweep"/> degrees wide about -z.
    /// </summary>
    public Shape Dome(float radius, Color color, float from = 0f, float to = 90f, float sweep = 360f) =>
        Add(color, mesh => Surfaces.Ellipsoid(mesh, new Vector3(radius), from, to, sweep));

    /// <summary>An upright cylinder with rounded rims; with <paramref name="sides"/>, a prism.</summary>
    public Shape Cylinder(float radius, float height, Color color, float round = 0.02f, int sides = 0) =>
        Cone(radius, radius, height, color, round, sides);

    /// <summary>A <see cref="Cylinder"/> with sharp rims.</summary>
    public Shape Puck(float radius, float height, Color color) => Cylinder(radius, height, color, round: 0f);

    public Shape Cone(float bottomRadius, float topRadius, float height, Color color, float round = 0.02f, int sides = 0)
    {
        var y = height / 2f;
        Vector2[] profile = [new(0f, -y), new(bottomRadius, -y), new(topRadius, y), new(0f, y)];
        return Lathe([.. profile.Distinct()], color, round, sides);
    }

    /// <summary>Spins (radius, height) corners about the y axis. List them from the bottom, up the outside and down any inside.</summary>
    public Shape Lathe(Vector2[] profile, Color color, float round = 0.02f, int sides = 0) =>
        Add(color, mesh => Surfaces.Lathe(mesh, Curves.Cornered(Curves.Lift(profile), round, closed: false, mesh.Tolerance), sides));

    /// <summary>A <see cref="Lathe"/> whose profile is one smooth curve through the points.</summary>
    public Shape Vase(Vector2[] profile, Color color) =>
        Add(color, mesh => Surfaces.Lathe(mesh, Curves.Through(Curves.Lift(profile), closed: false, mesh.Tolerance), 0));

    /// <summary>A stick with ball ends, which are centred on the two points.</summary>
    public Shape Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        from == to ? Group(m => m.Ball(radius, color).At(from)) : Tube([from, to], radius, color, endRadius);

    /// <summary>A stick with flat ends.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        Group(m => m.Cone(radius, endRadius ?? radius, Vector3.Distance(from, to), color, round: 0f).Along(to - from).At((from + to) / 2f));

    /// <summary>A hose that curves smoothly through the points.</summary>
    public Shape Tube(Vector3[] points, float radius, Color color, float? endRadius = null) =>
        Add(color, mesh => Surfaces.Tube(mesh, Curves.Through(points, false, mesh.Tolerance), radius, endRadius ?? radius, closed: false));

    /// <summary>Straight runs between the points, joined by elbows.</summary>
    public Shape Pipe(Vector3[] points, float radius, Color color, float bend = 0.08f) =>
        Add(color, mesh => Surfaces.Tube(mesh, Curves.Cornered(points, bend, false, mesh.Tolerance / 2f), radius, radius, closed: false));

    /// <summary>A ring lying flat, like a tyre on the floor.</summary>
    public Shape Torus(float radius, float tubeRadius, Color color) => Group(m => m.Arc(radius, tubeRadius, color, 0f, 360f).FaceUp());

    /// <summary>A piece of an upright ring facing -z. Angles run anticlockwise from +x: 0 to 180 is an arch, 180 to 360 a smile.</summary>
    public Shape Arc(float radius, float tubeRadius, Color color, float from = 0f, float to = 180f) =>
        Add(color, mesh =>
        {
            var closed = MathF.Abs(to - from) >= 360f;
            var segments = Curves.Segments(radius + tubeRadius, to - from, mesh.Tolerance, least: closed ? 10 : 4);
            Surfaces.Tube(mesh, Curves.Arc(radius, from, to, segments), tubeRadius, tubeRadius, closed);
        });

    /// <summary>An upright figure cut from a board <paramref name="depth"/> thick, with rounded rims.</summary>
    public Shape Extrude(Outline outline, float depth, Color color, float round = 0.015f) =>
        Add(color, mesh => Surfaces.Extrusion(mesh, outline.Trace(mesh.Tolerance), depth, MathF.Min(round, depth / 2f)));

    /// <summary>
    /// A figure without thickness or shadow, seen only from -z: a print, a screen, a stain. Keep it 0.003 off what it lies on.
    /// </summary>
    public Shape Decal(Outline outline, Color color) => Add(color, mesh => Surfaces.Flat(mesh, outline.Trace(mesh.Tolerance))).NoShadow();

    /// <summary>A rectangular <see cref="Decal"/>.</summary>
    public Shape Panel(float width, float height, Color color, float round = 0f) => Decal(Outline.Rectangle(width, height, round), color);

    /// <summary>A round <see cref="Decal"/>.</summary>
    public Shape Disc(float radius, Color color) => Decal(Outline.Circle(radius), color);

    /// <summary>
    /// Any surface: a point for each (u, v) from 0 to 1, seen from the side where u runs to the right and v up.
    /// It has <paramref name="columns"/> by <paramref name="rows"/> facets in the room and more in a close-up.
    /// </summary>
    public Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Color color) =>
        Add(color, mesh => Surfaces.Sheet(mesh, columns, rows, pointAt));

    /// <summary>A line of Latin capitals and digits bent from tube, read from -z.</summary>
    public Shape Lettering(string text, float height, Color color, float weight = 0.085f) =>
        Group(m => StrokeFont.Strokes(text, height).ForEach(stroke => m.Pipe(stroke, height * weight, color, bend: height * 0.3f)));

    /// <summary>Several shapes that are placed, copied or finished as one.</summary>
    public Shape Group(Action<Modeller> describe) => Add(Color.White, new Modeller(describe).AppendTo);

    /// <summary>Another model, merged into this one.</summary>
    public Shape Add(Model model) => Add(Color.White, model.AppendTo);

    internal void AppendTo(MeshBuilder mesh) => shapes.ForEach(shape => shape.AppendTo(mesh));

    private static float Least(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private Shape Add(Color color, Action<MeshBuilder> surface)
    {
        shapes.Add(new Shape(color, surface));
        return shapes[^1];
    }
}
