/*
 * Judges meshes by their geometry instead of comparing vertex lists. The tests fill a MeshBuilder,
 * read it back through Triangles as groups of three corners, and sum a signed quantity: enclosed
 * volume for the shapes, area for the decal. The order of the corners decides the sign, so a
 * triangle wound the wrong way spoils the sum.
 */
namespace Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color s_white = Color.White;
    /// <summary>
    /// Pairs a shape with the volume its measures give on paper. The capsule is a cylinder of
    /// length 2 plus a ball, 2π + 4π/3 = 10π/3; the prism is a 2 by 2 square less a notch of area
    /// 1, times depth 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> s_shapes = new()
    {
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 2, 3), s_white), 8 * MathF.PI),
        ["cone"] = (b => b.Cone(Vector3.Zero, new(3, 0, 0), 1, s_white), MathF.PI),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 2), 1, s_white), 10 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(Vector3.Zero, 2, 1, s_white), 4 * MathF.PI * MathF.PI),
        ["rounded box"] = (b => b.RoundedBox(Vector3.Zero, new(1, 2, 3), 0.1f, s_white), 6),
        ["notched prism"] = (b => b.Prism([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2, s_white), 6),
        ["pillow"] = (b => b.Pillow(Outlines.Ellipse(Vector2.One, 40), 2, s_white), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> Shapes => [.. s_shapes.Keys];

    // A hole or a triangle that faces inwards changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var builder = new MeshBuilder(detail: 6);
        builder.Mirrored(() =>
        {
            using var scope = builder.At(new Vector3(5, 1, 2), new Vector3(20, 30, 40));
            s_shapes[name].Add(builder);
        });

        float volume = Triangles(builder).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

        // Doubled because the mesh holds the shape and its mirror image. Flat facets cut inside a
        // curved surface, hence more room below 1 than above it.
        Assert.InRange(volume / (2 * s_shapes[name].Volume), 0.96f, 1.01f);
    }

    [Fact]
    public void A_decal_covers_its_outline_on_the_near_face_only()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(4), s_white);
        int box = builder.TriangleCount;

        builder.Decal(..box, [new(-1, -1), new(1, -1), new(0, 1)], 0, 10, 0.01f, Color.Black);

        var decal = Triangles(builder).Skip(box).ToList();
        Assert.Equal(2, decal.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Z) / 2, 0.001);
        // The box is 4 wide, so its near face lies at Z = 2, and the offset of 0.01 lifts the
        // decal to 2.01.
        Assert.All(decal.SelectMany(corners => corners), corner => Assert.Equal(2.01, corner.Z, 0.001));
    }

    private static IEnumerable<Vector3[]> Triangles(MeshBuilder builder)
    {
        var data = builder.BuildData();
        return data.Indices.Select(index => data.Vertices[index].Position).Chunk(3);
    }
}
