namespace Engine;

/// <summary>A capsule that is moved by hand: it stands on the ground, slides along walls and sets off triggers.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float SKIN = 0.02f;
    private const float FLOOR_NORMAL_Y = 0.7f;
    private const float SETTLED_DEPTH = 1e-5f;
    private const float STRIDE_PER_RADIUS = 0.5f;
    private const int MAX_STRIDES = 256;
    private const int MAX_PUSHES = 8;

    /// <summary>A stride that is refused is tried again along what it met, or shorter, at most this often.</summary>
    private const int MAX_ATTEMPTS = 8;
    private const float SHORTENED = 0.5f;
    private const int MAX_TOUCHED = 8;

    private readonly List<Collider> m_walls = [];
    private readonly Vector3[] m_touched = new Vector3[MAX_TOUCHED];
    private Hull[] m_around = new Hull[16];
    private int m_touchedCount;
    private Collider? m_ground;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded => m_ground is not null;

    /// <summary>Moves as far as colliders allow, then reports the ground underfoot and each wall touched.</summary>
    public void Move(Vector3 motion)
    {
        if (!InWorld)
        {
            return;
        }
        PhysicsWorld.CatchUp();
        m_walls.Clear();

        Vector3 reach = Hull.Extents + new Vector3(motion.Length() + Hull.Radius);
        Span<Collider> near = PhysicsWorld.Meeting(this, PhysicsWorld.Solids, Hull.Center, reach);

        // Far from the origin a position holds fewer digits than a settled push needs, so pushes are reckoned from here.
        ReadOnlySpan<Hull> around = Around(near, Hull.Center);
        Hull self = Hull.Moved(-Hull.Center);

        // Strides shorter than the radius cannot pass through even the thinnest wall.
        int strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (Hull.Radius * STRIDE_PER_RADIUS)), 1, MAX_STRIDES);
        Vector3 stride = motion / strides;
        Vector3 moved = Vector3.Zero;
        float sunk = Overlap.FindDeepest(self, around, near, SETTLED_DEPTH)?.Depth ?? 0f;
        for (int i = 0; i < strides; i++)
        {
            if (!TryStride(self, around, near, stride, ref moved, ref sunk))
            {
                break;
            }
        }
        m_ground = FindGround(self.Moved(moved - Vector3.UnitY * SKIN), around, near);
        if (moved != Vector3.Zero)
        {
            Transform.Position += moved;
        }

        if (m_ground is not null)
        {
            SendContact(EContactEvent.CONTROLLER_HIT, this, m_ground);
        }
        for (int i = 0; i < m_walls.Count; i++)
        {
            SendContact(EContactEvent.CONTROLLER_HIT, this, m_walls[i]);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.Controllers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Controllers.Remove(this);
        m_ground = null;
    }

    /// <summary>
    /// Pushes that do not settle mean a gap narrower than the capsule, which it would be squeezed through into whatever
    /// pocket lies beyond and then held there; so such a stride is refused, unless it brings the capsule further out. What
    /// of it runs along the surfaces it met is free, though, so that a wall, a trunk or a row of them is slid along; and so
    /// is the way up to a gap, shortened until it fits.
    /// </summary>
    private bool TryStride(in Hull self, ReadOnlySpan<Hull> around, Span<Collider> near, Vector3 stride, ref Vector3 moved,
        ref float sunk)
    {
        m_touchedCount = 0;
        for (int attempt = 0; attempt < MAX_ATTEMPTS; attempt++)
        {
            Vector3 next = PushOut(self, moved + stride, around, near, out float stillSunk);
            if (stillSunk <= sunk)
            {
                (moved, sunk) = (next, stillSunk);
                return true;
            }
            Vector3 along = Slide(stride, m_touched.AsSpan(0, m_touchedCount));
            stride = along == stride || along with { Y = 0f } == Vector3.Zero ? stride * SHORTENED : along;
        }
        return false;
    }

    /// <summary>
    /// The part of a stride along the ground that leads into none of the surfaces, or nothing where they close in on
    /// every side. Its fall is kept.
    /// </summary>
    private static Vector3 Slide(Vector3 stride, ReadOnlySpan<Vector3> surfaces)
    {
        Vector3 level = stride with { Y = 0f };
        Vector3 best = Fits(level, surfaces) ? level : Vector3.Zero;
        foreach (Vector3 surface in surfaces)
        {
            float into = Vector3.Dot(level, surface);
            Vector3 along = level - surface * into;
            if (into < 0f && along.LengthSquared() > best.LengthSquared() && Fits(along, surfaces))
            {
                best = along;
            }
        }
        return best with { Y = stride.Y };
    }

    private static bool Fits(Vector3 way, ReadOnlySpan<Vector3> surfaces)
    {
        foreach (Vector3 surface in surfaces)
        {
            if (Vector3.Dot(way, surface) < -SETTLED_DEPTH * way.Length())
            {
                return false;
            }
        }
        return true;
    }

    private static Collider? FindGround(in Hull lowered, ReadOnlySpan<Hull> around, Span<Collider> near)
    {
        Collider? ground = null;
        float deepest = 0f;
        for (int i = 0; i < around.Length; i++)
        {
            float depth = lowered.Penetration(around[i], out Vector3 normal);
            if (depth > deepest && normal.Y > FLOOR_NORMAL_Y)
            {
                (ground, deepest) = (near[i], depth);
            }
        }
        return ground;
    }

    /// <summary>The colliders near, as seen from a point.</summary>
    private ReadOnlySpan<Hull> Around(Span<Collider> near, Vector3 from)
    {
        if (m_around.Length < near.Length)
        {
            m_around = new Hull[near.Length * 2];
        }
        for (int i = 0; i < near.Length; i++)
        {
            m_around[i] = near[i].Hull.Moved(-from);
        }
        return m_around.AsSpan(0, near.Length);
    }

    /// <summary>Undoes overlaps one at a time; <paramref name="sunk"/> is the depth of any left when the pushes run out.</summary>
    private Vector3 PushOut(in Hull self, Vector3 moved, ReadOnlySpan<Hull> around, Span<Collider> near, out float sunk)
    {
        sunk = 0f;
        for (int i = 0; i <= MAX_PUSHES; i++)
        {
            if (Overlap.FindDeepest(self.Moved(moved), around, near, SETTLED_DEPTH) is not { } overlap)
            {
                break;
            }
            if (i == MAX_PUSHES)
            {
                sunk = overlap.Depth;
                break;
            }
            if (overlap.Normal.Y > FLOOR_NORMAL_Y)
            {
                moved.Y += overlap.Depth / overlap.Normal.Y;
                continue;
            }
            moved += overlap.Normal.Y < -FLOOR_NORMAL_Y ? overlap.Normal * overlap.Depth : overlap.LevelPush;
            Touch(overlap);
        }
        return moved;
    }

    private void Touch(in Overlap overlap)
    {
        if (!m_walls.Contains(overlap.Other))
        {
            m_walls.Add(overlap.Other);
        }
        Vector3 surface = (overlap.Normal with { Y = 0f }).Normalized();
        if (m_touchedCount < MAX_TOUCHED && surface != Vector3.Zero && !m_touched.AsSpan(0, m_touchedCount).Contains(surface))
        {
            m_touched[m_touchedCount++] = surface;
        }
    }
}
