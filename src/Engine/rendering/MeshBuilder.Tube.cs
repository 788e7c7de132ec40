/*
 * Sweeps a ring of vertices along a path and closes its ends with round caps. Tube has SmoothPath
 * refine the path, then walks it once, and its local functions add rings and join each to the one
 * before through previous. The right vector is also carried from point to point, so the order of
 * the walk matters. At least two points are needed.
 */
namespace Engine;

/// <summary>Curved, tapered tubes: tails, horns, necks, branches, ropes.</summary>
public sealed partial class MeshBuilder
{
    private const float SMOOTH_TUBE_DETAIL = 1.5f;

    /// <summary>A tube through the points, with round ends (or a point where the radius is 0).</summary>
    public void Tube(ReadOnlySpan<TubePoint> points, int sides = 0)
    {
        var path = SmoothPath(points, points.Length > 2 && Detail >= SMOOTH_TUBE_DETAIL ? (int)MathF.Ceiling(Detail) : 1);
        sides = sides > 0 ? sides : SidesFor(path.Max(point => point.Radius));
        int capBands = Math.Max(1, (sides + 1) / 4);
        var right = Perpendicular(Unit(path[1].Position - path[0].Position));
        int previous = -1;
        for (int i = 0; i < path.Count; i++)
        {
            TubePoint point = path[i], before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Count - 1)];
            var along = Unit(after.Position - before.Position);
            // The last right vector is flattened into the new ring's plane rather than chosen
            // afresh, which keeps the tube from twisting.
            right = Unit(right - along * Vector3.Dot(right, along));
            // Normals lean forward as the tube narrows: a radius that falls by 1 over a distance
            // of 1 leans them 45 degrees.
            float taper = MathF.Atan2(before.Radius - after.Radius, Vector3.Distance(before.Position, after.Position));

            for (int band = capBands; i == 0 && point.Radius > 0 && band > 0; band--)
            {
                CapRing(-band, point.Color);
            }

            // A stretch has the colour of the point it starts from, so this ring ends the old
            // stretch; where the colour changes, a second ring in the same place starts the next
            // one without blending.
            Ring(point.Position, point.Radius, taper, before.Color);
            if (i < path.Count - 1 && point.Color != before.Color)
            {
                previous = -1;
                Ring(point.Position, point.Radius, taper, point.Color);
            }

            for (int band = 1; i == path.Count - 1 && point.Radius > 0 && band <= capBands; band++)
            {
                CapRing(band, before.Color);
            }

            void CapRing(int band, Color color)
            {
                float angle = MathF.PI / 2 * band / capBands;
                float radius = Math.Abs(band) == capBands ? 0 : point.Radius * MathF.Cos(angle);
                float reach = capBands == 1 ? 0.7f : 1;
                Ring(point.Position + along * (point.Radius * reach * MathF.Sin(angle)), radius, angle, color);
            }

            void Ring(Vector3 centre, float radius, float lean, Color color)
            {
                int first = m_corners.Count;
                var up = Vector3.Cross(along, right);
                for (int side = 0; side < sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                    var outward = right * cos + up * sin;
                    AddVertex(centre + outward * radius, outward * MathF.Cos(lean) + along * MathF.Sin(lean), color);
                }

                JoinRings(previous, first, sides);
                previous = first;
            }
        }
    }

    private static List<TubePoint> SmoothPath(ReadOnlySpan<TubePoint> points, int steps)
    {
        var path = new List<TubePoint>();
        int last = points.Length - 1;
        for (int i = 0; i < last; i++)
        {
            Vector4 b = Pack(points[i]), c = Pack(points[i + 1]);
            var a = i > 0 ? Pack(points[i - 1]) : 2 * b - c;
            var d = i + 1 < last ? Pack(points[i + 2]) : 2 * c - b;
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                // A Catmull-Rom curve from b to c, for position and radius at once. With a single
                // step t is 0 and the result is b itself.
                var spline = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                // The curve can swing below 0 between small radii, hence the floor.
                path.Add(new TubePoint(spline.AsVector3(), MathF.Max(0, spline.W), points[i].Color));
            }
        }

        // Each stretch stops short of its end, so the last point is added here: 4 points at 2
        // steps make 7.
        path.Add(points[last]);
        return path;

        static Vector4 Pack(TubePoint point) => new(point.Position, point.Radius);
    }
}
