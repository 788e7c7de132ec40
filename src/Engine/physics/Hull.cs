namespace Engine;

/// <summary>An upright box with rounded edges: the one form that covers spheres, capsules and boxes.</summary>
internal readonly struct Hull
{
    private const float TINY = 1e-6f;
    private const float CAST_TOLERANCE = 1e-4f;
    private const int MAX_CAST_STEPS = 24;

    public readonly Vector3 Center;

    /// <summary>Half size of the sharp core, which <see cref="Radius"/> pads on every side.</summary>
    public readonly Vector3 Core;
    public readonly float Radius;

    // The local x axis on the ground plane.
    private readonly float m_rightX;
    private readonly float m_rightZ;

    private Hull(Vector3 center, Vector3 core, float radius, float rightX, float rightZ)
    {
        Center = center;
        Core = core;
        Radius = radius;
        m_rightX = rightX;
        m_rightZ = rightZ;
    }

    /// <summary>Half size of the world-aligned box around the hull.</summary>
    public Vector3 Extents => new(
        MathF.Abs(m_rightX) * Core.X + MathF.Abs(m_rightZ) * Core.Z + Radius,
        Core.Y + Radius,
        MathF.Abs(m_rightZ) * Core.X + MathF.Abs(m_rightX) * Core.Z + Radius);

    private bool IsRound => Core.X == 0f && Core.Z == 0f;
    private Vector3 Right => new(m_rightX, 0f, m_rightZ);
    private Vector3 Forward => new(-m_rightZ, 0f, m_rightX);

    public static Hull Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, radius, 1f, 0f);

    public static Hull Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0f, MathF.Max(0f, height * 0.5f - radius), 0f), radius, 1f, 0f);

    /// <summary>Only the yaw of the rotation counts.</summary>
    public static Hull Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
        float length = MathF.Sqrt(right.X * right.X + right.Z * right.Z);
        return length < TINY
            ? new Hull(center, halfSize, 0f, 1f, 0f)
            : new Hull(center, halfSize, 0f, right.X / length, right.Z / length);
    }

    public Hull Moved(Vector3 offset) => new(Center + offset, Core, Radius, m_rightX, m_rightZ);

    /// <summary>How deep this hull is in the other (not positive when apart), and the direction that leads out.</summary>
    public float Penetration(in Hull other, out Vector3 direction)
    {
        if (IsRound)
        {
            return Radius - other.SignedDistance(Center, Core.Y, out direction);
        }
        if (other.IsRound)
        {
            float depth = other.Radius - SignedDistance(other.Center, other.Core.Y, out direction);
            direction = -direction;
            return depth;
        }
        return BoxPenetration(other, out direction);
    }

    /// <summary>Sweeps a sphere (or a point) along a unit direction. A sweep that starts inside does not hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        // Stepping to the tangent plane of the nearest point can never pass through a convex shape.
        distance = 0f;
        float gap = SignedDistance(origin, 0f, out normal) - radius;
        if (gap < 0f)
        {
            return false;
        }
        for (int step = 0; step < MAX_CAST_STEPS; step++)
        {
            float approach = -Vector3.Dot(direction, normal);
            if (approach < TINY)
            {
                return false;
            }
            distance += gap / approach;
            if (distance > maxDistance)
            {
                return false;
            }
            gap = SignedDistance(origin + direction * distance, 0f, out normal) - radius;
            if (gap < CAST_TOLERANCE)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Distance from the surface to an upright segment around the point; negative inside.</summary>
    private float SignedDistance(Vector3 point, float halfHeight, out Vector3 normal)
    {
        Vector3 offset = point - Center;
        float x = offset.X * m_rightX + offset.Z * m_rightZ;
        float z = offset.Z * m_rightX - offset.X * m_rightZ;
        float gapX = MathF.Abs(x) - Core.X;
        float gapY = MathF.Abs(offset.Y) - Core.Y - halfHeight;
        float gapZ = MathF.Abs(z) - Core.Z;

        float outX = gapX > 0f ? MathF.CopySign(gapX, x) : 0f;
        float outY = gapY > 0f ? MathF.CopySign(gapY, offset.Y) : 0f;
        float outZ = gapZ > 0f ? MathF.CopySign(gapZ, z) : 0f;
        float outside = MathF.Sqrt(outX * outX + outY * outY + outZ * outZ);
        if (outside > TINY)
        {
            normal = new Vector3(outX * m_rightX - outZ * m_rightZ, outY, outX * m_rightZ + outZ * m_rightX) / outside;
            return outside - Radius;
        }

        // Inside the core, leave by the nearest face. Ties go sideways, so that two spheres on one spot part on the ground.
        if (gapY > gapX && gapY > gapZ)
        {
            normal = offset.Y < 0f ? -Vector3.UnitY : Vector3.UnitY;
            return gapY - Radius;
        }
        if (gapZ > gapX)
        {
            normal = z < 0f ? -Forward : Forward;
            return gapZ - Radius;
        }
        normal = x < 0f ? -Right : Right;
        return gapX - Radius;
    }

    private float BoxPenetration(in Hull other, out Vector3 direction)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitY, Right, Forward, other.Right, other.Forward];
        float least = float.MaxValue;
        direction = Vector3.UnitY;
        foreach (Vector3 axis in axes)
        {
            float offset = Vector3.Dot(Center - other.Center, axis);
            float depth = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(offset);
            if (depth < least)
            {
                least = depth;
                direction = offset < 0f ? -axis : axis;
            }
        }
        return least;
    }

    private float ReachAlong(Vector3 axis) =>
        Vector3.Dot(Core, Vector3.Abs(new Vector3(Vector3.Dot(Right, axis), axis.Y, Vector3.Dot(Forward, axis))));
}
