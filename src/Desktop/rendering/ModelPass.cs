/*
 * DrawSolid collects the models in view, nearest first, and the lamps that reach it, gives all
 * four shaders their lighting and draws the solid triangles. DrawSeeThrough then walks the same
 * list backwards and empties it, so it must follow each DrawSolid. A mesh's indices are cut into
 * runs: small triangles up to Broad.From, broad ones up to Broad.To, small ones again up to
 * SolidIndexCount, and see-through ones to the end.
 */
using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>
/// Draws the lit models that a camera sees: the solid ones from near to far, then the see-through ones from far to near.
/// Small triangles are lit at their corners, which halves their cost without a graphics card; broad ones and close-ups at every pixel.
/// </summary>
internal sealed class ModelPass(GL gl) : IDisposable
{
    // A software renderer fills in one batch on its other cores while it sets up the next.
    private const int BatchTriangles = 10_000;

    /// <summary>
    /// Gives the shaders the same limit that sizes the two lamp arrays below.
    /// </summary>
    private static readonly string Lamps = $"LAMPS {Light.Limit}";

    private readonly Shader perVertex = new(gl, "lit", Lamps, "PER_VERTEX");
    private readonly Shader perPixel = new(gl, "lit", Lamps);
    private readonly Shader closeUp = new(gl, "lit", Lamps, "CLOSE_UP");
    private readonly Shader textured = new(gl, "lit", Lamps, "CLOSE_UP", "TEXTURED");
    private readonly List<Seen> inView = [];
    private readonly Vector4[] lampPlaces = new Vector4[Light.Limit];
    private readonly Vector3[] lampColors = new Vector3[Light.Limit];

