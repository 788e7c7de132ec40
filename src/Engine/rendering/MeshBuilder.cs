namespace Engine;

/// <summary>Assembles a vertex-coloured mesh from simple shapes, under a stack of transforms.</summary>
public sealed partial class MeshBuilder(float detail = 1)
{
    private const float SIDES_AT_UNIT_RADIUS = 16;
    private const int MIN_SIDES = 4;
    private const int MAX_SIDES = 48;

    private readonly List<Corner> m_corners = [];
    private readonly List<int> m_indices = [];
    private Matrix4x4 m_matrix = Matrix4x4.Identity;
    private Matrix4x4 m_normalMatrix = Matrix4x4.Identity;

    /// <summary>Multiplies the number of sides of round shapes: 1 suits the game's camera, 2 to 3 a close-up.</summary>
    public float Detail { get; set; } = detail;

    /// <summary>The bone that carries the shapes added from now on.</summary>
    public int Bone { get; set; }

    /// <summary>The shading of the shapes added from now on.</summary>
    public EVertexFlags Flags { get; set; }

    public int TriangleCount => m_indices.Count / 3;

    /// <summary>Places the shapes added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) => At(Placement(position, euler, scale));

    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, m_matrix);
        SetMatrix(local * m_matrix);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored across x = 0.</summary>
    public void Mirrored(Action shapes)
    {
        shapes();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            shapes();
        }
    }

    public static Matrix4x4 Placement(Vector3 position, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
        * Matrix4x4.CreateTranslation(position);

    /// <summary>Adds one vertex under the current transform, for shapes that the builder does not know.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var turned = Unit(Vector3.TransformNormal(normal, m_normalMatrix));
        m_corners.Add(new Corner(Vector3.Transform(position, m_matrix), turned, color, Bone, Flags));
        return m_corners.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        Corner first = m_corners[a], second = m_corners[b], third = m_corners[c];
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
        {
            return;
        }

        bool outward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        m_indices.Add(a);
        m_indices.Add(outward ? b : c);
        m_indices.Add(outward ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build(string name = "Mesh") => new(name, BuildData());

    /// <summary>The triangles alone, for a mesh that is built when it is first drawn.</summary>
    public MeshData BuildData() => new(
        [.. m_corners.Select(corner => new Vertex(corner.Position, corner.Normal, corner.Color, corner.Bone, corner.Flags))],
        [.. m_indices]);

    /// <summary>The sides that keep a circle of this radius as round to the eye as every other in the mesh.</summary>
    public int SidesFor(float radius)
    {
        float scale = MathF.Max(Axis(Vector3.UnitX), MathF.Max(Axis(Vector3.UnitY), Axis(Vector3.UnitZ)));
        return Math.Clamp((int)MathF.Round(SIDES_AT_UNIT_RADIUS * Detail * MathF.Sqrt(radius * scale)), MIN_SIDES, MAX_SIDES);

        float Axis(Vector3 axis) => Vector3.TransformNormal(axis, m_matrix).Length();
    }

    private void SetMatrix(Matrix4x4 matrix)
    {
        m_matrix = matrix;
        m_normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Restores the builder's transform when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetMatrix(previous);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color, int Bone, EVertexFlags Flags);
}
