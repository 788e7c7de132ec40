namespace Engine;

/// <summary>Crisp markings painted over shapes that were already added: eyes, stripes, spots, windows.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Projects a convex outline in the x-y plane along z onto a range of triangles (read `TriangleCount` before and after
    /// adding the shape), between two depths. The copy floats `lift` above them, so a higher lift covers a lower one.
    /// </summary>
    public void Decal(Range triangles, ReadOnlySpan<Vector2> outline, float nearZ, float farZ, float lift, Color color)
    {
        var points = Outlines.Anticlockwise(outline);
        var planes = new List<Plane> { new(Vector3.UnitZ, -nearZ), new(-Vector3.UnitZ, farZ) };
        for (int i = 0; i < points.Length; i++)
        {
            var along = points[(i + 1) % points.Length] - points[i];
            var inward = new Vector2(-along.Y, along.X);
            planes.Add(new Plane(new Vector3(inward, 0), -Vector2.Dot(inward, points[i])));
        }

        planes = planes.ConvertAll(plane => Plane.Transform(plane, m_matrix));
        var flags = Flags | EVertexFlags.NO_OUTLINE;
        List<Corner> piece = [], spare = [];
        for (int triangle = triangles.Start.Value; triangle < triangles.End.Value; triangle++)
        {
            piece.Clear();
            for (int corner = 0; corner < 3; corner++)
            {
                piece.Add(m_corners[m_indices[3 * triangle + corner]]);
            }

            for (int i = 0; i < planes.Count && piece.Count > 0; i++)
            {
                Clip(piece, planes[i], spare);
                (piece, spare) = (spare, piece);
            }

            int first = m_corners.Count;
            foreach (var corner in piece)
            {
                m_corners.Add(new Corner(corner.Position + corner.Normal * lift, Unit(corner.Normal), color, Bone, flags));
            }

            for (int i = 2; i < piece.Count; i++)
            {
                m_indices.AddRange([first, first + i - 1, first + i]);
            }
        }
    }

    private static void Clip(List<Corner> piece, Plane plane, List<Corner> kept)
    {
        kept.Clear();
        for (int i = 0; i < piece.Count; i++)
        {
            Corner start = piece[i], end = piece[(i + 1) % piece.Count];
            float startSide = Plane.DotCoordinate(plane, start.Position), endSide = Plane.DotCoordinate(plane, end.Position);
            if (startSide > 0)
            {
                kept.Add(start);
            }

            if (startSide > 0 != endSide > 0)
            {
                float t = startSide / (startSide - endSide);
                kept.Add(start with
                {
                    Position = Vector3.Lerp(start.Position, end.Position, t),
                    Normal = Vector3.Lerp(start.Normal, end.Normal, t),
                });
            }
        }
    }
}
