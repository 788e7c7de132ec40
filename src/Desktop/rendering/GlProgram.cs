/*
 * Compiles and links a vertex and a fragment shader of the same name, throwing with the driver's
 * log when either step fails. Callers then call Use, look up a uniform with Location and pass the
 * result to Set. The setters write to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A linked pair of shaders from assets/shaders.</summary>
public sealed unsafe class GlProgram : IDisposable
{
    /// <summary>
    /// A line in a shader source that Attach replaces with the text of mesh.glsl.
    /// </summary>
    private const string INCLUDE_MESH = "#include mesh";

    private readonly GL m_gl;
    private readonly uint m_handle;
    private readonly Dictionary<string, int> m_locations = [];

    public GlProgram(GL gl, string name, string defines)
    {
        m_gl = gl;
        m_handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(m_handle);
        if (gl.GetProgram(m_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(m_handle)}");
        }
    }

    public void Use() => m_gl.UseProgram(m_handle);

    /// <summary>-1, which the setters ignore, for a uniform that the program does not use.</summary>
    public int Location(string uniform)
    {
        if (!m_locations.TryGetValue(uniform, out int location))
        {
            // A result of -1 is remembered too, so an unused uniform is asked for only once.
            m_locations[uniform] = location = m_gl.GetUniformLocation(m_handle, uniform);
        }
        return location;
    }

    public void Set(int location, int value) => m_gl.Uniform1(location, value);

    public void Set(int location, float value) => m_gl.Uniform1(location, value);

    public void Set(int location, Vector2 value) => m_gl.Uniform2(location, value.X, value.Y);

    public void Set(int location, Vector3 value) => m_gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Set(int location, Vector4 value) => m_gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    public void Set(int location, Color value) => m_gl.Uniform4(location, value.R, value.G, value.B, value.A);

    /// <summary>
    /// The sixteen floats go as they lie in memory, without transposing; OpenGL takes the first
    /// four as the first column.
    /// </summary>
    public void Set(int location, Matrix4x4 value) => m_gl.UniformMatrix4(location, 1, false, (float*)&value);

    public void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            m_gl.Uniform4(location, (uint)values.Length, (float*)first);
        }
    }

    public void Dispose() => m_gl.DeleteProgram(m_handle);

    private static string Read(string file) => Assets.ReadText($"shaders/{file}");

    private void Attach(ShaderType type, string file, string defines)
    {
        string source = Read(file);
        // A source with its own #version is compiled as it stands, without the defines or the
        // shared code.
        if (!source.StartsWith("#version", StringComparison.Ordinal))
        {
            // The order matters: #version has to come first, and the defines must precede the
            // common and mesh code for those to test them.
            source = $"#version 330 core\n{defines}{Read("common.glsl")}{source.Replace(INCLUDE_MESH, Read("mesh.glsl"))}";
        }
        uint shader = m_gl.CreateShader(type);
        m_gl.ShaderSource(shader, source);
        m_gl.CompileShader(shader);
        if (m_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {file} does not compile: {m_gl.GetShaderInfoLog(shader)}");
        }
        m_gl.AttachShader(m_handle, shader);
        // While attached, the shader is only marked for deletion; OpenGL frees it together with
        // the program.
        m_gl.DeleteShader(shader);
    }
}
