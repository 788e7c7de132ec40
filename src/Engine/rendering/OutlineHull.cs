/*
 * Welds a mesh's vertices by place and bone, sums their normals, and rebuilds the triangles on the
 * welded vertices. The array hullIndex maps each old vertex to its new one, or to -1 if it is
 * flagged NO_OUTLINE, and the second loop drops triangles that touch a -1.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Makes the mesh that is swollen into an outline.</summary>
public static class OutlineHull
{
    private const float WELDS_PER_UNIT = 2000;

    /// <summary>The outlined triangles, with the corners that meet joined, so that hard edges do not crack open.</summary>
    public static MeshData Build(MeshData mesh)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var joined = new Dictionary<(int, int, int, byte), int>();
        int[] hullIndex = new int[mesh.Vertices.Length];
        for (int i = 0; i < hullIndex.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            // Positions are sorted into cells of 1/2000 unit: x values of 0.5 and 0.5001 both give
            // 1000 and can join.
            Vector3 place = Vector3.Round(vertex.Position * WELDS_PER_UNIT);
            var key = ((int)place.X, (int)place.Y, (int)place.Z, vertex.Bone);
            if ((vertex.Flags & EVertexFlags.NO_OUTLINE) != 0)
            {
                hullIndex[i] = -1;
            }
            else if (joined.TryGetValue(key, out hullIndex[i]))
            {
                // The span reaches the element in place; the summed normal is left unnormalised.
                CollectionsMarshal.AsSpan(vertices)[hullIndex[i]].Normal += vertex.Normal;
            }
            else
            {
                joined[key] = hullIndex[i] = vertices.Count;
                vertices.Add(vertex);
            }
        }
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (hullIndex[mesh.Indices[i]], hullIndex[mesh.Indices[i + 1]], hullIndex[mesh.Indices[i + 2]]);
            // Welding can bring two corners of a thin triangle together, which leaves it without
            // area.
            if (a >= 0 && b >= 0 && c >= 0 && a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }
        return new MeshData([.. vertices], [.. indices]);
    }
}
