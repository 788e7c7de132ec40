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

    private readonly List<Collider> m_walls = [];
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

        // Strides shorter than the radius cannot pass through even the thinnest wall.
        int strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (Hull.Radius * STRIDE_PER_RADIUS)), 1, MAX_STRIDES);
        Vector3 moved = Vector3.Zero;
        float sunk = Overlap.FindDeepest(Hull, near, SETTLED_DEPTH)?.Depth ?? 0f;
        for (int i = 0; i < strides; i++)
        {
            Vector3 next = PushOut(moved + motion / strides, near, out float stillSunk);

            // Pushes that do not settle mean a gap narrower than the capsule, which it would be squeezed through into
            // whatever pocket lies beyond and then held there; so it stops short, unless the stride brings it further out.
            if (stillSunk > sunk)
            {
                break;
            }
            (moved, sunk) = (next, stillSunk);
        }
        m_ground = FindGround(Hull.Moved(moved - Vector3.UnitY * SKIN), near);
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

    private static Collider? FindGround(in Hull lowered, Span<Collider> near)
    {
        Collider? ground = null;
        float deepest = 0f;
        foreach (Collider other in near)
        {
            float depth = lowered.Penetration(other.Hull, out Vector3 normal);
            if (depth > deepest && normal.Y > FLOOR_NORMAL_Y)
            {
                (ground, deepest) = (other, depth);
            }
        }
        return ground;
    }

    /// <summary>Undoes overlaps one at a time; <paramref name="sunk"/> is the depth of any left when the pushes run out.</summary>
    private Vector3 PushOut(Vector3 moved, Span<Collider> near, out float sunk)
    {
        sunk = 0f;
        for (int i = 0; i <= MAX_PUSHES; i++)
        {
            if (Overlap.FindDeepest(Hull.Moved(moved), near, SETTLED_DEPTH) is not { } overlap)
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
            if (!m_walls.Contains(overlap.Other))
            {
                m_walls.Add(overlap.Other);
            }
        }
        return moved;
    }
}
