/*
 * Adds boxes, prisms and pillows to the builder's shared lists of corners and indices. Box hands a
 * rectangle to Prism, which fills two flat faces and walls them in through Polygon; RoundedBox and
 * Pillow stack rings of vertices that JoinRings sews together. Triangle settles the winding from
 * the vertex normals, so correct normals matter here more than corner order. Pillow is the
 * exception: its triangles are checked again afterwards.
 */
namespace Engine;

/// <summary>Boxes, and the shapes that are cut from an outline.</summary>
public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size, Color color)
    {
        using var scope = At(centre);
        var half = size / 2;
        Prism([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)], size.Z, color);
    }

    public void RoundedBox(Vector3 centre, Vector3 size, float radius, Color color)
    {
        // A radius above half the smallest side would make the inner box negative, so it is
        // capped: a 4 by 2 by 1 box gets at most 0.5.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(radius);
        // Each quarter turn has steps + 1 vertices, both ends included. If SidesFor gives 16,
        // steps is 17 / 4 = 4 and a ring has 20 vertices.
        int steps = Math.Max(1, (SidesFor(radius) + 1) / 4);
        int sides = 4 * (steps + 1);
        int previous = -1;
        for (int row = 0; row < 2 * (steps + 1); row++)
        {
            bool upper = row > steps;
            // Rows steps and steps + 1 both lie at angle 0, one on the lower and one on the upper
            // corners; joining them makes the upright walls.
            var (height, width) = MathF.SinCos(MathF.PI / 2 * ((upper ? row - 1 : row) - steps) / steps);
            int first = m_corners.Count;
            for (int side = 0; side < sides; side++)
            {
                int quarter = side / (steps + 1);
                // Taking the quarter off repeats the angle where two quarters meet: with 4 steps,
                // sides 4 and 5 both stand at 90 degrees but belong to different corners, and the
                // gap between them is a flat side.
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (side - quarter) / steps);
                var normal = new Vector3(sin * width, height, cos * width);
                var corner = new Vector3(quarter < 2 ? 1 : -1, upper ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                AddVertex(centre + inner * corner + normal * radius, normal, color);
            }

            JoinRings(previous, first, sides);
            if (row == 0 || row == 2 * steps + 1)
            {
                // The first and last rows have shrunk to the four inner corners, so one vertex
                // from each quarter closes the box.
                Quad(first, first + steps + 1, first + 2 * (steps + 1), first + 3 * (steps + 1));
            }

            previous = first;
        }
    }

    /// <summary>A flat convex face that looks along the normal.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Vector3 normal, Color color)
    {
        int first = m_corners.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, color);
        }

        // A fan from the first corner, which is why the face must be convex.
        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>An outline in the x-y plane, convex or not, given a thickness along z.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        var points = Outlines.Anticlockwise(outline);
        var triangles = Outlines.Triangulate(points);
        float half = thickness / 2;
        for (int face = -1; face <= 1; face += 2)
        {
            // Faces and walls get vertices of their own, so no normal is shared across an edge and
            // the edges stay hard.
            int first = m_corners.Count;
            foreach (var point in points)
            {
                AddVertex(new Vector3(point, face * half), new Vector3(0, 0, face), color);
            }

            triangles.ForEach(triangle => Triangle(first + triangle.A, first + triangle.B, first + triangle.C));
        }

        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Length];
            // The edge turned a quarter clockwise, which points outwards only because the outline
            // runs anticlockwise: an edge along +x gives a normal along -y. AddVertex brings it to
            // unit length.
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            Polygon([new(from, -half), new(to, -half), new(to, half), new(from, half)], normal, color);
        }
    }

    /// <summary>An outline in the x-y plane puffed up towards its middle, which must see all of it: fins, leaves.</summary>
    public void Pillow(ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        var points = Outlines.Anticlockwise(outline);
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        int bands = Math.Max(1, (int)MathF.Round(Detail));
        for (int face = -1; face <= 1; face += 2)
        {
            int previous = -1;
            for (int band = 0; band <= bands; band++)
            {
                var (puff, spread) = MathF.SinCos(MathF.PI / 2 * band / bands);
                int first = m_corners.Count;
                for (int i = 0; i < points.Length; i++)
                {
                    var along = Vector2.Normalize(points[(i + 1) % points.Length] - points[i])
                        + Vector2.Normalize(points[i] - points[(i + points.Length - 1) % points.Length]);
                    var outward = Unit(new Vector3(along.Y, -along.X, 0)) * spread * spread;
                    var position = Vector2.Lerp(middle, points[i], band == bands ? 0 : spread);
                    // The 0.05 makes even the rim's normal, where puff is 0, lean a little to its
                    // own face.
                    AddVertex(new(position, face * puff * thickness / 2), outward with { Z = face * (puff + 0.05f) }, color);
                }

                JoinPillowRings(previous, first, points.Length, face);
                previous = first;
            }
        }
    }

    // The rim's normals lie almost in the plane, so they cannot be trusted to say which way a face looks.
    private void JoinPillowRings(int previous, int next, int count, int face)
    {
        int start = m_indices.Count;
        JoinRings(previous, next, count);
        // Stored positions are already transformed, so the face's direction has to be transformed
        // too before the two are compared.
        var facing = Vector3.TransformNormal(new Vector3(0, 0, face), m_normalMatrix);
        for (int i = start; i < m_indices.Count; i += 3)
        {
            if (Vector3.Dot(FaceNormal(i), facing) < 0)
            {
                (m_indices[i + 1], m_indices[i + 2]) = (m_indices[i + 2], m_indices[i + 1]);
            }
        }
    }

    private Vector3 FaceNormal(int firstIndex)
    {
        var origin = m_corners[m_indices[firstIndex]].Position;
        return Vector3.Cross(
            m_corners[m_indices[firstIndex + 1]].Position - origin, m_corners[m_indices[firstIndex + 2]].Position - origin);
    }
}
