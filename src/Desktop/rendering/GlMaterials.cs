/*
 * Turns a material and a set of options into a program that is ready to draw with. Call BeginView
 * before the first Use of a view: it stores the view's values and raises a number. Use compares
 * that number and the last material with those noted on the variant, and sends uniforms only where
 * they differ, which works because OpenGL keeps uniform values in each program.
 */
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>The parts of a shader that can be left out. Without a graphics card every instruction saved counts.</summary>
[Flags]
internal enum EShaderOptions
{
    /// <summary>
    /// Every other name here is passed to the shaders as a #define, so renaming one means changing
    /// the shader sources as well.
    /// </summary>
    NONE = 0,
    BONES = 1,
    COPIES = 2,
    TEXTURED = 4,
    HAS_GLOSS = 8,
    HAS_SWAY = 16,
    HAS_CHECKER = 32,
    BLENDED = 64,
    ADDITIVE = 128,
    LINEAR_FOG = 256,
    EXPONENTIAL_FOG = 512,
}

/// <summary>Picks the program for a material and hands it the view's and the material's values.</summary>
internal sealed class GlMaterials(GlDevice device)
{
    private readonly Dictionary<(string Name, EShaderOptions Options), Variant> m_variants = [];
    private DrawList m_list = null!;
    private GlView m_view;
    /// <summary>
    /// Chosen once per view: none when fog is off, when the list has no camera or when the camera
    /// draws to a texture.
    /// </summary>
    private EShaderOptions m_fog;
    private int m_viewNumber;

    public void BeginView(DrawList list, in GlView view)
    {
        m_list = list;
        m_view = view;
        // Makes the view's values in every variant stale at once. A new variant has number 0, so
        // its first Use sends them too.
        m_viewNumber++;

        // Portraits and the interface stand outside the weather.
        m_fog = !RenderSettings.Fog || list.Camera is not { TargetTexture: null } ? EShaderOptions.NONE
            : RenderSettings.FogMode == EFogMode.LINEAR ? EShaderOptions.LINEAR_FOG
            : EShaderOptions.EXPONENTIAL_FOG;
    }

    public GlProgram Use(string programName, Material material, EShaderOptions options, Texture? texture)
    {
        options |= m_fog | (texture != null ? EShaderOptions.TEXTURED : 0) | material.Shader.Blend switch
        {
            EBlend.ALPHA => EShaderOptions.BLENDED,
            EBlend.ADDITIVE => EShaderOptions.ADDITIVE,
            _ => EShaderOptions.NONE,
        };
        if (!m_variants.TryGetValue((programName, options), out Variant? variant))
        {
            m_variants[(programName, options)] = variant = new Variant(device.LoadProgram(programName, Defines(options)));
        }
        variant.Program.Use();
        if (variant.ViewNumber != m_viewNumber)
        {
            variant.ViewNumber = m_viewNumber;
            // Forgetting the material makes its properties go out again in each view, so changes
            // made between views are picked up.
            variant.Material = null;
            SetView(variant.Program);
        }
        // Consecutive draws with one material skip this, so its properties should not change in
        // the middle of a view.
        if (variant.Material != material)
        {
            variant.Material = material;
            SetProperties(variant.Program, material);
        }
        // Texture bindings belong to the context, not the program, so this cannot be skipped as
        // uniforms can.
        if (texture != null)
        {
            device.BindTexture(texture);
        }
        return variant.Program;
    }

    /// <summary>
    /// BONES and TEXTURED together, 1 + 4 = 5, give two #define lines. NONE drops out, as its bits
    /// are zero.
    /// </summary>
    private static string Defines(EShaderOptions options) => string.Concat(
        Enum.GetValues<EShaderOptions>().Where(option => (options & option) != 0).Select(option => $"#define {option}\n"));

    /// <summary>
    /// The program must be in use already. Properties of other types, such as textures, are left to
    /// the caller.
    /// </summary>
    public static void SetProperties(GlProgram program, Material material)
    {
        IReadOnlyList<ShaderProperty> properties = material.Shader.Properties;
        for (int i = 0; i < properties.Count; i++)
        {
            ShaderProperty property = properties[i];
            if (property.Type is EShaderPropertyType.COLOR or EShaderPropertyType.VECTOR)
            {
                program.Set(program.Location(property.Name), material.GetVector(property.Id));
            }
            else if (property.Type is EShaderPropertyType.FLOAT or EShaderPropertyType.RANGE)
            {
                program.Set(program.Location(property.Name), material.GetFloat(property.Id));
            }
        }
    }

    private void SetView(GlProgram program)
    {
        Vector3 forward = m_list.CameraForward;
        Color fog = RenderSettings.FogColor;
        // The lower limit keeps the division below finite when the fog's start and end coincide.
        float fogSpan = MathF.Max(RenderSettings.FogEnd - RenderSettings.FogStart, 0.001f);
        program.Set(program.Location("uViewProjection"), m_view.ViewProjection);
        // A plane whose dot product with (position, 1) is the depth along the view: a camera at z
        // = 5 looking along +z gives (0, 0, 1, -5), so a point at z = 8 has depth 3.
        program.Set(program.Location("uViewDepth"), new Vector4(forward, -Vector3.Dot(forward, m_list.CameraPosition)));
        program.Set(program.Location("uFog"),
            new Vector4(RenderSettings.FogStart, 1 / fogSpan, RenderSettings.FogDensity, Time.UnscaledElapsed));
        program.Set(program.Location("uFogColor"), new Vector4(fog.R, fog.G, fog.B, m_fog != EShaderOptions.NONE ? 1 : 0));
        program.Set(program.Location("uLight"), RenderSettings.LightDirection);
        // The half vector between the light direction and the way back to the camera, one for the
        // whole view.
        program.Set(program.Location("uHighlight"), Vector3.Normalize(RenderSettings.LightDirection - forward));
        program.Set(program.Location("uSunColor"), RenderSettings.SunColor);
        program.Set(program.Location("uShadowTone"), RenderSettings.ShadowTone);
    }

    private sealed record Variant(GlProgram Program)
    {
        public int ViewNumber { get; set; }
        public Material? Material { get; set; }
    }
}