    public void DrawSolid(DrawList list, Camera camera, Vector2 size, Stage stage)
    {
        var (view, aspect) = (camera.View, size.X / size.Y);
        FindModels(list.Models, camera, view, size);
        FindLamps(list.Lights, camera, view, aspect);

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, stage.Shadows.Texture);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, stage.FloorShade.Texture);
        // Units 1 and 2 match the numbers that SetLighting gives the samplers. Unit 0 is left
        // active because GpuStore.Bind binds to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0);
        // Nothing here draws with this shader, but its uniforms stay with the program until
        // DrawSeeThrough uses it.
        SetLighting(textured, camera, aspect, stage);

        SetLighting(closeUp, camera, aspect, stage);
        foreach (var (placed, mesh, isCloseUp, _) in inView)
        {
            if (isCloseUp && !IsSeeThrough(placed))
                Draw(closeUp, placed, mesh, 0, mesh.SolidIndexCount, stage.Store);
        }

        SetLighting(perPixel, camera, aspect, stage);
        foreach (var (placed, mesh, isCloseUp, _) in inView)
        {
            if (!isCloseUp && !IsSeeThrough(placed))
                Draw(perPixel, placed, mesh, mesh.Broad.From, mesh.Broad.To, stage.Store);
        }

        gl.Flush();
        SetLighting(perVertex, camera, aspect, stage);
        DrawSmallTriangles(stage.Store);
    }

    public void DrawSeeThrough(GpuStore store)
    {
        // From the far end of the sorted list, because blending needs what lies behind to be drawn
        // already.
        for (var i = inView.Count - 1; i >= 0; i--)
        {
            var (placed, mesh, isCloseUp, _) = inView[i];
            // A tinted or textured model is drawn whole here, since DrawSolid passed it over. Any
            // other adds only its tail: with 300 indices of which 240 are solid, 240 to 299.
            var from = IsSeeThrough(placed) ? 0 : mesh.SolidIndexCount;
            if (from == mesh.Indices.Length)
                continue;

            var shader = placed.Texture is { IsDrawing: true } ? textured : isCloseUp ? closeUp : perPixel;
            shader.Use();
            if (shader == textured)
            {
                var bounds = mesh.Bounds;
                store.Bind(placed.Texture!);
                // Read as an origin and a scale, this runs from 0 at the left and top edges to 1
                // at the right and bottom ones; the minus turns y downwards.
                shader.Set("textureFrame", new Vector4(bounds.Min.X, bounds.Max.Y, 1f / bounds.Size.X, -1f / bounds.Size.Y));
            }

            Draw(shader, placed, mesh, from, mesh.Indices.Length, store);
        }

        inView.Clear();
    }

    public void Dispose()
    {
        perVertex.Dispose();
        perPixel.Dispose();
        closeUp.Dispose();
        textured.Dispose();
    }

    /// <summary>
    /// A model with a drawing counts as see-through whatever its tint.
    /// </summary>
    private static bool IsSeeThrough(in PlacedModel placed) => placed.Tint.A < 1f || placed.Texture is { IsDrawing: true };

    /// <summary>
    /// Squaring approximates the step from screen values to linear light, so 0.5 becomes 0.25.
    /// Alpha is dropped.
    /// </summary>
    private static Vector3 Linear(Color color) => color.ToVector().AsVector3() * color.ToVector().AsVector3();

    private static void Draw(Shader shader, in PlacedModel placed, Mesh mesh, int from, int to, GpuStore store)
    {
        // A model scaled to nothing along an axis has no inverse, and so no matrix for its
        // normals, and is skipped.
        if (from == to || !Matrix4x4.Invert(placed.Matrix, out var inverse))
            return;

        shader.Set("model", placed.Matrix);
        // The transposed inverse keeps normals upright on their surfaces under uneven scaling.
        shader.Set("normalModel", Matrix4x4.Transpose(inverse));
        shader.Set("tint", placed.Tint.ToVector());
        store.Draw(mesh, from, to, placed.Matrix);
    }

    private void DrawSmallTriangles(GpuStore store)
    {
        var waiting = 0;
        foreach (var (placed, mesh, isCloseUp, _) in inView)
        {
            if (isCloseUp || IsSeeThrough(placed))
                continue;

            Draw(perVertex, placed, mesh, 0, mesh.Broad.From, store);
            Draw(perVertex, placed, mesh, mesh.Broad.To, mesh.SolidIndexCount, store);
            // The whole mesh counts, broad triangles included: after models of 6,000 and 5,000
            // triangles the sum of 11,000 causes a flush.
            waiting += mesh.TriangleCount;
            if (waiting > BatchTriangles)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    private void FindModels(List<PlacedModel> models, Camera camera, in Matrix4x4 view, Vector2 size)
    {
        foreach (var placed in models)
        {
            // The pattern fails when Sight returns null, which leaves the model out of both
            // drawing steps.
            if (camera.Sight(placed, view, size) is var (distance, isCloseUp))
                inView.Add(new Seen(placed, isCloseUp ? placed.Model.CloseUpMesh : placed.Model.Mesh, isCloseUp, distance));
        }

        inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void FindLamps(List<Light> lights, Camera camera, in Matrix4x4 view, float aspect)
    {
        // Places are left as they were, since an unused slot with a black colour has no light to
        // give.
        Array.Clear(lampColors);
        var count = 0;
        foreach (var light in lights)
        {
            var reach = Bounds.Around(Vector3.Transform(light.Node.Position, view), new Vector3(light.Range * 2f));
            // Lamps past the limit are dropped in list order, and a range of zero would divide by
            // zero below.
            if (count == Light.Limit || light.Range <= 0f || !camera.Sees(reach, aspect))
                continue;

            // The fourth number is one over the squared range: 0.0625 for a range of 4.
            lampPlaces[count] = new Vector4(light.Node.Position, 1f / (light.Range * light.Range));
            lampColors[count++] = Linear(light.Color) * light.Intensity;
        }
    }

    private void SetLighting(Shader shader, Camera camera, float aspect, Stage stage)
    {
        var lighting = camera.Lighting;
        // Both point away from the surface, towards the light and the camera. The one toEye serves
        // the whole picture, so halfway is a single direction too.
        var (toKey, toEye) = (-Vector3.Normalize(lighting.KeyDirection), Vector3.Transform(-Vector3.UnitZ, camera.Node.Rotation));
        shader.Use();
        shader.Set("viewProjection", camera.View * camera.Projection(aspect));
        shader.Set("shadowMap", 1);
        shader.Set("toShadow", stage.Shadows.FromWorld);
        shader.Set("shadowTexel", stage.Shadows.Texel);
        // The offset grows with the width of a shadow texel: a grain of 0.02 gives 0.034.
        shader.Set("shadowOffset", stage.Shadows.Grain * 1.5f + 0.004f);
        shader.Set("floorShade", 2);
        shader.Set("floorFrame", stage.FloorShade.Frame);
        // The last number tells a room, 1, from no room, 0.
        shader.Set("roomCorner", lighting.RoomCorner is { } corner ? new Vector4(corner, 1f) : Vector4.Zero);
        shader.Set("roomHeight", lighting.RoomHeight);
        shader.Set("toKey", toKey);
        shader.Set("toEye", toEye);
        shader.Set("halfway", Vector3.Normalize(toKey + toEye));
        shader.Set("key", Linear(lighting.Key));
        shader.Set("sky", Linear(lighting.Sky));
        shader.Set("ground", Linear(lighting.Ground));
        shader.Set("lampPlace", lampPlaces);
        shader.Set("lampColor", lampColors);
    }

    private readonly record struct Seen(PlacedModel Placed, Mesh Mesh, bool IsCloseUp, float Distance);
}
