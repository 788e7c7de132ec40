namespace Content;

/// <summary>One level of a crag, with the colour of the faces that rise to it.</summary>
public readonly record struct CragRing(float Radius, float Height, Color Color);

/// <summary>Rock and ice with flat faces.</summary>
public static class Crags
{
    private const float FACE_SHADING = 0.07f;

    /// <summary>Stacks uneven rings, bottom first. The roughness is the share of its radius that a corner may stray.</summary>
    public static void Crag(this MeshBuilder mesh, int sides, float roughness, params CragRing[] rings)
    {
        var rng = new Rng(sides * rings.Length);
        Vector3[][] corners = [.. rings.Select((ring, level) => Enumerable.Range(0, sides).Select(side =>
        {
            float angle = MathF.Tau * (side + level / 2f) / sides;
            float radius = ring.Radius * (1 + rng.Range(-roughness, roughness));
            float lift = level == 0 ? 0 : ring.Radius * rng.Range(-roughness, roughness) / 2;
            return new Vector3(MathF.Cos(angle) * radius, ring.Height + lift, MathF.Sin(angle) * radius);
        }).ToArray())];

        for (int level = 1; level < rings.Length; level++)
        {
            (Vector3[] below, Vector3[] above) = (corners[level - 1], corners[level]);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                Face(mesh, below[side], above[side], below[next], rings[level].Color.Shade(1 - rng.Value * FACE_SHADING));
                if (rings[level].Radius > 0)
                    Face(mesh, above[side], above[next], below[next], rings[level].Color.Shade(1 - rng.Value * FACE_SHADING));
            }
        }
    }

    private static void Face(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Color color) =>
        mesh.Polygon([a, b, c], Vector3.Cross(b - a, c - a).Normalized(), color);
}
