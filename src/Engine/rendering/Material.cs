/*
 * Pairs a shader with property values held by id, which each getter looks up in the material's own
 * values before falling back to `Shader.Globals`. Colours and floats are stored as vectors, so
 * their accessors go through `GetVector` and `SetVector`, while the overloads by name first turn
 * the name into an id. The static materials are made on first use and shared, so a change to one
 * reaches everything that draws with it; call `Copy` first to vary one alone.
 */
namespace Engine;

/// <summary>A shader with values for its properties.</summary>
public sealed class Material(Shader shader)
{
    private static readonly int s_colorId = Shader.PropertyId("_Color");
    private static readonly int s_mainTextureId = Shader.PropertyId("_MainTex");
    private static readonly int s_scaleOffsetId = Shader.PropertyId("_MainTexScaleOffset");
    private static Material? s_toon;
    private static Material? s_sprite;
    private static Material? s_additive;

    private readonly PropertyValues m_values = new();

    /// <summary>The shared material of models that are coloured by their vertices alone.</summary>
    public static Material Toon => s_toon ??= new Material(Shader.Toon);

    public static Material Sprite => s_sprite ??= new Material(Shader.Transparent);
    public static Material Additive => s_additive ??= new Material(Shader.Additive);

    public Shader Shader { get; } = shader;
    public string Name { get; set; } = shader.Name;
    /// <summary>
    /// Starts as the shader's queue. With a camera, `DrawList` sorts queues up to
    /// `RenderQueues.LAST_SOLID` near to far, and higher ones far to near.
    /// </summary>
    public int RenderQueue { get; set; } = shader.RenderQueue;

    /// <summary>Drawn even where something nearer stands in front, as a guiding arrow is.</summary>
    public bool IgnoresDepth { get; set; }

    public Color Color
    {
        get => GetColor(s_colorId);
        set => SetColor(s_colorId, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(s_mainTextureId);
        set => SetTexture(s_mainTextureId, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetVector(s_scaleOffsetId).AsVector2();
        // Writes back the whole resolved vector, so Z and W survive: (1, 1, 0.5, 0) given a scale
        // of (2, 3) becomes (2, 3, 0.5, 0).
        set => SetVector(s_scaleOffsetId, GetVector(s_scaleOffsetId) with { X = value.X, Y = value.Y });
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, RenderQueue = RenderQueue, IgnoresDepth = IgnoresDepth };
        copy.m_values.CopyFrom(m_values);
        return copy;
    }

    /// <summary>
    /// The material's own value wins, then the global one, then the shader property's default, and
    /// zero if the shader lacks the property.
    /// </summary>
    public Vector4 GetVector(int id) =>
        m_values.TryGet(id, out Vector4 value, out _) || Shader.Globals.TryGet(id, out value, out _)
            ? value
            : Shader.FindProperty(id)?.Default ?? default;

    public Color GetColor(int id) => Color.FromVector(GetVector(id));

    public float GetFloat(int id) => GetVector(id).X;

    public Texture? GetTexture(int id) =>
        m_values.TryGet(id, out _, out Texture? texture) || Shader.Globals.TryGet(id, out _, out texture) ? texture : null;

    public void SetVector(int id, Vector4 value) => m_values.Set(id, value);

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector());

    /// <summary>
    /// Fills all four components, of which `GetFloat` reads X.
    /// </summary>
    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value));

    public void SetTexture(int id, Texture? value) => m_values.Set(id, default, value);

    public Color GetColor(string name) => GetColor(Shader.PropertyId(name));

    public float GetFloat(string name) => GetFloat(Shader.PropertyId(name));

    public void SetColor(string name, Color value) => SetColor(Shader.PropertyId(name), value);

    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyId(name), value);

    public void SetTexture(string name, Texture? value) => SetTexture(Shader.PropertyId(name), value);

    public override string ToString() => Name;

    /// <summary>
    /// Anyone still holding an old shared material keeps that instance; the next access makes a new
    /// one.
    /// </summary>
    [StartHook(EStartPhase.ENGINE)]
    private static void ResetShared() => s_toon = s_sprite = s_additive = null;
}
