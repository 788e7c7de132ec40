/*
 * Advances one body by one physics step. Simulate adds gravity to the velocity, MoveAndCollide
 * turns that into a displacement, GiveWay and LeaveScenery correct it for other bodies and for
 * scenery, and Rebound changes the velocity at a surface. The displacement is summed in locals and
 * applied once at the end, so the collider's hull keeps its starting place meanwhile. BeginStep
 * must run first, as it sets the m_stepStart that kinematic velocity is measured from.
 */
namespace Engine;

// Falling, bouncing, sliding and falling asleep.
public sealed partial class Rigidbody
{
    private const float TERMINAL_SPEED = 40f;
    private const float MIN_BOUNCE_SPEED = 1.5f;
    private const float SETTLED_DEPTH = 1e-4f;
    private const float STILL_SPEED = 0.02f;
    private const float SECONDS_BEFORE_SLEEP = 0.3f;
    private const float MIN_STRIDE = 0.1f;
    private const int MAX_PUSHES = 4;

    // Keeps the share of a push even when neither of two bodies is moving.
    private const float RESTING_SPEED_SQR = 0.25f;

    private float m_stillTime;

    /// <summary>A body that has come to rest costs nothing until it is moved or pushed.</summary>
    public bool IsSleeping => m_stillTime >= SECONDS_BEFORE_SLEEP;

    public void WakeUp() => m_stillTime = 0f;

    internal void Simulate(float stepTime)
    {
        NoticeTeleport();
        if (IsKinematic)
        {
            // MovePosition leaves m_stepStart behind, so a move of 0.5 in a step of 0.02 gives a
            // speed of 25; a teleport sets both and gives zero.
            m_velocity = (m_position - m_stepStart) / stepTime;
            return;
        }
        if (IsSleeping)
        {
            return;
        }
        if (UseGravity)
        {
            m_velocity += Physics.Gravity * stepTime;
            m_velocity.Y = MathF.Max(m_velocity.Y, -TERMINAL_SPEED);
        }

        Vector3 moved = DetectCollisions && Collider is { InWorld: true, IsTrigger: false }
            ? MoveAndCollide(Collider, stepTime)
            : m_velocity * stepTime;
        if (m_position.Y + moved.Y < FloorHeight)
        {
            moved.Y = FloorHeight - m_position.Y;
            Rebound(Vector3.UnitY);
        }
        m_position += moved;
        Show(m_position);

        // Judged by the net move, since gravity adds speed even to a body on the ground before the
        // push out cancels it.
        m_stillTime = moved.Length() < STILL_SPEED * stepTime ? m_stillTime + stepTime : 0f;
        if (IsSleeping)
        {
            // Set through the field, because the Velocity setter would wake the body again.
            m_velocity = Vector3.Zero;
        }
    }

    private Vector3 MoveAndCollide(Collider collider, float stepTime)
    {
        ref readonly Hull hull = ref collider.Hull;
        Vector3 extents = hull.Extents;
        float travel = m_velocity.Length() * stepTime;
        Span<Collider> near = PhysicsWorld.Meeting(collider, PhysicsWorld.Solids, hull.Center, extents + new Vector3(travel));

        // Other bodies first and the scenery last, so that a crowd cannot shove anyone through a wall.
        Vector3 shove = Vector3.Zero;
        int sceneryCount = 0;
        foreach (Collider other in near)
        {
            if (other.Body is null)
            {
                // Packs the scenery into the front of the same span; the write index never passes
                // the read index, so no unread entry is lost.
                near[sceneryCount++] = other;
            }
            else if (other.Body.DetectCollisions && other.Body != this)
            {
                shove += GiveWay(hull.Moved(m_velocity * stepTime), other, other.Body, stepTime);
            }
        }

        // With a smaller half-size of 0.5 and 1.2 to go, 1 + (int)2.4 gives 3 strides of 0.4, each
        // shorter than that half-size.
        int strides = 1 + (int)((travel + shove.Length()) / MathF.Max(MathF.Min(extents.X, extents.Y), MIN_STRIDE));
        float strideTime = stepTime / strides;
        Vector3 moved = Vector3.Zero;
        for (int i = 0; i < strides; i++)
        {
            Vector3 stride = m_velocity * strideTime + shove / strides;
            moved += stride;
            moved += LeaveScenery(hull.Moved(moved), near[..sceneryCount], stride, strideTime);
        }
        return moved;
    }

    /// <summary>Bodies part along the ground, and the one that walks into the other does most of the yielding.</summary>
    private Vector3 GiveWay(in Hull hull, Collider other, Rigidbody otherBody, float stepTime)
    {
        float depth = hull.Penetration(other.Hull, out Vector3 normal);
        if (depth <= SETTLED_DEPTH)
        {
            return Vector3.Zero;
        }
        // A sleeping body skips its own collisions, so it would not yield its share.
        otherBody.WakeUp();
        normal.Y = 0f;
        normal = normal == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(normal);

        float ownDrive = m_velocity.LengthSquared() + RESTING_SPEED_SQR;
        float otherDrive = otherBody.IsKinematic ? 0f : otherBody.m_velocity.LengthSquared() + RESTING_SPEED_SQR;
        // At speed 2 against a resting body the drives are 4.25 and 0.25, so a depth of 0.2 yields
        // about 0.19; against a kinematic body it yields the full depth, up to the speed limit.
        return normal * MathF.Min(depth * ownDrive / (ownDrive + otherDrive), MaxDepenetrationSpeed * stepTime);
    }

    private Vector3 LeaveScenery(in Hull hull, ReadOnlySpan<Collider> scenery, Vector3 stride, float strideTime)
    {
        Vector3 push = Vector3.Zero;
        for (int i = 0; i < MAX_PUSHES; i++)
        {
            if (Overlap.FindDeepest(hull.Moved(push), scenery, SETTLED_DEPTH) is not { } overlap)
            {
                break;
            }
            Rebound(overlap.Normal);

            // What this stride sank in is undone at once; an older overlap only at the limited speed.
            float allowed = MathF.Max(0f, -Vector3.Dot(stride, overlap.Normal)) + MaxDepenetrationSpeed * strideTime;
            push += overlap.Normal * MathF.Min(overlap.Depth, allowed);
            // After a push cut short, another pass would find the same overlap and exceed the
            // speed limit.
            if (overlap.Depth > allowed)
            {
                break;
            }
        }
        return push;
    }

    /// <summary>
    /// Velocity (3, -2, 0) on level ground has impact 2; friction 0.6 gives grip 1.2 and leaves a
    /// slide of 1.8, and a Bounciness of 0.5 adds 1 upwards.
    /// </summary>
    private void Rebound(Vector3 normal)
    {
        float impactSpeed = -Vector3.Dot(m_velocity, normal);
        if (impactSpeed <= 0f)
        {
            return;
        }
        Vector3 slide = m_velocity + normal * impactSpeed;
        float slideSpeed = slide.Length();
        float grip = Friction * impactSpeed;
        m_velocity = slideSpeed > grip ? slide * (1f - grip / slideSpeed) : Vector3.Zero;
        // Slower impacts, such as gravity's pull on a resting body, get no bounce, so that it can
        // fall asleep.
        if (impactSpeed > MIN_BOUNCE_SPEED)
        {
            m_velocity += normal * (impactSpeed * Bounciness);
        }
    }
}
