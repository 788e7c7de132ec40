/*
 * Describes how a surface is drawn and keeps three static tables: property names to ids, names to
 * shaders, and global property values. The constructor is private, so shaders are made in the
 * static constructor, and each registers itself for Find. PropertyId turns property names into
 * small ints, which key both FindProperty and the globals.
 */
namespace Engine;

public enum EBlend
{
    OPAQUE,
    ALPHA,
    ADDITIVE,
}

/// <summary>A way of drawing a surface: its program in assets/shaders, its blending and its named properties.</summary>
public sealed partial class Shader
{
    /// <summary>
    /// Field initialisers run before the body of the static constructor, which needs these tables:
    /// each ShaderProperty it makes asks PropertyId for its id.
    /// </summary>
    private static readonly Dictionary<string, int> s_propertyIds = [];
    private static readonly Dictionary<string, Shader> s_byName = [];
    private static readonly PropertyValues s_globals = new();

    private Shader(string name, string program, EBlend blend, int renderQueue, params ShaderProperty[] properties)
    {
        Name = name;
        Program = program;
        Blend = blend;
        RenderQueue = renderQueue;
        Properties = properties;
        s_byName[name] = this;
    }

    public string Name { get; }
    public string Program { get; }
    public EBlend Blend { get; }
    public int RenderQueue { get; }
    public IReadOnlyList<ShaderProperty> Properties { get; }

    internal static PropertyValues Globals => s_globals;

    public static Shader? Find(string name) => s_byName.GetValueOrDefault(name);

    public static int PropertyId(string name)
    {
        if (!s_propertyIds.TryGetValue(name, out int id))
        {
            // The count is read before the entry goes in, so the first name gets 1, the second 2,
            // and 0 is not handed out.
            s_propertyIds[name] = id = s_propertyIds.Count + 1;
        }
        return id;
    }

    /// <summary>A global value stands in wherever a material has not set the property itself.</summary>
    public static void SetGlobalColor(int id, Color value) => s_globals.Set(id, value.ToVector());

    public static void SetGlobalFloat(int id, float value) => s_globals.Set(id, new Vector4(value));

    public static void SetGlobalTexture(int id, Texture? value) => s_globals.Set(id, default, value);

    public override string ToString() => Name;

    internal ShaderProperty? FindProperty(int id)
    {
        for (int i = 0; i < Properties.Count; i++)
        {
            if (Properties[i].Id == id)
            {
                return Properties[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Clears the values alone: ids stay as they are, so one that a caller has stored remains
    /// valid.
    /// </summary>
    [StartHook(EStartPhase.ENGINE)]
    private static void ResetGlobals() => s_globals.Clear();
}
