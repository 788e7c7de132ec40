namespace Content;

/// <summary>Long arching leaves, for palms, ferns and their kin.</summary>
public static class Fronds
{
    /// <summary>A leaf is a three-sided tube pressed this flat, which gives it a midrib and an outline.</summary>
    private const float FLATNESS = 0.3f;

    /// <summary>Leaves that spread from one point, climb by the rise and end at the height of the tip.</summary>
    public static void Crown(
        this MeshBuilder mesh, Vector3 centre, int leaves, float length, float width, float rise, float tip, Color color)
    {
        using MeshBuilder.Scope pressed = mesh.At(centre, new(0, length * 100, 0), new Vector3(1, FLATNESS, 1));
        mesh.Around(leaves, i =>
        {
            Color shade = color.Shade(1 - i % 2 * 0.1f);
            int first = -1;
            foreach ((float along, float height, float half) in (ReadOnlySpan<(float, float, float)>)
                [(0, 0, 0.1f), (0.35f, rise * 0.85f, 0.5f), (0.72f, rise * 0.8f + tip * 0.2f, 0.42f), (1, tip, 0.02f)])
            {
                first = Rib(mesh, first, new(0, height / FLATNESS, along * length), half * width, shade);
            }
        });
    }

    /// <summary>A few flat leaves, cheap enough to strew underfoot.</summary>
    public static Prop Rosette(string name, Color leaves, Color tips) => new(name, 0.6f, 0.5f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.SWAY | EVertexFlags.GLOW;
        mesh.Around(6, i => mesh.Polygon(
            [new(0, 0.04f, 0), new(-0.14f, 0.24f, 0.34f), new(0, 0.3f, 0.66f), new(0.14f, 0.24f, 0.34f)],
            Vector3.UnitY, i % 2 == 0 ? leaves : tips));
    });

    private static int Rib(MeshBuilder mesh, int previous, Vector3 centre, float radius, Color color)
    {
        int first = mesh.AddVertex(centre - Vector3.UnitX * radius, -Vector3.UnitX + Vector3.UnitY * 0.2f, color.Shade(0.92f));
        mesh.AddVertex(centre + Vector3.UnitY * radius * 1.5f, Vector3.UnitY, color.Shade(1.08f));
        mesh.AddVertex(centre + Vector3.UnitX * radius, Vector3.UnitX + Vector3.UnitY * 0.2f, color.Shade(0.92f));
        if (previous < 0)
            return first;

        for (int side = 0; side < 3; side++)
            mesh.Quad(previous + side, first + side, first + (side + 1) % 3, previous + (side + 1) % 3);
        return first;
    }
}
