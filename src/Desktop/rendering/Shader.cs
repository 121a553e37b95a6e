/*
 * The constructor reads a vertex and a fragment file from the assembly's resources, puts a version
 * line and the defines in front, and compiles and links them, throwing with the driver's log if
 * either step fails. The Set methods write to whichever program is in use, so Use must come before
 * them. Find remembers where each uniform is.
 */
using Silk.NET.OpenGL;

namespace GoingLive.Desktop;

/// <summary>A program linked from a pair of files in shaders/.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string name, params string[] defines)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // The version line must come before the defines. The same defines go to both files, so one
        // pair yields several variants.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, name + ".vert", header);
        Attach(ShaderType.FragmentShader, name + ".frag", header);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// System.Numerics stores matrices for row vectors, row by row, and OpenGL reads them column by
    /// column. Untransposed, they therefore suit column vectors in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Find(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// Replaces each include line with the named resource, at any depth, so a file must not lead
    /// back to itself. Trimming also removes carriage returns and lets an include be indented.
    /// </summary>
    private static string Source(string file)
    {
        const string Include = "#include ";
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return string.Join('\n', reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries)
            .Select(line => line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..]) : line));
    }

    /// <summary>
    /// A name that the program lacks is kept as -1, which OpenGL ignores when it is set. That lets
    /// ModelPass give all its variants the same uniforms.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var found) ? found : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
