namespace Engine;

/// <summary>An unchanging shape that any number of renderers share.</summary>
public sealed class Mesh
{
    private static int s_made;

    private readonly Func<MeshData>? m_build;
    private readonly bool m_isCheapToRebuild;
    private MeshData? m_data;

    public Mesh(string name, MeshData data)
    {
        Name = name;
        Bounds = data.MeasureBounds();
        m_data = data;
    }

    /// <summary>A mesh built when it is first drawn, so a far island or a run without a window never pays for it.</summary>
    public Mesh(string name, Bounds bounds, Func<MeshData> build)
    {
        Name = name;
        Bounds = bounds;
        m_build = build;
    }

    /// <summary>
    /// A mesh that is quicker to make again than to keep: once the graphics card holds a copy, its data is let go of, and
    /// it is made again only if the card's copy was dropped and the mesh is drawn once more. The bounds are those of the data.
    /// </summary>
    public Mesh(string name, MeshData data, Func<MeshData> rebuild) : this(name, data)
    {
        m_build = rebuild;
        m_isCheapToRebuild = true;
    }

    /// <summary>A unit square lying on the ground, facing up.</summary>
    public static Mesh GroundSquare { get; } = new("GroundSquare", new MeshData(
        [GroundCorner(0, 0), GroundCorner(0, 1), GroundCorner(1, 1), GroundCorner(1, 0)], [0, 1, 2, 0, 2, 3]));

    public string Name { get; }

    /// <summary>The same before and after building, so the rules never depend on what has been drawn.</summary>
    public Bounds Bounds { get; }

    public bool IsBuilt => m_data != null;

    public MeshData Data => m_data ??= m_build!();

    /// <summary>For the graphics device, once it has its own copy: lets go of the data if it is cheap to make again.</summary>
    public void ReleaseData()
    {
        if (m_isCheapToRebuild)
        {
            m_data = null;
        }
    }

    internal int Id { get; } = ++s_made;

    public override string ToString() => Name;

    private static Vertex GroundCorner(float x, float z) => new(
        new Vector3(x - 0.5f, 0, z - 0.5f), Vector3.UnitY, Color.White, 0, EVertexFlags.NO_OUTLINE, new Vector2(x, 1 - z));
}
